view -20 -30 240 240
set plan warrior
set portrait 116 84 130
set size 1.08
color main #c8d0e8
color trim #ffc93c
color skin #2ca890

part offwing 122 132
use kit/wings:bat at 122 132 scale 1.15 flip main=skin trim=#ffd890

part wing 80 132
use kit/wings:bat at 80 132 scale 1.15 main=skin trim=#ffd890

part tail
use kit/creatures:tail at 30 20 scale .9 main=skin trim=trim

include kit/stand/talons main=skin trim=#f4eedd

part body
use kit/bodies:plate main=main trim=trim

part head
use kit/trinkets:horn at 96 64 turn -35 main=#f4eedd
use kit/creatures:drake at 106 92 main=skin trim=#ffe680
cel:3 main M72 76Q84 50 116 58L136 76Q104 64 72 76Z
use kit/trinkets:spike at 106 58 main=#ffc93c

part eyes
use kit/eyes:fierce at 112 86 scale .7 iris=#ff7a1f

part weapon 146 154
use kit/weapons:spear at 148 154 turn 20

part arm
use kit/arms:plate main=main trim=trim

part offarm
use kit/arms:off-plate main=main trim=trim
use kit/weapons:buckler at 66 160 scale .9 main=skin trim=#ffc93c
