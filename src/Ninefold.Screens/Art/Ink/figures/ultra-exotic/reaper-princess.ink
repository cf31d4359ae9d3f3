view -20 -30 240 240
set plan warrior
set portrait 104 86 128
set size 1.2
color main #30244c
color trim #ff68a8
color skin #fdeaf0

part float
use kit/regalia:runes at 102 88 main=trim

part offwing2 122 146
use kit/wings:bat at 122 146 turn 42 scale 0.9 flip main=main trim=trim

part wing2 80 146
use kit/wings:bat at 80 146 turn -42 scale 0.9 main=main trim=trim

part hair
use kit/hair:pony main=#f0e0ff
use kit/hair:pony at 204 0 flip main=#f0e0ff

include kit/stand/boots main=#ffffff trim=main

part body
use kit/bodies:dress main=main trim=trim skin=skin
use kit/trinkets:flower at 102 156 scale .7 main=trim

part head
use kit/heads:face skin=skin
use kit/hair:fringe main=#f0e0ff
use kit/mouths:fang at 114 119
use kit/trinkets:crown at 108 50 turn 10 scale .85 main=#241a3c+25 trim=trim
use kit/trinkets:skull at 64 64 turn -20 scale 1.1
use kit/trinkets:flower at 142 62 scale .8 main=trim

part eyes
use kit/eyes:lashes at 112 100 iris=#e2384f

part weapon 146 154
use kit/weapons:scythe at 144 156 turn 6 scale 1.22 main=trim+20 trim=#241a3c

part arm
use kit/arms:slim main=main trim=trim skin=skin

part offarm
use kit/arms:off-slim main=main trim=trim skin=skin
