# The shapes of the artifacts. They take main=COLOUR.
view -50 -50 100 100
color gold #ffd044 #eb921c
color steel #e2eafa #97a6cc
color iron #7f88ad #545a82
color wood #b8743c #7f4827
color paper #fff1cc #e3b981
color white #fff #c3cbee
color blue #4fa2ff #2d62d6
color main blue

part Amulet
rope:4 gold M0 0 C-46 -22 -30 -43 0 -43 C30 -43 46 -22 0 0
cel gold star 0 14 8 32 25
use props:orb at 0 14 scale 0.48

part Ring
rope:9 gold circle 0 16 23
cel:3 gold M-19 -16 H19 L12 0 H-12Z
use props:diamond at 0 -24 scale 0.58

part Blade
use props:sword turn 45 steel=main+45
use props:sparkle at 12 -30

part Aegis
use props:shield
use props:jewel at 0 -2 scale 0.34 main=white

part Tome
use props:book
use glyphs:Eye at 5 -8 scale 0.46 sign=gold

part Diadem
cel main M-30 16 C-36 -34 36 -34 30 16Z
use props:crown at 0 3 red=main

part Chalice
cel gold M-6 6 H6 V28 L24 42 H-24 L-6 28Z
cel gold M-32 -30 H32 Q32 14 0 14 Q-32 14 -32 -30Z
flat main oval 0 -30 32 10
use props:jewel at 0 -4 scale 0.26
use props:sparkle at 14 -36

part Globe
cel gold M-18 20 H18 L30 43 H-30Z
use props:orb at 0 -8 scale 0.9
use props:sparkle at -6 -4

part Staff
group turn 40
rope:7 wood M0 -8 V52
rope:5 gold M-17 -36 Q-24 -8 0 -8 Q24 -8 17 -36
use props:crystal at 0 -34 scale 0.54
end

part Horn
cel paper M-42 22 Q0 26 12 -36 L42 -16 Q22 56 -42 22Z
inside flat main M0 -12 L38 12 L30 24 L-8 2Z
inside flat gold M-22 14 L-14 44 L-24 44 L-30 14Z
cel:3.5 gold M8 -40 Q34 -38 45 -14 Q18 -18 8 -40Z

part Mask
cel main M0 -40 L16 -30 L36 -42 L34 4 Q28 34 0 44 Q-28 34 -34 4 L-36 -42 L-16 -30Z
mirror 0
flat ink M7 0 L27 -11 Q26 8 7 0Z
line:3 gold M10 14 L24 16 M9 -13 L26 -23
end
flat:2 gold M0 -30 L6 -20 L0 -10 L-6 -20Z
line:3.5 ink M-8 28 H8

part Gauntlet
use glyphs:Fist at 0 -4 sign=steel
cel main M-24 20 H26 L30 44 H-28Z
use props:jewel at 1 32 scale 0.2 main=gold

part Helm
mirror 0
cel paper M22 -16 Q36 -22 34 -43 Q56 -14 28 2Z
end
use glyphs:Helmet at 0 6 scale 0.94 sign=main
use props:jewel at 0 -18 scale 0.22 main=gold

part Plume
cel main M-26 28 C-36 -6 -4 -40 40 -42 Q42 -22 32 -6 L20 -4 L27 3 Q18 16 6 22 L-5 19 L-2 26 Q-14 30 -26 28Z
inside fill main+50 M6 -46 Q14 -16 46 -8 V-46Z
rope:3.5 gold M-38 41 Q-12 2 20 -22
use props:sparkle at 28 26

part Fang
rope:3 wood M-34 -42 Q0 -14 34 -42
cel paper M-16 -16 H18 Q22 24 -18 45 Q-4 14 -16 -16Z
cel gold box -21 -30 44 18 6
use props:jewel at 1 -20 scale 0.3

part Timepiece
use props:hourglass turn 14 scale 0.92 orange=main

part Lamp
rope:4 gold circle 0 -35 8
flat:4 main box -21 -16 42 46 4
inside glow #fff circle 0 8 24
use props:flame at 0 8 scale 0.36 main=main+30
cel gold M-28 -14 L-10 -30 H10 L28 -14Z
cel gold box -27 29 54 13 4

part Skull
use props:flame at 0 -2 scale 1.25 1
use props:skull at 0 12 scale 0.7 red=main

part Heart
use icons:Heart scale 0.98 red=gold
use icons:Heart at 0 -1 scale 0.7 red=main

part Rune
cel #4c4a80 M-20 -40 L16 -43 L34 -18 L36 26 L20 42 L-24 40 L-36 16 L-33 -20Z
inside fill #7a7cb4 M-20 -40 L16 -43 L34 -18 L12 -32 L-18 -30Z
glow main circle 0 2 36
line:5 main+65 M1 2 C1 -5 -9 -3 -9 5 C-7 17 13 16 13 1 C14 -19 -20 -20 -21 3 C-22 28 14 33 24 14

part Ankh
use glyphs:Ankh scale 1.1 sign=gold
use props:jewel at 0 6 scale 0.32

part Egg
cel main M0 -43 C22 -43 34 -6 34 10 C34 52 -34 52 -34 10 C-34 -6 -22 -43 0 -43Z
inside line:2.5 main-40 M-30 -14 Q-20 -2 -10 -14 Q0 -2 10 -14 Q20 -2 30 -14 M-40 4 Q-30 16 -20 4 Q-10 16 0 4 Q10 16 20 4 Q30 16 40 4
cel gold M-36 18 L-20 28 L0 20 L20 28 L36 18 Q32 44 0 44 Q-32 44 -36 18Z
shine M7 -33 Q15 -29 18 -20

part Axe
use glyphs:Axe scale 1.02 sign=main+35
use props:jewel at 8 -14 scale 0.24 main=gold

part Cluster
use props:crystal at -23 12 turn -28 scale 0.62
use props:crystal at 24 13 turn 28 scale 0.6
use props:crystal
cel:3 iron M-32 44 L-24 30 L0 34 L24 30 L32 44Z
