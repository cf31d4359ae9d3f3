view -20 -30 240 240
set plan plant
set portrait 104 96 164
set size 1.25
color main #f0dcb0
color trim #ffc93c

part float
use kit/regalia:glory at 102 88 main=#ffe680

part arm 130 134
rope:11 main M130 138Q166 148 178 126
use kit/trinkets:orb at 182 110 scale 1.1 main=#7ae6ff

part offarm 74 134
rope:11 main M74 138Q38 148 26 126
use kit/trinkets:orb at 22 110 scale 1.1 main=#ff8ab8

part body
use kit/creatures:bark main=main trim=trim
use kit/regalia:beard at 105 146 scale .9 main=#58c888
line:3 #28b8c8 M66 184l8-8M138 184l-8-8

part head
use kit/creatures:puff at 44 66 scale .95 main=#28a880 trim=trim
use kit/creatures:puff at 160 66 scale .95 main=#28a880 trim=trim
use kit/creatures:puff at 102 36 scale 1.5 main=#48d088 trim=trim
use kit/creatures:puff at 102 64 scale .8 main=#a8e860 trim=trim
line:2 #ffc93c oval 102 48 84 22
use kit/trinkets:orb at 32 60 scale .6 main=#e2384f
use kit/trinkets:orb at 62 30 scale .6 main=#7ae6ff
use kit/trinkets:orb at 102 8 scale .7 main=#ffc93c
use kit/trinkets:orb at 142 30 scale .6 main=#b060ff
use kit/trinkets:orb at 174 60 scale .6 main=#ff7a1f
use kit/trinkets:orb at 56 76 scale .5 main=#ffffff
use kit/trinkets:orb at 148 76 scale .5 main=#ff8ab8
use kit/regalia:tiara at 104 96 scale 1.05 main=#ffc93c trim=#5cd65c

part eyes
use kit/eyes:calm at 105 116 scale 1.05 iris=#5cd65c
