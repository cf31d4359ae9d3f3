view 0 0 130 170
color gold #ffd95a #e89a1c

cel:3 gold box 3 3 124 164 16
flat:2 #6a3fd0>#35207e box 11 11 108 148 10
inside line:1.5 #fff2 M11 48 L48 11 M11 98 L98 11 M11 148 L119 40 M50 159 L119 90 M119 48 L82 11 M119 98 L32 11 M119 148 L11 40 M80 159 L11 90
inside glow #d9a8ff99 circle 65 85 52
line:2.5 gold M65 30 L105 85 L65 140 L25 85Z
cel:2.5 gold star 65 85 9 27 16
cel:2 #e2434f circle 65 85 9
fill gold star 27 28 4 8 3
fill gold star 103 28 4 8 3
fill gold star 27 142 4 8 3
fill gold star 103 142 4 8 3
