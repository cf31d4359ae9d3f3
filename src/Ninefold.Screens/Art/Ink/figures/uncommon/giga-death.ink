view -20 -30 240 240
set plan golem
set portrait 106 86 134
set size 1.1
color bone #f4eedd
color robe #3f2c66
include kit/stand/greaves main=robe+10 trim=bone

part weapon 160 164
use kit/weapons:scythe at 160 148 turn 4 scale 0.75 1.15 main=#ff5a70 wood=#2a2448 trim=bone

part arm 138 120
rope:11 bone M140 120L152 142L158 160
cel:3.5 bone box 146 152 28 24 9
line:2 ink M156 166v10M165 166v10
cel:3.5 robe M128 104Q158 98 160 130L146 126L134 134Z

part body
cel robe M56 104H146Q150 150 138 186L124 178L112 188L100 178L86 188L76 178L64 186Q52 150 56 104Z
flat #170e2b oval 106 144 28 26
inside glow #ff3a5c circle 106 146 26
line:5 bone M106 122v44M84 134Q106 144 128 134M84 147Q106 157 128 147M90 160Q106 167 122 160

part head
use kit/trinkets:horn at 72 62 turn -15 main=#5d5884
use kit/trinkets:horn at 138 60 flip turn -15 main=#5d5884
use kit/heads:skull at 2 -8
line:4 ink M82 72L110 82M142 74L118 82
line:2 ink M96 46l4 10l-6 6

part jaw 90 122
cel:3.5 #7d86a3 M80 108L90 118L98 112L106 120L114 113L122 120L130 112L140 106L138 132Q110 140 84 132Z

part eyes
use kit/eyes:lamps at 114 90 scale 1.15 0.9 iris=#ff3a5c

part offarm 62 120
rope:11 bone M58 122L46 144L44 160
cel:3.5 bone box 28 154 32 28 10
line:2 ink M39 172v10M50 172v10
use kit/trinkets:spike at 48 108 turn -35 main=bone
cel:3.5 robe+12 M36 132Q34 98 74 102L72 130L56 126Z
