view -20 -30 240 240
set plan caster
set portrait 104 86 128
set size 1.2
color main #701838
color trim #ffc93c
color skin #e0d4e4

part float
use kit/regalia:blaze at 102 88 main=#c81838

part cape
use kit/bodies:cape main=#241a3c+15 trim=#e2384f

part body
use kit/bodies:robe main=main trim=trim
line:3 #ffc93c M88 138h36M88 148h38M86 158h42
use kit/bodies:scarf main=#c9d4ec trim=trim

part head
use kit/heads:elf skin=skin
use kit/hair:swept main=#241a3c+15
use kit/mouths:fang at 114 119
rope:4 #241a3c+15 M114 113q-14-4-24 4q-6 0-5-6M114 113q12-4 22 4q6 0 5-6
cel main M68 60Q70 24 102 10Q136 24 138 60Z
use kit/trinkets:gem at 103 34 scale 1.2 main=#e2384f
cel #c9d4ec box 56 54 94 22 11
line:2 #c9d4ec-35 M72 60v9M90 62v9M112 60v9M132 62v9

part eyes
use kit/eyes:sly at 112 98 iris=#e2384f

part arm
use kit/arms:sleeve main=main trim=trim skin=skin

part offarm
use kit/arms:off-sleeve main=main trim=trim skin=skin

part weapon
glow #e2384f@80 circle 168 122 40
cel:3 #ffc93c M152 116H186Q186 138 172 142V156L182 162H156L166 156V142Q152 138 152 116Z
use kit/trinkets:flame at 169 118 scale .55 main=#ff8ab8 trim=#e2384f
