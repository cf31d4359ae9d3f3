view -260 -380 520 400
group wall=#fbf3e4 roof=#4a7fe8 trim=#ffc93c pane=#ffd970 turf=#6fc04f
  use scenery/masonry:mound
  use scenery/masonry:needle at -64 -130 scale 0.72
  use scenery/masonry:needle at 64 -130 scale 0.72
  use scenery/masonry:turret at -122 -44 scale 0.8
  use scenery/masonry:turret at 122 -44 scale 0.8
  use scenery/masonry:block at 0 -50 scale 1.15 1.05
  use scenery/masonry:hip at 0 -182 scale 1.08 0.5
  use scenery/masonry:casement at -68 -122 scale 0.7
  use scenery/masonry:casement at 68 -122 scale 0.7
  use scenery/masonry:shaft at 0 -80 scale 1.25 1.05
  use scenery/masonry:pennant at 0 -338 scale 0.85
  use scenery/masonry:cone at 0 -246 scale 1.25 0.88
  use scenery/masonry:porthole at 0 -200 scale 1.05
  flat trim box -50 -164 100 9 4
  use scenery/masonry:curtain at 0 -8 scale 1.15 0.8
  use scenery/masonry:turret at -186 -4 scale 0.92 0.72
  use scenery/masonry:turret at 186 -4 scale 0.92 0.72
  use scenery/masonry:hanging at -104 -76
  use scenery/masonry:hanging at 104 -76
  use scenery/masonry:block at 0 -6 scale 0.7 0.76
  use scenery/masonry:gable at 0 -104 scale 1.02 0.7
  flat trim star 0 -118 4 11 5
  use scenery/masonry:door at 0 -8
  use scenery/masonry:steps
  use scenery/masonry:shrub at -140 4 scale 0.8
  use scenery/masonry:shrub at 140 4 scale 0.8 flip
  use scenery/masonry:shrub at -228 6 scale 0.6
  use scenery/masonry:shrub at 228 6 scale 0.6
end
