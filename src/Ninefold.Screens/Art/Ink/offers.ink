# Heaps of diamonds and gifts for the shop, from the smallest offer to the largest.
view -50 -50 100 100
color gold #ffd044 #eb921c
color steel #e2eafa #97a6cc
color wood #b8743c #7f4827
color white #fff #c3cbee
color red #f44d55 #b52848
color green #66db58 #2c9e4d
color blue #4fa2ff #2d62d6
color cyan #6fe9ff #2aa5e0
color purple #b672ff #7842d4
color night #40336e #2a1f50
color gem #3fd4ff

part diamonds0
use props:diamond at -14 6 turn -16 scale 0.52 main=gem
use props:diamond at 15 8 turn 12 scale 0.62 main=gem

part diamonds1
use props:diamond at 0 -12 scale 0.6 main=gem
use props:diamond at -23 14 turn -18 scale 0.52 main=gem
use props:diamond at 23 14 turn 18 scale 0.52 main=gem
use props:diamond at 0 22 scale 0.52 main=gem

part heap
use props:diamond at 0 -20 scale 0.42 main=gem
use props:diamond at -17 -8 turn -22 scale 0.38 main=gem
use props:diamond at 18 -8 turn 20 scale 0.38 main=gem
use props:diamond at -29 6 turn -30 scale 0.34 main=gem
use props:diamond at 29 6 turn 30 scale 0.34 main=gem
use props:diamond at -10 6 turn -6 scale 0.38 main=gem
use props:diamond at 11 7 turn 10 scale 0.38 main=gem

part diamonds2
use props:sack main=#c8854a
use props:diamond at 0 12 scale 0.44 main=gem
use props:diamond at -32 33 turn -20 scale 0.3 main=gem
use props:diamond at 31 33 turn 18 scale 0.32 main=gem

part diamonds3
use offers:heap at 0 -12
cel wood M-40 -2 H40 L32 42 H-32Z
inside line:2 #5e341e M-20 0 L-16 42 M0 0 V42 M20 0 L16 42
inside flat steel M-42 24 H42 V32 H-42Z
cel:3 steel box -43 -5 86 10 4

part diamonds4
glow cyan circle 0 -4 46
cel #8a4fe0 M-36 0 L-40 -32 Q-38 -42 -26 -42 H26 Q38 -42 40 -32 L36 0Z
use offers:heap at 0 -8
cel #8a4fe0 box -39 6 78 36 5
inside flat gold M-32 0 H-22 V44 H-32Z M32 0 H22 V44 H32Z
cel:3 gold box -43 3 86 10 4
use props:shield at 0 18 scale 0.3 main=red

part diamonds5
glow #fff2b0 circle 0 0 50
use offers:diamonds4 at 0 -6 scale 0.88
use offers:heap at -24 35 scale 0.56
use offers:heap at 24 35 scale 0.56
use props:diamond at 0 30 scale 0.44 main=gem
use props:crown at 0 -36 scale 0.34

part gifts0
use props:gift at 0 6 scale 0.72 main=green trim=white

part gifts1
use props:gift at 0 2 scale 0.88 main=blue

part gifts2
use props:gift at 10 -2 scale 0.84 main=purple
use props:gift at -26 22 scale 0.48 main=green trim=white

part gifts3
use props:gift at 0 -6 scale 0.84 main=red
use props:gift at -27 24 scale 0.46 main=blue trim=white
use props:gift at 27 24 scale 0.46 main=purple

part gifts4
glow gold circle 0 0 50
use props:gift at 0 -6 scale 0.88 main=gold trim=red
use props:gift at -28 24 scale 0.46 main=purple
use items:FireScroll at 28 24 scale 0.46
use props:diamond at 0 32 scale 0.34 main=gem

part gifts5
glow #fff2b0 circle 0 0 50
use props:wings at 0 -12 scale 0.96 body=gold
use props:gift at 0 -2 scale 0.8 main=night
use items:GoldenScroll at -29 25 scale 0.44
use items:ExoticChest at 27 26 scale 0.44
use props:diamond at -2 33 scale 0.34 main=gem
