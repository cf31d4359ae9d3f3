view -20 -30 240 240
set plan winged
set portrait 104 86 128
set size 1.16
color main #482878
color trim #ff58c8
color skin #c8a0e8

part float
use kit/regalia:stars at 102 88 main=trim

part offwing 122 132
use kit/wings:bat at 122 132 scale 1.15 flip main=#241a3c+15 trim=trim

part wing 80 132
use kit/wings:bat at 80 132 scale 1.15 main=#241a3c+15 trim=trim

part tail
rope:4 main M80 170Q40 190 34 160
flat trim M34 146l10 16H24Z

include kit/stand/boots main=#241a3c+15 trim=trim

part hair
use kit/hair:pony main=#28204c

part body
use kit/bodies:dress main=main trim=trim skin=skin

part head
use kit/heads:elf skin=skin
use kit/hair:fringe main=#28204c
use kit/mouths:fang at 114 119
use kit/creatures:ram at 70 56 turn 25 scale .75 main=trim trim=trim
use kit/creatures:ram at 136 54 turn -25 scale .7 flip main=trim trim=trim

part eyes
use kit/eyes:sly at 112 100 iris=#ffc93c

part arm
use kit/arms:slim main=main trim=trim skin=skin

part offarm
use kit/arms:off-slim main=main trim=trim skin=skin

part weapon
glow trim@70 circle 166 140 36
use kit/regalia:bomb at 166 140 scale 1.1 main=trim
