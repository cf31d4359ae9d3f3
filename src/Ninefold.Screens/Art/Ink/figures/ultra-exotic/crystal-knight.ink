view -20 -30 240 240
set plan knight
set portrait 104 86 128
set size 1.2
color main #a8e0ff
color trim #d8a0ff

part float
glow #7ae6ff@55 circle 102 90 104
use kit/weapons:sword at 48 112 turn -50 scale .85 main=#ff8ab8 trim=#ffffff
use kit/weapons:sword at 68 80 turn -25 scale .85 main=#a8ffc8 trim=#ffffff
use kit/weapons:sword at 136 78 turn 22 scale .85 main=#ffe680 trim=#ffffff

part cape
use kit/bodies:cape main=#7858d8 trim=#ffffff

include kit/stand/greaves main=main trim=trim

part body
use kit/bodies:plate main=main trim=trim
use kit/trinkets:gem at 106 142 scale 1.3 main=#ff8ab8

part head
use kit/trinkets:crystal at 84 60 turn -18 scale .8 main=trim
use kit/trinkets:crystal at 122 60 turn 18 scale .8 main=trim
use kit/trinkets:crystal at 103 56 scale 1.25 main=trim
cel main M58 84L78 52H128L148 84L142 120L108 138L64 120Z
inside fill #ffffff@55 M104 52H128L148 84L112 88Z
inside fill #4878d8@35 M58 84L90 106L108 138L60 124Z
flat #241a3c M80 90L112 96L144 88L140 106L112 112L84 106Z

part eyes
use kit/eyes:glow at 112 101 scale .85 iris=#ff8ab8

part weapon 146 154
use kit/weapons:greatsword at 148 154 turn 28 main=#7ae6ff trim=trim

part arm
use kit/arms:plate main=main trim=trim

part offarm
use kit/arms:off-plate main=main trim=trim
use kit/trinkets:crystal at 70 134 turn -35 scale .7 main=trim
