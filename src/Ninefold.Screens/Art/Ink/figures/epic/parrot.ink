view -20 -30 240 240
set plan bird
set portrait 116 84 132
color red #f0402e #b82444

part offwing 116 132
use kit/wings:feather at 118 134 flip turn 2 scale 0.92 main=#ffd23c trim=#2468c8

part tail 82 156
use kit/trinkets:leaf at 84 156 turn -102 scale 1.1 2.1 main=#2f8cf0
use kit/trinkets:leaf at 84 158 turn -138 scale 1 1.6 main=#3cc060
use kit/trinkets:leaf at 84 156 turn -119 scale 1.1 2.2 main=red

part offleg
rope:5 #a8683a M96 168V188

part leg
rope:4 #8d97b0 M116 168V184M108 188l8-4l9 4

part body
cel red oval 106 144 31 30
inside fill #ffd23c oval 122 152 16 22
line:6 #5c3822 M86 124L130 160
flat:2 #ffd257 box 106 138 10 10 2

part jaw 138 108
cel:3.5 #3a3050 M134 104L162 110Q158 126 138 122Z

part head
cel red M74 94Q74 58 112 58Q150 58 150 94Q148 126 112 126Q76 124 74 94Z
inside flat:2 #fff8ec oval 122 94 22 21
cel:3.5 #ffe9b0 M138 82Q176 74 178 106Q176 120 168 126Q166 108 136 108Q130 94 138 82Z
fill ink circle 146 88 1.8
cel #2c2450 M56 72Q66 50 82 52Q88 26 112 28Q136 26 140 50Q158 48 166 66Q112 60 56 72Z
line:3.5 #ffd257 M60 69Q112 57 162 64
use kit/trinkets:skull at 112 45 scale 0.85
rope:2.5 #ffd257 M82 106a6 6 0 1 0 5 2

part eyes
use kit/eyes:one at 118 92 scale 1.15 iris=#ffb81f
line:4 ink M104 76l24 6

part wing 90 140
use kit/wings:feather at 90 144 scale 1.08 main=#ffd23c trim=#2f8cf0
cel:3 red M92 146Q82 112 56 106Q58 146 92 146Z
