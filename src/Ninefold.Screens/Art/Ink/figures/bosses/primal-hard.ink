view -20 -30 240 240
set plan beast
set portrait 138 92 146
set size 1.8
color main #40303c
color trim #ff7a1f

part float
use kit/regalia:blaze at 110 96 main=#e2384f

part tail
use kit/creatures:tail main=main trim=trim
use kit/trinkets:flame at 10 112 scale .9 main=#ffe680 trim=#ff7a1f
cel:3 #241a3c+25 star 10 112 8 20 13

include kit/stand/paws main=main trim=#ff7a1f

part body
use kit/trinkets:crystal at 52 138 turn -40 scale 1.3 main=#ff7a1f
use kit/trinkets:crystal at 70 130 turn -22 scale 1.7 main=#e2384f
use kit/trinkets:crystal at 92 126 turn -10 scale 1.8 main=#ff7a1f
use kit/creatures:trunk main=main trim=trim
line:4 #ff7a1f M56 142l10 8l-4 12M80 140l8 12l-6 12

part head 122 124
cel #e2384f star 114 84 10 62 42
use kit/creatures:drake at 136 94 scale 1.25 main=main trim=trim
use kit/trinkets:spike at 188 82 turn 15 scale 1.4 main=#ffe680
use kit/trinkets:horn at 154 62 turn 35 scale 1.2 main=#ffe680
use kit/trinkets:horn at 122 64 scale 1.4 main=#ffe680

part eyes
use kit/eyes:glow at 142 85 scale .95 iris=#ffe680
