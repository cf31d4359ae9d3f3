# What the higher grades wear and stand before, about the origin.
color main #8d86ad
color trim #ffc93c

part sun
glow main@60 circle 0 0 100
flat:2 main@85 star 0 0 16 86 62
line:3 #ffffff@70 circle 0 0 58

part runes
glow main@45 circle 0 0 100
line:4 main circle 0 0 80
line:2 main circle 0 0 69
line:2 main@70 star 0 0 8 69 52
use kit/trinkets:gem at 0 -80 scale .8 main=main
mirror 0
use kit/trinkets:gem at 57 -57 turn 45 scale .7 main=main
use kit/trinkets:gem at 80 0 turn 90 scale .8 main=main
end

part shards
glow main@50 circle 0 0 98
use kit/trinkets:crystal at 0 -56 scale .9 main=main
mirror 0
use kit/trinkets:crystal at 32 -48 turn 32 scale .8 main=main
use kit/trinkets:crystal at 52 -26 turn 62 main=main
use kit/trinkets:crystal at 58 4 turn 92 scale .75 main=main
end

part blaze
glow main@50 circle 0 0 100
use kit/trinkets:flame at 0 -48 scale .9 main=#ffe680 trim=main
mirror 0
use kit/trinkets:flame at 38 -36 turn 35 scale .8 main=#ffe680 trim=main
use kit/trinkets:flame at 56 -4 turn 60 scale .7 main=#ffe680 trim=main
end

part dial
glow main@50 circle 0 0 98
flat main@30 circle 0 0 76
rope:6 main circle 0 0 76
line:4 main M0-70v12M35-61l-5 9M61-35l-9 5M70 0h-12M-35-61l5 9M-61-35l9 5M-70 0h12M-61 35l9-5M61 35l-9-5

part stars
glow main@45 circle 0 0 100
use kit/trinkets:spark at -76 -40 scale 1.2 main=main
use kit/trinkets:spark at 74 -58 scale 1.4 main=main
use kit/trinkets:spark at -48 -76 scale .8 main=main
use kit/trinkets:spark at 92 10 scale .9 main=main
use kit/trinkets:spark at -90 36 scale .9 main=main

part tiara
cel:2.5 main M-34 4L-30-12L-16-5L0-24L16-5L30-12L34 4Q0-4-34 4Z
use kit/trinkets:gem at 0 -7 scale .6 main=trim

part horns
mirror 0
use kit/trinkets:horn at -28 0 turn -15 main=main
end

part beard
cel:3.5 main M-36-12Q-20 2 0-8Q18 0 32-14Q38 14 22 24L16 20L0 44L-12 24L-20 28Q-38 14-36-12Z
line:2.5 #241a3c M-7 5q7 4 14 0

part plume
cel:3.5 main M4 4C12-34-30-44-56-14Q-42-18-38-14Q-54-6-54 12Q-26-16-6 6Z

part bomb
rope:3 #f4eedd M4-14q4-14 14-12
cel:3 #241a3c+12 circle 0 0 17
line:3 main circle 0 0 8
use kit/trinkets:spark at 19 -27 main=main

part glass
flat #ffffff@70 M-12-18H12Q12-6 3 0Q12 6 12 18H-12Q-12 6-3 0Q-12-6-12-18Z
fill main M-7-9H7L0 0L10 17H-10L0 0Z
rope:4 trim M-14-20H14M-14 20H14

part glory
glow main@70 circle 0 0 112
fill main@60 star 0 0 12 110 58
fill #fff6 star 0 0 24 92 62
rope:4 #ffd860 circle 0 0 80
use kit/trinkets:gem at 0 -82 scale 1.1 main=main
mirror 0
use kit/trinkets:spark at 42 -69 scale 1.2 main=#fff
use kit/trinkets:gem at 71 -40 turn 60 main=main
use kit/trinkets:spark at 80 2 scale 1.2 main=#fff
end
