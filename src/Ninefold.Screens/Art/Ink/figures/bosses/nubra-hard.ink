view -20 -30 240 240
set plan spirit
set portrait 104 86 132
set size 1.6
color main #180f38
color trim #ff58b8
color skin #8878c8

part float
glow trim circle 102 80 106
flat trim star 102 80 20 94 78
cel #241a3c circle 102 80 76

part offwing 122 132
use kit/wings:bat at 122 132 scale 1.15 flip main=main+15 trim=trim

part wing 80 132
use kit/wings:bat at 80 132 scale 1.15 main=main+15 trim=trim

part cape
use kit/creatures:puff at 40 170 scale .8 main=main+20 trim=trim
use kit/creatures:puff at 166 174 scale .7 main=main+20 trim=trim

part hair
use kit/hair:long main=#ffffff

part body
use kit/creatures:wisp main=main trim=trim
use kit/eyes:one at 104 148 iris=trim

part head
use kit/heads:elf skin=skin
use kit/hair:parted main=#ffffff
use kit/mouths:smile at 114 119
cel:3 main+15 M78 110Q112 104 144 108L114 144Z
use kit/regalia:horns at 103 56 scale 1.1 main=trim
use kit/regalia:tiara at 104 58 scale .9 main=#c9d4ec trim=trim

part eyes
use kit/eyes:glow at 112 97 iris=trim

part weapon 146 154
use kit/weapons:scythe at 148 154 turn 20 main=trim trim=#c9d4ec

part arm
use kit/arms:sleeve main=main trim=trim skin=skin

part offarm
use kit/arms:off-sleeve main=main trim=trim skin=skin
