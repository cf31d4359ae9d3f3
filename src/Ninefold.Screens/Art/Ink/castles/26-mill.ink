view -260 -380 520 400
color timber #9a5f3c
group wall=#f5e4c4 roof=#c8643c trim=#ffc93c pane=#ffe08a turf=#c8c058
  use scenery/masonry:mound
  use scenery/masonry:lodge at -140 -4 scale 1.05
  use scenery/masonry:lodge at 150 -4 scale 0.85
  cel wall M-76 0L-48-220H48L76 0Z
  inside fill ink@12 M-80 0V-220H-26L-44 0Z
  use scenery/masonry:dome at 0 -218 scale 1.2
  use scenery/masonry:door scale 0.85
  rope:7 timber M-84-96H84
  group at 0 -226 turn 40
    use scenery/masonry:vane
    use scenery/masonry:vane turn 90
    use scenery/masonry:vane turn 180
    use scenery/masonry:vane turn 270
  end
  flat trim circle 0 -226 13
  cel #f0cc58 M176 6Q180-50 210-50T244 6Z
end
