view -20 -30 240 240
set plan gunner
set portrait 100 90 128
color skin #a8d040 #6c9c3c
color olive #6a7a48
color steel #8d97b0
include kit/stand/boots main=olive trim=#3a2c44

part body
cel:3.5 #a8683a box 48 126 32 42 6
fill #ffd257 star 62 148 5 7 3
use kit/bodies:tunic main=olive trim=olive-30
line:9 #4a3020 M80 128L122 160
line:3.5 #ffd257 M82 134l5-7M90 140l5-7M98 146l5-7M106 152l5-7

part head
use kit/heads:goblin skin=skin
use kit/mouths:grin at 112 118 scale 1.25 0.95
cel olive M54 84C54 50 78 38 102 38C130 38 150 52 150 78L158 82Q104 72 50 90Z
inside fill olive-25 oval 74 62 10 7
inside fill olive+25 oval 100 46 11 5
inside line:6 #4a3020 M50 72Q104 56 152 68
flat #e8b050 circle 100 62 12
flat #e8b050 circle 128 62 11
flat:2 #8fe8ff circle 100 62 7.5
flat:2 #8fe8ff circle 128 62 6.5
fill #fff circle 102 59 2.4
fill #fff circle 130 59 2.2

part eyes
use kit/eyes:wild at 112 96 scale 0.95 iris=#e2434f

part gun 124 158
cel:3 steel-25 box 150 142 52 9 2
cel:3 steel box 150 151 56 9 2
cel:3 steel-25 box 150 160 52 9 2
flat:2.5 #e8b050 box 186 139 8 33 2
rope:7 #ffd257 M132 174Q126 194 104 186
line:1.8 ink M126 178l7 4M121 183l3 7M113 184v7
cel steel box 108 138 50 36 8
flat:2.5 #e2434f circle 138 156 8
shine M140 143h10
cel:3 skin circle 166 174 9

rope:12 skin M80 140Q84 160 102 160
cel:3 skin circle 108 160 9
