view -20 -30 240 240
set plan warrior
set portrait 104 86 128
set size 1.16
color main #ffc93c
color trim #e2384f
color skin #ffd8b0

part float
use kit/regalia:stars at 102 88 main=#ffe680

part tail
rope:7 #b8702c M80 168Q26 180 30 142Q36 124 50 134

part cape
use kit/bodies:cape main=#e2384f trim=#ffc93c

include kit/stand/boots main=#e2384f trim=#241a3c+15

part root
use kit/creatures:puff at 76 196 scale .55 main=#ffe680 trim=trim
use kit/creatures:puff at 128 196 scale .55 main=#ffe680 trim=trim

part body
use kit/bodies:plate main=main trim=trim

part crest
rope:4 #e2384f M96 52Q70-10 20 22M112 52Q130-14 182 14

part head
cel:3.5 skin circle 54 96 14
cel:3.5 skin circle 150 94 11
use kit/hair:spiky at 6 8 scale .95 main=#b8702c
cel #b8702c oval 103 94 44 38
inside fill skin M112 84C94 62 66 92 86 110Q84 132 114 132Q142 130 140 108C154 84 128 64 112 84Z
rope:5 #ffc93c M60 76Q90 64 106 70a6 6 0 1 0-6-8M146 74Q130 66 116 70a6 6 0 1 1 6-8
use kit/mouths:grin at 114 118 scale .8

part eyes
use kit/eyes:fierce at 112 97 scale .9 iris=#ff7a1f

part weapon 146 154
group at 148 154 turn 20
rope:8 #e2384f M0 44V-96
rope:10 #ffc93c M0-76V-98M0 32V44
end

part arm
use kit/arms:plate main=main trim=trim

part offarm
use kit/arms:off-plate main=main trim=trim
