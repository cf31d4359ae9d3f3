view -20 -30 240 240
set plan winged
set portrait 104 86 128
set size 1.25
color main #483868
color trim #ffc93c
color skin #ece0f0

part float
use kit/regalia:glory at 102 88 main=#ff3858

part offwing 122 132
use kit/wings:bat at 122 132 scale 1.15 flip main=#241a3c+15 trim=#c01838

part wing 80 132
use kit/wings:bat at 80 132 scale 1.15 main=#241a3c+15 trim=#c01838

part cape
cel #c01838 M48 76L80 130H124L158 76L148 134H58Z
use kit/bodies:cape main=#c01838 trim=#ffc93c

part hair
use kit/hair:long main=#ffffff

include kit/stand/greaves main=main trim=trim

part body
use kit/bodies:plate main=main trim=trim
line:7 #e2384f M82 130L122 158
use kit/trinkets:gem at 104 136 main=#e2384f

part head
use kit/heads:elf skin=skin
use kit/hair:swept main=#ffffff
use kit/mouths:fangs at 114 119
cel #e2384f M78 50Q80 14 103 16Q126 14 128 50Z
use kit/trinkets:crown at 103 58 scale 1.3
use kit/trinkets:spike at 103 18 scale .8 main=#ffc93c

part eyes
use kit/eyes:fierce at 112 97 iris=#e2384f

part weapon 146 154
glow #e2384f@70 oval 172 96 30 56
use kit/weapons:sabre at 148 154 turn 34 scale 1.15 main=#ff5878 trim=#ffc93c

part arm
use kit/arms:plate main=main trim=trim

part offarm
use kit/arms:off-plate main=main trim=trim
