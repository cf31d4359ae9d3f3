view 1280 720
group sky=#4a78c8>#a8d0f0 haze=#ffd8c0 far=#8f9be0 near=#4f9488 land=#80584a leaf=#2f58a8 stone=#6a6088 light=#ffd088
  use scenery/rooms:panelling
  use scenery/grounds:planks
  use scenery/grounds:carpet
  glow light@40 circle 640 150 240
  use scenery/rooms:shield at 640 150 scale 1.6 cloth=leaf
  use scenery/landmarks:drape at 310 50 scale 1.1 cloth=leaf
  use scenery/landmarks:drape at 970 50 scale 1.1 cloth=leaf
  use scenery/rooms:window at 50 230 scale 0.7
  use scenery/rooms:window at 1230 230 scale 0.7
  use scenery/landmarks:torch at 470 170
  use scenery/landmarks:torch at 810 170
  use scenery/rooms:table at 230 430 scale 1.3
  use scenery/rooms:table at 1050 430 scale 1.3 flip
  use scenery/landmarks:brazier at 500 380 scale 0.8
  use scenery/landmarks:brazier at 780 380 scale 0.8
  use scenery/air:shade
end
