view -260 -380 520 400
group wall=#c08c58 roof=#3f9c94 trim=#f0c050 pane=#fff0b0 turf=#8a8078
  use scenery/masonry:mound
  use scenery/masonry:cog at -110 -190 scale 1.25
  use scenery/masonry:cog at 120 -150 turn 12
  cel #6a6078 box 160 -250 34 200
  flat trim box 154 -258 46 14 3
  use scenery/masonry:puff at 196 -280 scale 0.45
  use scenery/masonry:puff at 216 -326 scale 0.3
  use scenery/masonry:block at -130 -4 scale 1 0.9
  use scenery/masonry:block at 130 -4 scale 1 0.8
  use scenery/masonry:dome at -140 -122 scale 1.1
  use scenery/masonry:block at 0 -4 scale 0.85 2.1
  use scenery/masonry:cone at 0 -272 scale 1.65 0.92
  cel trim circle 0 -204 52
  flat pane circle 0 -204 41
  line:5 ink M0-234V-204L20-192
  use scenery/masonry:porthole at -140 -64
  use scenery/masonry:porthole at 140 -56
  rope:9 roof M70-20H100V-90H206V-10
  use scenery/masonry:door at 0 -4
  use scenery/masonry:steps
end
