view -260 -380 520 400
group wall=#e4e0ff roof=#7a68d8 trim=#fff0a8 pane=#a8e8ff turf=#6a70b8
  use scenery/masonry:mound
  glow trim@45 circle 0 -250 150
  cel trim M30-368A116 116 0 1 0 112-206A92 92 0 0 1 30-368Z
  mirror 0
    rope:10 wall M-170-110Q-110-170-30-140
    use scenery/masonry:minaret at -170 -2 scale 0.9 0.85
  end
  use scenery/masonry:needle at 14 -70 scale 1.1 0.95
  cel wall M-110-2Q-110-110 0-140Q110-110 110-2Z
  inside line:4 roof M-90 0Q-90-96 0-122Q90-96 90 0
  use scenery/masonry:maw at 0 -2 scale 1 1.1
  use scenery/masonry:steps
  use scenery/sky:spark at 130 -320 scale 1.6
  use scenery/sky:spark at 170 -270
end
