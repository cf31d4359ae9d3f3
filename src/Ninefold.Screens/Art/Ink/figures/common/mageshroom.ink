view -20 -30 240 240
set plan caster
set portrait 104 104 140
color stem #fbeed2 #d9b79c
color cap #3f7cf0
include kit/stand/bare main=stem

part body
cel stem M72 96H134Q146 150 136 178Q102 192 68 178Q60 150 72 96Z
cel:3.5 #7a4ac8 M62 148Q102 162 142 148L144 172L130 166L120 178L106 168L92 179L80 167L62 173Z
use kit/trinkets:gem at 110 160 scale 0.7 main=#b6f24a
use kit/mouths:open at 112 139 scale 0.8

part eyes@body
use kit/eyes:dots at 111 124 iris=#8f6be0

part head 102 104
cel #e8c8b0 oval 102 100 58 11
cel cap M30 94C34 56 72 52 84 30Q86 16 72 10Q112 4 124 38C138 56 170 60 174 94Q102 108 30 94Z
inside fill #fff3b0 star 104 66 5 15 7
inside fill #fff3b0 circle 60 84 9
inside fill #fff3b0 circle 146 82 10
inside fill #fff3b0 circle 104 32 5
inside fill #fff3b0 circle 122 92 4

part weapon 150 160
rope:5 #8a5632 M148 198L160 128
glow #b6f24a99 circle 162 120 28
cel:3 #b6f24a M146 128Q148 106 164 108Q180 112 176 132Z
fill #fff circle 166 118 3

part arm 136 154
rope:10 stem M136 154L152 161

part offarm 68 152
rope:10 stem M68 152L54 164

part float
use kit/trinkets:bubble at 30 130 main=#b6f24a
use kit/trinkets:bubble at 42 146 scale 0.6 main=#b6f24a
