view -20 -30 240 240
set plan brawler
set portrait 104 90 136
set size 1.05
color skin #9a62d8 #6a3ca8
color bone #fff3d6
include kit/stand/talons main=skin trim=bone

part body
cel skin M70 120H134Q150 154 132 178H72Q54 154 70 120Z
inside fill skin+30 oval 108 152 22 18
cel:3.5 #e8b040 M68 166Q102 176 136 166L132 184L116 180L104 192L90 180L70 184Z
inside fill ink M80 168l4 12l4-12ZM102 172l4 12l4-12ZM120 168l4 10l4-10Z

part head
cel:3.5 bone M92 58Q94 30 116 16Q110 38 120 58Z
inside line:2 bone-30 M94 46l20 2M100 34l14 2
cel:3.5 skin M138 84L162 72L146 104Z
cel skin M58 92C58 62 80 52 104 52C130 52 148 64 148 94C152 124 132 136 104 136C74 136 56 124 58 92Z
cel:3.5 skin M66 84L36 70Q40 100 64 106Z
rope:2.5 #ffc93c M50 100a7 7 0 1 0 8 4
use kit/mouths:jagged at 110 118 scale 1.3 0.85

part eyes
flat #fff circle 110 85 20
inside fill #ff5a3c>#ffd23c circle 113 86 13
inside fill ink oval 114 86 4 10
inside flat skin-15 M86 60H134V72L112 78L86 70Z
fill #fff circle 120 82 3

part weapon 150 156
line:7 ink M150 156Q176 140 176 112
line:3 #b8c2d8 M150 156Q176 140 176 112
cel:3 #dfe7f7 star 178 98 8 25 15
cel:3 #4a4470 circle 178 98 16
shine M180 88q5 1 7 5

part arm
rope:16 skin M130 138Q138 152 146 155
cel:3 skin circle 150 156 12

part offarm
rope:16 skin M70 136Q56 146 54 158
cel:3 skin circle 54 168 13
flat:2.5 #7d86a3 M43 150l22 4l-1 8l-23-4Z
