view 1280 720
group sky=#4a3040>#b87848 haze=#f5cf88 far=#8a5c48 near=#5a4040 land=#9a7450 leaf=#6a5040 stone=#b88a48 light=#ffe08a
  use scenery/sky:wash
  use scenery/sky:billow at 900 330 scale 1.2
  use scenery/landmarks:gear at 300 230 scale 1.7 stone=far+14
  use scenery/landmarks:gear at 520 320 turn 14 stone=far
  use scenery/landmarks:gear at 1040 250 turn 10 scale 1.4 stone=far+14
  use scenery/ranges:town
  use scenery/landmarks:airship at 900 110 scale 0.7
  use scenery/grounds:flags
  use scenery/landmarks:clock at 640 366 scale 1.08
  use scenery/landmarks:gear at 40 400 scale 1.2
  use scenery/landmarks:gear at 1250 410 turn 12 scale 1.3
  use scenery/landmarks:lamppost at 250 400
  use scenery/landmarks:lamppost at 1030 400
  use scenery/air:shade
end
