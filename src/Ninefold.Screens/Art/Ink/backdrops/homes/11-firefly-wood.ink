view 1280 720
group sky=#0c2838>#1c5858 haze=#58a878 far=#1c4c50 near=#143c40 land=#2c6850 leaf=#1f6848 stone=#587870 light=#e8ff88
  use scenery/sky:wash
  use scenery/ranges:boles
  use scenery/air:mist
  use scenery/ranges:woodline
  use scenery/grounds:grass
  use scenery/plants:oak at 120 460 scale 2
  use scenery/plants:oak at 1170 450 scale 1.9 flip
  use scenery/landmarks:lantern at 260 250 cloth=#ffa040
  use scenery/landmarks:lantern at 1030 250 cloth=#ffa040
  use scenery/plants:toadstool at 290 440 scale 0.3 bloom=#ff6868
  use scenery/plants:toadstool at 1010 450 scale 0.36 bloom=#ff6868
  use scenery/plants:canopy
  use scenery/air:motes
  use scenery/air:swarm at 500 60
  use scenery/plants:ferns
  use scenery/air:shade
end
