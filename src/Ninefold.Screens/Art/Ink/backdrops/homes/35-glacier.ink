view 1280 720
group sky=#58b0e8>#c0ecfa haze=#ffffff far=#90c8f0 near=#68a8d8 land=#c8e8f8 leaf=#388898 stone=#98c0e0 light=#ffffff
  use scenery/sky:wash
  use scenery/sky:sun at 640 110
  line:5 #fff5 circle 640 110 190
  use scenery/ranges:mesas
  use scenery/grounds:sea water=#3898d0
  use scenery/grounds:plain
  use scenery/grounds:surf
  use scenery/grounds:fissures land=#78c0f0
  use scenery/landmarks:crystal at 130 460 scale 1.5 gem=#b8ecff
  use scenery/landmarks:crystal at 1170 450 scale 1.3 flip gem=#b8ecff
  use scenery/air:shade
end
