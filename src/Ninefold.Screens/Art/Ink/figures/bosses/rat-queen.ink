view -20 -30 240 240
set plan caster
set portrait 118 88 144
set size 1.6
color main #6c2c78
color trim #ffc93c
color skin #988898

part float
glow #5cd65c@45 circle 100 120 100
use kit/trinkets:bubble at 24 90 scale 1.4 main=#5cd65c
use kit/trinkets:bubble at 34 62 main=#5cd65c

part tail
rope:7 #ff8ab8 M70 180Q8 196 14 150Q18 126 36 134

part cape
use kit/bodies:tatters main=#48682c trim=trim

part body
use kit/bodies:gown main=main trim=trim skin=skin
use kit/bodies:scarf main=#f4eedd trim=trim

part head
cel skin circle 132 48 22
inside fill #ff8ab8 circle 132 48 13
cel skin M62 94Q62 56 104 56Q136 58 146 84L184 104Q166 132 108 132Q62 130 62 94Z
cel skin circle 62 60 27
inside fill #ff8ab8 circle 62 60 17
flat:2 #ffe680 M150 120l1 16h8l1-16l1 14h7l1-18Z
cel:3 #ff8ab8 circle 183 103 8
line:3 #241a3c M118 114q24 10 52 1
line:1.5 #ffffff M150 104l-26 2M152 110l-24 12
use kit/trinkets:crown at 104 58 turn 8 main=#ffc93c trim=#5cd65c

part eyes
use kit/eyes:sly at 120 88 scale .95 iris=#e2384f

part weapon 146 154
rope:5 #8a5632 M146 196L160 140H184
cel:3 #ffe680 M168 146L204 140V166H168Z
fill #ff7a1f circle 184 156 4
fill #ff7a1f circle 196 150 3

part arm
use kit/arms:sleeve skin=#ff8ab8 main=main trim=trim skin=skin

part offarm
use kit/arms:off-sleeve skin=#ff8ab8 main=main trim=trim skin=skin

part root
cel:3 skin M22 198Q20 176 40 178L58 194Z
cel:2.5 #ff8ab8 circle 38 177 6
fill #e2384f circle 46 188 2
