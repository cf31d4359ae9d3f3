view -20 -30 240 240
set plan golem
set portrait 112 98 112
color a #b08a6c
color b #8d97b0
color c #c8644c

part offleg
cel b M68 170L94 168L98 200H60Z

part leg
cel c M108 168L134 172L144 200H106Z

part arm 142 120
cel b M132 110L156 104L168 122L156 140L136 134Z
cel a M146 142L172 134L188 156L178 180L152 178L142 162Z
use kit/trinkets:gem at 166 158 main=#5cf2c8

part body
use kit/trinkets:crystal at 70 92 turn -30 main=#c07aff
use kit/trinkets:crystal at 86 78 turn -10 scale 0.9 main=#5cf2c8
cel a M56 110L76 74L118 64L146 90L148 140L132 176L78 178L56 150Z
inside cel:3 b M50 140L80 134L96 156L84 184H50Z
inside cel:3 c M110 150L134 136L154 146L136 184L106 178Z
inside cel:3 #e8c878 M94 138l14-4l8 12l-12 10Z
inside cel:3 #6aa878 M54 100L78 88L84 112L62 126Z

part head
cel b+15 M82 84L104 66L138 70L150 98L140 126L104 132L84 116Z
inside cel:3 c M120 60l26 8l0 16l-20-4Z
fill ink M94 88L114 94L110 106L96 104ZM142 90L124 95L127 105L140 103Z
line:3 ink M102 119l8-4l7 5l8-5l7 3

part eyes
use kit/eyes:lamp at 104 98 scale 0.75 iris=#5cf2c8
use kit/eyes:lamp at 133 98 scale 0.6 iris=#ffb648

part offarm 58 120
cel c M38 112L58 102L72 118L62 138L42 134Z
cel b-10 M22 148L44 136L66 148L64 176L40 186L20 172Z
cel:3 #e8c878 M32 152l12-4l6 12l-12 6Z

part float
cel:3 a M164 74l12-4l6 10l-10 8Z
cel:3 b M30 82l10-4l6 10l-12 4Z
