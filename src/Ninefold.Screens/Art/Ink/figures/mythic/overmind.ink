view -20 -30 240 240
set plan spirit
set portrait 102 90 136
set size 1.08
color main #6a3cb0
color trim #5cf2d8

part tail
use kit/creatures:tentacle at 76 142 turn 20 scale 1.1 flip main=main trim=trim
use kit/creatures:tentacle at 126 142 turn -20 scale 1.1 main=main trim=trim

part body
use kit/creatures:tentacle at 94 150 scale 1.1 flip main=main trim=trim
use kit/creatures:tentacle at 112 150 scale 1.1 main=main trim=trim

part head
cel main oval 102 118 44 36
use kit/creatures:puff at 104 68 scale 1.4 main=#ff8ab8 trim=trim
line:3 #c04a84 M104 34q-8 16 2 28t-2 30M58 66q14-12 24 2t-8 16M122 54q16 0 14 14t14 8

part eyes
use kit/eyes:one at 108 124 scale 1.8 iris=trim

part float
use kit/trinkets:orb at 26 110 scale .7 main=trim
use kit/trinkets:orb at 180 116 scale .7 main=trim
