view -20 -30 240 240
set plan dragon
set portrait 130 82 146
set size 1.35
color main #3838a8
color trim #58e8ff

part float
use kit/regalia:runes at 102 88 main=trim

part offwing 110 130
use kit/wings:bat at 118 128 turn -25 scale 1.15 flip main=main trim=trim

part wing 84 136
use kit/wings:bat at 86 132 turn 20 scale 1.3 main=main trim=trim

part tail
use kit/creatures:tail main=main trim=trim
use kit/trinkets:bolt at 8 106 scale 1.2 main=#ffe680

include kit/stand/paws main=main trim=#ffc93c

part body
use kit/creatures:trunk main=main trim=trim
use kit/trinkets:spike at 56 136 turn -30 scale .8 main=#ffc93c
use kit/trinkets:spike at 74 130 scale .8 main=#ffc93c
use kit/regalia:tiara at 126 134 turn 180 scale .6 main=#ffc93c trim=#b060ff

part head 122 116
cel #40c8d8 star 112 84 9 52 36
use kit/trinkets:horn at 144 60 turn 5 scale 1.2 main=#ffc93c
use kit/creatures:drake at 134 86 scale 1.08 main=main trim=trim
use kit/trinkets:horn at 112 66 turn -22 scale 1.4 main=#ffc93c
use kit/regalia:tiara at 134 58 scale .6 main=#ffc93c trim=#b060ff
use kit/trinkets:bolt at 196 108 turn 70 scale .8 main=#ffe680

part eyes
use kit/eyes:fierce at 140 79 scale .72 iris=#ffc93c
