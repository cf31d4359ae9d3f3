view -20 -30 240 240
set plan beast
set portrait 136 112 136
set size 1.25
color main #a09c90
color trim #ffc93c

part float
use kit/regalia:glory at 104 104 main=#68f0a0

part tail
rope:5 main M44 148Q20 146 20 170
use kit/trinkets:crystal at 20 166 turn 180 scale .6 main=#5cd65c

include kit/stand/hooves main=main trim=#ffc93c

part body
use kit/trinkets:crystal at 52 128 turn -35 scale 1.1 main=#58f0b0
use kit/trinkets:crystal at 72 114 turn -15 scale 1.5 main=#58f0b0
use kit/trinkets:crystal at 98 106 turn 5 scale 1.3 main=#58f0b0
cel main M34 150L46 118L92 98L132 108L144 160L124 180H50Z
inside flat:2 #5cd65c-10 M30 130L90 90L130 100L104 124L88 116L74 134L60 126L44 140Z
line:3.5 #ffc93c M52 150l14 6l-2 14M66 156l16-12l14 10
use kit/trinkets:flower at 66 122 scale .6 main=#ff8ab8

part head 120 140
cel #ffc93c M152 100Q186 98 182 58Q212 100 164 118Z
cel main M104 104L122 84H158L172 106L174 140L152 154H120L102 134Z
cel #ffc93c M116 116Q68 110 80 56Q90 94 122 96Z
cel:3.5 main+25 box 124 126 56 28 13
fill #241a3c oval 144 138 3 4
fill #241a3c oval 166 138 3 4
rope:3.5 #ffc93c M148 146a9 9 0 1 0 14 0
use kit/regalia:tiara at 140 92 scale .7 main=#ffc93c trim=#58f0b0

part eyes
use kit/eyes:glow at 142 112 scale .9 iris=#58ffb8
