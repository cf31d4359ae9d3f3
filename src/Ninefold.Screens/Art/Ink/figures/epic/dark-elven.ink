view -20 -30 240 240
set plan warrior
set portrait 102 86 130
color skin #9c8cd0 #6c5ca8
color hair #f4f2ff #b8b0e0
color cloth #2c2858
color venom #5cf2c8

part cape
use kit/bodies:tatters main=#5a2c8c

part hair
use kit/hair:pony at 2 -10 scale 1 1.15 main=hair
include kit/stand/boots main=cloth trim=#5a2c8c

part body
use kit/bodies:tunic main=cloth trim=venom
line:4 #8d97b0 M84 132L120 156M120 132L84 156

part head
flat skin M140 88L178 66Q166 100 140 106Z
use kit/heads:face skin=skin
inside flat:2.5 #5a2c8c M56 108Q100 118 114 108Q130 114 150 106V136H56Z
use kit/hair:swept main=hair
cel:3.5 skin M72 92L22 66Q34 106 70 112Z
line:2.5 skin-25 M36 80L62 101
flat:1.5 venom circle 50 108 3.5
flat:2.5 #c9d4ec M104 70q10 10 20-2q-2 16-10 16q-8 0-10-14Z

part eyes
use kit/eyes:sly at 112 98 iris=#ff3a6c

part weapon 146 154
glow #5cf2c855 oval 168 122 26 40
use kit/weapons:dagger at 146 154 turn 36 scale 1.3 1.5 main=venom trim=#c9d4ec wood=cloth

part arm
use kit/arms:plain main=cloth+10 skin=skin

part offarm 80 136
use kit/weapons:dagger at 68 164 turn -112 scale 1.1 main=venom trim=#c9d4ec wood=cloth
use kit/arms:off-plain main=cloth+10 skin=skin
