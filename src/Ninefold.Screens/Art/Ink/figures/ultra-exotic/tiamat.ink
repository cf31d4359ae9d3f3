view -20 -30 240 240
set plan caster
set portrait 104 86 128
set size 1.2
color main #3838a8
color trim #58e8ff
color skin #d8e4ff

part float
use kit/regalia:runes at 102 88 main=trim

part offwing 122 132
use kit/wings:bat at 122 132 scale 1.15 flip main=main trim=trim

part wing 80 132
use kit/wings:bat at 80 132 scale 1.15 main=main trim=trim

part tail
use kit/creatures:tail at 26 22 scale .95 main=main trim=trim

part hair
use kit/hair:long main=#40c8d8

part body
use kit/bodies:gown main=main trim=#ffc93c skin=skin
line:2 trim M80 176q6 6 12 0q6 6 12 0q6 6 12 0

part head
use kit/heads:elf skin=skin
use kit/hair:parted main=#40c8d8
use kit/mouths:lips at 114 119
use kit/regalia:horns at 103 58 scale 1.15 main=#ffc93c
use kit/regalia:tiara at 105 58 scale .9 main=#ffc93c trim=#b060ff

part eyes
use kit/eyes:sly at 112 100 iris=#ffc93c

part weapon 146 154
group at 148 154 turn 20
rope:5 #ffc93c M0 42V-56
use kit/creatures:drake at 0 -68 scale .42 main=#ffc93c trim=#ffffff
use kit/trinkets:bolt at 26 -90 scale .9 main=trim
end

part arm
use kit/arms:slim main=main trim=trim skin=skin

part offarm
use kit/arms:off-slim main=main trim=trim skin=skin
