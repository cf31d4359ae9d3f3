view 1280 720
group sky=#2a1038>#6a2458 haze=#ffb070 far=#8f9be0 near=#4f9488 land=#2f8a68 leaf=#a82434 stone=#7a3a68 light=#ffd98a
  use scenery/sky:wash
  use scenery/landmarks:stands
  fill ink@35 box 0 0 1280 356
  use scenery/grounds:plain
  use scenery/grounds:sigil at 640 500
  use scenery/sky:beams at 640 -60 scale 1.2
  glow light@50 circle 640 150 200
  fill #ffe070>#e09a2a circle 640 150 92
  line:5 #b8741c circle 640 150 76
  fill #fff3b0 star 640 152 5 58 26
  use scenery/rooms:hoard at 90 420 scale 0.9
  use scenery/rooms:hoard at 1190 420 scale 0.9 flip
  use scenery/landmarks:die at 250 400 turn -10 scale 0.7
  use scenery/landmarks:die at 1040 404 turn 12 scale 0.7
  use scenery/landmarks:lanterns
  use scenery/landmarks:lanterns at 880 0
  use scenery/air:shade
end
