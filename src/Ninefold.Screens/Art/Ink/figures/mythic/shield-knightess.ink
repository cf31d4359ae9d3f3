view -20 -30 240 240
set plan knight
set portrait 104 86 128
set size 1.08
color main #c9d4ec
color trim #ffc93c

part hair
use kit/hair:long main=#ffd86a

part cape
use kit/bodies:cape main=#3c6ce0 trim=#ffffff

include kit/stand/greaves main=main trim=trim

part body
use kit/bodies:plate main=main trim=trim

part head
use kit/heads:face
use kit/hair:fringe main=#ffd86a
use kit/mouths:smile at 114 119
use kit/regalia:plume at 100 44 main=#e2384f
use kit/heads:dome at 0 -6 main=main trim=trim

part eyes
use kit/eyes:lashes at 112 102 iris=#3c78e0

part weapon 146 154
use kit/weapons:sword at 148 154 turn 20

part arm
use kit/arms:plate main=main trim=trim

part offarm
use kit/arms:off-plate main=main trim=trim
use kit/weapons:shield at 72 160 scale 1.35 main=#3c6ce0 trim=#ffc93c
flat #ffc93c star 72 160 5 17 8
