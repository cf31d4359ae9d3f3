view -20 -30 240 240
set plan insect
set portrait 106 132 120
color shell #e8503c #a82c3c
include kit/stand/crawl main=shell trim=#ffd9a8

part arm 146 150
rope:10 shell-15 M144 152L166 136
cel shell M158 138C140 116 156 88 178 84Q170 102 174 114Q184 108 188 94C204 116 190 146 158 138Z
shine M160 112q0-10 6-16

part body
use kit/trinkets:spike at 62 132 turn -45 main=#ffd9a8
use kit/trinkets:spike at 142 132 turn 45 main=#ffd9a8
cel shell M46 152Q50 116 102 116Q154 116 158 152Q148 184 102 184Q56 184 46 152Z
inside flat:2.5 #ffe9c8 M44 160Q102 172 160 158V190H44Z
inside line:2 #c89a78 M84 168v16M104 170v16M124 168v16
use kit/mouths:fangs at 108 153 scale 0.9 0.7
flat:2 #d8dcf0 M62 142l4-10h7l4 10Z
flat:2 #d8dcf0 M74 132l2-8h6l3 8Z

part head 106 126
rope:7 shell M92 128L90 110M122 128L124 110

part eyes
use kit/eyes:fierce at 107 104 scale 1.15 1.25 iris=#2ec8c0

part offarm 60 156
rope:11 shell-15 M60 158L40 146
cel shell M50 150C74 124 54 88 26 84Q36 104 30 118Q18 112 14 96C-6 122 12 162 50 150Z
inside fill #ffd9a8 M0 80H60V100Q30 92 0 112Z

part float
use kit/trinkets:bubble at 150 84 scale 0.7 main=#8ff0ff
use kit/trinkets:bubble at 142 68 scale 0.5 main=#8ff0ff
