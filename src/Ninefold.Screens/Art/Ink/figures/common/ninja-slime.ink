view -20 -30 240 240
set plan slime
set portrait 104 142 128
color goo #4cc3ff #2b8be0
color cloth #343a6b

part cape 58 136
cel:3 #e2434f M60 134Q38 112 14 122Q26 126 28 134Q42 130 58 140Z
cel:3 #e2434f M58 138Q36 140 22 160Q34 156 40 162Q46 148 60 144Z

part body
use kit/weapons:sabre at 62 104 turn 140 scale 0.9 wood=cloth
cel goo M104 84Q100 100 122 110C148 122 160 150 158 176Q156 200 102 200Q46 200 46 176C44 146 58 120 82 108Q96 100 104 84Z
inside cel:3 cloth M40 166Q80 176 112 166Q140 174 164 164V206H40Z
inside line:2.5 cloth+25 M84 182q26 8 54-2M96 191q16 3 30-1
inside flat #e2434f M40 132Q102 114 164 132V146Q102 128 40 146Z
flat:2.5 #dfe7f7 box 98 121 30 17 4
fill ink star 113 129.5 4 7 2.4
shine M108 108q8 3 14 8

part eyes
use kit/eyes:fierce at 114 154 scale 1.1 iris=#2b3f9e

part arm 152 170
cel:3 #dfe7f7 M176 134l6 16l17 5l-16 7l-5 17l-7-16l-17-5l16-7Z
fill ink circle 176.5 156.5 3.5
cel:3 goo oval 161 170 11 9
