view 1280 720
group sky=#f890c8>#ffd0e0 haze=#fff4d8 far=#d890c8 near=#b070b8 land=#a8e8c8 leaf=#ff98c0 stone=#f8d8e8 light=#fffce0
  use scenery/sky:wash
  use scenery/sky:clouds
  use scenery/ranges:peaks cap=#fff8e8
  use scenery/ranges:knolls
  use scenery/grounds:drifts
  use scenery/grounds:pool at 1040 500 water=#985838
  use scenery/landmarks:lollipop at 120 460 turn -6 scale 1.5 cloth=#f04880
  use scenery/landmarks:lollipop at 1010 390 scale 0.8 cloth=#48b8f0
  use scenery/landmarks:lollipop at 300 390 scale 0.7 cloth=#f8a830
  use scenery/landmarks:candycane at 1210 460 scale 1.6 flip
  use scenery/landmarks:candycane at 30 740 scale 1.1
  use scenery/grounds:puffs
end
