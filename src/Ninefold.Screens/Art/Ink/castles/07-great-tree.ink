view -260 -380 520 400
color timber #9a5f3c
group wall=#b07a4c roof=#e8883c trim=#ffc93c pane=#ffe08a turf=#58b850
  use scenery/masonry:mound
  use scenery/masonry:foliage at -130 -230 scale 0.95
  use scenery/masonry:foliage at 130 -236 scale 0.95
  use scenery/masonry:foliage at 0 -276 scale 1.15 0.95
  cel wall M-130 2Q-60-30-62-130L-140-190L-116-206L-40-176L-20-230H24L44-176L120-210L140-190L64-126Q60-30 136 2Z
  inside line:3 ink@22 M-44-40Q-30-100-44-150M44-50Q34-100 46-140
  use scenery/masonry:door scale 0.95
  use scenery/masonry:porthole at 0 -140
  use scenery/masonry:lodge at -160 -130 scale 0.55 wall=#f7e8c8
  use scenery/masonry:lodge at 160 -150 scale 0.55 wall=#f7e8c8
  rope:7 timber M-210-128H-70M210-148H76
  line:3 ink M180-146V-14M200-146V-14M180-120h20M180-96h20M180-72h20M180-48h20
  use scenery/masonry:shroom at -180 6 scale 0.28 wall=#f7e8c8
end
