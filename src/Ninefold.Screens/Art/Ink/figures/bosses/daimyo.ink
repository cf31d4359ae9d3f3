view -20 -30 240 240
set plan knight
set portrait 104 86 128
set size 1.6
color main #b02030
color trim #ffc93c

part cape
rope:4 #241a3c+20 M50 170V6
cel:3 #ffffff M48 8H14V96H48Z
flat #e2384f circle 31 36 11
line:4 #241a3c M22 62h18M31 56v28M22 76h18
use kit/bodies:cape main=#241a3c+15 trim=#ffc93c

include kit/stand/greaves main=#241a3c+20 trim=#ffc93c

part body
use kit/bodies:plate main=main trim=trim
line:2.5 #ffc93c M80 138h46M78 148h48

part head
cel main M62 70L40 124L76 118H134L166 122L144 70Z
inside line:3 #ffc93c M50 98H158M44 112H164
use kit/heads:face
cel:3 #241a3c+20 M76 106Q110 98 144 104Q140 134 110 136Q80 132 76 106Z
use kit/mouths:tusks at 112 121 scale .9
use kit/heads:dome at 0 -4 main=main trim=trim
cel:3 #ffc93c M104 72Q58 56 62 4Q78 44 106 50Q134 44 148 4Q152 56 104 72Z
use kit/trinkets:orb at 105 62 scale .8 main=#e2384f

part eyes
use kit/eyes:fierce at 112 96 scale .9 iris=#ffc93c

part weapon 146 154
use kit/weapons:sabre at 148 154 turn 34 scale 1.25

part arm
use kit/arms:plate main=main trim=trim

part offarm
use kit/arms:off-plate main=main trim=trim
