view -20 -30 240 240
set plan brawler
set portrait 108 90 134
set size 1.12
color main #44608c
color trim #7ae6ff
color skin #eaf4ff

part float
use kit/regalia:shards at 102 88 main=#7ae6ff

include kit/stand/talons main=skin trim=#7ae6ff

part body
use kit/creatures:hulk main=skin trim=main

part offarm 58 116
use kit/creatures:fist at 52 116 main=skin trim=#7ae6ff

part arm 146 116
use kit/creatures:fist at 152 116 flip main=skin trim=#7ae6ff

part head
cel skin circle 74 62 14
cel skin circle 134 58 13
cel skin oval 106 92 44 37
cel:3 #b8d4f0 oval 120 110 21 16
fill #241a3c oval 124 102 8 5
use kit/mouths:fangs at 120 115 scale .7
cel:3 main M68 72Q104 40 146 72L112 82Z
use kit/trinkets:gem at 110 66 main=#7ae6ff

part eyes
use kit/eyes:fierce at 113 90 scale .9 iris=#2878e0
