view -20 -30 240 240
set plan caster
set portrait 104 86 128
set size 1.25
color main #58c8f0
color trim #ffe680

part float
use kit/regalia:glory at 102 88 main=#ffc93c

part offwing2 122 146
use kit/wings:gauze at 122 146 turn 42 scale 0.9 flip main=#ffffff trim=#7ae6ff

part wing2 80 146
use kit/wings:gauze at 80 146 turn -42 scale 0.9 main=#ffffff trim=#7ae6ff

part hair
use kit/hair:pony main=#ff9838
use kit/hair:pony at 204 0 flip main=#ff9838

include kit/stand/bare main=#ffd9b8 trim=trim

part body
use kit/bodies:dress main=#ffffff trim=main
use kit/bodies:belt main=#ffc93c trim=trim

part head
use kit/heads:face
use kit/hair:fringe main=#ff9838
use kit/mouths:open at 114 119
cel #f8e0a0 oval 102 58 62 12
cel #f8e0a0 M70 56Q70 24 102 24Q134 24 134 56Z
inside fill main box 66 44 72 9
flat #ffc93c star 76 46 12 17 10
flat #8a5632 circle 76 46 7

part eyes
use kit/eyes:lashes at 112 100 iris=#28a8e0

part weapon 146 154
group at 148 154 turn 20
rope:5 #5cd65c-10 M0 40V-56
use kit/trinkets:leaf at 0 -24 turn 60 scale .7 main=#5cd65c
glow #ffe680@80 circle 0 -74 42
cel:3 #ffc93c star 0 -74 14 29 17
cel:3 #8a5632 circle 0 -74 13
end

part arm
use kit/arms:slim main=main trim=trim

part offarm
use kit/arms:off-slim main=main trim=trim

part float
use kit/trinkets:bubble at 22 156 scale 1.3 main=#7ae6ff
use kit/trinkets:bubble at 38 178 scale .9 main=#7ae6ff
