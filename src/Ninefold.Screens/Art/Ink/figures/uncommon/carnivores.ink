view -20 -30 240 240
set plan plant
set portrait 116 86 140
color stem #4cb050
color lip #e2434f

part sway2 84 176
rope:7 stem M86 178Q50 170 44 134
cel:3.5 #b04ad0 M44 138C14 134 18 100 34 96L44 118L58 98C72 112 66 136 44 138Z
flat:1.5 #fff M35 99l8 1l-4 7l7 3l-3 6ZM57 100l-8 3l3 5Z

part arm 118 176
rope:7 stem M116 178Q146 178 156 160
cel:3.5 #ff9a3c M152 164C140 140 164 126 182 134L166 150L188 154C184 172 162 176 152 164Z
flat:1.5 #fff M180 136l-1 8l-7-1l-1 7l-4-1ZM185 153l-5-6l-3 5Z

part body
rope:13 stem M102 190Q116 160 96 140Q84 124 98 108

part jaw 86 96
cel lip M80 90L166 102Q158 132 120 130Q84 126 80 90Z
inside flat:2 #5a0f30 M84 84H170V104Q128 122 84 92Z
flat:1.8 #fff M112 108l7-11l6 13l8-12l6 11l8-11l5 8l8-10l3 8Q136 116 112 108Z

part head 92 108
use kit/trinkets:leaf at 82 88 turn -100 main=stem
use kit/trinkets:leaf at 84 72 turn -62 main=stem
use kit/trinkets:leaf at 94 58 turn -30 main=stem
flat:1.8 #fff M104 88l8 11l6-13l9 11l5-14l9 11l5-15l10 11l4-16Z
cel lip M74 90Q72 44 120 42Q160 42 170 72Q130 88 96 92Q84 108 74 90Z
inside fill #ffe9c8 circle 92 66 6
inside fill #ffe9c8 circle 110 50 4.5
inside fill #ffe9c8 circle 84 84 3.5
rope:4 #ffd257 M96 92Q134 86 169 73

part eyes
use kit/eyes:fierce at 132 65 turn -8 scale 0.75 iris=#ffd23c

part root
use kit/trinkets:leaf at 100 194 turn -80 scale 1.1 1.6 main=stem
use kit/trinkets:leaf at 104 194 turn 80 scale 1.1 1.6 main=stem
use kit/trinkets:leaf at 102 198 turn -30 scale 0.9 main=stem+20
use kit/trinkets:leaf at 102 198 turn 35 scale 0.9 main=stem+20
