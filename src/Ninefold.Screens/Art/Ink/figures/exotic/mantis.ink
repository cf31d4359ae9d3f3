view -20 -30 240 240
set plan insect
set portrait 120 72 128
set size 1.16
color main #58c848
color trim #e8ff9a

part float
glow #b8ffd0@40 circle 104 100 100
line:4 #d8ffe8@70 M20 70Q40 10 120 6M10 100Q14 50 50 34M170 30q30 20 34 56

part offwing 122 132
use kit/wings:gauze at 122 132 scale 1.15 flip main=trim trim=#ff8ab8

part wing 80 132
use kit/wings:gauze at 80 132 scale 1.15 main=trim trim=#ff8ab8

part tail
cel main M84 150Q30 116 6 158Q34 188 84 174Z
inside line:3 main-35 M30 136v44M48 136v46M66 140v42

include kit/stand/crawl main=main trim=#ffc93c

part body
cel main oval 98 164 36 16
rope:22 main M108 160L118 108
cel:3 #ffc93c M104 116h28l-4 24l-12 8l-12-10Z

part head 118 106
rope:3 main M108 50Q98 10 70 10M134 48Q146 8 172 12
cel main M78 62Q120 32 164 60Q160 92 126 112Q86 96 78 62Z
use kit/regalia:tiara at 121 50 scale .8 main=#ffc93c trim=#e2384f
use kit/mouths:fang at 124 96 scale .9

part eyes
use kit/eyes:angry at 98 72 scale 1.6 iris=#ff7a1f
use kit/eyes:angry at 146 71 scale 1.45 flip iris=#ff7a1f

part arm 130 126
rope:9 main M130 126L156 140L174 104
cel:3 trim M168 104Q202 78 210 150L200 138L198 146L190 126L186 132L180 116Z

part offarm 104 124
rope:9 main M104 124L74 128L62 96
cel:3 trim M68 96Q36 66 22 134L34 122L36 130L46 114L50 120L56 106Z
