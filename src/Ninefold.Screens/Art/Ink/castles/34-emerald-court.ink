view -260 -380 520 400
group wall=#e0f5e4 roof=#20b878 trim=#ffd040 pane=#fff0a0 turf=#48b070
  use scenery/masonry:mound
  mirror 0
    use scenery/masonry:shard at -224 0 turn -12 scale 0.45
    use scenery/masonry:shaft at -170 -4 scale 0.8 0.95
    use scenery/masonry:slit at -170 -80
    use scenery/masonry:shard at -170 -152 scale 0.85 0.5
    use scenery/masonry:shaft at -94 -30 scale 0.8 1.25
    use scenery/masonry:slit at -94 -160
    use scenery/masonry:shard at -94 -226 scale 0.85 0.55
    flat trim box -126 -234 64 12 4
    flat trim box -202 -160 64 12 4
  end
  use scenery/masonry:block at 0 -60 scale 0.8 1.4
  glow roof@60 circle 0 -306 100
  cel roof M0-238L-70-312L-40-354H40L70-312Z
  inside line:2.5 #fff9 M-70-312H70M-40-354L-24-312L0-238L24-312L40-354M-24-312L0-354L24-312
  flat trim box -72 -248 144 14 5
  use scenery/masonry:casement at 0 -156 scale 1.2
  use scenery/masonry:curtain at 0 -4 scale 0.95 0.85
  use scenery/masonry:hanging at -92 -76
  use scenery/masonry:hanging at 92 -76
  use scenery/masonry:door at 0 -4 timber=trim
  use scenery/masonry:steps
end
