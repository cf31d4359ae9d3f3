view 1280 720
group sky=#20a8e8>#98ecf8 haze=#f4fff4 far=#58b0a8 near=#38a878 land=#fae8b4 leaf=#28b060 stone=#c0b0a0 light=#fffce0
  use scenery/sky:wash
  use scenery/sky:billow at 1000 300 scale 0.9
  use scenery/sky:cloud at 260 110
  use scenery/ranges:volcano at 230 300 scale 0.5 light=far
  use scenery/grounds:sea water=#20c8d8
  use scenery/landmarks:ship at 1030 330 scale 0.35
  use scenery/grounds:drifts
  use scenery/grounds:surf
  use scenery/plants:palm at 40 520 scale 2
  use scenery/plants:palm at 1240 500 scale 1.8 flip
  use scenery/rooms:chest at 1060 460 turn 6 scale 0.7
  use scenery/plants:coral at 220 470 scale 0.4
  use scenery/plants:ferns
  use scenery/air:shade
end
