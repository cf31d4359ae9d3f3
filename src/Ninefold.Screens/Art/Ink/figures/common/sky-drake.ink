view -20 -30 240 240
set plan dragon
set portrait 136 96 122
color hide #62c4f5 #3d8ad6
color belly #fff3d0

part tail 54 160
cel hide M56 150Q36 170 18 160Q22 186 58 174Z
cel:3 #fff M18 174C0 176-2 158 8 154C6 140 26 138 28 150C40 154 34 174 18 174Z
include kit/stand/paws main=hide trim=belly

part body
cel hide M44 158C44 134 72 132 98 132L108 112H138Q146 152 130 172Q116 184 88 180Q44 184 44 158Z
inside flat:2 belly M122 116Q128 160 84 172V190H150V116Z
inside line:2 belly-25 M124 142h18M118 154l18 4M108 164l16 8

part wing 86 140
use kit/wings:bat at 84 138 turn 14 main=hide trim=#fff

part head 122 124
use kit/trinkets:horn at 138 68 turn -20 scale 0.8 main=#ffd76a
cel hide M96 94Q96 62 130 62Q158 62 164 88Q186 88 186 106Q186 126 150 128Q98 132 96 94Z
inside fill belly M104 124Q140 108 190 112V134H104Z
use kit/trinkets:horn at 112 72 turn -35 main=#ffd76a
flat:1.5 #fff M160 115l4 8l4-9Z
line:3 ink M140 110q14 9 42 2
fill ink oval 175 98 2 3
shine M136 69q10 1 16 8

part eyes
use kit/eyes:bright at 139 94 scale 0.85 0.95 iris=#ff9a1f
