view -20 -30 240 240
set plan warrior
set portrait 104 90 140
set size 1.25
color main #f8f0ff
color trim #ffc93c
color skin #ffe0b8

part float
use kit/regalia:glory at 102 88 main=#ffe680

part cape
cel #b87828 star 84 112 15 76 50
cel #ffc93c star 88 104 13 60 40
use kit/bodies:cape main=#e2384f trim=#ffc93c

include kit/stand/greaves main=main trim=trim

part body
use kit/bodies:plate main=main trim=trim
use kit/trinkets:gem at 106 142 main=#e2384f

part head
cel #8c5428 star 94 84 13 58 42
cel skin M72 100Q70 62 108 62Q136 62 146 88L178 98Q166 132 112 132Q74 130 72 100Z
inside fill #ffffff M96 136Q120 104 180 100V140Z
cel:3 skin circle 76 72 12
fill #ff8ab8 circle 76 72 6
cel:3 #241a3c circle 177 98 8
use kit/trinkets:crown at 110 60 turn -4
use kit/mouths:fang at 136 117
fill #ff8ab8@50 oval 94 114 8 5

part eyes
use kit/eyes:fierce at 116 94 scale .88 iris=#38a8e0

part weapon 146 154
group at 146 158 turn 52 scale 0.8
glow #7ae6ff@70 oval 0 -56 22 52
cel:3 #ffffff M-5-8L0-104L5-8Z
cel:3 #ffc93c M-15-2Q0-26 15-2Z
end

part arm
use kit/arms:plate main=main trim=trim

part offarm
use kit/arms:off-plate main=main trim=trim
use kit/weapons:dagger at 66 166 turn -50
