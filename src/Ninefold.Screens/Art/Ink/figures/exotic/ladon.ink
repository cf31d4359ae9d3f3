view -20 -30 240 240
set plan dragon
set portrait 116 84 170
set size 1.16
color main #2c9c68
color trim #ffc93c

part wing 70 140
use kit/wings:bat at 70 142 main=main trim=#ffc93c

part tail
use kit/creatures:tail main=main trim=trim

include kit/stand/paws main=main trim=trim

part head2 80 140
rope:20 main-10 M84 140Q90 100 62 76
use kit/trinkets:horn at 66 46 turn 30 scale .7 flip main=#ffc93c
use kit/creatures:drake at 56 66 scale .72 flip main=main-10 trim=trim
use kit/eyes:fierce at 52 60 scale .5 flip iris=#e2384f

part head3 110 130
rope:20 main-5 M108 136Q100 80 122 50
use kit/trinkets:horn at 116 26 turn -35 scale .75 main=#ffc93c
use kit/creatures:drake at 130 44 scale .78 main=main trim=trim
use kit/trinkets:crown at 134 20 scale .55
use kit/eyes:fierce at 134 38 scale .54 iris=#e2384f

part body
use kit/creatures:trunk main=main trim=trim
cel:3 #ffc93c circle 66 152 12
use kit/trinkets:leaf at 66 141 turn 40 scale .45 main=#5cd65c
shine M70 146l3 4

part head 124 140
use kit/trinkets:horn at 130 94 turn -40 scale .85 main=#ffc93c
use kit/creatures:drake at 148 114 scale .88 main=main trim=trim

part eyes
use kit/eyes:fierce at 153 107 scale .6 iris=#e2384f
