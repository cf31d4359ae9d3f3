view -20 -30 240 240
set plan dragon
set portrait 132 84 134
set size 1.12
color main #8c2430
color trim #ff7a1f

part offwing 122 132
use kit/wings:bat at 122 132 scale 1.15 flip main=#241a3c+15 trim=#ff7a1f

part wing 80 132
use kit/wings:bat at 80 132 scale 1.15 main=#241a3c+15 trim=#ff7a1f

part tail
use kit/creatures:tail main=main trim=trim
use kit/trinkets:spike at 8 118 turn -10 scale 1.2 main=#c9d4ec

include kit/stand/paws main=main trim=#241a3c+20

part body
use kit/creatures:trunk main=main trim=trim
cel:3 #50506c M52 132Q80 116 108 130L100 160H58Z
use kit/trinkets:gem at 80 142 main=#ff7a1f

part head 122 116
use kit/creatures:drake at 130 86 scale 1.05 main=main trim=trim
cel:3 #50506c M96 66Q128 40 162 70L184 74L180 80Q130 58 96 76Z
use kit/creatures:ram at 106 66 turn 30 scale .9 main=#241a3c+25 trim=trim
use kit/trinkets:spike at 138 56 turn 10 scale 1.1 main=#ff7a1f
use kit/trinkets:spike at 172 74 turn 20 scale .8 main=#ff7a1f

part eyes
use kit/eyes:fierce at 138 81 scale .66 iris=#ffe680

part flame@head
use kit/trinkets:flame at 172 102 turn 105 scale .7 main=#ffe680 trim=#ff7a1f
