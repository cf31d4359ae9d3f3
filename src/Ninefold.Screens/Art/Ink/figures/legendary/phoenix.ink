view -20 -30 240 240
set plan bird
set portrait 114 78 126
set size 1.12
color main #f0502c
color trim #ffc93c

part float
use kit/regalia:blaze at 102 96 main=#ff7a1f

part tail 88 156
use kit/creatures:brush at 90 152 turn -125 main=#ff7a1f trim=#ffe680
use kit/creatures:brush at 90 152 turn -160 scale .7 main=#e2384f trim=#ffe680
use kit/creatures:brush at 90 152 turn -95 scale .95 main=#ffc93c trim=#e2384f

part offwing 122 132
use kit/wings:feather at 122 132 scale 1.15 flip main=#ff7a1f trim=#ffe680

part wing 80 132
use kit/wings:feather at 80 132 scale 1.15 main=#ff7a1f trim=#ffe680

part body
rope:4 #ffc93c M98 164v16l-6 6M114 164v16l7 5
cel main oval 104 138 28 34
inside fill #ffe680 oval 116 140 17 25

part crest
use kit/trinkets:flame at 102 64 turn -25 scale 1.15 main=#ffe680 trim=#e2384f

part head
cel main circle 112 84 32
cel:3 #ffc93c M132 86Q162 82 162 108Q150 98 128 104Z

part eyes
use kit/eyes:lashes at 115 80 scale .72 iris=#28b8d8
