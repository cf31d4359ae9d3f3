view -20 -30 240 240
set plan slime
set portrait 106 118 164
set size 1.5
color main #882848
color trim #ffb0a8

part tail
use kit/creatures:tentacle at 44 150 turn 130 scale 1.4 main=main trim=trim
use kit/creatures:tentacle at 160 130 turn -150 scale 1.3 flip main=main trim=trim

include kit/stand/talons main=main-10 trim=#f4eedd

part body
use kit/trinkets:spike at 58 84 turn -40 scale 1.2 main=#f4eedd
use kit/trinkets:spike at 84 66 turn -15 scale 1.3 main=#f4eedd
use kit/trinkets:spike at 122 66 turn 15 scale 1.3 main=#f4eedd
cel main oval 104 122 70 62
flat #30081c oval 114 140 50 32
inside fill #ff8ab8 oval 116 170 28 16
inside flat:2 #f4eedd M62 104l14 34l8-22l10 22l9-24l10 24l10-24l9 24l9-22l8 20l14-32Z
inside flat:2 #f4eedd M72 174l10-24l9 22l9-18l8 22h16l8-22l8 18l8-22l10 24Z

part eyes
use kit/eyes:fierce at 112 92 scale 1.1 iris=#ffe680
use kit/eyes:one at 112 72 scale .65 iris=#ffe680
use kit/eyes:one at 66 104 scale .7 iris=#ffe680
