view 1280 720
group sky=#2f9be8>#8fe0f5 haze=#f0fbf0 far=#7f9cc0 near=#4fa88a land=#f5dfa4 leaf=#35a860 stone=#b8a898 light=#fffbe0
  use scenery/sky:wash
  use scenery/sky:sun at 330 110 scale 0.8
  use scenery/sky:clouds
  use scenery/ranges:stack at 1010 300 scale 0.5
  use scenery/ranges:stack at 1120 300 scale 0.7
  use scenery/grounds:sea
  use scenery/sky:birds at 560 150
  use scenery/landmarks:ship at 760 362 turn -9 scale 1.05
  use scenery/grounds:drifts
  use scenery/grounds:surf
  use scenery/grounds:boulder at 620 372 scale 0.6
  use scenery/grounds:boulder at 900 376 scale 0.8
  use scenery/plants:palm at 60 430 scale 1.5
  use scenery/plants:palm at 180 390
  use scenery/plants:palm at 1230 420 scale 1.4 flip
  use scenery/plants:ferns
  use scenery/air:shade
end
