view -260 -380 520 400
group wall=#fbeed8 roof=#e8484f trim=#ffc93c pane=#ffd970 turf=#68b858
  use scenery/masonry:mound
  use scenery/masonry:shroom at -130 -16 turn -8 scale 1.05 1.15 roof=#f09838
  use scenery/masonry:shroom at 140 -14 turn 9 scale 0.95 roof=#a868e0
  cel #b8a8b8 box 56 -358 26 70 3
  use scenery/masonry:shroom at 0 -4 scale 1.65 1.6
  use scenery/masonry:door at 0 -2 scale 0.85
  use scenery/masonry:shroom at -204 6 scale 0.4
  use scenery/masonry:shroom at 208 6 scale 0.34
  use scenery/masonry:shrub at -84 6 scale 0.8
  use scenery/masonry:shrub at 90 6 scale 0.7
end
