view -260 -380 520 400
group wall=#b4b4c8 roof=#d9485f trim=#e8505f pane=#ffd970 turf=#7aa850
  use scenery/masonry:mound
  use scenery/masonry:pennant at 0 -304 scale 1.5
  use scenery/masonry:block at 0 -80 scale 1.15 1.5
  use scenery/masonry:curtain at 0 -240 scale 0.68 0.56
  use scenery/masonry:hanging at 0 -240 scale 1.4
  use scenery/masonry:slit at -56 -180
  use scenery/masonry:slit at 56 -180
  use scenery/masonry:curtain at 0 -6 scale 1.15 1.05
  use scenery/masonry:bastion at -176 -2 scale 1.25 1
  use scenery/masonry:bastion at 176 -2 scale 1.25 1
  use scenery/masonry:pennant at -176 -184
  use scenery/masonry:pennant at 176 -184
  use scenery/masonry:door at 0 -6 scale 1.15
  use scenery/masonry:steps
end
