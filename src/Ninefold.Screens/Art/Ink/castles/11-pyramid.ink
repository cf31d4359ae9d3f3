view -260 -380 520 400
group wall=#f2cc80 roof=#3a68c8 trim=#ffd95e pane=#5ff0e0 turf=#e8c078
  use scenery/masonry:mound
  cel wall M-214-4L0-310L214-4Z
  inside fill ink@14 M0-310L-110 0H-220Z
  inside line:2 ink@22 M-220-50H220M-220-96H220M-220-142H220M-220-188H220
  use scenery/masonry:orb at 0 -330 scale 0.7
  cel trim M-50-240L0-312L50-240Z
  use scenery/masonry:plume at 10 -160 scale 0.34 0.2
  use scenery/masonry:plume at -10 -160 scale 0.34 0.2 flip
  flat roof circle 0 -168 16
  mirror 0
    cel wall+14 M-110 0L-98-116H-44L-36 0Z
    inside line:8 roof M-110-98H-30
    cel wall M-226 2L-218-150L-204-176L-190-150L-182 2Z
    line:3 roof M-204-130v18m0 14v6m0 14v22
  end
  use scenery/masonry:maw
  flat trim box -50 -100 100 16 3
end
