view 1280 720
group sky=#5890e0>#c0dcf0 haze=#fff0c8 far=#a8a8c8 near=#78a070 land=#b8c070 leaf=#487848 stone=#e8dcc8 light=#fff4c8
  use scenery/sky:wash
  use scenery/sky:clouds
  use scenery/ranges:hills
  use scenery/landmarks:viaduct at 1060 358 scale 0.9 0.8
  use scenery/landmarks:temple at 200 366 scale 1.05
  use scenery/grounds:grass
  use scenery/plants:cypress at 30 440 scale 1.4
  use scenery/plants:cypress at 380 380 scale 0.7
  use scenery/plants:cypress at 1230 450 scale 1.5
  use scenery/plants:cypress at 1140 420
  use scenery/landmarks:stump at 1010 450 scale 0.9
  use scenery/plants:posies bloom=#f04848
  use scenery/air:shade
end
