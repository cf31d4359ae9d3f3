view -20 -30 240 240
set plan winged
set portrait 104 86 128
set size 1.55
color main #ffc93c
color trim #ffffff

part float
use kit/regalia:glory at 102 88 main=#ff7a1f

part offwing2 122 146
use kit/wings:feather at 122 146 turn 42 scale 0.9 flip main=#ff7a1f trim=#ffe680

part wing2 80 146
use kit/wings:feather at 80 146 turn -42 scale 0.9 main=#ff7a1f trim=#ffe680

part offwing 122 132
use kit/wings:feather at 122 132 scale 1.15 flip main=#ffc93c trim=#ff7a1f

part wing 80 132
use kit/wings:feather at 80 132 scale 1.15 main=#ffc93c trim=#ff7a1f

part hair
use kit/hair:long main=#ffffff

part body
use kit/bodies:robe main=#ffffff trim=#ff7a1f
use kit/bodies:plate main=main trim=trim

part head
use kit/heads:elf
use kit/hair:parted main=#ffffff
use kit/mouths:frown at 114 119
use kit/trinkets:crown at 103 58 scale 1.4 main=#ffc93c trim=#ff7a1f
use kit/trinkets:halo at 102 6 scale 1.2 main=#ff7a1f

part eyes
use kit/eyes:fierce at 112 100 iris=#ff7a1f

part weapon 146 154
use kit/trinkets:flame at 166 106 turn 20 scale 1.3 main=#ffe680 trim=#ff7a1f
use kit/weapons:greatsword at 148 154 turn 20 scale 1.05 main=#ffffff trim=#ff7a1f

part arm
use kit/arms:plate main=main trim=trim

part offarm
use kit/arms:off-plate main=main trim=trim
