view -20 -30 240 240
set plan warrior
set portrait 104 86 128
set size 1.25
color main #a01c30
color trim #ffc93c
color skin #c88058

part float
use kit/regalia:glory at 102 88 main=#ff7a1f

part flame
use kit/trinkets:flame at 78 134 turn -62 scale 1.7 main=#ffe680 trim=#ff7a1f
use kit/trinkets:flame at 126 134 turn 62 scale 1.5 main=#ffe680 trim=#ff7a1f

include kit/stand/greaves main=#241a3c+20 trim=#ffc93c

part hair
use kit/trinkets:flame at 92 92 turn -25 scale 1.9 main=#ff7a1f trim=#e2384f
use kit/hair:long main=#ff5828

part body
use kit/bodies:dress main=main trim=trim skin=skin
use kit/trinkets:gem at 102 156 main=#ff7a1f

part head
use kit/heads:elf skin=skin
use kit/hair:swept main=#ff5828
use kit/mouths:smirk at 114 119
use kit/regalia:horns at 104 58 scale .7 main=#241a3c+25
use kit/regalia:tiara at 106 62 main=#ffc93c trim=#e2384f
flat #ffc93c circle 62 116 6

part eyes
use kit/eyes:lashes at 112 100 iris=#ffc93c

part weapon 146 154
group at 148 154 turn 20
rope:5 #241a3c+20 M0 44V-56
use kit/trinkets:flame at 2 -66 scale .9 main=#ffe680 trim=#ff7a1f
cel:3 #ffffff M-5-56Q-10-90 8-114Q22-80 7-56Z
flat #ffc93c oval 0 -56 13 5
end

part arm
use kit/arms:plate main=#ffc93c trim=main

part offarm
use kit/arms:off-plate main=#ffc93c trim=main
