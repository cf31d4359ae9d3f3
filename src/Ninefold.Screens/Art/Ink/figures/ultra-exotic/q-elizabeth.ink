view -20 -30 240 240
set plan caster
set portrait 104 86 128
set size 1.2
color main #c02848
color trim #ffc93c
color skin #fff0e8

part float
use kit/regalia:sun at 102 88 main=#ffc93c

part cape
use kit/bodies:cape main=#5830a0 trim=#ffffff

part cape
cel #ffffff star 102 104 18 70 61
line:2 #ffc93c circle 102 104 56

part body
use kit/bodies:gown main=main trim=trim skin=skin
flat #ffffff M94 160H110L120 196H84Z
use kit/trinkets:gem at 102 178 scale .9 main=#7ae6ff

part head
use kit/creatures:puff at 104 66 scale 1.15 main=#e86830 trim=trim
use kit/heads:face skin=skin
use kit/hair:swept main=#e86830
use kit/mouths:lips at 114 119
flat:1.5 #ffffff circle 66 118 5
flat:1.5 #ffffff circle 74 70 4
flat:1.5 #ffffff circle 90 62 4
flat:1.5 #ffffff circle 122 62 4
cel #e2384f M82 40Q84 12 104 14Q124 12 126 40Z
use kit/trinkets:crown at 104 48 scale 1.15 main=#ffc93c trim=#7ae6ff
use kit/trinkets:spark at 104 4 scale 1.1 main=#ffffff

part eyes
use kit/eyes:sly at 112 100 iris=#3878c8

part weapon 146 154
group at 148 154 turn 20
rope:5 #ffc93c M0 30V-54
use kit/trinkets:orb at 0 -62 scale 1.1 main=#7ae6ff
use kit/trinkets:crown at 0 -72 scale .5
end

part arm
use kit/arms:sleeve main=#ffffff trim=#ffc93c skin=skin

part offarm
use kit/arms:off-sleeve main=#ffffff trim=#ffc93c skin=skin
