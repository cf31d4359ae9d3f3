view -20 -30 240 240
set plan slime
set portrait 106 126 150
set size 1.08
color main #e84a6a
color trim #ffc93c

part cape
cel #5a34a8 M60 104Q14 130 4 198H110Z
inside line:8 #ffffff M58 104Q14 130 6 198

part body
use kit/creatures:blob main=main trim=trim
use kit/trinkets:skull at 52 150 turn -20 scale .9
flat #ffc93c oval 66 180 8 6
flat #ffc93c oval 152 184 7 5
use kit/mouths:grin at 116 168 scale 1.4
line:3 main-45 M140 118l-8 40m0-30l10 4

part eyes
use kit/eyes:fierce at 112 140 scale 1.3 iris=#ffc93c

part crest
use kit/trinkets:crown at 98 94 turn -8 scale 1.5

part arm
cel:3 main circle 174 166 12
rope:5 #ffc93c M176 186L184 124
use kit/trinkets:gem at 185 116 scale 1.5 main=#7ae6ff
