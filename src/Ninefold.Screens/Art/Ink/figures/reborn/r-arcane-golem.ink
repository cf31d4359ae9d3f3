view -20 -30 240 240
set plan golem
set portrait 104 88 146
set size 1.25
color main #e0ecff
color trim #ffc93c

part float
use kit/regalia:glory at 102 88 main=#7ae6ff

part cape
mirror 104
use kit/trinkets:crystal at 62 108 turn -28 scale 1.7 main=#7ae6ff
use kit/trinkets:crystal at 44 120 turn -62 scale 1.2 main=#b060ff
end

include kit/stand/greaves main=main trim=trim

part body
use kit/creatures:hulk main=main trim=trim
flat #ffc93c star 104 138 8 26 17
use kit/trinkets:orb at 104 138 scale 1.3 main=#b060ff
line:3 #7ae6ff M70 120l8 8v22M138 120l-8 8v22

part offarm 58 116
use kit/creatures:fist at 52 116 main=#88b0f0 trim=#ffc93c

part arm 146 116
use kit/creatures:fist at 152 116 flip main=#88b0f0 trim=#ffc93c

part head
use kit/trinkets:crystal at 84 62 turn -22 scale .7 main=#b060ff
use kit/trinkets:crystal at 126 62 turn 22 scale .7 main=#b060ff
use kit/trinkets:crystal at 105 56 scale 1.2 main=#7ae6ff
cel main M70 64L104 50L140 62L142 102L108 118L70 102Z
use kit/regalia:tiara at 106 68 main=#ffc93c trim=#7ae6ff
flat #241a3c M80 80L110 86L136 78V96L110 102L82 98Z

part eyes
use kit/eyes:glow at 110 91 scale .9 iris=#7ae6ff
