# White signs for skills, statuses and emblems. They take sign=COLOUR.
view -50 -50 100 100
color gold #ffd044 #eb921c
color steel #e2eafa #97a6cc
color iron #7f88ad #545a82
color wood #b8743c #7f4827
color paper #fff1cc #e3b981
color white #fff #c3cbee
color red #f44d55 #b52848
color orange #ff9632 #e0561f
color green #66db58 #2c9e4d
color blue #4fa2ff #2d62d6
color cyan #6fe9ff #2aa5e0
color purple #b672ff #7842d4
color pink #ff7cc4 #d0409a
color night #40336e #2a1f50
color sign #fff #cfd6f4

part wind
rope:8 sign M-34 -12 H6 C26 -12 24 -36 8 -34 Q1 -33 0 -27 M-38 4 H24 C42 4 40 -16 30 -14 M-26 20 H6 C24 20 20 40 6 35

part leaf
cel sign M-26 26 C-42 -14 -6 -36 36 -36 C38 8 14 40 -26 26Z
line:4 ink M-35 36 L16 -16 M-10 10 V-8 M-2 3 H14

part drop
cel sign M0 -41 C10 -22 29 -6 29 12 A29 28 0 0 1 -29 12 C-29 -6 -10 -22 0 -41Z
line:3.5 ink M17 12 Q17 25 5 28

part moon
cel sign M4 -38 A38 38 0 1 0 37 14 A30 30 0 0 1 4 -38Z
flat sign star 22 -14 4 15 5

part fire
cel sign M2 -42 C6 -26 31 -14 31 11 C31 30 17 40 0 40 C-18 40 -31 29 -31 11 C-31 0 -26 -10 -19 -18 C-18 -10 -15 -6 -11 -4 C-14 -20 -8 -32 2 -42Z
fill ink M1 6 C16 18 14 31 1 31 C-13 31 -12 19 1 6Z

part volcano
cel sign M-40 36 L-14 -8 H14 L40 36Z
line:3.5 ink M-21 6 L-10 15 L-2 6 L8 18 L20 4
rope:7 sign M0 -20 V-38 M-14 -20 L-26 -32 M14 -20 L26 -32

part sun
flat sign star 0 0 10 43 26
cel sign circle 0 0 20

part snow
rope:7 sign M0 -38 V38 M-33 -19 L33 19 M-33 19 L33 -19 M-10 -33 L0 -22 L10 -33 M-10 33 L0 22 L10 33 M-34 -8 L-19 -11 L-23 -25 M34 8 L19 11 L23 25 M-34 8 L-19 11 L-23 25 M34 -8 L19 -11 L23 -25

part eye
cel sign M-43 0 Q0 -50 43 0 Q0 50 -43 0Z
fill ink circle 0 0 16
fill sign circle 5 -5 5.5
