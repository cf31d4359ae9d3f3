view -260 -380 520 400
group wall=#ffe08a roof=#8a40d0 trim=#fff6d8 pane=#8fe8ff turf=#7a58b8
  use scenery/masonry:mound
  glow wall@55 circle 0 -240 180
  mirror 0
    use scenery/masonry:needle at -150 -40 scale 0.95
    use scenery/masonry:turret at -98 -70 scale 0.8 0.85
  end
  use scenery/masonry:block at 0 -90 scale 0.95 1.15
  cel roof M-66-250Q-84-330 0-334Q84-330 66-250Z
  cel #ffc030 M-74-236L-92-316L-44-280L0-344L44-280L92-316L74-236Z
  use scenery/masonry:orb at 0 -352 scale 0.5
  use scenery/masonry:orb at -92 -320 scale 0.36
  use scenery/masonry:orb at 92 -320 scale 0.36
  flat #ff4d6a star 0 -274 4 19 13
  flat trim box -80 -246 160 16 7
  use scenery/masonry:casement at -34 -160
  use scenery/masonry:casement at 34 -160
  use scenery/masonry:curtain at 0 -4 scale 1.3 0.95
  use scenery/masonry:minaret at -208 0 scale 1.1 0.8
  use scenery/masonry:minaret at 208 0 scale 1.1 0.8
  use scenery/masonry:hanging at -140 -84 scale 1.1
  use scenery/masonry:hanging at -88 -84 scale 1.1
  use scenery/masonry:hanging at 88 -84 scale 1.1
  use scenery/masonry:hanging at 140 -84 scale 1.1
  use scenery/masonry:door at 0 -4 scale 1.15 timber=roof
  use scenery/masonry:steps scale 1.3 1
end
