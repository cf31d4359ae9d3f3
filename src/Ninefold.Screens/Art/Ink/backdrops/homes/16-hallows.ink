view 1280 720
group sky=#201038>#683078 haze=#f08848 far=#48285c near=#2c1c44 land=#504060 leaf=#403058 stone=#8078a0 light=#ffc060
  use scenery/sky:wash
  use scenery/sky:stars
  use scenery/sky:moon at 250 170 scale 1.7
  use scenery/landmarks:dragon at 270 170 scale 0.8
  use scenery/ranges:hills
  use scenery/grounds:grass
  use scenery/air:mist
  use scenery/plants:snag at 1130 440 scale 1.6 bark=#281c38
  use scenery/landmarks:fence at 20 410 wood=#302440
  use scenery/landmarks:fence at 170 404 wood=#302440
  use scenery/landmarks:grave at 990 410 turn 8 scale 0.8
  use scenery/plants:pumpkin at 150 470 scale 1.2
  use scenery/plants:pumpkin at 260 450 scale 0.7
  use scenery/plants:pumpkin at 1060 480
  use scenery/rooms:web at 1280 0 flip
  use scenery/air:shade
end
