view 1280 720
group sky=#180c38>#382068 haze=#7848b0 far=#483088 near=#382468 land=#584490 leaf=#483888 stone=#604c98 light=#f0b0ff
  use scenery/sky:wash
  glow light@55 oval 640 260 520 300
  use scenery/ranges:cavern
  use scenery/grounds:plain
  use scenery/grounds:fissures
  use scenery/landmarks:crystal at 130 460 scale 1.9
  use scenery/landmarks:crystal at 1000 390 scale 0.8
  use scenery/landmarks:crystal at 1180 0 turn 180
  use scenery/landmarks:crystal at 1170 460 scale 1.7 flip gem=#ff88d8
  use scenery/landmarks:crystal at 310 390 scale 0.8 gem=#ff88d8
  use scenery/landmarks:crystal at 240 10 turn 170 scale 0.8 gem=#ff88d8
  use scenery/air:motes
  use scenery/grounds:rubble
  use scenery/air:shade
end
