view -260 -380 520 400
group wall=#ffffff roof=#8fc0ff trim=#ffd95e pane=#8fd0ff turf=#ffffff
  use scenery/masonry:plume at 76 -150
  use scenery/masonry:plume at -76 -150 flip
  use scenery/masonry:needle at -66 -60 scale 0.9
  use scenery/masonry:needle at 66 -60 scale 0.9
  use scenery/masonry:shaft at 0 -50 scale 1.3 1.3
  use scenery/masonry:dome at 0 -256 scale 1.15
  line:6 trim oval 0 -344 36 9
  use scenery/masonry:casement at 0 -180
  use scenery/masonry:curtain at 0 -30 scale 0.85 0.8
  use scenery/masonry:door at 0 -36 scale 0.8 timber=trim
  use scenery/masonry:puff at -160 -10 scale 1.1
  use scenery/masonry:puff at 160 -10 scale 1.1 flip
  use scenery/masonry:puff at -70 6 scale 1 0.7
  use scenery/masonry:puff at 70 6 scale 1 0.7
end
