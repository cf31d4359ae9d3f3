view -20 -30 240 240
set plan caster
set portrait 104 86 128
set size 1.12
color main #8c1c44
color trim #ffc93c

part float
use kit/regalia:runes at 102 88 main=#ff5a8c

part body
use kit/bodies:robe main=main trim=trim

part head
use kit/heads:hood main=main trim=trim
cel:3 #f4eedd M88 86Q112 70 138 86Q138 116 114 128Q90 116 88 86Z
line:3 #e2384f M114 80v12M100 108v8M127 108v8
fill #241a3c oval 100 99 8 6
fill #241a3c oval 127 99 7 6
use kit/trinkets:gem at 112 52 scale .9 main=#ffc93c

part eyes
use kit/eyes:lamps at 114 99 scale .6 iris=#e2384f

part arm
use kit/arms:sleeve main=main trim=trim

part offarm
use kit/arms:off-sleeve main=main trim=trim

part weapon
cel:3 #241a3c+15 M146 146l-4-26l24 6l24-10l-2 28l-22 8Z
flat #f4eedd M148 140l-2-22l20 6l20-10l-1 24l-19 8Z
use kit/trinkets:flame at 166 120 scale .6 main=#ffffff trim=#b060ff
