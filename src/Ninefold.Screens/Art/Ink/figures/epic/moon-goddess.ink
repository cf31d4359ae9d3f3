view -20 -30 240 240
set plan spirit
set portrait 104 84 134
color hair #e4e8ff #a8a8e8
color night #343a9c
color moon #fff3b0 #f0c868

part cape 102 110
glow #cfd8ff66 circle 102 108 104
cel moon M92 14C-6 34-6 190 104 196Q160 196 182 150C140 196 34 178 34 104Q36 42 92 14Z
inside fill moon-14 circle 28 132 5
inside fill moon-14 circle 50 168 6
inside fill moon-14 circle 28 84 3.5

part hair
use kit/hair:long main=hair

part body
group at 8 8 scale 0.92
use kit/bodies:gown main=night trim=#cfd8ff skin=#fff0e8
end
use kit/trinkets:spark at 88 172 scale 0.6 main=moon
use kit/trinkets:spark at 116 170 scale 0.7 main=moon

part head
use kit/heads:face skin=#fff0e8
use kit/hair:fringe main=hair
line:3.5 #cfa84a M66 72Q104 48 144 68
flat:2.5 moon M86 26Q82 60 108 60Q134 60 130 26Q124 46 108 46Q92 46 86 26Z
use kit/mouths:smile at 114 119 scale 0.7

part eyes
use kit/eyes:lashes at 112 101 iris=#6a6af0

part weapon 146 154
use kit/trinkets:orb at 162 134 scale 1.2 main=#dfe8ff
fill #a8b4e8 circle 157 137 3
fill #a8b4e8 circle 165 141 2

part arm
use kit/arms:sleeve main=night+15 trim=#cfd8ff skin=#fff0e8

part offarm
use kit/arms:off-sleeve main=night+15 trim=#cfd8ff skin=#fff0e8

part float
use kit/trinkets:spark at 174 62 main=moon
use kit/trinkets:spark at 190 96 scale 0.65 main=moon
