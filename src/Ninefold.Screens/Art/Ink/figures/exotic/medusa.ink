view -20 -30 240 240
set plan serpent
set portrait 104 78 144
set size 1.16
color main #28a078
color trim #ffc93c
color skin #b8e8a8

part float
use kit/regalia:stars at 102 88 main=#5cd65c

part root
use kit/creatures:coil main=main trim=#ffe680

part body
use kit/bodies:dress main=#6838b0 trim=#ffc93c skin=skin

part hair
mirror 102
rope:11 main M72 104Q36 124 34 96
use kit/creatures:snake at 30 92 turn 20 flip main=main trim=trim
rope:11 main M70 76Q36 84 40 54
use kit/creatures:snake at 36 50 turn 25 flip main=main trim=trim
rope:11 main M88 58Q62 44 76 22
use kit/creatures:snake at 72 20 turn 30 flip main=main trim=trim
end
rope:11 main M104 54Q92 30 104 10
use kit/creatures:snake at 106 8 turn -20 main=main trim=trim

part head
use kit/heads:face skin=skin
use kit/hair:parted main=main
use kit/mouths:fang at 114 119
use kit/regalia:tiara at 108 62 scale .9 main=#ffc93c trim=#e2384f

part eyes
use kit/eyes:sly at 112 100 iris=#ffc93c

part arm
use kit/arms:slim main=main trim=trim skin=skin

part offarm
use kit/arms:off-slim main=main trim=trim skin=skin

part weapon
cel:3 #ffc93c circle 164 140 19
flat #7ae6ff circle 164 140 13
shine M162 132l9 8
