view -20 -30 240 240
set plan golem
set portrait 104 92 124
color iron #7f8db0 #535a86
color brass #e8a83c

part offleg
cel iron-12 M70 166H94V186H98V200H64V186H70Z

part leg
cel iron-12 M108 166H132V186H142V200H106Z

part arm 138 116
rope:12 iron-25 M140 116L152 148
cel iron box 138 142 36 36 9
line:2.5 ink M150 166v10M162 166v10
cel:3.5 brass M128 104Q156 96 160 126H132Z

part body
cel iron M58 106H146L136 172H70Z
inside flat:2.5 brass box 50 158 100 16
flat:2.5 #2a1c3c box 88 124 38 26 5
inside glow #ff9a1f circle 107 146 26
inside line:4 iron M98 122v30M107 122v30M116 122v30
fill iron+45 circle 76 148 2.5
fill iron+45 circle 134 118 2.5

part head
flat #e2434f M102 46V22L128 28L104 37
cel iron+12 M72 48H86V58H97V48H111V58H122V48H136V106Q104 118 72 106Z
inside line:2 iron-30 M72 100H136M90 100v12M118 100v12M72 68H136
flat:2.5 #170e2b box 82 75 52 19 9
shine M129 54v9

part eyes
use kit/eyes:lamp at 113 84 scale 1.5 1 iris=#ff6a3c

part offarm 62 116
rope:12 iron-25 M60 118L50 148
cel iron box 28 142 40 38 9
line:2.5 ink M42 168v10M55 168v10
cel:3.5 brass M40 128Q42 96 76 104L72 128Z
fill #fff8 circle 58 116 3
