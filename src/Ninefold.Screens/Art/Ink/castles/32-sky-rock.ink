view -260 -380 520 400
group wall=#f0e8f5 roof=#e868a8 trim=#ffd95e pane=#8ff0ff turf=#70c878
  fill ink@20 oval 0 4 130 12
  glow pane@70 oval 0 -20 130 40
  cel #8a78a8 M-190-140L-150-80L-110-76L-70-30L-36-44L0-4L44-50L90-44L130-90L160-84L190-140Z
  inside line:3 ink@25 M-90-130L-70-30M30-130L44-50
  cel turf box -200 -158 400 30 15
  flat #8fe0ff M116-158H148Q160-90 154-24H126Q130-90 116-158Z
  use scenery/masonry:puff at 144 -10 scale 0.5 0.4
  use scenery/masonry:turret at -120 -152 scale 0.7 0.55
  use scenery/masonry:hall at 30 -152 scale 0.9 0.7
  use scenery/masonry:turret at -44 -152 scale 0.85 0.73
  use scenery/masonry:minaret at 116 -152 scale 0.7 0.62
  use scenery/masonry:door at 34 -152 scale 0.5
  use scenery/masonry:shard at -224 -60 scale 0.3 roof=pane
  use scenery/masonry:shard at 226 -190 scale 0.26 roof=pane
end
