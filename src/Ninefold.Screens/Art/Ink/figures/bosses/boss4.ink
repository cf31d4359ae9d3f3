view -20 -30 240 240
set plan serpent
set portrait 104 90 150
set size 1.6
color main #2878b8
color trim #a8f0f0

part tail
use kit/creatures:tentacle at 62 150 turn 160 scale 1.5 main=main trim=trim
use kit/creatures:tentacle at 146 150 turn -160 scale 1.5 flip main=main trim=trim

part root
use kit/creatures:tentacle at 70 150 turn 40 scale 1.3 flip main=main trim=trim
use kit/creatures:tentacle at 134 150 turn -40 scale 1.3 main=main trim=trim

part body
use kit/creatures:tentacle at 88 146 scale 1.3 flip main=main trim=trim
use kit/creatures:tentacle at 118 146 scale 1.3 main=main trim=trim

part head
cel main-10 M104-6L160 52L104 70L48 52Z
cel main M54 118Q44 50 104 14Q164 50 154 118Q158 156 104 158Q50 156 54 118Z
inside fill trim@60 circle 86 56 7
inside fill trim@60 circle 112 42 5
inside fill trim@60 circle 128 62 6
use kit/regalia:tiara at 105 84 scale 1.3 main=#ffc93c trim=#e2384f
use kit/mouths:jagged at 110 134 scale 1.3

part eyes
use kit/eyes:fierce at 109 106 scale 1.35 iris=#ffe680

part root
cel #48c8f0 M6 200Q10 178 30 186Q44 174 60 190Q100 180 144 190Q160 174 176 186Q196 178 200 200Z
inside line:4 #ffffff M8 190Q16 180 30 188Q44 176 60 192Q100 182 144 192Q160 176 176 188
