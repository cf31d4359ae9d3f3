view -20 -30 240 240
set plan plant
set portrait 102 90 150
set size 1.08
color main #e03c48
color trim #ffe0c0

part body
use kit/creatures:bark at 52 100 scale .5 main=#3c9c48 trim=trim
use kit/trinkets:leaf at 90 192 turn -70 scale 1.7 main=#5cd65c
use kit/trinkets:leaf at 114 192 turn 70 scale 1.7 main=#5cd65c

part arm
rope:5 #5cd65c-15 M112 172Q160 184 172 156
use kit/trinkets:flower at 174 148 scale 1.1 main=#ff8ab8 trim=#ffe680

part offarm
rope:5 #5cd65c-15 M92 172Q44 184 32 156
use kit/trinkets:flower at 30 148 scale 1.1 main=#ff8ab8 trim=#ffe680

part head
group at 102 92
use kit/creatures:petal at 0 0 scale 1.1 main=main trim=trim
mirror 0
use kit/creatures:petal at 0 0 turn 72 scale 1.1 main=main trim=trim
use kit/creatures:petal at 0 0 turn 144 scale 1.1 main=main trim=trim
end
end
cel #901c38 star 104 94 14 46 38
cel #ffd070 circle 104 94 35
use kit/mouths:open at 107 112 scale .8

part eyes
use kit/eyes:lashes at 106 92 scale .9 iris=#38a048

part float
use kit/trinkets:spark at 184 46 main=#ffe680
use kit/trinkets:spark at 22 40 scale .8 main=#ffe680
