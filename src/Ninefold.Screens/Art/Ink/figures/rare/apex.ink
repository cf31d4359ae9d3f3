view -20 -30 240 240
set plan golem
set portrait 110 90 112
set size 1.1
color fur #eef0fa #a8aed4
color face #7a8ad0
color gold #ffc93c
include kit/stand/bare main=fur

part arm 142 112
cel fur M130 100Q166 96 170 140L178 172H144L134 134Z
cel:3.5 face box 142 170 40 28 11
line:2.5 ink M156 186v11M168 186v11
cel:3 gold M140 152l36-4l4 22h-38Z

part body
cel fur M52 108Q70 72 104 76Q146 80 152 112Q148 150 132 178H72Q54 150 52 108Z
flat:2.5 face M80 126H134Q136 148 120 150L118 168H94L92 150Q78 146 80 126Z
line:2.5 ink M107 132v16M93 149q8 3 14-2q6 5 13 2
line:3 #ffb0b8 M86 136l10 8M92 132l10 8

part head
cel fur M74 92Q72 62 92 52L102 36L110 46L120 40L124 54Q146 64 146 94Q146 128 110 128Q76 126 74 92Z
cel:3 face circle 74 92 8
cel:3 face M86 82Q90 70 114 78Q138 68 142 84L140 98Q152 110 144 122Q116 136 90 122Q82 108 90 98Z
fill ink oval 111 102 3 2.2
fill ink oval 121 102 3 2.2
use kit/mouths:fangs at 116 114 scale 1.15 0.75

part eyes
use kit/eyes:fierce at 115 88 scale 0.85 0.75 iris=#ff8a1f

part offarm 58 112
cel fur M72 100Q32 96 30 140L24 172H60L72 134Z
cel:3.5 face box 20 170 42 29 11
line:2.5 ink M34 187v11M47 187v11
cel:3 gold M26 148l38 4l-3 19H22Z
use kit/trinkets:gem at 43 160 scale 0.6 main=#38c8ff
