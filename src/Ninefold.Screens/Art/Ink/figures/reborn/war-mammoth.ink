view -20 -30 240 240
set plan beast
set portrait 138 106 144
set size 1.25
color main #8c5438
color trim #ffc93c

part float
use kit/regalia:glory at 104 96 main=#ff7a1f

part tail
rope:6 main M34 140Q16 148 18 170

include kit/stand/hooves main=main trim=#f4eedd

part body
rope:4 #8a5632 M62 100V26
cel:3 #e2384f M62 28H18L30 44L18 60H62Z
cel main M28 150Q24 92 84 90Q140 88 144 140L138 178L124 170L112 182L98 172L84 182L70 172L54 182L46 170L32 176Z
cel:3 #e2384f M46 104Q74 86 104 92V146L76 158L46 146Z
inside line:6 #ffc93c M44 142L76 154L106 142
flat #ffc93c star 74 124 6 14 7
cel:3 #c9d4ec-15 M44 104V74h12v9h12v-9h12v9h12v-9h10v24Z

part head 126 130
cel:3.5 #f4eedd M164 132Q202 146 202 104Q222 160 162 150Z
rope:19 main M160 124Q178 158 166 176Q160 188 180 186
cel main oval 142 106 38 38
cel:3.5 main-12 M116 84Q84 78 88 116Q96 140 118 126Z
cel:3 #ffc93c M114 82Q142 54 174 82L162 92L156 122L146 92Z
use kit/trinkets:spike at 144 70 turn 8 scale 1.2 main=#c9d4ec
use kit/trinkets:gem at 152 84 scale .8 main=#e2384f
cel:3.5 #f4eedd M132 128Q140 168 192 142Q166 190 126 156Q118 140 132 128Z
inside line:5 #ffc93c M120 152l22-10

part eyes
use kit/eyes:fierce at 152 106 scale .85 iris=#ff7a1f
