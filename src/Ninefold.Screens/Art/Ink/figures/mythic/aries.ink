view -20 -30 240 240
set plan beast
set portrait 132 104 124
set size 1.08
color main #fff4e0
color trim #ffc93c

include kit/stand/hooves main=#6a4a58 trim=#ffc93c

part body
use kit/creatures:puff at 84 150 scale 1.25 main=main trim=trim
use kit/trinkets:spark at 66 146 scale 1.2 main=#ffc93c
use kit/trinkets:spark at 90 160 scale .8 main=#ffc93c

part head 120 134
use kit/creatures:ram at 156 90 scale .8 flip main=#ffc93c trim=trim
cel #7a5668 M104 100Q108 76 136 78Q164 80 168 108Q178 136 146 140Q106 140 104 100Z
use kit/creatures:puff at 134 76 scale .62 main=main trim=trim
use kit/creatures:ram at 108 92 scale 1.25 main=#ffc93c trim=trim
line:3 #241a3c M150 118l5 5l6-6M155 123v6q-8 5-16 0
use kit/trinkets:gem at 138 76 scale .8 main=#e2384f

part eyes
use kit/eyes:fierce at 142 104 scale .72 iris=#ff7a1f
