view -20 -30 240 240
set plan beast
set portrait 132 100 140
set size 1.45
color main #8890c0
color trim #ffe680

part float
use kit/regalia:stars at 102 88 main=#7ae6ff

part tail
use kit/trinkets:bolt at 24 126 turn -25 scale 2 main=#ffe680

include kit/stand/paws main=main trim=#ffe680

part body
use kit/creatures:puff at 82 148 scale 1.2 main=#585888 trim=trim
use kit/trinkets:bolt at 76 150 scale .9 main=#ffe680

part head 120 134
use kit/creatures:puff at 128 98 scale 1.35 main=#e0e4ff trim=trim
use kit/trinkets:bolt at 112 50 turn -15 scale 1.2 main=#ffe680
use kit/trinkets:bolt at 158 52 turn 25 scale 1.2 main=#ffe680
cel main oval 142 106 34 30
inside fill #ffffff oval 150 122 22 14
fill #241a3c M143 110h14l-7 7Z
use kit/mouths:fangs at 149 124 scale .65

part eyes
use kit/eyes:fierce at 146 100 scale .9 iris=#ffe680
