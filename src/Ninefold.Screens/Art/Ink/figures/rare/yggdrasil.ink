view -20 -30 240 240
set plan plant
set portrait 104 104 144
set size 1.1
color bark #e0c8a0 #b08c78
color leaf #3cc890

part root
cel bark M74 174Q64 192 36 200H78L88 192L98 200H116L124 192L134 200H170Q140 192 132 174Z

part offarm 72 140
rope:9 bark M74 142Q48 146 38 126
use kit/trinkets:leaf at 38 126 turn -30 scale 0.7 main=leaf
use kit/trinkets:leaf at 48 140 turn -120 scale 0.6 main=leaf

part arm 132 140
rope:9 bark M130 142Q156 148 166 132
use kit/trinkets:orb at 171 118 main=#ffe680

part body
cel bark M64 76H142Q128 130 136 184Q102 192 70 184Q78 130 64 76Z
line:3 #22b8c8 M104 152v26M104 162l-10-8M104 162l10-8M96 178l8-7l8 7
use kit/mouths:smile at 108 136

part eyes@body
use kit/eyes:calm at 106 117 scale 0.95

part head 102 92
glow #d8ff9a66 oval 102 48 112 74
cel leaf-22 M22 84C0 76 8 46 28 48C22 20 52 8 66 16C76-10 126-10 136 14C158 4 186 22 178 46C202 50 200 82 178 86Q102 104 22 84Z
cel leaf M44 90C26 80 36 56 54 58C52 34 78 28 88 36C98 18 130 24 132 42C154 34 170 54 160 66C176 78 162 98 146 92Q134 104 120 94Q104 104 90 94Q76 104 66 94Q52 98 44 90Z
shine M106 34q12 0 17 8M110 6q12 2 17 9
use kit/trinkets:orb at 70 72 scale 0.55 main=#ffe14d
use kit/trinkets:orb at 108 62 scale 0.55 main=#ff9ad5
use kit/trinkets:orb at 142 72 scale 0.55 main=#8ff0ff
use kit/trinkets:orb at 48 36 scale 0.5 main=#ff9a5c
use kit/trinkets:orb at 88 14 scale 0.5 main=#fff
use kit/trinkets:orb at 158 32 scale 0.5 main=#c8a0ff

part float
use kit/trinkets:spark at 26 156
use kit/trinkets:spark at 180 164 scale 0.7
