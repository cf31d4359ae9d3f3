view -20 -30 240 240
set plan spirit
set portrait 104 96 150
set size 1.45
color main #585068
color trim #ff7a1f

part float
use kit/regalia:runes at 104 100 main=#ff7a1f

part flame
use kit/trinkets:flame at 104 60 scale 1.4 main=#ffe680 trim=#ff7a1f
use kit/trinkets:flame at 104 160 turn 180 scale .7 main=#ffe680 trim=#ff7a1f

part body
cel main M104 172L56 140L52 90H156L152 140Z
inside line:4 #ff7a1f M70 128l14 8l4 16M138 126l-14 12l-2 14

part head
cel main M52 118L60 62L104 28L148 62L156 118L104 134Z
inside fill #ffffff@18 M104 28L148 62L156 118L112 100Z
rope:4 #ffc93c M62 66L104 56L146 66
line:3 #ff7a1f M104 36v12M76 112l8 8M132 112l-8 8

part eyes
glow #ff7a1f circle 108 92 40
use kit/eyes:one at 108 92 scale 2 iris=#ff7a1f

part arm
cel:3 main M170 130l22-8l10 24l-20 14Z

part offarm
cel:3 main M8 134l20-12l12 22l-20 14Z
