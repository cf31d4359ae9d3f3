view -20 -30 240 240
set plan golem
set portrait 104 90 140
set size 1.08
color main #6a78c0
color trim #7ae6ff

include kit/stand/greaves main=main trim=trim

part body
use kit/creatures:hulk main=main trim=trim
use kit/trinkets:orb at 104 138 scale 1.2 main=#7ae6ff
line:3 #7ae6ff M70 120l12 8v20M136 120l-10 8v20
use kit/trinkets:crystal at 48 102 turn -20 main=#7ae6ff
use kit/trinkets:crystal at 158 102 turn 20 main=#7ae6ff

part offarm 58 116
use kit/creatures:fist at 52 116 main=main trim=trim

part arm 146 116
use kit/creatures:fist at 152 116 flip main=main trim=trim

part head
use kit/trinkets:crystal at 104 58 scale .8 main=#7ae6ff
cel main M74 66L102 52L136 64L138 104L106 116L74 104Z
flat #241a3c box 84 78 50 18 6

part eyes
use kit/eyes:lamps at 110 87 scale .85 iris=#7ae6ff
