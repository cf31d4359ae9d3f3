view -20 -30 240 240
set plan golem
set portrait 104 96 140
color skin #d98a58 #a85a48
color gold #ffc93c

part sway2@body 80 124
rope:11 skin-18 M80 120L46 96L42 68
cel:3 skin-10 circle 42 60 12

part sway3@body 124 124
rope:11 skin-18 M124 120L160 96L164 68
cel:3 skin-10 circle 164 60 12

part offarm2 76 130
rope:11 skin-10 M76 130L40 128L24 108
cel:3 skin circle 20 102 12

part arm2 130 130
rope:11 skin-10 M130 130L166 128L182 108
cel:3 skin circle 186 102 12
include kit/stand/bare main=skin

part body
cel skin M68 116H138Q142 150 128 172H76Q62 150 68 116Z
cel:3.5 #7a3cb8 M74 162H130L134 182L102 188L70 182Z
flat:2.5 gold box 72 158 60 9 3
use kit/eyes:one at 104 143 scale 1.1 0.8 iris=#7a3cb8

part head
cel skin M64 88C64 60 82 52 104 52C128 52 144 62 144 88Q148 128 104 128Q62 126 64 88Z
cel:3 gold M66 68L62 44L80 54L88 34L104 50L120 34L128 54L146 44L142 68Q104 58 66 68Z
use kit/mouths:grin at 110 114 scale 1.2 0.9

part eyes
use kit/eyes:fierce at 110 96 scale 1.05 0.85 iris=#7a3cb8
use kit/eyes:one at 110 76 scale 0.7 iris=#7a3cb8
use kit/eyes:one at 88 76 scale 0.5 iris=#7a3cb8
use kit/eyes:one at 131 76 scale 0.5 iris=#7a3cb8

part arm 134 138
rope:14 skin M134 138L156 160
line:16 gold M150 154l1 1
cel:3.5 skin circle 162 168 15
line:2 ink M160 174v8M168 172v8

part offarm 72 138
rope:14 skin M72 138L50 160
line:16 gold M56 154l-1 1
cel:3.5 skin circle 44 168 15
line:2 ink M40 174v8M48 174v8
