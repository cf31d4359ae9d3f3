view -20 -30 240 240
set plan caster
set portrait 104 86 128
set size 1.16
color main #3058b8
color trim #ffc93c

part float
use kit/regalia:dial at 102 88 main=#ffc93c

part hair
use kit/hair:bob main=#88e8e0

part body
use kit/bodies:robe main=main trim=trim

part head
use kit/heads:face
use kit/hair:fringe main=#88e8e0
use kit/mouths:smile at 114 119
cel main M66 62L84 8Q104-2 118 12L138 60Z
cel main oval 102 64 58 11
cel:3 #ffc93c circle 104 36 16
flat #ffffff circle 104 36 11
line:2.5 #241a3c M104 28v8l6 4
line:3 #ffc93c circle 128 101 14
line:1.5 #ffc93c M140 108q6 14-2 24

part eyes
use kit/eyes:bright at 112 101 iris=#ff7a1f

part weapon 146 154
group at 148 154 turn 20
rope:5 #ffc93c M0 42V-52
glow #7ae6ff@80 circle 0 -72 34
use kit/regalia:glass at 0 -72 main=#7ae6ff trim=#ffc93c
end

part arm
use kit/arms:sleeve main=main trim=trim

part offarm
use kit/arms:off-sleeve main=main trim=trim

part spin 30 150
use kit/trinkets:gear at 30 150 scale .8 main=#ffc93c trim=#7ae6ff
