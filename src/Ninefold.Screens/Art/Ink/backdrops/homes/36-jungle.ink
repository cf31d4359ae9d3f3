view 1280 720
group sky=#209078>#88d898 haze=#f0f8a8 far=#389068 near=#187048 land=#58a840 leaf=#189048 stone=#a0a870 light=#ffe878
  use scenery/sky:wash
  use scenery/ranges:boles
  use scenery/air:mist
  use scenery/landmarks:ziggurat at 1060 364
  use scenery/ranges:cascade at 170 364 scale 0.9
  use scenery/ranges:woodline
  use scenery/grounds:grass
  use scenery/plants:palm at 40 480 scale 1.7
  use scenery/plants:palm at 1250 480 scale 1.6 flip
  use scenery/plants:canopy
  use scenery/air:shafts
  use scenery/plants:posy at 240 470 scale 1.6 bloom=#ff5858
  use scenery/plants:posy at 1020 480 scale 1.6 bloom=#ff5858
  use scenery/plants:ferns
  use scenery/air:shade
end
