view -260 -380 520 400
group wall=#fff4e4 roof=#3a6878 trim=#e0483f pane=#ffd970 turf=#7ac070
  use scenery/masonry:mound
  use scenery/masonry:storey at -160 -40 scale 0.66
  use scenery/masonry:storey at 160 -40 scale 0.66
  cel #a8a4b8 M-206 0L-190-44H190L206 0Z
  use scenery/masonry:bricks at -120 -32
  use scenery/masonry:bricks at 130 -32
  use scenery/masonry:storey at 0 -44 scale 1.2
  use scenery/masonry:storey at 0 -150 scale 0.96
  use scenery/masonry:storey at 0 -236 scale 0.7
  rope:4 #ffc93c M0-316V-366M-12-334H12M-8-348H8
  use scenery/masonry:door scale 0.8 timber=trim
  use scenery/masonry:foliage at -214 -36 scale 0.34 turf=#ffa8c8
  use scenery/masonry:foliage at 214 -30 scale 0.3 turf=#ffa8c8
end
