view -20 -30 240 240
set plan golem
set portrait 104 88 142
set size 1.25
color main #e8b038
color trim #28b0a8

part float
use kit/regalia:glory at 102 88 main=#7ae6ff

part spin 40 80
use kit/trinkets:gear at 40 80 scale 1.4 main=#c9d4ec trim=trim

part spin2 168 74
use kit/trinkets:gear at 168 74 scale 1.1 main=#c9d4ec trim=trim

include kit/stand/greaves main=main trim=trim

part body
use kit/creatures:hulk main=main trim=trim
cel:3 trim circle 104 140 23
flat #ffffff circle 104 140 16
line:3 #241a3c M104 129v11l8 5

part offarm 58 116
use kit/creatures:fist at 50 116 main=main trim=trim

part arm 146 116
rope:18 main-20 M148 118L154 150
cel #c9d4ec M162 128L216 156L160 180Z
inside line:3 #c9d4ec-40 M172 130l-6 50M186 138l-6 36M200 146l-5 20
cel:3 trim box 146 128 20 52 7
cel main circle 150 114 19

part head
use kit/regalia:tiara at 104 52 scale 1.2 main=trim trim=#e2384f
use kit/trinkets:orb at 104 20 scale .7 main=#e2384f
cel main M66 108V76Q66 48 104 48Q142 48 142 76V108Z
flat #241a3c+15 box 88 98 42 12 3
line:2 #ffc93c M98 99v10M109 99v10M120 99v10
cel:3 trim circle 92 78 15
cel:3 trim circle 124 78 14

part eyes
use kit/eyes:lamps at 108 78 scale 1.15 iris=#7ae6ff
