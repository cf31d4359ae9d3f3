view -20 -30 240 240
set plan winged
set portrait 104 86 128
set size 1.2
color main #f8ecff
color trim #ffc93c
color skin #c8a0e8

part float
use kit/regalia:dial at 102 88 main=#ff58c8

part offwing2 122 146
use kit/wings:bat at 122 146 turn 42 scale 0.9 flip main=#ffc93c trim=#ff58c8

part wing2 80 146
use kit/wings:bat at 80 146 turn -42 scale 0.9 main=#ffc93c trim=#ff58c8

part offwing 122 132
use kit/wings:bat at 122 132 scale 1.15 flip main=#241a3c+15 trim=#ff58c8

part wing 80 132
use kit/wings:bat at 80 132 scale 1.15 main=#241a3c+15 trim=#ff58c8

part hair
use kit/hair:long main=#28204c

part body
use kit/bodies:gown main=#482878 trim=#ffc93c skin=skin
use kit/trinkets:gem at 102 156 main=#ff8ab8

part head
use kit/heads:elf skin=skin
use kit/hair:parted main=#28204c
use kit/mouths:lips at 114 119
use kit/creatures:ram at 68 58 turn 25 scale .9 main=#ffc93c trim=trim
use kit/creatures:ram at 138 56 turn -25 scale .85 flip main=#ffc93c trim=trim
use kit/regalia:tiara at 104 56 scale .9 main=#ffc93c trim=#ff8ab8
use kit/trinkets:halo at 102 18 main=#ff58c8

part eyes
use kit/eyes:sly at 112 100 iris=#ffc93c

part arm
use kit/arms:slim main=main trim=trim skin=skin

part offarm
use kit/arms:off-slim main=main trim=trim skin=skin

part weapon
glow #ff8ab8@80 circle 170 146 44
use kit/regalia:bomb at 170 146 scale 1.4 main=#ffc93c
line:2.5 #ffffff M170 138v8l6 3

part float
use kit/regalia:bomb at 26 160 scale .75 main=#ff8ab8
use kit/regalia:bomb at 186 24 scale .6 main=#ff8ab8
