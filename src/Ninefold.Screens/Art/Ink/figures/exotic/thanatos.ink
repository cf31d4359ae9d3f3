view -20 -30 240 240
set plan winged
set portrait 104 86 128
set size 1.16
color main #282440
color trim #c8d0ff
color skin #e4e0f4

part float
use kit/regalia:dial at 102 88 main=#8c78d8

part offwing 122 132
use kit/wings:feather at 122 132 scale 1.15 flip main=#241a3c+18 trim=#6858a8

part wing 80 132
use kit/wings:feather at 80 132 scale 1.15 main=#241a3c+18 trim=#6858a8

part body
use kit/creatures:wisp main=main trim=trim

part head
use kit/heads:hood main=main trim=trim
use kit/heads:face at 40 40 scale .68 skin=skin
use kit/hair:swept at 40 40 scale .68 main=#ffffff
use kit/mouths:frown at 116 121 scale .7

part eyes
use kit/eyes:sly at 116 107 scale .66 iris=#b060ff

part weapon 146 154
use kit/weapons:scythe at 146 154 turn 6 scale 1.12 main=trim trim=#b060ff

part arm
use kit/arms:sleeve main=main trim=trim skin=skin

part offarm
use kit/arms:off-sleeve main=main trim=trim skin=skin
use kit/regalia:glass at 60 172 scale .9 main=#b060ff trim=#ffc93c
