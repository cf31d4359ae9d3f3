view 1280 720
group sky=#1c2468>#4a58b8 haze=#ffd8c0 far=#8f9be0 near=#4f9488 land=#8a5c40 leaf=#a82448 stone=#b08860 light=#ffb860
  use scenery/rooms:panelling
  use scenery/grounds:planks
  use scenery/rooms:hearth at 640 362 stone=#8a7c88
  use scenery/rooms:window at 970 220 scale 0.65 light=#8fa8f0
  line:9 #5a3a30 M200 130H420M200 210H420
  use scenery/rooms:flask at 230 126 scale 0.8
  use scenery/rooms:flask at 310 126 scale 0.8 gem=#ff7a8a
  use scenery/rooms:flask at 390 126 scale 0.8 gem=#9fe870
  use scenery/rooms:flask at 270 206 scale 0.8 gem=#ffc050
  use scenery/rooms:flask at 350 206 scale 0.8 gem=#c08aff
  use scenery/rooms:barrel at 60 400 scale 1.2
  use scenery/rooms:barrel at 160 396 scale 1.1
  use scenery/rooms:barrel at 110 292 scale 1.1
  use scenery/rooms:table at 1080 430 scale 1.3
  use scenery/rooms:table at 330 410
  use scenery/landmarks:lantern at 1130 130 cloth=#ff9a3c
  use scenery/landmarks:lantern at 150 130 cloth=#ff9a3c
  use scenery/air:shade
end
