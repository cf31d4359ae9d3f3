view -20 -30 240 240
set plan caster
set portrait 104 86 128
set size 1.08
color main #3c2460
color trim #ff6ad5
color skin #e8dcf4

part hair
use kit/hair:long main=#ded4ff

part body
use kit/bodies:gown main=main trim=trim skin=skin

part head
use kit/heads:face skin=skin
use kit/hair:fringe main=#ded4ff
use kit/mouths:lips at 114 119
cel:3.5 #241a3c+10 oval 96 54 46 10
cel:3.5 #241a3c+10 M74 52L70 14H118L116 52Z
inside fill trim box 66 38 56 9
use kit/trinkets:flower at 116 44 main=trim

part eyes
use kit/eyes:sly at 112 100 iris=trim

part arm
use kit/arms:sleeve main=main trim=trim skin=skin

part offarm
use kit/arms:off-sleeve main=main trim=trim skin=skin

part weapon 146 154
rope:4 #8a5632 M146 154L166 116H196
line:1.5 #ffffff M172 116v30M192 116v44
cel:3 #b060ff M182 160l-12 26h24Z
cel:3 #f4eedd circle 182 152 13
line:2 #241a3c M174 148l5 5m0-5l-5 5M186 148l5 5m0-5l-5 5
