view -20 -30 240 240
set plan brawler
set portrait 102 88 128
color skin #a8f0f5 #5cb8e0

part root
glow #5cd8ff55 oval 102 140 76 64
include kit/stand/bare main=skin

part body
cel #fffaf0 M78 124H124Q130 150 132 182H108L102 174L96 182H70Q72 150 78 124Z
inside flat:2 skin M92 122L106 146L118 122Z
line:2.5 ink M106 146L96 160
flat:2.5 #2a2448 M73 157H129V166H73ZM104 162l-8 20h7l3-12l5 12h7l-9-20Z

part crest 100 66
cel:3.5 #e6fdff>#4cc8ff M60 84C44 64 50 46 44 32Q60 38 66 48C66 28 80 18 86 4Q94 22 104 30Q114 22 116 12C134 28 132 40 134 48Q144 44 150 36C156 60 148 74 144 84Z

part hair 60 80
cel:3 #e2434f M62 78Q40 64 20 76Q32 80 32 88Q46 80 60 86Q42 92 36 108Q54 104 64 86Z

part head
use kit/heads:human skin=skin
flat #e2434f M60 72Q104 58 144 72L146 84Q104 70 59 85Z
flat:2 #fff circle 113 72 5
use kit/mouths:grin at 114 119 scale 0.7

part eyes
use kit/eyes:fierce at 112 99 iris=#2b6ce0

part arm
rope:12 skin M122 140Q134 152 146 146
use kit/trinkets:flame at 156 152 turn 20 scale 0.8 main=#e6fdff trim=#4cc8ff
cel:3 #e2434f circle 154 142 13

part offarm
rope:12 skin M80 138Q62 150 72 160
cel:3 #e2434f circle 80 158 13
