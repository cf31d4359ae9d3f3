view 1280 720
group sky=#160f40>#2a3a80 haze=#3fa8b0 far=#2c4a88 near=#203868 land=#2f6a80 leaf=#2a8a90 stone=#5a6aa0 light=#a8fff0
  use scenery/sky:wash
  use scenery/ranges:boles
  use scenery/air:mist
  use scenery/plants:toadstool at 420 362 scale 0.7 bloom=#4fc8f0
  use scenery/plants:toadstool at 900 362 scale 0.9 bloom=#4fc8f0
  use scenery/grounds:grass
  use scenery/grounds:clearing
  use scenery/plants:toadstool at 660 372 scale 1.45 bloom=#e860c0
  use scenery/plants:toadstool at 110 430 turn 6 scale 1.4 bloom=#9a6bff
  use scenery/plants:toadstool at 1190 420 turn -8 scale 1.2 bloom=#ff9a5a
  use scenery/plants:toadstool at 270 390 scale 0.35
  use scenery/plants:toadstool at 1040 392 scale 0.3
  use scenery/air:motes
  use scenery/plants:ferns
  use scenery/air:shade
end
