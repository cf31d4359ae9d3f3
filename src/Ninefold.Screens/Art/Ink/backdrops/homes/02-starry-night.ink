view 1280 720
group sky=#0a1040>#243880 haze=#5878c0 far=#2c3c80 near=#1c3060 land=#386878 leaf=#245868 stone=#7888b8 light=#e0f0ff
  use scenery/sky:wash
  use scenery/sky:stars
  use scenery/sky:moon at 1020 130 scale 1.2
  use scenery/sky:comet at 300 130 turn 55 scale 0.9
  use scenery/ranges:peaks cap=far+35
  use scenery/ranges:firline
  use scenery/grounds:grass
  use scenery/plants:pine at 80 450 scale 1.5
  use scenery/plants:pine at 210 400
  use scenery/plants:pine at 1200 440 scale 1.4
  use scenery/landmarks:tent at 1030 410 scale 0.7
  use scenery/landmarks:flame at 940 440 scale 0.6 light=#ffb050
  use scenery/air:motes light=#e8ff90
  use scenery/plants:ferns
  use scenery/air:shade
end
