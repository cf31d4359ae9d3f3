view -20 -30 240 240
set plan caster
set portrait 104 94 138
color root #f0588c #b8306e
color leaf #62c44a
include kit/stand/bare main=#fbeed2

part crest@head 102 76
use kit/trinkets:leaf at 94 78 turn -48 scale 1.7 main=leaf-12
use kit/trinkets:leaf at 110 78 turn 42 scale 1.6 main=leaf-12
use kit/trinkets:leaf at 102 76 turn -6 scale 2 main=leaf
use kit/trinkets:flower at 126 62 main=#fff trim=#ffc93c

part body
cel #fbeed2 M76 140H128Q128 176 102 184Q76 176 76 140Z
use kit/trinkets:leaf at 102 150 turn 140 scale 0.9 main=leaf
use kit/trinkets:leaf at 102 150 turn -140 scale 0.9 main=leaf

part head
cel root M52 112C52 82 78 70 102 70C128 70 152 82 152 112C152 140 126 154 102 156C78 154 52 140 52 112Z
inside fill #fbeed2 M48 126Q62 118 72 128Q86 120 98 130Q112 120 126 128Q140 118 156 124V160H48Z
line:2 root-30 M60 104h9M64 94h7
shine M120 80q14 4 20 15
use kit/mouths:open at 112 134

part eyes
use kit/eyes:bright at 112 110 iris=#3cb85c

part weapon 150 166
rope:4 leaf M148 196Q162 150 166 120Q172 104 184 116
glow #d8ff9a99 circle 184 132 24
cel:3 #fff3b0 M184 116Q198 122 196 140L190 136L184 142L178 136L171 140Q170 122 184 116Z

part arm 126 158
rope:8 #fbeed2 M126 158L154 167

part offarm 78 158
rope:8 #fbeed2 M78 158L62 170
