view -260 -380 520 400
group wall=#ff9838 roof=#5a3a88 trim=#8fd050 pane=#fff080 turf=#6a6a48
  use scenery/masonry:mound
  use scenery/masonry:needle at -170 -6 turn -7 scale 1 0.9 wall=#a898b8
  use scenery/masonry:needle at 170 -6 turn 8 scale 1 0.8 wall=#a898b8
  cel wall-8 oval 0 -108 166 108
  cel wall oval 0 -108 112 110
  line:3 ink@25 M-20-214Q-70-110-24 0M20-214Q70-110 24 0
  glow pane@50 circle 0 -100 130
  flat pane M-96-122L-60-172L-30-122Z M96-122L60-172L30-122Z
  flat pane M-104-88L-66-74L-50-90L-30-70H30L50-90L66-74L104-88Q80-20 30-18V-2H-30V-18Q-80-20-104-88Z
  cel roof M-116-204Q-50-220-34-280Q-10-370 76-346Q34-330 38-284Q52-222 116-204Q0-176-116-204Z
  inside line:16 trim M-70-232Q0-212 70-232
  use scenery/plants:pumpkin at -206 10 scale 0.6
  use scenery/plants:pumpkin at 200 10 scale 0.5
end
