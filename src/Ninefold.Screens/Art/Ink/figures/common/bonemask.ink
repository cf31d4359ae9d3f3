view -20 -30 240 240
set plan warrior
set portrait 104 86 134
color skin #8a5a78
color bone #f4eedd
include kit/stand/bare main=skin

part body
use kit/bodies:bare skin=skin main=#d9b04a trim=bone

part crest@head 96 70
use kit/trinkets:leaf at 80 70 turn -62 scale 1.4 main=#22b8a0
use kit/trinkets:leaf at 88 60 turn -32 scale 1.5 main=#e2434f
use kit/trinkets:leaf at 102 56 scale 1.4 main=#ffc93c
use kit/trinkets:leaf at 116 58 turn 26 scale 1.2 main=#e2434f

part head
cel #2e2450 M60 70L40 92L54 96L42 118L60 116L58 134L90 128H130V60Z
use kit/trinkets:horn at 142 72 flip turn -30 scale 0.9 main=bone
cel bone M68 80Q70 52 106 52Q146 52 148 82Q148 104 134 112L128 142Q114 150 100 142L90 112Q68 104 68 80Z
inside fill #e2434f M106 50h10l-4 28Z
inside line:3 #e2434f M78 104l12-2M140 102l-8 0
use kit/trinkets:horn at 72 72 turn -30 main=bone
fill ink M80 76L106 86Q104 100 92 99Q80 96 80 76ZM142 76L118 86Q120 100 131 99Q142 96 142 76Z
fill ink M108 112l3 12l-6-2ZM120 112l-3 12l6-2Z
line:2.2 ink M100 134H129M107 134v11M114 134v12M121 134v11

part eyes
use kit/eyes:lamps at 112 90 scale 1.25 0.7 iris=#d06bff

part weapon 146 154
group at 146 154 turn 30
cel:3.5 bone M-4 14V-48C-22-50-16-74 0-64C16-74 22-50 4-48V14Q10 24 0 22Q-10 24-4 14Z
line:3 #e2434f M-4-34l8-3M-4-27l8-3
end

part arm
use kit/arms:plain main=skin skin=skin

part offarm
use kit/arms:off-plain main=skin skin=skin
line:4 bone M62 153l13 3
