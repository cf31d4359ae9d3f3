view -20 -30 240 240
set plan beast
set portrait 136 106 122
color hull #dbe4f5 #8f9cc4
color neon #2ee6ff

part tail 46 148
rope:5 #3c4470 M46 148L28 138L24 122
glow neon@60 circle 22 106 26
use kit/trinkets:bolt at 22 106 scale 1.3 turn -10 main=neon
include kit/stand/paws main=#566096 trim=hull

part body
cel #566096 M44 140H128V174H50Z
cel hull M38 146L52 128H84L80 160L66 176L42 168Z
cel hull M88 124L126 118L140 146L126 176H100L88 156Z
flat:2.5 neon circle 60 152 7
line:3 neon M98 140v12l8 10h14

part jaw 128 126
cel:3.5 #566096 M122 120H176L170 138L136 142Z
flat:1.5 #fff M148 128l4-8l4 8l4-8l4 8Z

part head 116 132
cel:3.5 hull-18 M134 80L150 44L162 90Z
cel hull M96 96L112 74H148L164 98L188 106L184 122H142L128 138L92 132L100 122L84 114Z
inside fill #566096 M84 116L126 112L140 124L128 142H84Z
cel:3.5 hull M102 90L100 40L128 76Z
fill neon M107 76L106 56L118 74Z
flat:2.5 #1a1c48 M114 90L160 92L166 104L128 108Z
fill ink M178 102l11 3l-2 10l-9-3Z
flat:2.5 neon circle 110 118 5
line:2 ink M140 76l4 10M152 114h14

part eyes
use kit/eyes:glow at 142 99 scale 0.75 0.8 iris=neon
