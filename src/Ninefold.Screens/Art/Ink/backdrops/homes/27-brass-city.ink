view 1280 720
group sky=#584048>#c88850 haze=#f8d898 far=#886050 near=#584040 land=#987858 leaf=#685040 stone=#c09048 light=#ffe090
  use scenery/sky:wash
  use scenery/sky:billow at 640 340 scale 1.4
  use scenery/landmarks:airship at 260 120 scale 1.1
  use scenery/ranges:town
  use scenery/landmarks:gear at 1160 250 scale 1.6
  use scenery/landmarks:gear at 990 330 turn 14 scale 0.8
  use scenery/grounds:flags
  use scenery/landmarks:clock at 110 400 scale 1.1
  use scenery/landmarks:lamppost at 320 430
  use scenery/landmarks:lamppost at 960 430
  use scenery/air:shade
end
