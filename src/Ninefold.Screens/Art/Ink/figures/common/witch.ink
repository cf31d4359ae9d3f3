view -20 -30 240 240
set plan caster
set portrait 104 84 128
color main #8250e6
color hair #ff8ab8

part hair
use kit/hair:long main=hair

part body
use kit/bodies:gown main=main trim=#ffc93c

part head
use kit/heads:face
use kit/hair:fringe main=hair
use kit/mouths:fang at 113 119 scale 0.8

part eyes
use kit/eyes:lashes at 112 101 iris=#22c4a0

part crest@head 102 66
cel main M68 62Q76 34 74 20Q60 16 44 26Q54-6 88-2Q116 16 136 60Z
inside flat:2.5 #ffc93c M62 48Q104 56 136 42V66H62Z
shine M96 14q10 10 16 22
flat:2.5 #ffe680 star 43 32 5 9 4.5

part head
cel main-10 M30 76Q52 56 102 58Q150 52 174 66Q152 80 102 76Q62 86 30 76Z

part weapon 146 154
rope:5 #8a5632 M146 198Q152 150 160 122Q148 108 158 94Q172 84 180 98
use kit/trinkets:orb at 169 108 main=#5cf2c8

part arm
use kit/arms:sleeve at 4 0 main=main trim=#ffc93c

part offarm
use kit/arms:off-sleeve main=main trim=#ffc93c
