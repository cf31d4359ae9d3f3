view -20 -30 240 240
set plan caster
set portrait 104 86 128
set size 1.2
color main #ffffff
color trim #ffc93c

part float
use kit/regalia:sun at 102 88 main=#ffe680

part cape
use kit/bodies:cape main=#3060c8 trim=#ffc93c

part hair
use kit/hair:long main=#7c4828

part body
use kit/bodies:gown main=main trim=trim
cel:3 #ffc93c M82 124H120L118 152H85Z

part head
use kit/heads:face
use kit/hair:parted main=#7c4828
use kit/mouths:smile at 114 119
cel #3060c8 M50 70Q34 4 104 2Q146 4 150 40L126 50H80Z
inside line:2.5 #ffffff@60 M62 26l18 26M90 6l6 40M122 8l-6 38
use kit/heads:dome at 0 -6 main=#ffc93c trim=#ffffff
use kit/trinkets:leaf at 76 72 turn -50 scale .6 main=#5cd65c
use kit/trinkets:leaf at 90 68 turn -40 scale .6 main=#5cd65c

part eyes
use kit/eyes:lashes at 112 102 iris=#6888b8

part weapon 146 154
use kit/weapons:spear at 148 154 turn 20 main=#ffc93c trim=#ffffff

part arm
use kit/arms:slim main=main trim=trim

part offarm
use kit/arms:off-slim main=main trim=trim
use kit/weapons:buckler at 68 164 scale 1.15 main=#3060c8 trim=#ffc93c

part float
cel:3 #f4eedd M10 96L12 74L22 80H32L42 74L44 96Q46 122 27 122Q8 122 10 96Z
flat:2 #ffe680 circle 20 92 7
flat:2 #ffe680 circle 35 92 7
fill #241a3c circle 21 92 3
fill #241a3c circle 36 92 3
flat:1.5 #ff7a1f M24 98h7l-3 7Z
