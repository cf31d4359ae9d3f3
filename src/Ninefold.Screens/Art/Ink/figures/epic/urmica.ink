view -20 -30 240 240
set plan insect
set portrait 130 104 136
set size 1.05
color shell #b8384c #7a2448
color acid #b6f24a

part wing 96 138
use kit/wings:gauze at 96 136 turn 14 scale 1.15 main=#e8f4ff trim=#c8b0ff

part tail 76 162
flat:2.5 #f6ead0 M18 150L0 146L16 166Z
cel shell oval 44 156 34 27
inside fill acid M34 126q-10 30 0 60h10q-10-30 0-60ZM56 126q-8 30 0 60h8q-8-30 0-60Z
include kit/stand/crawl main=shell trim=#2c1c44

part body
cel shell M72 162Q74 142 98 140L108 122H136Q142 160 126 178Q76 190 72 162Z
cel:3 #ffc93c M106 134H138Q138 156 122 164Q106 156 106 134Z
use kit/trinkets:gem at 122 147 scale 0.6 main=acid

part crest 126 72
rope:3.5 shell-20 M114 72L102 42L82 38M138 70L148 40L168 36
flat:2.5 acid circle 80 38 6
flat:2.5 acid circle 170 36 6

part jaw 128 124
cel:3 #f6ead0 M112 122Q110 146 134 146L126 138L130 134L124 124ZM158 118Q168 140 144 146L150 136L144 134L148 122Z

part head 122 130
cel shell+10 M90 100Q88 66 126 66Q166 66 166 100Q164 128 134 132Q94 130 90 100Z
cel:3 #ffc93c M96 78L100 60L114 70L128 52L140 70L154 62L158 80Q128 70 96 78Z
use kit/mouths:smirk at 136 120 scale 0.8

part eyes
flat #1a1030 M100 88Q122 86 128 106Q106 118 100 88ZM164 88Q146 88 142 106Q162 114 164 88Z
use kit/eyes:glow at 134 100 scale 1.2 iris=acid

part arm 138 148
rope:7 shell M138 150L158 158
cel:3.5 #6a4a9c M164 126Q186 132 186 156Q184 178 164 186Q150 156 164 126Z
use kit/trinkets:spike at 182 156 turn 90 scale 0.7 main=acid
