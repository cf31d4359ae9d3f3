view -20 -30 240 240
set plan brawler
set portrait 108 88 136
set size 1.16
color main #303458
color trim #ffc93c
color skin #c8583c

part float
use kit/regalia:blaze at 102 88 main=#ff7a1f

include kit/stand/talons main=skin trim=#f4eedd

part body
use kit/creatures:hulk main=skin trim=#e2384f
line:3 skin-35 M78 136q14 10 26 0q12 10 24 0
cel:3 #ffc93c oval 104 168 20 14
flat #e2384f star 104 168 5 9 4

part head
cel:3.5 #f4eedd M72 74Q26 72 36 26Q50 52 80 54Z
cel:3.5 #f4eedd M138 72Q184 68 172 24Q160 50 130 52Z
cel skin M66 88Q64 50 106 50Q146 50 146 88L138 120H76Z
use kit/trinkets:flame at 106 58 scale .55 main=#241a3c+20 trim=#241a3c+20
cel:3.5 #f0b898 oval 116 114 28 17
fill #241a3c oval 106 110 3 4
fill #241a3c oval 126 110 3 4
rope:3 #ffc93c M110 118a8 8 0 1 0 12 0

part eyes
use kit/eyes:fierce at 111 84 scale .9 iris=#ffe680

part arm 140 124
rope:18 skin M140 124L166 146
cel #e2384f oval 176 130 24 26
cel:3 #e2384f oval 158 136 9 12
flat #ffffff box 160 152 30 10 3
shine M182 114q8 4 9 12

part offarm 60 116
rope:18 skin M60 116L44 148
cel #e2384f oval 60 152 25 23
cel:3 #e2384f oval 66 134 12 8
shine M70 144q6 4 6 10
