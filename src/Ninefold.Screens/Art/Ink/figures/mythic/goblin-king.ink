view -20 -30 240 240
set plan warrior
set portrait 104 86 128
set size 1.08
color main #7a3cc0
color trim #ffc93c
color skin #7cc443

part cape
use kit/bodies:cape main=#e2384f trim=#ffffff

include kit/stand/boots main=main trim=trim

part body
use kit/creatures:hulk at 20 36 scale .8 main=main trim=trim
cel skin oval 104 158 24 18
use kit/bodies:scarf main=#ffffff trim=trim
fill #241a3c M88 130v6h3v-6ZM114 131v6h3v-6Z

part head
use kit/heads:goblin skin=skin
use kit/mouths:tusks at 112 120
cel:3 skin-10 oval 116 109 9 6
cel #e2384f M74 58Q72 20 102 22Q132 20 130 58Z
use kit/trinkets:crown at 102 62 scale 1.35

part eyes
use kit/eyes:fierce at 110 95 iris=#ffc93c

part weapon 146 154
group at 148 154 turn 20
rope:6 #ffc93c M0 24V-40
use kit/trinkets:orb at 0 -48 scale 1.3 main=#e2384f
use kit/trinkets:crown at 0 -58 scale .6
end

part arm
use kit/arms:plain main=main trim=trim skin=skin

part offarm
use kit/arms:off-plain main=main trim=trim skin=skin
