view 1280 720
group sky=#484060>#b09088 haze=#e8d0a8 far=#887078 near=#685860 land=#b09880 leaf=#787050 stone=#887870 light=#ffe8c8
  use scenery/sky:wash
  use scenery/sky:overcast
  use scenery/sky:sun at 300 200 scale 0.7
  use scenery/ranges:dunes
  use scenery/grounds:plain
  use scenery/grounds:fissures
  use scenery/landmarks:rib at 960 400
  use scenery/landmarks:rib at 1040 410 scale 1.3
  use scenery/landmarks:rib at 1130 420 scale 1.5
  use scenery/landmarks:rib at 1230 430 scale 1.3
  use scenery/landmarks:skull at 150 430 scale 1.3
  use scenery/sky:birds at 1000 110
  use scenery/grounds:rubble
  use scenery/air:shade
end
