view -20 -30 240 240
set plan spirit
set portrait 104 88 132
color china #f6eefa #c8b4dc
color void #b05aff
color hair #2c2058

part float
line:1.5 #e0d0ff M64 12L60 160M146 4L150 150M104 8V48
rope:5 #8a5632 M60 12L150 4M92-4L118 20

part hair
cel hair oval 50 88 15 14
cel hair oval 46 110 13 12
cel hair oval 48 129 10 10
cel hair oval 156 88 13 14
cel hair oval 159 109 11 11
line:2.5 void M42 90q8 5 16 0M40 112q6 4 12 0

part offleg
rope:7 china M92 172V188
flat:2.5 hair oval 94 191 7 4

part leg
rope:7 china M110 172V188
flat:2.5 hair oval 113 191 7 4

part body
use kit/bodies:dress main=#4a2c8c trim=china skin=china
flat:2 void M104 134l-10-6v12l20-12v12Z

part head
cel china oval 103 92 43 40
inside flat:2.5 #0e0820 M112 78L124 72L148 76V116L134 120L126 110L116 112L118 98Z
inside glow void circle 132 96 24
inside line:2 ink M116 112l-4 8M112 78l-6 6
cel hair M58 100C48 62 74 46 103 46C134 46 152 60 148 80H78L72 106Z
shine M106 55q14 0 24 8
cel:3 void M76 54L52 38L52 66L96 32L100 58Z
flat:2.5 #ffd257 circle 75 51 5
line:2.5 ink M98 119q8 4 16 0M102 117v6M109 117v6
fill #ff6f8d66 circle 82 112 6

part eyes
flat void circle 93 97 11
line:2.5 ink M89 93l8 8M97 93l-8 8
fill #fff star 132 96 4 11 3

part weapon 146 154
rope:3.5 #dfe7f7 M142 162L186 98
line:3 ink M140 164a4 4 0 1 0 .1 0
line:2 #ff5a9c M138 170q-4 14 10 16

part arm
use kit/arms:slim skin=china trim=hair

part offarm
use kit/arms:off-slim at -4 0 skin=china trim=hair
