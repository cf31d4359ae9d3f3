view -20 -30 240 240
set plan serpent
set portrait 126 78 124
set size 1.08
color main #d82c3c
color trim #ffc070

part root
use kit/creatures:coil main=main trim=trim
use kit/trinkets:flame at 12 148 scale .7 main=#ffe680 trim=#ff7a1f

part body
use kit/trinkets:spike at 78 132 turn -80 main=#ffc93c
use kit/trinkets:spike at 78 108 turn -70 main=#ffc93c
rope:36 main M108 160Q80 130 108 92
line:12 trim M118 156Q94 130 118 104

part head
use kit/trinkets:horn at 112 54 turn -50 scale 1.1 main=#ffc93c
use kit/trinkets:horn at 132 52 turn -30 scale .9 main=#ffc93c
use kit/creatures:drake at 124 76 main=main trim=trim
rope:2.5 #ffc93c M170 70q18-24 30-8M140 108q-4 22 16 26

part eyes
use kit/eyes:fierce at 130 68 scale .7 iris=#ffe680
