view 1280 720
group sky=#2f58c8>#88b8f8 haze=#fff0d8 far=#9aa0e0 near=#6fc878 land=#c8c4e4 leaf=#3f58b8 stone=#e8e0f5 light=#fff0b0
  use scenery/sky:wash
  use scenery/sky:sun at 640 60
  use scenery/sky:billow at 240 360 scale 1.1
  use scenery/sky:billow at 1040 360 scale 1.1 flip
  fill stone+30>stone-14 M596 96H684L860 352H420Z
  inside line:5 ink@14 M400 326H880M400 292H880M400 260H880M400 230H880M400 202H880M400 176H880M400 152H880M400 130H880
  inside line:5 ink@14 M400 112H880
  inside fill leaf@80 M626 96H654L700 352H580Z
  use scenery/rooms:trophy at 640 100 scale 0.45
  use scenery/grounds:flags
  use scenery/landmarks:pillar at 400 366 scale 0.8
  use scenery/landmarks:pillar at 880 366 scale 0.8
  use scenery/landmarks:pillar at 130 420 scale 1.3
  use scenery/landmarks:pillar at 1150 420 scale 1.3
  use scenery/landmarks:flame at 400 170
  use scenery/landmarks:flame at 880 170
  use scenery/landmarks:drape at 130 120 scale 0.8 cloth=leaf
  use scenery/landmarks:drape at 1150 120 scale 0.8 cloth=leaf
  use scenery/grounds:puffs
end
