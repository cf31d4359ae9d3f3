view -20 -30 240 240
set plan beast
set portrait 134 98 140
set size 1.16
color main #e8a040
color trim #ffe8b8

part tail 50 150
rope:12 #a02848 M48 152Q0 130 12 74Q22 40 52 44
line:3 #241a3c M10 122l12-5M5 96h14M12 64l12 6M32 39l3 12
cel:3 #b060ff M46 32Q78 26 84 66Q70 54 46 56Z

part wing 88 136
use kit/wings:bat at 92 138 turn 12 scale 1.05 main=#a02848 trim=#ff7a1f

include kit/stand/paws main=main trim=trim

part body
use kit/creatures:trunk main=main trim=trim

part head 122 134
cel #a02848 star 134 102 13 62 46
use kit/regalia:horns at 136 64 scale .8 main=#f4eedd
cel main oval 140 104 36 34
inside fill trim oval 148 122 24 16
fill #241a3c M141 108h16l-8 8Z
use kit/mouths:jagged at 147 124 scale .75
use kit/trinkets:gem at 140 76 scale .8 main=#5cd65c

part eyes
use kit/eyes:fierce at 144 98 scale .8 iris=#5cd65c
