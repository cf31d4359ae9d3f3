view -20 -30 240 240
set plan golem
set portrait 106 88 132
color brass #e8b050 #b4743a
color copper #c8683c

part spin 48 104
use kit/trinkets:gear at 48 104 scale 1.2 main=#9aa8c8 trim=copper
include kit/stand/greaves main=brass trim=copper

part arm 138 122
rope:9 #6f6a88 M138 122L158 148
cel copper box 140 144 46 38 8
inside flat:2.5 brass box 138 150 52 8
line:2.5 ink M156 170v12M170 170v12
cel:3 brass circle 140 122 12

part body
cel:3.5 #6f6a88 M64 112V76H60V68H78V76H76V112Z
cel brass M64 116Q102 100 140 116Q148 150 130 174H74Q56 150 64 116Z
inside flat:2.5 copper box 54 162 100 14
flat #fff8e0 circle 108 142 15
line:2.5 ink M108 132v10l7 4
fill ink circle 76 130 2
fill ink circle 76 150 2

part head
rope:3 #6f6a88 M112 54V38
use kit/trinkets:orb at 112 34 scale 0.55 main=#ff6a3c
cel brass M72 88C72 60 88 52 110 52C134 52 148 64 148 88V104H72Z
shine M124 60q10 3 15 11
flat copper circle 98 84 15
flat copper circle 131 85 12

part jaw 78 104
cel:3.5 copper M74 102H148L144 120H82Z
line:2.5 ink M100 104v10M112 104v10M124 104v10M136 104v10
flat:2 brass circle 80 106 5

part eyes
flat:2 #17394a circle 98 84 10
flat:2 #17394a circle 131 85 8
use kit/eyes:lamps at 115 84 scale 1.15 0.9 iris=#5cf2e0

part offarm 64 122
rope:8 #6f6a88 M64 122L46 146L50 162
rope:6 brass M40 180Q32 164 50 162Q66 166 58 180
cel:3 brass circle 62 122 12

part float
fill #fffb circle 66 54 7
fill #fff8 circle 56 40 9
fill #fff5 circle 62 22 7
