view -260 -380 520 400
group wall=#c8b8e8 roof=#6a48c8 trim=#ffd95e pane=#8ff0ff turf=#5aa878
  use scenery/masonry:mound
  use scenery/masonry:rock at -110 0
  use scenery/masonry:rock at 110 0 scale 1.1 flip
  rope:14 wall M-20-130L-110-170M20-90L120-120
  use scenery/masonry:shaft at -116 -166 scale 0.7 0.4
  use scenery/masonry:slit at -116 -186 scale 0.8
  use scenery/masonry:cone at -116 -228 scale 0.75
  use scenery/masonry:shaft at 126 -114 scale 0.7 0.45
  use scenery/masonry:slit at 126 -134 scale 0.8
  use scenery/masonry:cone at 126 -186 scale 0.75
  use scenery/masonry:shaft scale 1.6 1.45
  use scenery/masonry:casement at 0 -160
  use scenery/masonry:door scale 0.9
  cel roof M-96-226Q-40-246-26-310Q-6-384 70-350Q30-340 32-304Q44-246 96-226Q0-204-96-226Z
  inside line:12 trim M-60-252Q0-236 60-252
  fill trim star 2 -292 5 14 6
  use scenery/masonry:orb at 84 -334 scale 0.55
  use scenery/masonry:orb at -190 -110 scale 0.6
end
