view -20 -30 240 240
set plan serpent
set portrait 132 82 128
color hull #e0b040 #a8742c
color dark #3c3a66
color volt #4ae8ff

part tail 50 188
rope:9 dark M54 188Q22 190 22 160
cel:3 hull box 11 146 22 20 5
rope:3 #dfe7f7 M17 144v-10M27 144v-10
use kit/trinkets:bolt at 22 116 scale 0.7 main=volt

part root
cel dark box 42 172 110 28 14
cel:3 hull box 48 170 24 30 7
cel:3 hull box 78 170 24 30 7
cel:3 hull box 122 170 26 30 9
fill volt circle 60 185 3.5
fill volt circle 90 185 3.5
fill volt circle 135 185 3.5

part body 112 186
rope:22 dark M112 182Q122 156 106 136Q96 120 106 104
cel:3 hull M96 164L134 162L130 180L96 180Z
cel:3 hull M92 146L124 134L134 154L98 160Z
cel:3 hull M86 116H120L122 128L88 140Z
line:3 volt M108 150l12-4M108 171h14

part jaw 130 100
cel:3.5 dark+20 M122 96L178 112L170 122L132 116Z
line:3 volt M150 104l20 0l8-4M170 104l12 4

part head 116 106
cel dark M110 44L76 54L62 88L80 118L116 116Z
inside line:4 volt M104 54L84 62L74 88L86 108
flat:2 #fff M164 96l4 16l6-17ZM148 98l4 12l5-12Z
cel hull M94 80L108 52H146L166 70L188 80L184 96L138 100L124 112L100 106Z
inside fill dark M120 50h14l8 14h-18Z
shine M146 59l12 11
flat:2.5 #170e2b M116 72L164 78L162 88L124 92Z
flat:2.5 dark circle 110 96 6
fill ink circle 178 85 2

part eyes
use kit/eyes:glow at 141 82 scale 0.75 0.8 iris=#ff4a5c
