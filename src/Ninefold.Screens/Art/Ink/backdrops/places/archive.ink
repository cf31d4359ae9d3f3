view 1280 720
group sky=#1c2468>#4a58b8 haze=#ffd8c0 far=#8f9be0 near=#4f9488 land=#7a5448 leaf=#2f6a68 stone=#54446c light=#ffd898
  use scenery/rooms:wall
  use scenery/rooms:window at 640 310 scale 1.2 light=#b8d0ff
  use scenery/grounds:planks
  use scenery/grounds:carpet
  use scenery/rooms:bookcase at 100 364 scale 1.1
  use scenery/rooms:bookcase at 310 358 scale 1.05
  use scenery/rooms:bookcase at 970 358 scale 1.05
  use scenery/rooms:bookcase at 1180 364 scale 1.1
  line:6 #b8865a M1040 390L1076 70M1084 390L1120 70M1046 340h44M1052 284h44M1058 228h44M1065 172h44M1071 116h44
  use scenery/rooms:chandelier at 490 100 scale 0.8
  use scenery/rooms:chandelier at 790 100 scale 0.8
  use scenery/rooms:table at 190 460
  use scenery/rooms:flask at 230 390
  use scenery/air:motes
  use scenery/air:shade
end
