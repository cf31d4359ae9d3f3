view -260 -380 520 400
group wall=#e0b898 roof=#2f9878 trim=#ffc93c pane=#ffe08a turf=#58b8e0
  use scenery/masonry:mound
  cel wall M-130 0V-130H130V0H90Q80-86 0-88T-90 0Z
  inside line:2 ink@25 M-130-108H130
  use scenery/masonry:curtain at 0 -222 scale 0.75 0.4
  rope:4 trim M-120-216Q0-90 120-216M-60-168V-134M60-168V-134
  mirror 0
    use scenery/masonry:block at -156 0 scale 0.66 2
    use scenery/masonry:hip at -156 -256 scale 0.7 1.1
    use scenery/masonry:casement at -156 -176
    use scenery/masonry:casement at -156 -100
    use scenery/masonry:door at -156 0 scale 0.62
  end
  use scenery/masonry:pennant at -156 -330
  use scenery/masonry:pennant at 156 -330
  use scenery/masonry:porthole at 0 -244 scale 0.8
end
