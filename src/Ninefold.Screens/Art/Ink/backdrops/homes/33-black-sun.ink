view 1280 720
group sky=#100818>#481828 haze=#d85838 far=#381828 near=#241420 land=#403038 leaf=#382028 stone=#584850 light=#ffb868
  use scenery/sky:wash
  use scenery/sky:stars
  use scenery/sky:eclipse at 1020 150 scale 1.3
  use scenery/ranges:crags
  use scenery/landmarks:spire at 200 400 scale 1.2
  use scenery/landmarks:spire at 340 370 scale 0.6
  use scenery/grounds:plain
  use scenery/grounds:fissures
  use scenery/plants:briar at 1200 450 scale 1.2 flip
  use scenery/plants:briar at 30 780 scale 1.1
  use scenery/landmarks:dragon at 420 110 scale 0.7
  use scenery/grounds:rubble
  use scenery/air:shade
end
