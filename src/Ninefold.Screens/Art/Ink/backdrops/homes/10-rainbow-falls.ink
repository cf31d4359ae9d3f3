view 1280 720
group sky=#48a0f0>#b0e4fa haze=#f4fff0 far=#8898b8 near=#50b068 land=#88d468 leaf=#38a858 stone=#b8b8c8 light=#fffce0
  use scenery/sky:wash
  use scenery/sky:cloud at 640 90
  use scenery/sky:rainbow at 640 350 scale 1.55 1.15
  use scenery/ranges:hills
  use scenery/ranges:cascade at 150 364 scale 1.15 1.25
  use scenery/ranges:cascade at 1150 364 scale 1 1.05
  use scenery/grounds:grass
  use scenery/grounds:pool at 150 380 scale 1.1
  use scenery/grounds:pool at 1150 378
  use scenery/plants:posies
  use scenery/plants:ferns
  use scenery/air:shade
end
