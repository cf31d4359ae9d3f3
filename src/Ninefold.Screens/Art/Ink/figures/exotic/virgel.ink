view -20 -30 240 240
set plan warrior
set portrait 104 86 128
set size 1.16
color main #1c7868
color trim #ffc93c
color skin #f0c8a0

part float
glow #58ffd0@45 circle 102 90 100
use kit/weapons:sword at 52 100 turn -45 scale .8 main=#a8ffe8 trim=#ffc93c
use kit/weapons:sword at 74 70 turn -20 scale .8 main=#a8ffe8 trim=#ffc93c
use kit/weapons:sword at 132 68 turn 20 scale .8 main=#a8ffe8 trim=#ffc93c

part cape
use kit/bodies:tatters main=main trim=trim

part hair
use kit/hair:pony main=#282040

include kit/stand/boots main=#241a3c+15 trim=#ffc93c

part body
use kit/bodies:tunic main=#ffffff trim=main

part head
use kit/heads:human skin=skin
use kit/hair:swept main=#282040
use kit/mouths:smirk at 114 119
use kit/bodies:scarf main=#ff7a1f trim=trim
flat main M58 76Q104 62 146 74V83Q104 72 59 86Z
use kit/trinkets:leaf at 66 78 turn -50 scale .8 main=#5cd65c
use kit/trinkets:leaf at 70 76 turn -15 scale .8 main=#5cd65c

part eyes
use kit/eyes:fierce at 112 101 iris=#20b890

part weapon 146 154
use kit/weapons:sabre at 148 154 turn 38 scale 1.1 main=#ffffff trim=#ffc93c

part arm
use kit/arms:plate main=main trim=trim

part offarm
use kit/arms:off-plate main=main trim=trim
