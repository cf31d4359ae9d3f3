view -20 -30 240 240
set plan serpent
set portrait 118 84 140
set size 1.2
color main #4888c0
color trim #f0f8ff

part float
use kit/regalia:runes at 102 88 main=#7ae6ff

part root
use kit/creatures:coil main=main trim=trim
cel:3 main M14 152L-4 122L16 132L32 116Z

part body
use kit/bodies:plate main=#ffc93c trim=#28b0a8

part head
cel main M72 66Q66 30 46 16Q96 20 112 54Z
cel main M58 96Q58 48 110 50Q158 52 182 86Q168 134 108 134Q60 132 58 96Z
inside fill trim M60 122Q110 88 186 88V140H60Z
line:2.5 #241a3c M70 88q-3 8 0 16M78 86q-3 8 0 16
use kit/mouths:jagged at 130 111 turn -6 scale 1.35
use kit/trinkets:crown at 120 54 turn 12 scale .8 main=#ffc93c trim=#7ae6ff

part eyes
use kit/eyes:fierce at 128 78 scale .85 iris=#ffe680

part weapon 146 154
use kit/weapons:trident at 160 160 turn 24 main=#ffc93c trim=#e2384f

part arm
use kit/arms:plate main=#ffc93c trim=#28b0a8

part offarm
use kit/arms:off-plate main=#ffc93c trim=#28b0a8
