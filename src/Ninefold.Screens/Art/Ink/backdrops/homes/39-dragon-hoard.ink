view 1280 720
group sky=#281018>#603020 haze=#c07830 far=#583028 near=#402028 land=#785038 leaf=#a82448 stone=#684848 light=#ffd060
  use scenery/sky:wash
  glow light@60 oval 640 240 520 300
  use scenery/ranges:cavern
  use scenery/grounds:plain
  use scenery/landmarks:pillar at 300 380 turn -4 scale 1.1
  use scenery/landmarks:pillar at 980 380 turn 5 scale 1.1
  use scenery/rooms:hoard at 130 430 scale 1.7
  use scenery/rooms:hoard at 1150 430 scale 1.7 flip
  use scenery/rooms:hoard at 40 750 scale 1.3
  use scenery/rooms:hoard at 1240 750 scale 1.3
  use scenery/rooms:chest at 290 470 scale 0.9
  use scenery/landmarks:greatsword at 1130 300 turn 16 scale 0.6
  use scenery/air:shafts
  use scenery/air:motes
  use scenery/air:shade
end
