view -20 -30 240 240
set plan plant
set portrait 104 88 140
set size 1.25
color main #e02c50
color trim #ffe680
color skin #ffe8b8

part float
use kit/regalia:glory at 102 88 main=#a8f068

part cape
group at 102 88
use kit/creatures:petal at 0 0 turn 36 scale 1.15 flip main=main-15 trim=trim
use kit/creatures:petal at 0 0 turn 36 scale 1.15 main=main-15 trim=trim
use kit/creatures:petal at 0 0 scale 1.15 main=main trim=trim
use kit/creatures:petal at 0 0 turn 78 scale 1.15 main=main trim=trim
use kit/creatures:petal at 0 0 turn -78 scale 1.15 main=main trim=trim
end

part root
use kit/trinkets:leaf at 80 196 turn -78 scale 2 main=#5cd65c
use kit/trinkets:leaf at 124 196 turn 78 scale 2 main=#5cd65c

part body
use kit/bodies:gown main=#38a858 trim=#ffc93c skin=skin
use kit/creatures:petal at 92 154 turn -140 scale .62 main=main trim=trim
use kit/creatures:petal at 112 154 turn 140 scale .62 main=main trim=trim
use kit/creatures:petal at 102 154 turn 180 scale .66 main=main trim=trim

part hair
use kit/hair:bob main=#58c868

part head
use kit/heads:elf skin=skin
use kit/hair:fringe main=#58c868
use kit/mouths:lips at 114 119
use kit/regalia:tiara at 104 56 scale 1.05 main=#ffc93c trim=#e2384f
use kit/trinkets:flower at 64 70 scale 1.1 main=#e2384f trim=#ffe680

part eyes
use kit/eyes:lashes at 112 100 iris=#ff7a1f

part weapon 146 154
rope:5 #5cd65c-15 M146 180Q150 140 172 132
glow #ffe680@80 circle 178 122 30
use kit/trinkets:flower at 178 122 scale 1.5 main=#ffc93c trim=#e2384f

part arm
use kit/arms:slim main=main trim=trim skin=skin

part offarm
use kit/arms:off-slim main=main trim=trim skin=skin
