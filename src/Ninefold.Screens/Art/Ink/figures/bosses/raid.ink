view -20 -30 240 240
set plan golem
set portrait 104 92 150
set size 1.8
color main #606c84
color trim #ff7a1f

part cape
use kit/creatures:puff at 36 22 scale .45 main=#888 trim=trim
mirror 104
cel #241a3c+25 M62 104L30 44L54 32L84 92Z
inside line:7 #ff7a1f M34 58L62 44
end

include kit/stand/greaves main=main trim=trim

part body
use kit/creatures:hulk main=main trim=trim
cel:3 #241a3c circle 104 140 23
use kit/trinkets:flame at 104 156 scale .6 main=#ffe680 trim=#ff7a1f
line:4 #c9d4ec M92 122v36M104 118v44M116 122v36

part offarm 58 116
use kit/creatures:fist at 50 116 main=main trim=trim

part gun 150 130
cel #241a3c+25 box 140 124 64 38 8
flat #ff7a1f box 192 118 14 50 4
cel main circle 148 126 24
use kit/trinkets:skull at 148 126 scale 1.2

part head
use kit/trinkets:spike at 82 58 turn -15 main=#c9d4ec
use kit/trinkets:spike at 104 54 scale 1.3 main=#c9d4ec
use kit/trinkets:spike at 126 58 turn 15 main=#c9d4ec
cel main box 68 54 74 58 14
flat #241a3c box 76 70 60 18 6
cel:3 #c9d4ec-15 M64 94l12 6l9-8l10 8l10-8l10 8l10-8l9 8l12-6l-6 26H70Z

part eyes
use kit/eyes:glow at 108 80 scale .95 iris=#e2384f
