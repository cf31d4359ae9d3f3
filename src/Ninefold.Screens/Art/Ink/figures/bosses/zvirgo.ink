view -20 -30 240 240
set plan caster
set portrait 104 86 130
set size 1.5
color main #e8e0ff
color trim #ffc93c

part float
use kit/regalia:runes at 102 88 main=#a8b8ff

part offwing2 122 146
use kit/wings:feather at 122 146 turn 42 scale 0.9 flip main=#ffffff trim=#a8b8ff

part wing2 80 146
use kit/wings:feather at 80 146 turn -42 scale 0.9 main=#ffffff trim=#a8b8ff

part hair
use kit/hair:long main=#8878e8

part body
use kit/bodies:gown main=#303888 trim=#ffc93c
line:1.5 #ffffff M76 184L90 168L110 180L126 170
use kit/trinkets:spark at 90 168 scale .6 main=#ffffff
use kit/trinkets:spark at 110 180 scale .6 main=#ffffff
use kit/trinkets:spark at 126 170 scale .6 main=#ffffff

part head
use kit/heads:face
use kit/hair:parted main=#8878e8
use kit/mouths:lips at 114 119
flat #ffe680 star 104 42 5 17 7
flat #ffe680 star 74 54 5 11 5
flat #ffe680 star 134 54 5 11 5

part eyes
use kit/eyes:calm at 112 100 iris=#b060ff

part weapon 146 154
group at 148 154 turn 20
rope:3 #ffc93c M0 20V-80
mirror 0
use kit/trinkets:leaf at 0 -40 turn 35 scale .6 main=#ffc93c
use kit/trinkets:leaf at 0 -54 turn 35 scale .6 main=#ffc93c
use kit/trinkets:leaf at 0 -68 turn 35 scale .6 main=#ffc93c
end
use kit/trinkets:leaf at 0 -78 scale .7 main=#ffc93c
end

part arm
use kit/arms:slim main=main trim=trim

part offarm
use kit/arms:off-slim main=main trim=trim
