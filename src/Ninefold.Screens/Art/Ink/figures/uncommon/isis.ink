view -20 -30 240 240
set plan caster
set portrait 104 86 130
color skin #d99a62 #b06c48
color gold #ffc93c
color hair #26305e

part wing 84 146
use kit/wings:feather at 84 150 turn -22 scale 0.95 main=gold trim=#22b8c8

part offwing 120 146
use kit/wings:feather at 120 150 flip turn -22 scale 0.85 main=gold trim=#22b8c8

part hair
cel hair M60 66Q46 100 50 140H154Q156 96 144 66Z
inside flat:2 gold box 40 130 120 12

part body
use kit/bodies:gown main=#fffaf0 trim=gold skin=skin
cel:3 #22b8c8 M80 126Q102 156 124 126Z
flat:2 #22b8c8 M96 161h14l4 30h-22Z

part head
rope:5 gold M102 48C76 46 78 26 82 14M104 48C130 46 128 26 124 14
glow #ff7a3c88 circle 103 28 28
cel:3 #f0482e circle 103 28 14
use kit/heads:face skin=skin
cel hair M54 126C46 70 66 44 102 44C136 44 154 62 148 84H78L76 128Z
inside flat:2.5 gold M46 68Q102 56 156 68V77Q102 65 46 77Z
inside line:4 gold M50 118H80
use kit/trinkets:gem at 114 66 scale 0.8 main=#22b8c8
use kit/mouths:lips at 114 120

part eyes
use kit/eyes:sly at 112 100 iris=#22b8c8
line:2.5 #1a6ca8 M92 110v6M84 104l-6 2

part weapon 146 154
rope:4.5 gold M146 196L154 122M141 124l26 3M154 122C138 100 174 96 154 122

part arm
use kit/arms:slim skin=skin

part offarm
use kit/arms:off-slim skin=skin
