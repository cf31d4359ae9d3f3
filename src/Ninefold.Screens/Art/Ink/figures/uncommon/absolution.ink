view -20 -30 240 240
set plan knight
set portrait 102 84 132
color steel #f4f2fb #b8b4dc
color gold #ffc93c

part cape
use kit/bodies:cape main=#fff3d6 trim=gold
include kit/stand/greaves main=steel trim=gold

part body
use kit/bodies:plate main=steel trim=gold
flat:2.5 #d8384f M96 166h20l2 22l-12-5l-12 5Z

part crest 102 50
use kit/trinkets:halo at 102 26

part head
cel steel M62 56Q102 36 144 56L148 122Q108 140 60 122Z
inside flat:2.5 gold M104 36h20V78H152V106H124V140H104V106H76V78H104Z
flat:2 #170e2b M82 86H144V98H118V124H110V98H82Z
fill ink circle 86 115 1.8
fill ink circle 94 117 1.8
fill ink circle 134 116 1.8
shine M132 60v10

part eyes
use kit/eyes:lamps at 114 92 scale 1.2 0.55 iris=#fff3b0

part weapon 146 154
rope:5 #8a5632 M140 168L164 116
glow #fff3b088 circle 168 106 30
cel:3 gold star 168 106 8 22 13
cel:2.5 steel circle 168 106 11

part arm
use kit/arms:plate main=steel trim=gold

part offarm
cel gold M40 128Q66 116 92 128V178L66 198L40 178Z
cel:2.5 #bfefff M47 133Q66 125 85 133V174L66 189L47 174Z
inside line:5 #fffc M46 166L84 134M52 176L86 148
