view -20 -30 240 240
set plan caster
set portrait 104 86 128
set size 1.25
color main #ffd8e8
color trim #e84880

part float
use kit/regalia:glory at 102 88 main=#ff8ab8

part cape
rope:8 #8a5632 M70 170Q30 130 40 60M38 96L16 76
use kit/creatures:puff at 42 44 scale .75 main=#ff8ab8 trim=trim
use kit/creatures:puff at 14 76 scale .45 main=#ffc0d8 trim=trim
use kit/trinkets:flower at 44 40 scale .8 main=#ffffff

part hair
use kit/hair:long main=#ff98c0

part body
use kit/bodies:gown main=main trim=trim
flat #58b868 box 82 146 40 14 3
use kit/trinkets:flower at 78 184 scale .7 main=#ffffff
use kit/trinkets:flower at 126 182 scale .7 main=#ffffff

part head
use kit/heads:face
use kit/hair:fringe main=#ff98c0
use kit/mouths:smile at 114 119
rope:3 #ffc93c M120 50L156 30
use kit/trinkets:flower at 68 62 scale 1.4 main=#ffffff
use kit/trinkets:flower at 94 46 main=#ffffff
use kit/trinkets:flower at 136 56 scale 1.1 main=#ffffff

part eyes
use kit/eyes:lashes at 112 100 iris=#48b868

part weapon 146 154
group at 148 154 turn 20
rope:4 #8a5632 M0 20V-90
cel trim M-42-66Q0-116 42-66Q28-74 20-64Q10-72 0-63Q-10-72-20-64Q-28-74-42-66Z
inside line:2 #ffffff M0-92L-20-64M0-92V-64M0-92L20-64
end

part arm
use kit/arms:sleeve main=main trim=trim

part offarm
use kit/arms:off-sleeve main=main trim=trim

part float
use kit/trinkets:flower at 186 160 scale .7 main=#ff8ab8
use kit/trinkets:flower at 20 150 scale .6 main=#ff8ab8
