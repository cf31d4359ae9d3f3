view -20 -30 240 240
set plan insect
set portrait 130 142 108
set size 1.05
color hull #8a96c0 #565c90
color warn #ffc21f
color acid #8cf542

part tail 56 160
rope:8 #34305a M56 160L28 134L28 94L56 66
cel hull M28 146L48 134L64 156L44 168Z
cel hull box 14 102 28 32 6
inside line:5 warn M10 124l34-12
cel hull M18 86L42 62L58 76L38 98Z
cel:3 #dfe7f7 M92 52L128 74L90 74Z
cel hull box 52 44 44 34 12
glow acid@70 circle 74 61 26
flat:2.5 acid box 61 53 26 16 8
shine M68 58h10

part arm 144 154
rope:8 #34305a M142 156L164 146
cel warn M158 138L168 116L200 118L184 130L180 140L200 142L190 160L164 158Z
flat:2.5 hull circle 168 144 6
include kit/stand/crawl main=hull trim=warn

part body
cel hull M46 160L60 134H120V182H58Z
inside flat:2.5 warn box 40 150 80 13
inside line:5 ink M56 164l8-15M72 164l8-15M88 164l8-15

part head 112 166
flat:2.5 #dfe7f7 M124 170l6 16l8-16ZM142 168l6 14l6-18Z
line:3 ink M116 118L108 98
use kit/trinkets:orb at 107 96 scale 0.4 main=#ff4a5c
cel hull+25 M94 140L108 116H146L162 138L156 172H100Z
shine M138 123l8 8
flat:2.5 #170e2b M106 136H158L154 156H112Z
line:2 ink M124 162v8M132 162v8M140 162v8

part eyes
use kit/eyes:glow at 133 146 scale 0.9 iris=acid

part offarm 84 170
rope:8 #34305a M80 168L96 182
cel warn M90 178L104 166L136 172L118 179L116 185L136 190L122 200L96 196Z
flat:2.5 hull circle 101 183 5.5
