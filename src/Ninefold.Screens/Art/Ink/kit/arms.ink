# Arms in place on a body of human build. The leading hand closes at 146 154, the off hand at 68 164.
color main #4a7be0
color trim #ffc93c
color skin #ffd9b8 #f0ac94
part plain
rope:12 main M122 140Q130 152 142 154
cel:3 skin circle 146 154 9
part off-plain
rope:12 main M81 139Q70 148 68 160
cel:3 skin circle 68 164 9
part sleeve
cel:3 skin circle 146 154 8
cel:3.5 main M118 132Q130 140 141 144Q142 160 135 172Q120 160 115 146Z
inside line:6 trim M141 142Q142 160 135 174
part off-sleeve
cel:3 skin circle 68 166 8
cel:3.5 main M80 130Q64 142 54 160Q68 168 82 164Q88 146 88 134Z
inside line:6 trim M52 159Q68 167 84 163
part plate
rope:12 main-12 M122 140Q130 152 142 154
cel:3 main circle 146 154 10
cel:3.5 main M114 130Q134 122 140 144Q124 152 114 130Z
inside line:5 trim M141 144Q124 152 113 134
part off-plate
rope:12 main-12 M81 139Q70 148 68 160
cel:3 main circle 68 165 10
cel:3.5 main M60 146Q60 122 84 126Q94 132 90 142Q76 152 60 146Z
inside line:5 trim M58 146Q76 152 92 141
part slim
rope:8 skin M120 138Q130 152 142 154
line:10 trim M135 152l2 1
flat skin circle 146 154 7
part off-slim
rope:8 skin M83 137Q72 148 69 160
line:10 trim M71 154l-1 2
flat skin circle 68 164 7
