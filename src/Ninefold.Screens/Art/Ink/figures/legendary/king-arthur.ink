view -20 -30 240 240
set plan knight
set portrait 104 86 128
set size 1.12
color main #dce4f8
color trim #ffc93c

part float
use kit/regalia:stars at 102 88 main=#ffe680

part cape
use kit/bodies:cape main=#e2384f trim=#ffffff

include kit/stand/greaves main=main trim=trim

part body
use kit/bodies:plate main=#3c64d8 trim=#ffc93c
use kit/bodies:scarf main=#ffffff trim=trim

part head
use kit/heads:human
use kit/hair:swept main=#f0b848
use kit/mouths:smile at 114 119
use kit/regalia:beard at 112 124 scale .62 main=#f0b848
cel #e2384f M78 52Q80 18 104 20Q128 18 130 52Z
use kit/trinkets:crown at 103 60 scale 1.35 main=#ffc93c trim=#7ae6ff

part eyes
use kit/eyes:fierce at 112 98 scale .95 iris=#3c78e0

part weapon 146 154
glow #7ae6ff@70 oval 172 90 34 60
use kit/weapons:greatsword at 148 154 turn 18 scale 1.1 main=#ffffff trim=#7ae6ff

part arm
use kit/arms:plate main=main trim=trim

part offarm
use kit/arms:off-plate main=main trim=trim
