view -20 -30 240 240
set plan dragon
set portrait 134 82 130
set size 1.12
color main #fffaf0
color trim #ffd860

part float
use kit/regalia:sun at 126 84 main=#ffe680

part wing 88 136
use kit/wings:feather at 88 138 turn 10 scale 1.25 main=main trim=trim

part tail
use kit/creatures:tail main=main trim=trim
use kit/trinkets:spark at 8 110 scale 2 main=#ffc93c

include kit/stand/paws main=main trim=trim

part body
use kit/creatures:trunk main=main trim=trim

part head 122 116
use kit/wings:feather at 112 84 turn 10 scale .55 main=#ffc93c trim=#ffffff
use kit/creatures:drake at 132 88 main=main trim=trim
use kit/trinkets:spike at 142 60 turn 15 scale 1.5 main=#ffc93c
use kit/trinkets:halo at 122 34 scale .9

part eyes
use kit/eyes:bright at 138 80 scale .66 iris=#38a8f0
