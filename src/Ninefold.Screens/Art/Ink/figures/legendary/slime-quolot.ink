view -20 -30 240 240
set plan slime
set portrait 104 116 156
set size 1.12
color main #38c8a8
color trim #ffc93c

part float
use kit/regalia:runes at 102 120 main=#ffe680

part body
use kit/creatures:blob main=main trim=trim
use kit/regalia:beard at 114 168 scale .75 main=#ffffff

part eyes
use kit/eyes:sly at 112 140 scale 1.2 iris=#b060ff

part crest
cel #5a40c0 M54 106Q80 70 72 26Q124 42 148 104Q100 92 54 106Z
inside fill #ffc93c M50 94Q100 80 150 92V110H50Z
flat #ffe680 star 102 66 5 13 6

part float
use kit/creatures:blob at -4 130 scale .34 main=#ff8ab8 trim=trim
use kit/eyes:dots at 34 180 scale .5
use kit/creatures:blob at 140 130 scale .34 main=#7ae6ff trim=trim
use kit/eyes:dots at 178 180 scale .5
