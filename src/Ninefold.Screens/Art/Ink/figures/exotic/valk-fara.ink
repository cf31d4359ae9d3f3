view -20 -30 240 240
set plan winged
set portrait 104 86 128
set size 1.16
color main #e0e8fc
color trim #ffc93c

part float
use kit/regalia:sun at 102 88 main=#a8e0ff

part offwing 122 132
use kit/wings:feather at 122 132 scale 1.15 flip main=#ffffff trim=#9cc8ff

part wing 80 132
use kit/wings:feather at 80 132 scale 1.15 main=#ffffff trim=#9cc8ff

part hair
use kit/hair:long main=#ffb858

include kit/stand/greaves main=main trim=trim

part body
use kit/bodies:dress main=#3c68d0 trim=#ffc93c

part head
use kit/heads:face
use kit/hair:fringe main=#ffb858
use kit/mouths:smile at 114 119
use kit/wings:feather at 64 76 turn 22 scale .62 main=#ffffff trim=#ffc93c
use kit/wings:feather at 142 74 turn -22 scale .62 flip main=#ffffff trim=#ffc93c
use kit/heads:dome at 0 -6 main=main trim=trim
use kit/trinkets:gem at 108 64 scale 1.2 main=#7ae6ff
rope:9 #ffb858 M66 120L62 156

part eyes
use kit/eyes:lashes at 112 102 iris=#38a8e0

part weapon 146 154
group at 148 154 turn 20
cel:3 #e2384f M2-74Q24-80 42-66L28-58L38-44Q18-54 2-48Z
use kit/weapons:spear at 0 0 main=#ffc93c trim=#7ae6ff
end

part arm
use kit/arms:plate main=main trim=trim

part offarm
use kit/arms:off-plate main=main trim=trim
use kit/weapons:buckler at 66 166 scale .85 main=#e2384f trim=#ffc93c
