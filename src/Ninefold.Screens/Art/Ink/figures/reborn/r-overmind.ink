view -20 -30 240 240
set plan spirit
set portrait 102 90 150
set size 1.25
color main #f0e8ff
color trim #ffc93c

part float
use kit/regalia:glory at 102 88 main=#5cf2d8

part tail
use kit/creatures:tentacle at 62 128 turn 65 scale 1.4 flip main=main trim=trim
use kit/creatures:tentacle at 142 128 turn -65 scale 1.4 main=main trim=trim
use kit/creatures:tentacle at 78 144 turn 20 scale 1.2 flip main=main trim=trim
use kit/creatures:tentacle at 126 144 turn -20 scale 1.2 main=main trim=trim

part body
use kit/creatures:tentacle at 94 152 scale 1.15 flip main=main trim=trim
use kit/creatures:tentacle at 112 152 scale 1.15 main=main trim=trim

part head
cel main oval 102 120 48 38
use kit/creatures:puff at 104 64 scale 1.6 main=#c878ff trim=trim
line:3 #7ae6ff M104 26q-8 16 2 28t-2 26M52 62q14-12 24 2t-8 16M126 48q16 0 14 14t14 8
use kit/regalia:tiara at 103 96 scale 1.4 main=#ffc93c trim=#7ae6ff
use kit/trinkets:crown at 104 22 scale .9 main=#ffc93c trim=#7ae6ff

part eyes
use kit/eyes:one at 106 128 scale 1.8 iris=#18c8b0
use kit/eyes:one at 72 122 scale .8 iris=#18c8b0
use kit/eyes:one at 136 122 scale .75 iris=#18c8b0

part float
use kit/trinkets:orb at 14 76 scale 1.1 main=#ffc93c
use kit/eyes:dot at 14 76 scale .8
use kit/trinkets:orb at 192 76 scale 1.1 main=#ffc93c
use kit/eyes:dot at 192 76 scale .8
