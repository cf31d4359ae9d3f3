view -20 -30 240 240
set plan caster
set portrait 104 86 128
set size 1.12
color main #f8f0ff
color trim #b060ff

part float
use kit/trinkets:flame at 28 110 scale .9 main=#ffe680 trim=#ff7a1f
use kit/trinkets:crystal at 180 84 turn 15 main=#7ae6ff
use kit/trinkets:bolt at 38 42 main=#ffe680

part hair
use kit/hair:long main=#ff6a3c
fill #58c8ff M122 90H150Q146 130 152 152Q142 164 122 162Z

part body
use kit/bodies:gown main=#c83c5c trim=#7ae6ff

part head
use kit/heads:elf
use kit/hair:parted main=#ff6a3c
use kit/mouths:smirk at 114 119
cel:3 #58c8ff M112 45Q156 54 148 108Q140 80 118 66Z
use kit/regalia:tiara at 108 54 scale 1.1 main=#ffc93c trim=#b060ff

part eyes
use kit/eyes:lashes at 112 100 iris=#b060ff

part weapon 146 154
use kit/weapons:staff at 148 154 turn 20 main=#ff7a1f trim=#7ae6ff

part arm
use kit/arms:sleeve main=#c83c5c trim=#7ae6ff

part offarm
use kit/arms:off-sleeve main=#c83c5c trim=#7ae6ff
