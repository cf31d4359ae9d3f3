view -20 -30 240 240
set plan caster
set portrait 100 88 134
color skin #6fd0a0 #3d9484
color robe #e2559c

part body
use kit/bodies:robe main=robe trim=#ffd257
use kit/trinkets:spark at 88 172 scale 0.8
use kit/trinkets:spark at 126 176 scale 0.6

part head
use kit/heads:goblin skin=skin
use kit/mouths:grin at 112 119 scale 0.9 0.8
flat:2.5 skin+12 M110 102Q132 104 126 111Q116 113 108 109
cel #fff3e0 M60 80C46 50 76 30 102 30C132 30 158 52 146 80Q124 74 112 66Q90 80 60 80Z
inside line:3 robe M58 62Q92 60 114 38M70 78Q100 68 112 56M116 62Q134 60 146 52
flat:2.5 #ffd257 oval 113 62 10 12
use kit/trinkets:gem at 113 62 scale 0.75 main=#38c8ff

part crest 113 52
use kit/trinkets:leaf at 113 51 turn -12 scale 0.9 1.2 main=robe

part eyes
use kit/eyes:wild at 111 93 scale 0.95 iris=#9a48d0

part weapon 146 154
rope:4 #fff3e0 M143 162L162 120
glow #ffe68099 circle 166 110 32
cel:3 #ffe14d star 166 110 5 19 9

part arm
use kit/arms:sleeve main=robe trim=#ffd257 skin=skin

part offarm
use kit/arms:off-sleeve main=robe trim=#ffd257 skin=skin

part float
use kit/trinkets:spark at 188 136 main=#ff9ad5
use kit/trinkets:spark at 182 84 scale 0.7
use kit/trinkets:spark at 36 136 main=#8ff0ff
