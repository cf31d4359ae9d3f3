view -20 -30 240 240
set plan caster
set portrait 104 86 128
set size 1.12
color main #28a0a0
color trim #ffc93c

part float
use kit/regalia:stars at 102 88 main=#ff8ab8

part hair
use kit/hair:pony main=#583888

part body
use kit/bodies:gown main=#ffffff trim=trim

part head
use kit/heads:human
use kit/hair:parted main=#583888
use kit/mouths:open at 114 119
use kit/creatures:puff at 70 50 scale .45 main=#583888 trim=trim
use kit/regalia:tiara at 108 56 main=#ffc93c trim=#ff8ab8

part eyes
use kit/eyes:lashes at 112 100 iris=#ff8ab8

part arm
use kit/arms:slim main=main trim=trim

part offarm
use kit/arms:off-slim main=main trim=trim

part weapon
glow #ff8ab8@80 circle 168 130 44
cel:3 main M146 128l24-8l22 10v26l-22 10l-24-10Z
line:3 #ffc93c M146 128l24 10l22-8M170 138v28
cel:3 #ffc93c M148 108l22-16l22 4l-20 18Z
use kit/trinkets:spark at 182 76 scale 1.2 main=#ff8ab8
use kit/trinkets:skull at 158 146 scale .6
