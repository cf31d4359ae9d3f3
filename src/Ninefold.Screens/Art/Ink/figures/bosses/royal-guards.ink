view -20 -30 240 240
set plan knight
set portrait 104 86 128
set size 1.35
color main #c9d4ec
color trim #ffc93c

part cape
use kit/bodies:cape main=#3050c0 trim=#ffc93c

include kit/stand/greaves main=main trim=trim

part body
use kit/bodies:plate main=#3050c0 trim=#ffc93c
use kit/trinkets:crown at 104 150 scale .5

part head
use kit/regalia:plume at 104 48 scale 1.2 main=#ffffff
use kit/heads:helm main=main trim=trim
use kit/regalia:tiara at 104 74 main=#ffc93c trim=#3050c0

part eyes
use kit/eyes:lamps at 113 99 scale .6 iris=#7ae6ff

part weapon 146 154
group at 148 154 turn 20
use kit/weapons:spear
use kit/weapons:axe at 0 -20 scale .8
end

part arm
use kit/arms:plate main=main trim=trim

part offarm
use kit/arms:off-plate main=main trim=trim
cel #ffc93c M36 128H90V180L63 198L36 180Z
cel:2 #3050c0 M42 134H84V177L63 191L42 177Z
use kit/trinkets:crown at 63 168 scale .65
