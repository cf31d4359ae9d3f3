view -20 -30 240 240
set plan golem
set portrait 104 86 140
set size 1.12
color main #f0b828
color trim #3c4468

part float
use kit/regalia:stars at 102 88 main=#7ae6ff

include kit/stand/greaves main=trim trim=#ffc93c

part body
use kit/creatures:hulk main=main trim=trim
cel:3 trim circle 104 140 20
use kit/trinkets:bolt at 104 140 scale .85 main=#7ae6ff

part offarm 58 116
use kit/creatures:fist at 52 116 main=main trim=trim

part arm 146 116
use kit/creatures:fist at 152 116 flip main=main trim=trim

part head
mirror 104
rope:6 #c9d4ec M78 66L66 36
rope:3 #ff7a1f M64 52l14-5M62 44l13-5
use kit/trinkets:orb at 64 28 scale .9 main=#7ae6ff
end
line:3 #7ae6ff M76 26l12-10l8 16l12-18l10 16l14-6
cel main box 68 58 74 56 20
flat #241a3c box 78 72 58 30 10

part eyes
use kit/eyes:glow at 108 88 scale .9 iris=#7ae6ff
