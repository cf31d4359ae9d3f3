view -260 -380 520 400
color timber #9a5f3c
group wall=#e8cf9c roof=#c8903c trim=#e8505f pane=#ffd970 turf=#7ab850
  use scenery/masonry:mound
  cel turf+8 M-170-20Q-110-130 0-130T170-20Z
  use scenery/masonry:lodge at 0 -120 scale 1.25
  use scenery/masonry:pennant at 0 -324
  mirror 0
    rope:8 timber M-206-20L-196-170M-146-20L-156-170M-200-100L-156-160
    cel timber box -216 -196 80 36 3
    rope:4 timber M-206-198V-226M-146-198V-226
    use scenery/masonry:hip at -176 -222 scale 0.56 0.7
    use scenery/masonry:logs at -216 0
    use scenery/masonry:logs at -136 0
  end
  use scenery/masonry:door scale 1.3 1.2 wall=timber
  use scenery/masonry:tusk at -40 -96 scale 0.4
  use scenery/masonry:tusk at 40 -96 scale 0.4 flip
end
