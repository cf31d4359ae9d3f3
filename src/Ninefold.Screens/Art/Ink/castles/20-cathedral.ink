view -260 -380 520 400
group wall=#d8d4e8 roof=#58508c trim=#ffc93c pane=#ff9fd0 turf=#78b868
  use scenery/masonry:mound
  mirror 0
    rope:10 wall M-200-80Q-170-140-120-160
    use scenery/masonry:needle at -204 -2 scale 0.8 0.62
    use scenery/masonry:block at -140 -4 scale 0.7 0.75
    use scenery/masonry:casement at -156 -30 scale 0.8
  end
  use scenery/masonry:block at 0 -4 scale 0.95 1.6
  use scenery/masonry:gable at 0 -210 scale 1.2 1.35
  mirror 0
    use scenery/masonry:block at -92 -2 scale 0.42 1.75
    use scenery/masonry:slit at -92 -160 scale 1.2 1.5
    use scenery/masonry:slit at -92 -70 scale 1.2 1.5
    use scenery/masonry:cone at -92 -228 scale 0.85 1.36
  end
  use scenery/rooms:rosette at 0 -168 scale 0.42 stone=wall light=#ffe08a
  line:3.5 ink circle 0 -168 47
  use scenery/masonry:door at 0 -2 scale 1 1.15
  use scenery/masonry:steps
end
