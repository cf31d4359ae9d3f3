view -20 -30 240 240
set plan winged
set portrait 104 86 128
set size 1.16
color main #fff0f4
color trim #ff5888
color skin #e8b088

part float
use kit/regalia:stars at 102 88 main=#ffe680

part offwing2 122 146
use kit/wings:feather at 122 146 turn 42 scale 0.9 flip main=trim+30 trim=#ffc93c

part wing2 80 146
use kit/wings:feather at 80 146 turn -42 scale 0.9 main=trim+30 trim=#ffc93c

part offwing 122 132
use kit/wings:feather at 122 132 scale 1.15 flip main=#ffffff trim=trim+30

part wing 80 132
use kit/wings:feather at 80 132 scale 1.15 main=#ffffff trim=trim+30

include kit/stand/greaves main=#ffc93c trim=trim

part hair
use kit/hair:pony main=#f8f0ff

part body
use kit/bodies:dress main=main trim=trim skin=skin

part head
use kit/heads:face skin=skin
use kit/hair:swept main=#f8f0ff
use kit/mouths:lips at 114 119
use kit/regalia:tiara at 108 62 scale 1.2 main=#ffc93c trim=trim
flat #ffc93c star 102 22 8 20 8

part eyes
use kit/eyes:lashes at 112 100 iris=trim

part weapon 146 154
glow trim@60 oval 172 94 34 58
use kit/weapons:greatsword at 148 154 turn 22 main=trim+40 trim=#ffc93c

part arm
use kit/arms:plate main=#ffc93c trim=trim

part offarm
use kit/arms:off-plate main=#ffc93c trim=trim
