view -20 -30 240 240
set plan dragon
set portrait 134 86 128
set size 1.08
color main #38305c
color trim #b060ff

part wing 88 136
use kit/wings:bat at 88 136 turn 18 scale 1.3 main=main trim=trim

part tail
use kit/creatures:tail main=main trim=trim
use kit/trinkets:flame at 8 118 scale .7 main=#ffffff trim=#b060ff

include kit/stand/paws main=main trim=trim

part body
use kit/creatures:trunk main=main trim=trim

part head 122 116
use kit/trinkets:horn at 140 62 turn -5 main=trim
use kit/creatures:drake at 132 88 main=main trim=trim
use kit/trinkets:horn at 112 68 turn -20 scale 1.3 main=trim
use kit/trinkets:spike at 176 78 scale .6 main=trim

part eyes
use kit/eyes:glow at 138 80 scale .8 iris=#f0a0ff
