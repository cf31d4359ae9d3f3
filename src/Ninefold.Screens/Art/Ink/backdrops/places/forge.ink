view 1280 720
group sky=#2a1428>#7a2a38 haze=#f0803c far=#5a2c40 near=#38202f land=#54444c leaf=#4a2f38 stone=#584858 light=#ff9840
  use scenery/rooms:wall
  use scenery/landmarks:gear at 1010 110 scale 1.1 stone=#7a5c48
  use scenery/landmarks:gear at 1150 220 turn 12 scale 0.7 stone=#6a5040
  use scenery/grounds:flags
  use scenery/rooms:hearth at 640 364 scale 1.3 1.1
  glow light@35 oval 640 430 420 110
  use scenery/rooms:shield at 130 150 scale 0.9 cloth=#3f68c8
  line:8 #5a3a30 M230 90H430
  use scenery/landmarks:broadsword at 250 220 scale 0.4 0.5 stone=#9a98b8
  use scenery/landmarks:broadsword at 330 220 scale 0.4 0.5 stone=#9a98b8
  use scenery/landmarks:broadsword at 410 220 scale 0.4 0.5 stone=#9a98b8
  use scenery/rooms:anvil at 250 450 scale 1.2
  use scenery/rooms:barrel at 1060 420 scale 1.1
  use scenery/rooms:crate at 1180 440 scale 1.2
  use scenery/air:motes
  use scenery/air:shade
end
