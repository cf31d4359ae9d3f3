view 1280 720
group sky=#2a1c30>#5a3c38 haze=#c89050 far=#8a6440 near=#5a4040 land=#5c4068 leaf=#a82448 stone=#5a4078 light=#ffd870
  use scenery/rooms:wall
  glow light@45 circle 640 200 330
  use scenery/landmarks:gear at 640 190 scale 1.5 stone=#b8883c
  fill #e0b04f>#9a6c2c circle 640 190 104
  line:4 ink@30 circle 640 190 84
  use scenery/landmarks:gear at 640 190 scale 0.5 stone=#fff0a8
  use scenery/grounds:flags
  use scenery/grounds:carpet
  use scenery/rooms:vault at 330 0
  use scenery/rooms:vault at 950 0
  use scenery/rooms:hoard at 150 400 scale 1.6
  use scenery/rooms:hoard at 1130 400 scale 1.6 flip
  use scenery/rooms:hoard at 450 370 scale 0.6
  use scenery/rooms:hoard at 840 370 scale 0.6
  use scenery/rooms:hoard at 60 740 scale 1.3
  use scenery/rooms:hoard at 1220 740 scale 1.3
  use scenery/rooms:chest at 300 430
  use scenery/rooms:chest at 990 430
  use scenery/landmarks:torch at 330 170
  use scenery/landmarks:torch at 950 170
  use scenery/air:motes
  use scenery/air:shade
end
