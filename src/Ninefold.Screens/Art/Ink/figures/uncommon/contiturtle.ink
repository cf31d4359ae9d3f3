view -20 -30 240 240
set plan beast
set portrait 146 128 106
color skin #7fd0b0 #4a9c94

part tail
cel:3.5 skin M36 164L12 172L38 178Z
include kit/stand/paws main=skin trim=#e8f4d0

part body
cel:3.5 #9a8cb0 M50 112L74 62L90 84L100 72L120 112Z
inside fill #fff M60 80L74 56L88 80L80 86L74 80L66 88Z
cel #b57b45 M30 166Q30 104 84 102Q134 104 136 166Z
inside line:2.5 #6b4028 M56 166L60 146L80 138L100 146L104 166M60 146L38 140M100 146l26-8M80 138v-12
inside flat:2.5 #62c44a M24 134L40 96H130L138 130Q122 138 114 128Q102 138 92 128Q78 136 68 128Q50 142 24 134Z
inside line:6 #6fd8ff M84 100Q74 116 58 122Q46 132 46 164
cel:3.5 #f0d9a0 M26 162Q84 172 140 162V174Q84 186 26 174Z

part sway 44 118
rope:4 #8a5632 M44 120L38 100
cel:3 #3fa85c M22 100Q18 84 32 82Q40 72 50 84Q60 94 50 102Q36 108 22 100Z

part head 130 158
cel skin M120 138Q118 104 152 104Q184 106 186 138Q186 162 152 164Q120 166 120 138Z
fill skin-18 circle 138 114 3.5
fill skin-18 circle 150 111 2.5
line:3 ink M146 148q14 9 30-1
use kit/trinkets:flower at 130 106 scale 0.8 main=#ff9ad5 trim=#ffe14d

part eyes
use kit/eyes:dots at 158 132 scale 0.9 iris=#38a8ff
