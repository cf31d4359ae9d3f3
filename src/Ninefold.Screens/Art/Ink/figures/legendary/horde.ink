view -20 -30 240 240
set plan golem
set portrait 104 102 150
set size 1.12
color main #5a4048
color trim #ff7a1f

part flame
use kit/creatures:puff at 70 14 scale .5 main=#786878 trim=trim
use kit/trinkets:flame at 104 58 scale 1.3 main=#ffe680 trim=#ff7a1f

include kit/stand/bare main=main trim=trim

part body
cel main M76 54H130Q142 130 164 178Q104 192 42 178Q66 130 76 54Z
inside flat #ff7a1f M66 48H140V78Q130 92 124 72Q116 68 112 84Q104 92 98 72Q88 66 84 90Q74 96 66 76Z
inside line:3 #ff7a1f M62 150l14 8l-4 18M142 150l-10 12l6 14
flat #ffe680 M86 138l10 5l8-5l9 5l9-5l10 2l-6 18l-10-4l-9 6l-9-6l-8 3Z

part eyes
use kit/eyes:glow at 108 114 scale 1.2 iris=#ffe680

part offarm
use kit/creatures:fist at 44 130 scale .85 main=main trim=trim

part arm
use kit/creatures:fist at 162 130 scale .85 flip main=main trim=trim
