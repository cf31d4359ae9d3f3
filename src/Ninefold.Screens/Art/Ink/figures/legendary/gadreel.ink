view -20 -30 240 240
set plan winged
set portrait 104 86 128
set size 1.12
color main #e0e8f8
color trim #38b8c8

part offwing 122 132
use kit/wings:feather at 122 132 scale 1.15 flip main=#ffffff trim=trim

part wing 80 132
use kit/wings:feather at 80 132 scale 1.15 main=#ffffff trim=trim

include kit/stand/greaves main=main trim=trim

part body
use kit/bodies:plate main=main trim=#ffc93c

part hair
use kit/hair:bob main=#384878

part head
use kit/heads:face
use kit/hair:swept main=#384878
use kit/mouths:frown at 114 119
flat #ffc93c box 74 90 72 16 5
use kit/trinkets:gem at 112 98 scale .8 main=trim
use kit/trinkets:halo at 102 32 scale 1.2

part weapon 146 154
use kit/weapons:spear at 148 154 turn 20 main=#7ae6ff trim=#ffc93c

part arm
use kit/arms:plate main=main trim=#ffc93c

part offarm
use kit/arms:off-plate main=main trim=#ffc93c
use kit/weapons:buckler at 68 162 main=trim trim=#ffc93c
