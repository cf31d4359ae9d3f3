view -20 -30 240 240
set plan dragon
set portrait 138 94 130
color bone #eee6d4 #b0a0b0
color dark #43306e
color soul #b6f24a

part offwing 108 128
use kit/wings:bat at 106 126 turn 34 main=bone-20 trim=dark-20

part tail 50 162
rope:7 bone M50 160Q16 170 16 136
line:2 ink M38 157v9M26 154l-5 7M20 146h-8
cel:3 bone M8 138L16 116L25 138Z
include kit/stand/paws main=dark+12 trim=bone

part body
cel dark M44 156C44 134 72 132 98 132L108 110H136Q144 152 130 172Q116 184 88 180Q44 184 44 156Z
inside glow soul oval 96 158 38 26
inside rope:4 bone M68 136q-8 18 0 34M84 134q-8 20 0 40M100 132q-6 22 2 42M114 132q-2 18 6 32

part wing 84 136
use kit/wings:bat at 84 136 scale 1.05 main=bone trim=#6a48b0

part jaw 124 114
cel:3.5 bone M116 108L178 126Q166 138 144 134Q122 130 116 108Z
flat:1.5 #fff M150 120l5-8l3 10ZM164 124l5-8l3 10Z

part flame@head 176 120
use kit/trinkets:flame at 172 120 turn 80 scale 0.45 main=#f0ffc0 trim=soul

part head 120 120
use kit/trinkets:horn at 138 66 turn -30 main=dark+25
cel bone M98 90Q98 62 128 62Q152 62 160 82L188 92Q192 106 182 110L176 118L172 110L162 118L158 110L148 117L144 110Q132 122 114 118Q98 110 98 90Z
use kit/trinkets:horn at 110 74 turn -48 scale 1.2 main=dark+35
fill ink M114 80L142 88Q140 104 126 102Q114 98 114 80ZM160 85L149 89Q150 99 157 97ZM176 96l7 3l-5 3Z
line:2 ink M134 64l-3 8l5 6

part eyes
use kit/eyes:lamp at 129 93 scale 0.8 iris=soul
