view -20 -30 240 240
set plan beast
set portrait 132 78 140
set size 1.05
color coat #c8844c #94543c
color cream #fff0d8
color horn #f6e2a8

part tail 46 142
cel:3 cream M48 148Q28 146 30 126Q46 128 52 138Z
include kit/stand/hooves main=coat trim=#3a2c44

part body
cel coat M42 152Q42 132 70 132H100L108 108H138Q142 150 130 168Q118 180 90 176Q42 182 42 152Z
fill cream circle 62 144 3
fill cream circle 76 141 3
fill cream circle 70 153 2.5
fill cream circle 86 150 2.5
line:3 #5cf2a8 M52 160q8 10 16 4
cel:3.5 cream M106 118H140Q146 146 134 160L130 152L122 168L116 152L108 156Q102 136 106 118Z

part head 122 122
glow #8cffc055 oval 128 34 70 46
rope:6 horn M118 70Q92 56 84 16M102 58L76 52L68 38M90 38L104 22L102 8M140 68Q162 52 168 14M154 56L180 50L188 36M163 36L150 22L152 8
use kit/trinkets:leaf at 78 52 turn -130 scale 0.5 main=#5cd870
use kit/trinkets:leaf at 168 30 turn 60 scale 0.5 main=#5cd870
use kit/trinkets:flower at 88 30 scale 0.6 main=#ff9ad5
cel:3.5 coat-12 M152 78Q166 64 180 68Q176 86 158 90Z
cel coat M102 94Q102 66 130 66Q156 66 160 92L178 106Q182 122 160 126Q104 130 102 94Z
inside fill cream M116 132Q136 110 156 112L184 104V132Z
cel:3.5 coat M108 82Q92 68 76 74Q82 94 104 96Z
fill #ffc0b0 M102 86Q92 77 84 78Q90 88 102 91Z
fill ink M168 102q12-1 12 6q-3 7-8 6q-5-4-4-12Z
line:2.5 ink M150 118q8 4 16 1
use kit/trinkets:gem at 136 77 scale 0.55 main=#5cf2a8

part eyes
use kit/eyes:fierce at 137 97 scale 0.72 0.9 iris=#2fa868
