view -260 -380 520 400
group wall=#dcf2ff roof=#8fd8ff trim=#ffffff pane=#4f8fe8 turf=#f0f8ff
  use scenery/masonry:mound
  mirror 0
    use scenery/masonry:shard at -190 -6 turn -14 scale 0.8
    use scenery/masonry:shard at -140 -10 turn -6 scale 1.2
    use scenery/masonry:shard at -70 -40 scale 1.2 1.45
  end
  use scenery/masonry:shard at 0 -60 scale 1.7 1.65
  cel wall M-120-4L-130-120L-84-96L-56-150L0-110L56-150L84-96L130-120L120-4Z
  flat trim star 0 -196 6 32 12
  use scenery/masonry:maw at 0 -4 scale 1.1
  use scenery/masonry:slit at -80 -36 scale 1.2
  use scenery/masonry:slit at 80 -36 scale 1.2
  use scenery/masonry:shard at -150 6 turn -20 scale 0.4
  use scenery/masonry:shard at 156 6 turn 18 scale 0.45
  use scenery/masonry:steps
end
