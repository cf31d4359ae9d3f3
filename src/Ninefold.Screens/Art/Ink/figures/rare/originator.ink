view -20 -30 240 240
set plan spirit
set portrait 104 92 136
color shell #f0ecff #b0a4e0
color space #2a1c6e
color light #ff7ae0

part spin@head 103 88
line:3 light@70 circle 103 88 60
use kit/trinkets:orb at 103 28 scale 0.7 main=#ffd257
use kit/trinkets:orb at 155 118 scale 0.55 main=#5cf2e0
use kit/trinkets:orb at 51 118 scale 0.6 main=light

part tail 102 160
cel:3.5 shell M88 168H116L102 194Z

part body
cel shell M70 128H134L120 162H84Z
inside fill #ffd257 box 60 154 90 10
use kit/trinkets:orb at 104 144 scale 0.75 main=light

part head
cel space>#7a3cc8 circle 103 88 41
inside fill #fff circle 80 76 1.6
inside fill #fff circle 126 116 1.6
inside fill #fff circle 90 114 1.2
inside fill #fff star 136 100 4 4 1.2
cel:3.5 shell M60 88C58 56 80 44 103 44C128 44 148 58 146 84L134 72L124 78L112 64L98 76L86 68L76 84L68 80Z
use kit/trinkets:gem at 110 54 scale 0.6 main=light

part eyes
glow light oval 110 98 32 22
flat:2.5 #fff M86 98Q110 76 134 98Q110 118 86 98Z
inside fill light>#ffd257 circle 112 97 11
inside fill ink star 112 97 4 9 3.5

part arm 134 136
cel:3 shell M138 132l14 4l-4 12l-12-4Z
cel:3 shell M152 150l16-4l6 12l-14 10Z
use kit/trinkets:spark at 178 138 main=light

part offarm 70 136
cel:3 shell M66 132l-14 4l4 12l12-4Z
cel:3 shell M54 154l-16-2l-2 14l14 6Z
