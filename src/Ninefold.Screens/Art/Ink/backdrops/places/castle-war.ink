view 1280 720
group sky=#4a3468>#d87868 haze=#ffc888 far=#8a6088 near=#5a4a60 land=#8a9050 leaf=#4a7040 stone=#9a90a8 light=#ffd070
  use scenery/sky:wash
  use scenery/sky:sun at 300 220
  use scenery/sky:overcast
  use scenery/ranges:hills
  use scenery/landmarks:rampart
  use scenery/landmarks:keep at 640 362 scale 1.2
  use scenery/landmarks:keep at 130 360 scale 0.7
  use scenery/landmarks:keep at 1150 360 scale 0.7
  use scenery/grounds:grass
  use scenery/grounds:clearing
  use scenery/landmarks:flame at 400 272
  use scenery/landmarks:flame at 930 294 scale 0.8
  use scenery/landmarks:catapult at 110 440
  use scenery/landmarks:catapult at 1170 440 flip
  use scenery/landmarks:standard at 330 390 scale 0.7 cloth=#3f78e0
  use scenery/landmarks:standard at 950 390 scale 0.7
  use scenery/air:motes
  use scenery/grounds:rubble
  use scenery/air:shade
end
