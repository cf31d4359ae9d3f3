view -20 -30 240 240
set plan warrior
set portrait 104 86 128
set size 1.2
color main #2848b0
color trim #ffc93c
color skin #d89060

part float
glow #ff7a1f@60 circle 102 86 104
flat #ffc93c star 102 80 8 104 52
flat:2 #e2384f star 102 80 8 76 44

part offwing2 122 146
use kit/wings:feather at 122 146 turn 42 scale 0.9 flip main=#ffc93c trim=main

part wing2 80 146
use kit/wings:feather at 80 146 turn -42 scale 0.9 main=#ffc93c trim=main

include kit/stand/greaves main=#ffc93c trim=main

part hair
use kit/hair:long main=#241c48

part body
use kit/bodies:dress main=main trim=trim skin=skin
use kit/trinkets:gem at 103 156 main=#e2384f

part head
use kit/heads:face skin=skin
use kit/hair:fringe main=#241c48
use kit/mouths:lips at 114 119
cel:3 #ffc93c M66 66Q40 50 48 22Q62 46 104 46Q146 46 158 22Q166 50 140 66Q104 56 66 66Z
flat #ffffff star 104 44 8 17 7
flat #ffc93c circle 64 118 7

part eyes
use kit/eyes:lashes at 112 100 iris=#ffc93c

part weapon 146 154
use kit/weapons:sabre at 148 154 turn 38 scale 1.1 main=#ffc93c trim=#e2384f

part arm
use kit/arms:plate main=#ffc93c trim=main

part offarm
use kit/arms:off-plate main=#ffc93c trim=main
use kit/weapons:sabre at 66 166 turn -55 scale .9 flip main=#ffc93c trim=#e2384f
