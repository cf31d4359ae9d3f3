view -20 -30 240 240
set plan caster
set portrait 104 86 128
set size 1.2
color main #301c58
color trim #88ff58

part float
use kit/regalia:runes at 102 88 main=trim

part tail
use kit/creatures:tentacle at 60 150 turn 130 scale 1.6 main=#6838a8 trim=trim
use kit/creatures:tentacle at 66 176 turn 85 scale 1.3 main=#6838a8 trim=trim
use kit/creatures:tentacle at 146 176 turn -85 scale 1.2 flip main=#6838a8 trim=trim

part body
use kit/bodies:robe main=main trim=#ffc93c
use kit/eyes:one at 108 150 scale .9 iris=trim

part head
use kit/heads:hood main=main trim=#ffc93c
use kit/creatures:ram at 70 62 turn 20 scale .95 main=#241a3c+30 trim=trim
use kit/creatures:ram at 140 60 turn -20 scale .85 flip main=#241a3c+30 trim=trim
cel:3 #f4eedd M86 80Q112 62 140 80L138 104L122 136H106L88 104Z
fill #241a3c oval 101 96 9 8
fill #241a3c oval 127 96 8 8
fill #241a3c M110 118l4 8l4-8Z
line:2 #e2384f star 114 78 5 7 3

part eyes
use kit/eyes:lamps at 114 96 scale .85 iris=trim

part weapon 146 154
group at 148 154 turn 20
rope:5 #241a3c+25 M0 42V-60
use kit/trinkets:flame at 0 -60 scale .9 main=#ffffff trim=trim
use kit/eyes:one at 0 -74 iris=#b060ff
end

part arm
use kit/arms:sleeve main=main trim=#ffc93c

part offarm
use kit/arms:off-sleeve main=main trim=#ffc93c
