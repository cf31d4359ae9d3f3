view -20 -30 240 240
set plan warrior
set portrait 120 84 140
set size 1.16
color main #2c58c0
color trim #ffc93c
color skin #4c9c58

part float
use kit/regalia:sun at 100 80 main=#7ae6ff

part tail
use kit/trinkets:spike at 44 176 turn -20 scale .7 main=#ffc93c
use kit/creatures:tail at 32 22 scale .9 main=skin trim=trim

include kit/stand/talons main=skin trim=#f4eedd

part body
use kit/bodies:bare main=#ffffff trim=#ffc93c skin=skin
cel:3 #ffc93c M76 124Q102 160 128 124Z
inside line:4 main M80 128Q102 148 124 128

part head
cel main M56 74Q62 42 102 44Q128 46 132 66L92 140H48Z
inside line:6 #ffc93c M44 66H130M44 86H120M44 106H110M44 126H100
cel skin M80 92Q80 62 108 62Q134 58 140 84L184 88Q198 92 194 108Q190 124 150 124Q82 134 80 92Z
inside fill #e0f0b0 M84 118Q120 104 198 106V134H84Z
flat:1.5 #ffffff M128 110l5 10l5-10ZM146 109l5 10l5-10ZM164 108l5 10l5-10ZM180 107l4 9l4-9Z
line:3 #241a3c M104 106q20 8 88 1
cel:2.5 skin circle 182 88 6
use kit/trinkets:leaf at 96 48 turn -14 scale 1.2 main=#ffc93c
use kit/trinkets:leaf at 110 48 turn 14 scale 1.2 main=#ffc93c
use kit/trinkets:orb at 103 40 scale .9 main=#e2384f

part eyes
use kit/eyes:fierce at 117 82 scale .75 iris=#ffc93c

part weapon 146 154
rope:6 #8a5632 M146 180L152 130
cel:3 #ffc93c M146 136Q186 134 182 112L198 126Q200 160 148 148Z

part arm
use kit/arms:plain main=skin trim=trim skin=skin

part offarm
use kit/arms:off-plain main=skin trim=trim skin=skin
