view -20 -30 240 240
set plan gunner
set portrait 104 96 130
color beard #e8702e #b0442c
color steel #c4cee4
include kit/stand/boots main=#3f58a8 trim=#5c3822

part body
cel #3f6ac8 M72 126H130Q140 156 132 180H70Q62 156 72 126Z
use kit/bodies:belt at 0 8

part head
use kit/heads:human at 0 4 skin=#f5c0a0
cel beard M62 102Q78 118 94 114H130Q142 112 146 102Q154 136 134 152L126 148L116 168L104 154L90 166L84 150Q56 140 62 102Z
inside line:2.5 beard-30 M82 126l6 16M106 134v14M130 128l-4 14
cel:3 beard+22 M114 112Q94 108 84 130Q104 128 114 120Q126 128 142 126Q132 108 114 112Z
cel:3 #f59a88 oval 116 109 10 8
use kit/heads:dome at 0 2 main=#ffc21f trim=#e8a020
glow #fff8c0aa circle 120 62 30
flat #6f6a88 circle 118 63 14
flat:2 #fffbe0 circle 119 63 9

part eyes
use kit/eyes:one at 96 100 scale 0.75 0.7 iris=#3a78e8
use kit/eyes:one at 131 99 scale 0.65 0.7 iris=#3a78e8
rope:3 beard M86 90l18 3M140 89l-15 3

part gun 130 164
cel steel M158 140L212 164L158 188Z
inside line:3 ink M172 142L164 190M186 148L180 184M198 154l-4 20
inside line:3 #fff M162 147L202 163
cel #d8483c box 120 146 32 36 7
flat #6f6a88 box 150 138 10 52 3
line:2.5 ink M130 154h14M130 161h14

rope:14 #f5c0a0 M72 142Q72 170 106 170
cel:3 #8a5632 circle 114 170 11
