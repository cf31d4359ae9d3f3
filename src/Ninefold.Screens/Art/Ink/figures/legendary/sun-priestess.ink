view -20 -30 240 240
set plan caster
set portrait 104 86 128
set size 1.12
color main #ffffff
color trim #ff7a1f
color skin #d89868

part float
use kit/regalia:sun at 102 88 main=#ffc93c

part hair
use kit/hair:long main=#fff0c0

part body
use kit/bodies:gown main=main trim=trim skin=skin

part head
use kit/heads:face skin=skin
use kit/hair:parted main=#fff0c0
use kit/mouths:smile at 114 119
use kit/regalia:tiara at 104 62 scale 1.2 main=#ffc93c trim=#e2384f
use kit/trinkets:orb at 104 28 scale 1.1 main=#ff7a1f

part eyes
use kit/eyes:calm at 112 100 iris=#ff7a1f

part weapon 146 154
group at 148 154 turn 20
rope:5 #ffc93c M0 42V-56
cel:3 #ffc93c star 0 -70 10 25 15
use kit/trinkets:orb at 0 -70 main=#ff7a1f
end

part arm
use kit/arms:sleeve main=main trim=trim skin=skin

part offarm
use kit/arms:off-sleeve main=main trim=trim skin=skin
