view -20 -30 240 240
set plan beast
set portrait 118 100 160
set size 1.08
color main #7c6490
color trim #f0a078

part tail
use kit/creatures:tail main=main trim=trim
use kit/trinkets:flame at 8 118 scale .8 main=#ffe680 trim=#ff7a1f

include kit/stand/paws main=main trim=trim

part body
use kit/creatures:trunk main=main trim=trim

part head3 120 120
use kit/creatures:hound at 142 72 turn -12 scale .8 main=main-10 trim=trim
use kit/eyes:fierce at 147 66 turn -12 scale .55 iris=#ff7a1f

part head2 90 130
use kit/creatures:hound at 72 94 scale .8 flip main=main trim=trim
use kit/eyes:fierce at 68 90 scale .55 flip iris=#ff7a1f
rope:8 #e2384f M62 122q16 6 30-4

part head 120 150
rope:10 #e2384f M102 144q20 18 46 6
use kit/trinkets:spike at 118 156 turn 190 scale .5 main=#c9d4ec
use kit/trinkets:spike at 136 158 turn 170 scale .5 main=#c9d4ec
use kit/creatures:hound at 130 124 scale .9 main=main trim=trim

part eyes
use kit/eyes:fierce at 135 119 scale .62 iris=#ff7a1f
