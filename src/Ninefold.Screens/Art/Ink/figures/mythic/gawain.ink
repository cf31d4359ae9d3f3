view -20 -30 240 240
set plan knight
set portrait 104 86 128
set size 1.08
color main #e8ecf8
color trim #ff7a1f

part cape
use kit/bodies:cape main=#2c9c58 trim=#ffc93c

include kit/stand/greaves main=main trim=#ffc93c

part body
use kit/bodies:plate main=main trim=#ffc93c
flat #ffc93c star 104 142 10 13 7

part head
use kit/heads:human
use kit/hair:spiky main=#ffc060
use kit/mouths:smile at 114 119
cel:3 #ffc93c M58 80Q102 64 146 78V86Q102 74 60 90Z
flat #ff7a1f star 112 74 10 14 7

part eyes
use kit/eyes:fierce at 112 102 iris=#2c9c58

part weapon 146 154
glow #ff7a1f@70 circle 172 90 44
use kit/weapons:greatsword at 148 154 turn 20 main=#ffe680 trim=#ff7a1f

part arm
use kit/arms:plate main=main trim=#ffc93c

part offarm
use kit/arms:off-plate main=main trim=#ffc93c
