view -20 -30 240 240
set plan insect
set portrait 116 124 124
set size 1.05
color shell #f0e0c8 #c0a0a0
color crab #4a78e0 #3448a8
include kit/stand/crawl main=crab trim=#ffd257

part body
rope:5 #ff7a9c M50 96L36 76M42 84L28 86M38 78L42 64
cel shell M36 156C22 116 48 90 60 78L62 40L92 62C130 66 142 110 130 150Q96 184 36 156Z
inside line:3 ink M60 78Q76 80 92 62M42 102Q84 112 118 78M32 138Q70 144 104 122
inside line:5 #ff9ab0 M52 92Q82 98 106 70M36 122Q76 130 124 96
use kit/trinkets:spike at 110 74 turn 40 scale 0.7 main=shell
use kit/trinkets:spike at 38 112 turn -70 scale 0.7 main=shell
line:3 #d9962c M52 146a4 4 0 1 1 8 0q-4 6 10 6M78 148a4 4 0 1 0-6-4

part arm 148 158
rope:10 crab-15 M144 162L164 152
cel crab M156 156C144 128 166 104 192 104Q180 120 182 132Q194 128 200 116C212 146 186 168 156 156Z
inside fill #ffd257 M176 98H214V128Q196 120 178 118Z
shine M162 132q2-9 9-15

part head 118 170
rope:6 crab M108 136L106 120M134 136L136 120
cel crab M86 156Q88 130 120 130Q152 130 154 156Q150 180 120 180Q90 180 86 156Z
inside fill #dff0ff oval 124 180 30 14
use kit/mouths:open at 126 152
fill #ff6f8d88 oval 106 152 6 4
fill #ff6f8d88 oval 144 151 5 4

part eyes
use kit/eyes:one at 106 114 scale 1.25 1.2 iris=#ff9a1f
use kit/eyes:one at 137 114 scale 1.15 1.2 iris=#ff9a1f

part offarm 84 168
cel crab M76 176Q84 158 112 170Q102 174 100 180Q106 185 116 183Q104 200 86 192Q76 188 76 176Z
