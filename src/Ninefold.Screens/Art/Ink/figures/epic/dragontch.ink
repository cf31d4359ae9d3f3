view -20 -30 240 240
set plan dragon
set portrait 136 92 134
set size 1.1
color hull #e0483c #9c2848
color steel #aab4d4
color fire #ffc21f

part offwing 108 126
cel steel-25 M110 128L96 62L116 44L118 72L132 62Z

part tail 50 160
rope:11 steel-20 M50 160Q22 168 18 140
line:2 ink M38 156v12M28 154l-7 8
cel:3 hull M6 142L18 126L30 142Z
use kit/trinkets:flame at 18 128 scale 0.55 main=#fff trim=#4ac8ff
include kit/stand/paws main=steel trim=hull

part body
cel hull M42 150L58 130H100L108 110H136L142 150L128 178H56Z
inside flat:2.5 steel M116 110L118 150L98 182H146V110Z
inside line:2 ink M118 136h24M116 152h24
glow fire circle 78 156 22
flat:2.5 steel circle 78 156 13
flat:2 fire circle 78 156 7

part wing 86 136
flat #ffb02ecc M84 134L56 72L4 94L22 102L14 124L38 120L42 142L60 128Z
line:2.5 ink M56 72L14 124M56 72L42 142
rope:7 steel M86 136L56 72L4 94
flat:2.5 hull circle 56 72 8

part jaw 124 112
cel:3.5 steel M118 106L182 120L174 134L132 130Z
flat:1.5 #fff M150 114l5-7l4 9l5-7l4 9Z

part flame@head 180 116
use kit/trinkets:flame at 172 115 turn 88 scale 0.62 main=#ffe14d trim=#ff6a2e

part head 120 120
cel:3.5 steel-15 M128 64L116 32L148 62Z
cel hull M96 88L110 62H148L164 82L188 88L186 108L138 110L126 122L102 116Z
inside flat:2 steel M168 78H194V112H172Z
inside line:2 ink M100 100h24l10 10
cel:3.5 steel M104 82L74 44L120 66Z
fill ink circle 180 94 2.2
shine M140 68h6l6 8
flat:2.5 #170e2b M118 78L162 86L160 96L126 98Z
flat:2.5 fire circle 112 108 5

part eyes
use kit/eyes:glow at 141 89 scale 0.72 0.8 iris=fire
