# The roulette's wheel. Its first segment is at the top, and the rest follow clockwise.
view -200 -200 400 400
color gold #ffd95a #e89a1c

cel:4 gold circle 0 0 195
flat:3 #4c2a6e circle 0 0 184
flat:2.5 #e2434f M0 0 L-64.3 -155.2 A168 168 0 0 1 64.3 -155.2Z
inside glow #fff6 circle 0.0 -126.0 52
flat:2.5 #387cf0 M0 0 L64.3 -155.2 A168 168 0 0 1 155.2 -64.3Z
inside glow #fff6 circle 89.1 -89.1 52
flat:2.5 #3cb84a M0 0 L155.2 -64.3 A168 168 0 0 1 155.2 64.3Z
inside glow #fff6 circle 126.0 -0.0 52
flat:2.5 #9450e8 M0 0 L155.2 64.3 A168 168 0 0 1 64.3 155.2Z
inside glow #fff6 circle 89.1 89.1 52
flat:2.5 #f77f24 M0 0 L64.3 155.2 A168 168 0 0 1 -64.3 155.2Z
inside glow #fff6 circle 0.0 126.0 52
flat:2.5 #1cb8a8 M0 0 L-64.3 155.2 A168 168 0 0 1 -155.2 64.3Z
inside glow #fff6 circle -89.1 89.1 52
flat:2.5 #5548c8 M0 0 L-155.2 64.3 A168 168 0 0 1 -155.2 -64.3Z
inside glow #fff6 circle -126.0 0.0 52
flat:2.5 #f058b0 M0 0 L-155.2 -64.3 A168 168 0 0 1 -64.3 -155.2Z
inside glow #fff6 circle -89.1 -89.1 52
line:7 ink@25 circle 0 0 163
flat:1.5 gold circle 0.0 -176.5 5.5
flat:1.5 #fff6c8 circle 67.5 -163.1 5.5
flat:1.5 gold circle 124.8 -124.8 5.5
flat:1.5 #fff6c8 circle 163.1 -67.5 5.5
flat:1.5 gold circle 176.5 -0.0 5.5
flat:1.5 #fff6c8 circle 163.1 67.5 5.5
flat:1.5 gold circle 124.8 124.8 5.5
flat:1.5 #fff6c8 circle 67.5 163.1 5.5
flat:1.5 gold circle 0.0 176.5 5.5
flat:1.5 #fff6c8 circle -67.5 163.1 5.5
flat:1.5 gold circle -124.8 124.8 5.5
flat:1.5 #fff6c8 circle -163.1 67.5 5.5
flat:1.5 gold circle -176.5 0.0 5.5
flat:1.5 #fff6c8 circle -163.1 -67.5 5.5
flat:1.5 gold circle -124.8 -124.8 5.5
flat:1.5 #fff6c8 circle -67.5 -163.1 5.5
cel:3 gold circle 0 0 48
cel:2.5 #9450e8 circle 0 0 36
cel:2 gold star 0 0 8 28 15
