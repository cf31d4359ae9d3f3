view -20 -30 240 240
set plan warrior
set portrait 100 94 124
color skin #8fd14f #559c45
include kit/stand/bare main=skin

part body
use kit/bodies:rags main=#a8683a trim=#d8dde8
line:6 #5c3822 M82 128L122 158

part head
use kit/heads:goblin skin=skin
cel:3.5 #f0562e M84 62L76 38L92 46L96 24L108 42L122 28L120 48L132 46L122 64Q102 56 84 62Z
line:3 #ffd23c M36 92a6 6 0 1 0 8 6
fill skin-22 circle 76 78 3
fill skin-22 circle 84 71 2
use kit/mouths:fangs at 112 117 scale 0.95 0.85
flat:2.5 skin+12 M110 100Q126 102 122 108Q114 111 108 107

part eyes
use kit/eyes:fierce at 111 92 iris=#ffb81f

part weapon 146 154
use kit/weapons:axe at 146 154 turn 22 scale 1.1 main=#b8c2d8 trim=#8a5632

part arm
use kit/arms:plain main=skin skin=skin

part offarm
use kit/arms:off-plain main=skin skin=skin
cel #b57b45 circle 66 160 22
inside line:2 #6b4028 M56 138V184M68 136V184M79 138V184
inside line:6 #8d97b0 circle 66 160 20
cel:2.5 #c9d4ec circle 67 160 7
