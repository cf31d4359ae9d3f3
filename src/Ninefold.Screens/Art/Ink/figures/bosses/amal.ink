view -20 -30 240 240
set plan golem
set portrait 104 84 146
set size 1.9
color main #302050
color trim #ff48a0

part float
use kit/regalia:glory at 102 88 main=#b060ff

part offwing 122 132
use kit/wings:bat at 122 132 scale 1.15 flip main=main+10 trim=#682088

part wing 80 132
use kit/wings:bat at 80 132 scale 1.15 main=main+10 trim=#682088

part tail
use kit/creatures:tentacle at 72 160 turn 50 scale 1.1 flip main=main trim=trim
use kit/creatures:tentacle at 132 160 turn -50 scale 1.1 main=main trim=trim

part body
use kit/creatures:wisp at 0 4 main=main trim=trim
use kit/creatures:hulk main=main trim=#ffc93c
flat #10081c oval 104 138 26 20
use kit/eyes:one at 104 138 scale 1.4 iris=trim

part offarm 58 116
use kit/creatures:fist at 52 116 main=main trim=#ffc93c

part arm 146 116
use kit/creatures:fist at 152 116 flip main=main trim=#ffc93c

part head
use kit/regalia:horns at 104 60 scale 1.4 main=#f4eedd
cel main M66 70Q104 30 144 70L140 104L106 126L70 104Z
use kit/trinkets:crown at 105 58 scale .9 main=#ffc93c trim=trim
use kit/mouths:jagged at 108 106

part eyes
use kit/eyes:glow at 108 88 scale 1.05 iris=trim
use kit/eyes:glow at 108 72 scale .6 iris=trim
