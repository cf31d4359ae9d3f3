view -20 -30 240 240
set plan insect
set portrait 122 78 134
set size 1.25
color main #c03048
color trim #ffc93c
color skin #e85858

part float
use kit/regalia:glory at 108 90 main=#a8f048

part offwing2 122 146
use kit/wings:gauze at 122 146 turn 42 scale 0.9 flip main=#c8ff88 trim=#ffc93c

part wing2 80 146
use kit/wings:gauze at 80 146 turn -42 scale 0.9 main=#c8ff88 trim=#ffc93c

part offwing 122 132
use kit/wings:gauze at 122 132 scale 1.15 flip main=#ffffff trim=#c8ff88

part wing 80 132
use kit/wings:gauze at 80 132 scale 1.15 main=#ffffff trim=#c8ff88

part tail
cel:3 #ffc93c M10 146L-12 168L16 166Z
cel #a8e838 oval 44 152 40 28
inside line:9 main M22 122q-10 30 0 60M44 120q-10 30 0 64M66 122q-10 30 0 60

include kit/stand/crawl main=main trim=#ffc93c

part body
cel main oval 104 162 36 20
use kit/bodies:plate at 18 -16 main=#ffc93c trim=main
use kit/trinkets:gem at 122 128 main=#5cd65c

part head
rope:4 main M104 48Q92 8 68 20M142 46Q154 6 176 20
use kit/trinkets:orb at 68 20 scale .7 main=#5cd65c
use kit/trinkets:orb at 176 20 scale .7 main=#5cd65c
cel:3 #ffc93c M104 102Q98 128 120 126L116 108ZM146 100Q156 124 134 126L136 106Z
cel skin oval 122 80 42 35
cel:3 #ffc93c M80 74Q122 28 164 72L128 64L122 78L114 64Z
use kit/trinkets:crown at 122 50 scale 1.1 main=#ffc93c trim=#5cd65c
use kit/mouths:fang at 127 102

part eyes
use kit/eyes:fierce at 126 84 iris=#88e828

part weapon 150 140
cel:3 #ffffff M152 126L212 96L164 148Z
inside line:4 #ffc93c M170 114l8 22M186 106l5 16

part arm
rope:9 main M138 126L152 140
cel:3 #ffc93c circle 156 138 12
