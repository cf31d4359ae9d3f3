view 1280 720
group sky=#f0b058>#ffe0a0 haze=#fffcf0 far=#e8c090 near=#d8b070 land=#f4e4c8 leaf=#e8b040 stone=#fff4e0 light=#fffce0
  use scenery/sky:wash
  use scenery/sky:sun at 640 120 scale 1.6
  use scenery/sky:beams at 640 -40 scale 1.4
  use scenery/sky:billow at 200 360 scale 1.1
  use scenery/sky:billow at 1080 360 scale 1.1 flip
  use scenery/grounds:flags
  use scenery/landmarks:statue at 130 450 scale 1.6 stone=#e8c068
  use scenery/landmarks:statue at 1150 450 scale 1.6 flip stone=#e8c068
  use scenery/landmarks:pillar at 330 390 scale 1.1
  use scenery/landmarks:pillar at 950 390 scale 1.1
  use scenery/air:motes
  use scenery/grounds:puffs
end
