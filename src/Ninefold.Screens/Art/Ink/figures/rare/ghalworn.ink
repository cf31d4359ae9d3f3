view -20 -30 240 240
set plan warrior
set portrait 106 84 136
color fur #e8a850 #b8703c
color mane #8a3c2c

part cape 56 80
rope:4 #8a5632 M68 170L46 14
cel:3 #c8304c M46 18L6 24L18 42L10 64L52 58Z
fill #ffd257 star 34 40 5 11 5
flat:2.5 #ffd257 M45 0l6 14h-10Z

part tail 78 172
rope:5 fur M78 172Q54 184 44 170
cel:3 mane M46 174Q28 172 32 156Q48 158 46 174Z
include kit/stand/talons main=fur trim=#fff3d6

part body
use kit/bodies:plate main=#6a7cae trim=#ffd257

part head
cel mane M104 36L118 44L136 40L140 54L158 60L152 76L164 92L152 104L156 122L138 126L130 144L114 138L100 150L88 136L68 138L66 122L48 114L56 98L44 82L60 72L58 54L78 52L86 38Z
cel:3 fur circle 74 62 11
cel:3 fur circle 138 60 9
fill mane circle 75 63 5
cel fur M72 92Q72 58 108 58Q144 58 144 92Q146 128 110 130Q72 126 72 92Z
flat:2.5 #fff3d6 M96 114Q98 100 115 102Q132 100 134 114Q132 128 115 128Q98 128 96 114Z
fill ink M107 102h16l-8 9Z
line:2.5 ink M115 110v5M103 117q8 4 12-2q5 6 13 2
flat:1.2 #fff M104 118l3 7l3-7ZM121 118l3 7l3-7Z
line:2.5 #b8503c M128 70l4 12

part eyes
use kit/eyes:fierce at 112 89 scale 0.9 0.85 iris=#3cb85c

part weapon 146 154
use kit/weapons:sabre at 146 154 turn 34 scale 1.7 0.85

part arm
use kit/arms:plate main=#6a7cae trim=#ffd257

part offarm
use kit/arms:off-plate main=#6a7cae trim=#ffd257
