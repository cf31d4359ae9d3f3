view -20 -30 240 240
set plan caster
set portrait 104 86 128
set size 1.2
color main #e8e0f8
color trim #ffc93c

part float
use kit/regalia:dial at 102 88 main=#ffe680

part spin 24 60
use kit/trinkets:gear at 24 60 main=#ffc93c trim=#b060ff

part spin2 182 36
use kit/trinkets:gear at 182 36 scale .8 main=#c9d4ec trim=#b060ff

part offwing2 122 146
use kit/wings:feather at 122 146 turn 42 scale 0.9 flip main=#ffffff trim=#ffc93c

part wing2 80 146
use kit/wings:feather at 80 146 turn -42 scale 0.9 main=#ffffff trim=#ffc93c

part cape
use kit/bodies:cape main=#5838a0 trim=#ffc93c

part body
use kit/bodies:robe main=main trim=trim

part hair
use kit/hair:bob main=#ffffff

part head
use kit/heads:human
use kit/regalia:beard at 111 124 scale 1.45 main=#ffffff
cel:3 #ffffff M82 88q10-14 26-2q-14 6-26 2ZM118 86q16-12 26 2q-12 4-26-2Z
use kit/regalia:glass at 102 34 main=#ff7a1f trim=#ffc93c
use kit/regalia:tiara at 102 62 main=#ffc93c trim=#7ae6ff

part eyes
use kit/eyes:calm at 112 98 scale .85 iris=#7ae6ff

part weapon 146 154
use kit/weapons:scythe at 148 154 turn 20 main=#ffc93c trim=#7ae6ff

part arm
use kit/arms:sleeve main=main trim=trim

part offarm
use kit/arms:off-sleeve main=main trim=trim
