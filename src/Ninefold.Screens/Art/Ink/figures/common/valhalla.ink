view -20 -30 240 240
set plan warrior
set portrait 102 86 130
color steel #d5def2
color hair #ffd257 #e09a2f

part cape
use kit/bodies:cape main=#3f74d9 trim=#fff
include kit/stand/boots main=#6d5a8c trim=#e8dcc4

part body
use kit/bodies:tunic main=#9aa8c8 trim=#ffc93c

part head
use kit/wings:feather at 140 72 flip turn 35 scale 0.52
use kit/heads:face
cel hair M64 98Q76 112 92 114Q114 106 134 114Q144 108 146 98Q152 132 128 144L114 160L100 146Q60 138 64 98Z
flat:2.5 #c8443c box 106 145 16 7 3
use kit/mouths:open at 114 123 scale 0.9
cel:3 hair+20 M114 112Q98 106 88 124Q104 124 114 118Q124 124 138 122Q130 106 114 112Z
use kit/heads:dome main=steel trim=#ffc93c
flat:2.5 #ffc93c M107 45h11l1 40l-6 18l-6-18Z
use kit/wings:feather at 68 80 turn 28 scale 0.62
flat:2.5 #ffc93c circle 68 80 7

part eyes
use kit/eyes:fierce at 113 98 scale 1 0.85 iris=#38a8ff

part weapon 146 154
use kit/weapons:hammer at 146 154 turn 32 scale 0.82 main=steel

part arm
use kit/arms:plain main=#ffd9b8

part offarm
use kit/weapons:buckler at 66 162 main=#3f74d9 trim=#ffc93c
line:3 #fff M66 146v7M66 171v7M50 162h7M76 162h6
