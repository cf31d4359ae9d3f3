view 1280 720
group sky=#38202f>#a84838 haze=#f5b068 far=#7a4448 near=#4a3038 land=#8a6c48 leaf=#5a5030 stone=#7a6870 light=#ffc070
  use scenery/sky:wash
  use scenery/sky:sun at 640 270 scale 1.2
  use scenery/sky:overcast
  use scenery/ranges:hills
  use scenery/landmarks:keep at 250 330 scale 0.5 cloth=#3f78e0
  use scenery/landmarks:keep at 1030 330 scale 0.5
  use scenery/ranges:knolls
  use scenery/grounds:plain
  use scenery/grounds:fissures
  use scenery/landmarks:tent at 120 390 scale 0.9 cloth=#3f68c8
  use scenery/landmarks:tent at 330 372 scale 0.6 cloth=#3f68c8
  use scenery/landmarks:tent at 1160 390 scale 0.9
  use scenery/landmarks:tent at 950 372 scale 0.6
  use scenery/landmarks:standard at 500 380 turn -7 scale 1.1 cloth=#3f68c8
  use scenery/landmarks:standard at 780 380 turn 7 scale 1.1
  use scenery/landmarks:greatsword at 640 384 turn 14 scale 0.35
  use scenery/sky:birds at 700 160
  use scenery/air:motes
  use scenery/grounds:rubble
  use scenery/air:shade
end
