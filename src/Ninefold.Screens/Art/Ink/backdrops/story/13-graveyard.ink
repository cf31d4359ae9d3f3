view 1280 720
group sky=#140f38>#3a2f70 haze=#8a78b0 far=#443a78 near=#2a2850 land=#4a5470 leaf=#38506a stone=#8a88b0 light=#cfe8ff
  use scenery/sky:wash
  use scenery/sky:stars
  use scenery/sky:moon at 640 170 scale 1.9
  use scenery/sky:wisps
  use scenery/ranges:hills
  use scenery/landmarks:keep at 640 358 scale 0.85 stone=#2a2448 cloth=#1d1838 light=#ffd060
  use scenery/ranges:knolls
  use scenery/grounds:grass
  use scenery/air:mist
  use scenery/plants:snag at 130 420 scale 1.4 bark=#30264a
  use scenery/plants:snag at 1150 400 scale 1.2 flip bark=#30264a
  use scenery/landmarks:grave at 300 390 turn -8 scale 0.9
  use scenery/landmarks:grave at 420 376 scale 0.6
  use scenery/landmarks:grave at 880 380 turn 7 scale 0.7
  use scenery/landmarks:grave at 1000 396
  use scenery/landmarks:grave at 90 690 turn -6 scale 1.6
  use scenery/landmarks:grave at 1200 700 turn 8 scale 1.7
  use scenery/plants:pumpkin at 960 404 scale 0.6
  use scenery/air:shade
end
