view -260 -380 520 400
group wall=#fffaf0 roof=#e8b040 trim=#ffc93c pane=#ffd970 turf=#8fc868
  use scenery/masonry:mound
  glow pane@70 circle 0 -280 110
  cel trim star 0 -284 14 84 56
  cel pane circle 0 -284 46
  flat wall-45 box -170 -170 340 140
  use scenery/masonry:maw at 0 -36 scale 1.1 1.2
  use scenery/masonry:column at -170 -36 scale 1.1
  use scenery/masonry:column at -116 -36 scale 1.1
  use scenery/masonry:column at -62 -36 scale 1.1
  use scenery/masonry:column at 62 -36 scale 1.1
  use scenery/masonry:column at 116 -36 scale 1.1
  use scenery/masonry:column at 170 -36 scale 1.1
  cel wall M-200-174V-196L0-270L200-196V-174Z
  flat #5f8fe0 M-126-200L0-248L126-200Z
  fill trim star 0 -218 4 16 6
  cel wall box -200 -38 400 20 3
  cel wall box -222 -20 444 22 3
end
