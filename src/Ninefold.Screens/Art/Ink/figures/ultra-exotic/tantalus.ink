view -20 -30 240 240
set plan knight
set portrait 104 86 128
set size 1.2
color main #b88038
color trim #48c8b8
color skin #90a8b8

part float
use kit/regalia:runes at 102 88 main=trim

part cape
use kit/bodies:tatters main=#582848 trim=trim

include kit/stand/greaves main=main trim=trim

part body
use kit/bodies:plate main=main trim=trim

part head
cel #e2384f M56 62Q50 6 104 8Q146 8 152 50L128 54H80Z
inside line:2.5 #e2384f-35 M70 24l14 30M94 10l4 40M122 12l-6 38
use kit/heads:helm main=main trim=#ffc93c
use kit/regalia:beard at 112 134 scale .6 main=#c9d4ec

part eyes
use kit/eyes:glow at 113 99 scale .8 iris=trim

part weapon 146 154
line:5 #c9d4ec M146 154Q176 150 178 118
cel:3 #c9d4ec star 180 102 9 29 19
cel:3 #241a3c+25 circle 180 102 18

part arm
use kit/arms:plate main=main trim=trim

part offarm
use kit/arms:off-plate main=main trim=trim
cel #ffc93c circle 62 156 43
cel:3 main-15 circle 62 156 35
line:3 trim circle 62 156 28
cel:3 #e2384f M62 146C40 134 40 176 62 174C84 176 84 134 62 146Z
use kit/trinkets:leaf at 62 146 turn 35 scale .45 main=#5cd65c

part float
line:4 #c9d4ec M170 196a6 4 0 1 0 .1 0M182 190a6 4 0 1 0 .1 0M192 182a5 5 0 1 0 .1 0
