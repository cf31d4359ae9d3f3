view -20 -30 240 240
set plan winged
set portrait 104 86 128
set size 1.45
color main #ffffff
color trim #ffc93c

part float
use kit/regalia:dial at 102 88 main=#ffe680

part offwing 122 132
use kit/wings:feather at 122 132 scale 1.15 flip main=#ffffff trim=#ffe680

part wing 80 132
use kit/wings:feather at 80 132 scale 1.15 main=#ffffff trim=#ffe680

part hair
use kit/hair:long main=#fff0b0

part body
use kit/bodies:robe main=main trim=trim

part head
use kit/heads:elf
use kit/hair:parted main=#fff0b0
use kit/mouths:frown at 114 119
use kit/trinkets:leaf at 76 68 turn -60 scale .8 main=#ffc93c
use kit/trinkets:leaf at 90 60 turn -30 scale .8 main=#ffc93c
use kit/trinkets:leaf at 132 62 turn 40 scale .8 main=#ffc93c
use kit/trinkets:gem at 114 66 scale .9 main=#5cd65c
use kit/trinkets:halo at 102 28

part eyes
use kit/eyes:sly at 112 100 iris=#5cd65c

part weapon 146 154
use kit/weapons:sword at 148 154 turn 20 main=#ffe680 trim=#ffc93c

part arm
use kit/arms:plate main=#ffc93c trim=#ffffff

part offarm
use kit/arms:off-plate main=#ffc93c trim=#ffffff
