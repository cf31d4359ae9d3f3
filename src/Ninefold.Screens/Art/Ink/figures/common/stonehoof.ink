view -20 -30 240 240
set plan beast
set portrait 138 108 112
color rock #a59a92 #6f6578
color moss #7cc24a

part tail 44 148
rope:5 rock M44 146Q28 146 26 162
cel:3 moss M26 156Q38 168 24 182Q14 168 26 156Z
include kit/stand/hooves main=rock trim=#f0a03c

part body
use kit/trinkets:crystal at 72 124 turn -20 scale 0.8 main=#ffb648
use kit/trinkets:crystal at 88 118 main=#ffb648
cel rock M38 150L48 124L82 110L118 106L140 130L134 172L104 182L52 178Z
inside flat:2 moss M34 136L50 116L120 98L112 126Q104 136 96 126Q88 140 78 130Q66 142 60 132Q48 144 34 136Z
inside line:2.5 ink M56 152l12 4l4 12M68 156l10-8M96 150l-4 12l8 8

part head 118 138
cel:3.5 #f6ead0 M152 90Q172 88 170 60Q190 84 170 104Z
cel rock M104 100L122 80H154L170 102L172 134L148 154L116 146L102 124Z
inside flat:2 moss M110 76H160L156 92Q148 98 142 91Q134 100 128 92Q116 98 112 90Z
cel:3.5 #f6ead0 M116 106Q80 104 84 62Q96 88 120 88Z
cel:3.5 #d8c4b0 M130 130Q152 118 178 126Q188 140 176 154Q152 162 132 154Q124 142 130 130Z
fill ink oval 150 135 3 4
fill ink oval 170 134 2.6 4
line:2.5 ink M138 148q8 4 16 2
rope:2.5 #ffc93c M155 141a7.5 8 0 1 0 11 0

part eyes
use kit/eyes:fierce at 142 111 scale 0.82 0.9 iris=#ff9a1f
