view -20 -30 240 240
set plan insect
set portrait 120 78 130
set size 1.12
color main #9c3cb8
color trim #ffc93c
color skin #c8e870

part offwing 122 132
use kit/wings:gauze at 122 132 scale 1.15 flip main=#7ae6ff trim=#ff8ab8

part wing 80 132
use kit/wings:gauze at 80 132 scale 1.15 main=#7ae6ff trim=#ff8ab8

part tail
cel #ffc93c oval 42 152 42 30
inside line:9 main M20 122q-10 30 0 60M42 120q-10 30 0 64M64 122q-10 30 0 60

include kit/stand/crawl main=main trim=trim

part body
cel main oval 104 162 36 20
use kit/bodies:dress at 16 -14 main=main trim=trim skin=skin

part head
rope:3 main M104 48Q92 14 72 22M138 46Q150 12 168 22
use kit/trinkets:orb at 72 22 scale .5 main=#ffc93c
use kit/trinkets:orb at 168 22 scale .5 main=#ffc93c
use kit/heads:face at 26 -2 scale .92 skin=skin
use kit/hair:parted at 26 -2 scale .92 main=main
use kit/trinkets:crown at 120 46
use kit/mouths:lips at 130 108

part eyes
use kit/eyes:sly at 128 90 scale .9 iris=#e2384f

part arm
rope:7 skin M134 128L160 138
cel:3 #ffc93c M158 142Q162 104 190 108Q172 122 168 146Z
