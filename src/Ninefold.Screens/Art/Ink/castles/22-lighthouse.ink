view -260 -380 520 400
group wall=#fff6ee roof=#e8484f trim=#3f5888 pane=#ffe870 turf=#58b8e0
  use scenery/masonry:mound
  glow pane@70 oval 40 -286 210 40
  use scenery/masonry:rock at -150 0 scale 1.1 wall=#a8a0b8
  use scenery/masonry:rock at 150 0 scale 1.2 0.7 wall=#a8a0b8
  use scenery/masonry:hall at 84 -30 scale 0.9 0.8
  cel wall M-120-16L-94-256H-26L0-16Z
  inside line:36 roof M-130-80L10-104M-130-170L10-194
  inside fill ink@14 M-130 0V-260H-80L-94 0Z
  glow pane circle -60 -286 80
  flat pane+30 box -86 -312 52 52
  line:3 ink M-68-312v52M-52-312v52
  flat trim box -106 -266 92 14 4
  use scenery/masonry:dome at -60 -312 scale 0.75 0.8
  use scenery/masonry:slit at -60 -124
  use scenery/masonry:door at -60 -16 scale 0.65
  use scenery/masonry:rock at 10 8 scale 0.7 0.4 wall=#a8a0b8
  use scenery/masonry:puff at -190 10 scale 0.6 0.35
  use scenery/masonry:puff at 180 10 scale 0.7 0.35
end
