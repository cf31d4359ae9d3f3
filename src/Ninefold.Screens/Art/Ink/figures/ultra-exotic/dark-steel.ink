view -20 -30 240 240
set plan knight
set portrait 104 86 128
set size 1.2
color main #383c54
color trim #ff3858

part float
glow trim@55 circle 102 90 104
mirror 102
use kit/weapons:greatsword at 76 124 turn -42 scale .9 main=main+20 trim=trim
use kit/weapons:greatsword at 72 140 turn -75 scale .75 main=main+20 trim=trim
end

part cape
use kit/bodies:tatters main=#241a3c trim=trim

include kit/stand/greaves main=main trim=trim

part body
use kit/bodies:plate main=main trim=trim
use kit/trinkets:orb at 105 142 scale .7 main=trim

part head
cel:3 #c9d4ec M104 56L96 6L118 52Z
cel main M58 86L52 34L80 56L104 48L128 56L152 34L148 86L142 118L110 138L66 120Z
inside line:3 #c9d4ec M58 82L110 92L150 80M110 92V50
flat #241a3c M76 92L112 100L144 90L138 106L118 110L112 126L104 110L82 108Z

part eyes
use kit/eyes:glow at 112 102 scale .9 iris=trim

part weapon 146 154
use kit/weapons:greatsword at 148 154 turn 28 scale 1.15 main=#241a3c+25 trim=trim

part arm
use kit/arms:plate main=main trim=trim

part offarm
use kit/arms:off-plate main=main trim=trim
use kit/trinkets:spike at 68 130 turn -40 main=#c9d4ec
