view -260 -380 520 400
group wall=#fff0d4 roof=#2fc4b8 trim=#ffc93c pane=#7a5ad0 turf=#e8c878
  use scenery/masonry:mound
  use scenery/masonry:minaret at -206 -4 scale 1.1 1.2
  use scenery/masonry:minaret at 206 -4 scale 1.1 1.2
  use scenery/masonry:block at 0 -100 scale 0.85 0.7
  use scenery/masonry:onion at 0 -186 scale 2 1.62
  use scenery/masonry:onion at -122 -122
  use scenery/masonry:onion at 122 -122
  use scenery/masonry:block at 0 -6 scale 2.1 0.9
  flat trim box -174 -128 348 12 4
  use scenery/masonry:casement at -130 -36
  use scenery/masonry:casement at -80 -36
  use scenery/masonry:casement at 80 -36
  use scenery/masonry:casement at 130 -36
  cel wall+30 M-54-6V-130L0-164L54-130V-6Z
  use scenery/masonry:door at 0 -6 scale 1 1.3 timber=roof
  use scenery/masonry:steps
end
