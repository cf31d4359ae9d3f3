view -20 -30 240 240
set plan warrior
set portrait 104 86 128
set size 1.25
color main #f0f4ff
color trim #ffc93c

part float
use kit/regalia:glory at 102 88 main=#7ae6ff

part offwing 122 132
use kit/wings:feather at 122 132 scale 1.15 flip main=#ffc93c trim=#ffffff

part wing 80 132
use kit/wings:feather at 80 132 scale 1.15 main=#ffc93c trim=#ffffff

part cape
use kit/bodies:cape main=#e2384f trim=#ffffff

include kit/stand/greaves main=#ffc93c trim=#ffffff

part body
use kit/bodies:plate main=main trim=trim
use kit/trinkets:bolt at 106 142 scale .6 main=#7ae6ff

part head
use kit/heads:human
use kit/regalia:beard at 111 122 scale 1.15 main=#ffd860
rope:5 #ffd860 M88 138v22M132 136v22
flat #7ae6ff box 83 150 10 6 2
flat #7ae6ff box 127 148 10 6 2
use kit/wings:feather at 66 72 turn 32 scale .8 main=#ffffff trim=#ffc93c
use kit/wings:feather at 140 70 turn -32 scale .8 flip main=#ffffff trim=#ffc93c
use kit/heads:dome at 0 -2 main=#ffc93c trim=#ffffff
use kit/trinkets:crystal at 104 62 scale .85 main=#7ae6ff

part eyes
use kit/eyes:fierce at 112 100 scale .95 iris=#38b8ff

part weapon 146 154
group at 148 154 turn 20
glow #7ae6ff@80 circle 4 -66 50
use kit/weapons:hammer at 4 0 scale 1.15 main=#ffffff trim=#ffc93c
use kit/trinkets:bolt at 4 -72 scale .75 main=#7ae6ff
end

part arm
use kit/arms:plate main=#ffc93c trim=#ffffff

part offarm
use kit/arms:off-plate main=#ffc93c trim=#ffffff
use kit/weapons:buckler at 64 164 scale 1.05 main=#3868d8 trim=#ffc93c
