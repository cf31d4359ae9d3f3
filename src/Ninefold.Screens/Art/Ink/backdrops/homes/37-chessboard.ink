view 1280 720
group sky=#281868>#9050b8 haze=#f8b0c8 far=#7848a8 near=#583890 land=#a088d0 leaf=#6848a8 stone=#f0e8ff light=#ffe8b0
  use scenery/sky:wash
  use scenery/sky:stars
  use scenery/sky:crescent at 1000 110 scale 1.1
  use scenery/ranges:dunes
  use scenery/grounds:flags
  use scenery/grounds:sigil at 640 500 scale 1.2
  use scenery/landmarks:steed at 150 460 scale 1.6
  use scenery/landmarks:steed at 1130 460 scale 1.6 flip stone=#483070
  use scenery/landmarks:pawn at 330 390 scale 0.7
  use scenery/landmarks:pawn at 950 390 scale 0.7 stone=#483070
  use scenery/landmarks:die at 300 130 turn 20 scale 0.5
  use scenery/air:shade
end
