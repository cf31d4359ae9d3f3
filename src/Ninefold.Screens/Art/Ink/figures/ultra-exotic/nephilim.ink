view -20 -30 240 240
set plan golem
set portrait 104 84 140
set size 1.2
color main #e8e0d0
color trim #ffc93c
color skin #c89070

part float
use kit/regalia:sun at 102 88 main=#ffffff

part wing 70 120
use kit/wings:feather at 72 116 turn 22 scale 1.2 main=#ffffff trim=#ffc93c

part offwing 134 120
use kit/wings:bat at 132 116 turn -22 scale 1.15 flip main=#241a3c+15 trim=#b060ff

include kit/stand/greaves main=main trim=trim

part body
use kit/creatures:hulk main=main trim=trim
flat #ffc93c star 104 140 8 21 11
use kit/trinkets:orb at 104 140 scale .7 main=#7ae6ff

part offarm 58 116
use kit/creatures:fist at 52 116 main=main trim=trim

part arm 146 116
use kit/creatures:fist at 152 116 flip main=main trim=trim

part head
use kit/hair:bob at 14 4 scale .88 main=#ffffff
use kit/heads:face at 14 4 scale .88 skin=skin
use kit/hair:spiky at 14 6 scale .88 main=#ffffff
use kit/regalia:beard at 113 110 scale .6 main=#ffffff
use kit/trinkets:horn at 132 56 turn 15 scale .9 flip main=#241a3c+25
use kit/trinkets:halo at 90 20 scale .9

part eyes
use kit/eyes:fierce at 112 91 scale .85 iris=#7ae6ff
