view -20 -30 240 240
set plan dragon
set portrait 134 84 138
set size 1.25
color main #f4eedd
color trim #78ff68

part float
use kit/regalia:glory at 102 88 main=trim

part offwing 110 130
use kit/wings:bat at 118 126 turn -25 scale 1.1 flip main=#f4eedd trim=#5828a0

part wing 84 136
use kit/wings:bat at 86 134 turn 20 scale 1.3 main=#f4eedd trim=#5828a0

part tail
use kit/creatures:tail main=#241a3c+18 trim=trim
line:4 #f4eedd M14 146l10-3M22 164l8-8M38 170l3-12
use kit/trinkets:flame at 8 118 scale .8 main=#ffffff trim=trim

include kit/stand/paws main=#241a3c+18 trim=#ffc93c

part body
use kit/creatures:trunk main=#241a3c+18 trim=#241a3c+28
glow trim@90 circle 88 154 34
line:6 #f4eedd M58 138q-8 16 0 30M76 136q-8 18 0 36M94 136q-8 18 0 36M112 132q-6 18 0 34

part head 122 116
use kit/trinkets:flame at 104 92 turn -55 scale 1.1 main=#ffffff trim=trim
use kit/trinkets:horn at 146 60 turn 10 scale 1.1 main=#ffc93c
use kit/creatures:drake at 134 86 scale 1.08 main=#f4eedd trim=#f4eedd-15
use kit/creatures:ram at 108 68 turn 30 scale .85 main=#ffc93c trim=trim
use kit/trinkets:crown at 134 58 scale .75 main=#ffc93c trim=trim
fill #241a3c oval 127 79 11 10
fill #241a3c oval 153 78 8 8

part eyes
use kit/eyes:lamps at 140 79 scale .85 iris=trim

part flame@head
use kit/trinkets:flame at 178 102 turn 110 scale .6 main=#ffffff trim=trim
