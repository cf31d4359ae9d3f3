view -20 -30 240 240
set plan caster
set portrait 104 86 128
set size 1.16
color main #2c2850
color trim #a888ff
color skin #c8c8e4

part float
use kit/regalia:blaze at 102 88 main=#6a48d8

part cape
use kit/bodies:tatters main=#581c60 trim=trim

part body
use kit/bodies:robe main=main trim=trim
use kit/trinkets:skull at 104 136

part hair
use kit/hair:bob main=#241a3c+12

part head
use kit/heads:face skin=skin
use kit/hair:swept main=#241a3c+12
use kit/mouths:frown at 114 119
use kit/regalia:beard at 112 124 scale .8 main=#241a3c+12
cel:3 #c9d4ec-20 M62 70L54 22L76 46L86 10L102 42L120 8L128 44L150 20L142 68Q102 54 62 70Z
use kit/trinkets:gem at 103 52 main=#e2384f

part eyes
use kit/eyes:fierce at 112 98 iris=#e2384f

part weapon 146 154
group at 148 154 turn 20
rope:5 #241a3c+25 M0 42V-66
cel:3 trim M-4-62Q-24-66-14-112L-7-78H7L14-112Q24-66 4-62Z
use kit/trinkets:skull at 0 -62 scale .8
end

part arm
use kit/arms:sleeve main=main trim=trim skin=skin

part offarm
use kit/arms:off-sleeve main=main trim=trim skin=skin

part flame
use kit/trinkets:flame at 38 160 scale .6 main=#ffffff trim=#b060ff
