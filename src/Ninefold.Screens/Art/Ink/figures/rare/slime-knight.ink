view -20 -30 240 240
set plan slime
set portrait 104 122 136
color goo #7ee060 #3fa85c
color steel #cdd8ee

part body
cel goo M102 104C142 104 160 146 158 176Q156 200 102 200Q46 200 46 176C44 146 62 104 102 104Z
inside fill goo+35 oval 136 184 9 5
use kit/mouths:open at 116 176 scale 0.9

part eyes@body
use kit/eyes:bright at 114 154 scale 1.1 iris=#2f7c48

part crest 100 84
cel:3.5 #9a58e8 M104 84C108 52 70 40 50 66Q64 62 68 68Q52 74 50 92Q66 80 92 88Z

part head 102 138
cel steel M52 146C50 100 76 80 102 80C132 80 154 102 152 140Q102 124 52 146Z
inside flat:2.5 #ffc93c M46 138Q102 116 158 132V150H46Z
cel:3.5 steel+25 M68 124L84 100L142 92L166 108L146 126Q104 116 68 124Z
line:3 ink M106 104v8M118 102v10M130 101v11M142 102v11
flat:2.5 #ffc93c circle 70 122 7

part weapon 164 170
use kit/weapons:sword at 164 170 turn 16 scale 0.9

part arm 152 172
cel:3 goo oval 162 171 11 9

part offarm 56 166
use kit/weapons:shield at 54 168 turn -8 scale 0.85 main=#9a58e8
use kit/trinkets:skull at 54 166 scale 0.9
