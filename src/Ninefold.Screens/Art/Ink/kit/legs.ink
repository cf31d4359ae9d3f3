# Single legs hanging from the origin; the ground is 32 below it.
color main #5a4a78
color trim #7a4a2c
part boot
cel:3.5 main box -9 -4 18 24 5
cel:3.5 trim M-10 15H10V21Q18 23 17 32H-10Z
part greave
cel:3.5 main-12 box -9 -4 18 26 5
cel:3.5 main M-10 18H9Q19 22 19 32H-10Z
flat:2.5 trim oval 2 15 8 5
part bare
cel:3.5 main M-8-4H8V21Q19 22 18 32H-9Z
line:2 ink M11 28v4M5 28v4
part talon
cel:3.5 main M-10-4H10Q12 10 5 19Q17 22 17 32H-9Q-12 24-7 17Q-13 8-10-4Z
flat:2 trim M13 25Q21 26 23 32H12ZM4 26Q11 27 12 32H3Z
part paw
cel:3.5 main M-12-8Q0-16 11-8Q12 8 8 19Q18 21 17 32H-9Q-9 12-12-8Z
inside fill trim box -14 20 34 14
line:2 ink M10 27v5M3 27v5
part hoof
cel:3.5 main M-12-10Q0-18 11-10Q10 8 7 20L10 32H-9L-7 18Q-12 6-12-10Z
inside flat:2.5 trim box -14 23 28 12
part spike
cel:3.5 main M-4-4Q14-12 24 0Q28 16 20 32Q18 14 12 6L-2 6Z
inside fill trim box 10 19 20 14
