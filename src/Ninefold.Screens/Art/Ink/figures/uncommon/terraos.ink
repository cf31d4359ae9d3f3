view -20 -30 240 240
set plan dragon
set portrait 138 116 128
color hide #9cb058 #687c48
color rock #e0703c

part tail 46 160
cel hide M48 146Q30 154 20 142L14 152Q26 176 52 174Z
cel:3.5 rock star 14 140 7 19 12
include kit/stand/paws main=hide trim=#f0d9a0

part body
cel:3.5 rock M42 140L38 112L60 124L64 92L84 114L98 88L110 124Z
cel hide M40 156Q40 120 84 120H124Q142 150 130 172Q116 184 88 182Q40 186 40 156Z
inside fill #f0d9a0 oval 92 188 50 16
inside fill hide-25 circle 62 142 5
inside fill hide-25 circle 78 134 4
inside fill hide-25 circle 78 150 3.5

part head 120 146
cel rock star 124 106 9 48 38
flat:2 #ffd257 circle 124 106 32
cel hide M108 120Q108 90 138 90Q162 92 168 114Q188 120 188 140Q176 158 140 156Q108 152 108 120Z
inside fill #f0d9a0 M104 146Q140 136 192 142V162H104Z
cel:3 #f6ead0 M160 116Q166 100 178 94Q178 110 174 120Z
cel:3 #f6ead0 M120 98Q120 76 136 62Q134 82 134 96ZM144 94Q148 74 164 66Q158 84 156 98Z
line:3 ink M138 138q14 9 46 3
fill ink oval 178 128 2 3

part eyes
use kit/eyes:fierce at 140 118 scale 0.72 0.9 iris=#f0482e
