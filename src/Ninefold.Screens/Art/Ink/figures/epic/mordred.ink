view -20 -30 240 240
set plan knight
set portrait 104 80 138
color steel #4a4468 #2c2848
color red #e8283c

part cape
use kit/bodies:tatters at -10 -12 scale 1.1 main=#b01c3c
include kit/stand/greaves main=steel+8 trim=red

part body
use kit/bodies:plate main=steel+8 trim=red
flat:2 red M96 136l10 6l10-6l-10 18Z

part crest 92 52
cel:3.5 red M100 50C84 20 44 30 40 66Q38 88 24 100Q60 100 66 66Z

part head
cel steel+8 M60 90C58 60 80 48 104 48C130 48 147 62 148 90L142 116L116 138L64 120Z
cel:3 #c9a04a M66 70L60 34L82 52L90 26L102 48L114 16L124 48L138 30L140 54L152 42L146 72Q106 58 66 70Z
use kit/trinkets:gem at 114 52 scale 0.65 main=red
cel:3.5 steel+25 M76 80L114 88L150 78L144 114L116 138L82 114Z
flat:2 #12081f M82 88L114 98L146 86L142 101L120 108L116 126L110 108L86 102Z
line:2.5 red M92 110l6 10M136 108l-5 10

part eyes
use kit/eyes:glow at 114 98 scale 1.05 0.75 iris=#ff4a4a

part weapon 146 154
glow #ff283c55 oval 174 104 34 60
use kit/weapons:greatsword at 146 154 turn 28 main=#5d5884 trim=red wood=steel

part arm
use kit/arms:plate main=steel+12 trim=red

part offarm
use kit/trinkets:spike at 66 132 turn -45 main=#c9a04a
use kit/arms:off-plate main=steel+12 trim=red
