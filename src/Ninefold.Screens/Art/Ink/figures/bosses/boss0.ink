view -20 -30 240 240
set plan golem
set portrait 104 96 150
set size 1.6
color main #48303c
color trim #ff7a1f

part flame
use kit/trinkets:flame at 52 104 turn -15 scale 1.2 main=#ffe680 trim=#ff7a1f
use kit/trinkets:flame at 156 104 turn 15 scale 1.2 main=#ffe680 trim=#ff7a1f
use kit/trinkets:flame at 104 66 scale 1.5 main=#ffe680 trim=#e2384f

part root
glow #ff7a1f@70 oval 102 194 100 18

include kit/stand/bare main=main trim=trim

part body
use kit/creatures:hulk main=main trim=trim
glow #ff7a1f circle 104 142 36
line:5 #ff7a1f M104 142l-18-10l-16 6M104 142l20-12l14 8M104 142l-6 20M104 142l16 14
flat #ffe680 star 104 142 6 12 7

part offarm 58 116
use kit/creatures:fist at 52 116 main=main trim=trim

part arm 146 116
use kit/creatures:fist at 152 116 flip main=main trim=trim
line:3 #ff7a1f M170 154l-10 8l6 8

part head
cel:3.5 #241a3c+25 M76 76Q34 70 44 26Q56 52 84 56Z
cel:3.5 #241a3c+25 M134 76Q176 70 166 26Q154 52 126 56Z
cel main M68 72L86 50H124L144 72L140 108L120 124H90L72 108Z
inside line:3 #ff7a1f M104 50l-4 10l8 8
flat #ffe680 M86 102l9 4l6-4l7 5l7-5l7 4l8-4l-6 15l-8-4l-8 6l-8-6l-8 4Z

part eyes
use kit/eyes:glow at 108 86 scale 1.15 iris=#ffe680
