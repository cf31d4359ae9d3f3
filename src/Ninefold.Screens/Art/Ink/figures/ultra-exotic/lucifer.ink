view -20 -30 240 240
set plan winged
set portrait 104 86 128
set size 1.2
color main #28203c
color trim #ffc93c
color skin #f4dcd8

part float
use kit/regalia:sun at 102 88 main=#d82848

part offwing2 122 146
use kit/wings:feather at 122 146 turn 42 scale 0.9 flip main=#241a3c+15 trim=#e2384f

part wing2 80 146
use kit/wings:feather at 80 146 turn -42 scale 0.9 main=#241a3c+15 trim=#e2384f

part wing3 80 116
use kit/wings:feather at 80 112 turn 32 main=#241a3c+15 trim=#e2384f

part offwing3 122 116
use kit/wings:feather at 122 112 turn -32 flip main=#241a3c+15 trim=#e2384f

part offwing 122 132
use kit/wings:feather at 122 132 scale 1.15 flip main=#241a3c+20 trim=#e2384f

part wing 80 132
use kit/wings:feather at 80 132 scale 1.15 main=#241a3c+20 trim=#e2384f

include kit/stand/greaves main=main trim=trim

part body
use kit/bodies:plate main=main trim=trim
use kit/trinkets:gem at 106 142 main=#e2384f

part hair
use kit/hair:bob main=#ffe680

part head
use kit/heads:elf skin=skin
use kit/hair:parted main=#ffe680
use kit/mouths:smirk at 114 119
use kit/regalia:horns at 103 56 scale .85 main=#e2384f
flat #ffffff star 104 22 4 19 5

part eyes
use kit/eyes:sly at 112 100 iris=#e2384f

part weapon 146 154
group at 148 154 turn 20
use kit/weapons:spear at 0 0 scale 1.05 main=#e2384f trim=#ffc93c
use kit/trinkets:flame at 0 -84 scale .6 main=#ffe680 trim=#e2384f
end

part arm
use kit/arms:plate main=main trim=trim

part offarm
use kit/arms:off-plate main=main trim=trim
