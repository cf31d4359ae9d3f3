# Heads and limbs lie about the origin, facing right. Trunks, coils and tails lie in place.
color main #8d86ad
color trim #ffc93c

part drake
cel main M-36-2L-50-16L-32-18Q-22-34 2-32Q24-32 30-14L52-10Q62-4 58 10L18 14L50 22Q46 34 20 34Q-14 36-28 22L-48 18Z
inside fill trim M-20 36Q10 22 54 25V40Z
flat #5a0f2e M6 12L57 9L50 22Q20 26 6 12Z
flat:1.5 #ffffff M20 12l4 9l4-10ZM33 11l4 9l4-9ZM46 10l4 10l5-10Z
fill #241a3c oval 49 -3 2.5 2
shine M4-26q10 1 15 7

part hound
cel:3.5 main-15 M6-26L20-56L30-18Z
cel main M-34-8L-30-58L-6-30Q22-34 30-8L50-2Q56 18 36 26Q10 38-16 30L-38 32L-32 20L-46 12Z
inside fill trim M-24 36Q-6 8 16 12Q34 2 58 8V40Z
fill trim-20 M-27-44L-14-28L-28-20Z
fill #241a3c M42-5q12 0 11 7q-3 8-9 6q-5-4-2-13Z
line:3 #241a3c M4 17q16 8 38 1
flat:1.8 #ffffff M14 21l4 10l5-9ZM31 21l3 8l4-9Z

part snake
cel:3 main M-12 0Q-12-13 2-12Q18-10 21 0Q18 10 0 10Q-12 10-12 0Z
flat:1.5 #ffe680 circle 5 -3 4
fill #241a3c oval 6 -3 1.3 3
line:2 #e2384f M20 3h7l3-3m-3 3l3 3

part trunk
cel main M42 154Q42 128 70 128H98L108 108H138Q148 150 132 172Q116 184 88 180Q42 184 42 154Z
inside flat:2 trim M124 112Q128 160 84 173V190H154V112Z
inside line:2 trim-25 M124 142h20M118 154l20 4M108 164l16 8

part tail
cel main M52 142Q18 156 8 112Q-8 178 54 172Z

part coil
cel main M60 176Q18 180 12 144Q-6 202 70 199Z
cel main box 44 170 116 30 15
inside fill trim box 40 191 124 12
cel main box 60 150 86 28 14
inside fill trim box 56 170 94 10

part fist
rope:20 main-20 M0 0L-10 36
cel main box -34 26 44 42 13
inside flat trim box -38 26 52 10
line:2.5 #241a3c M-20 56v11M-7 56v11
cel main M-26 12L-22-14L4-22L20-6L14 14Z
inside line:5 trim M-26 12L14 14

part hulk
cel main M56 104L100 92L148 104L142 146L128 178H76L62 146Z
inside flat trim box 60 164 86 9

part blob
cel main M28 178C26 130 58 88 102 88C148 88 178 132 176 178Q178 200 150 199H54Q26 200 28 178Z
inside fill #ffffff@25 oval 102 194 60 12
shine M134 106q16 10 23 28

part wisp
cel main M80 124H124Q140 166 112 184Q84 204 46 188Q70 184 70 168L56 168Q76 152 80 124Z
inside line:4 trim M76 156Q102 166 134 154

part tentacle
cel:3.5 main M-9 0C-14 26 6 44 22 36C34 28 26 14 17 19C24 26 12 30 9 18L9 0
fill trim circle 0 20 2.5
fill trim circle 7 31 2.5

part brush
cel:3.5 main M0 0C-34-18-26-58 4-86C8-60 38-32 0 0Z
inside fill trim M-30-46L-12-54L-6-44L4-56L14-46L30-58V-90H-30Z

part petal
cel:3.5 main M0 0C-44-20-34-66 0-66C34-66 44-20 0 0Z
fill trim circle -11 -46 4
fill trim circle 8 -54 3.5
fill trim circle 13 -39 4.5

part ram
cel:3.5 main M12-12C0-40-42-32-40 0C-38 26-6 28-4 8C-4-2-18-4-19 4C-26-8-8-16 4 2Z
inside line:2 main-35 M-8-28L-6-10M-28-22L-16-8M-40 2L-22 2M-24 22L-18 8

part bark
cel main M66 70H138Q132 150 146 180L170 199H128L116 190L104 200L88 190L76 199H34L58 180Q72 150 66 70Z
inside line:2.5 main-30 M78 140Q78 170 66 186M126 156l6 26M96 166v16

part puff
cel main M-34 14C-56 10-50-18-30-16C-28-40 4-42 10-26C32-38 52-14 40 0C48 20 20 28 10 20C-4 32-28 28-34 14Z
line:3 main+40 M-18-22q8-8 17-3M18-18q9-2 13 5
