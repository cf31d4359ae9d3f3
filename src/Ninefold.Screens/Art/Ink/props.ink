# Pieces that the icons share, each centred on the origin. Most take main=COLOUR.
view -50 -50 100 100
color gold #ffd044 #eb921c
color steel #e2eafa #97a6cc
color wood #b8743c #7f4827
color paper #fff1cc #e3b981
color white #fff #c3cbee
color red #f44d55 #b52848
color orange #ff9632 #e0561f
color blue #4fa2ff #2d62d6
color cyan #6fe9ff #2aa5e0
color main #4fa2ff #2d62d6
color trim gold
color body paper

part sparkle
fill #fff M0 -12 Q2 -2 12 0 Q2 2 0 12 Q-2 2 -12 0 Q-2 -2 0 -12Z

part diamond
flat:4 main M-24 -32 H24 L44 -8 L0 42 L-44 -8Z
inside fill main+55 M-24 -32 H24 L16 -8 H-16Z
inside fill main+30 M24 -32 L44 -8 H16Z
inside fill main+10 M-24 -32 L-16 -8 H-44Z
inside fill main-32 M-44 -8 H-16 L0 42Z
inside fill main-12 M44 -8 H16 L0 42Z
inside fill #fff9 M0 -32 L16 -8 H8 L-8 -32Z
inside line:1.5 #fff8 M-44 -8 H44 M16 -8 L0 42
use props:sparkle at 24 -24

part crystal
flat:4 main M0 -44 L22 -22 V22 L0 44 L-22 22 V-22Z
inside fill main-30 M0 -44 L-9 -16 V16 L0 44 L-22 22 V-22Z
inside fill main+45 M0 -44 L22 -22 L9 -16 H-9Z
inside fill main+20 M9 -16 L22 -22 V22 L9 16Z
inside fill main-15 M-9 16 H9 L22 22 L0 44Z
inside line:3 #fffa M3 -9 V6

part jewel
flat:4 main M-18 -40 H18 L36 -22 V22 L18 40 H-18 L-36 22 V-22Z
inside fill main+45 M-18 -40 H18 L36 -22 L20 -14 L11 -24 H-11Z
inside fill main+20 M36 -22 V22 L20 14 V-14Z
inside fill main-35 M18 40 H-18 L-36 22 V-22 L-20 -14 V14 L-11 24 H11Z
inside fill main-15 M36 22 L18 40 L11 24 L20 14Z
inside fill #fff6 M4 -24 H11 L15 -19 L-20 14 V0Z
use props:sparkle at 22 -26

part orb
cel main circle 0 0 38
inside glow main+70 circle 6 -4 32
inside line:4 main+50@70 M-26 14 Q-14 32 10 28
fill #fffc M6 -30 Q24 -27 29 -10 Q18 -22 5 -23 Q2 -27 6 -30Z

part coin
cel main circle 0 0 41
flat:2.5 main+10 circle 0 0 30
inside line:7 #8a3a1038 M-24 22 A31 31 0 1 1 30 -4
shine M14 -33 Q28 -27 34 -12

part flame
cel main M2 -44 C6 -26 32 -14 32 12 C32 32 17 43 0 43 C-18 43 -32 31 -32 12 C-32 0 -26 -10 -19 -18 C-18 -10 -15 -6 -11 -4 C-14 -20 -8 -34 2 -44Z
inside fill main+35 M3 -12 C8 0 20 6 20 20 C20 44 -18 44 -18 22 C-18 16 -15 12 -12 8 L-5 15 C-7 4 -3 -6 3 -12Z
inside fill #fff6c8 M1 14 C12 24 12 38 1 38 C-10 38 -9 25 1 14Z

part bolt
cel main M-6 -44 H26 L10 -13 H32 L-16 45 L-5 6 H-28Z
shine M2 -35 H13

part scroll
group turn -14
cel body M-28 -30 H28 Q24 0 28 30 H-28 Q-24 0 -28 -30Z
inside fill main box -30 -30 10 60
inside fill main box 20 -30 10 60
inside glow main circle 0 0 30
mirror 0
flat trim box 32 -39 11 12 5
flat trim box 32 27 11 12 5
end
cel main box -35 -42 70 17 7
cel main box -35 25 70 17 7
shine M4 -36 H25 M4 31 H25
end

part chest
cel main box -40 0 80 38 5
inside line:2 main-35 M-40 14 H40 M-40 26 H40
cel main M-42 2 V-10 Q-42 -34 -20 -34 H20 Q42 -34 42 -10 V2Z
inside fill main+30 M-42 -34 H42 V-20 H-42Z
mirror 0
flat trim M22 -35 Q35 -33 35 -10 V39 H24 V-10 Q24 -28 15 -35Z
fill trim-45 circle 29.5 28 2
fill trim-45 circle 29.5 -14 2
end
cel:3.5 trim box -45 -4 90 11 4
cel:3.5 trim M-12 -11 H12 V10 L0 21 L-12 10Z
fill ink circle 0 0 4
line:3.5 ink M0 1 V9
shine M-6 -27 H10

part piece
cel main M-32 -28 H-11 C-20 -50 20 -50 11 -28 H30 V-6 C51 -15 51 23 30 14 V36 H8 C14 18 -16 18 -10 36 H-32 V14 C-18 18 -18 -10 -32 -6Z
inside fill main+30 M-40 -50 H50 V-16 Q0 -4 -40 -16Z

part wild
glow main circle 0 0 50
use props:piece
flat:2.5 #fff star 2 -3 5 18 8.5

part ticket
cel main M-44 -25 H44 V-9 A9 9 0 0 0 44 9 V25 H-44 V9 A9 9 0 0 0 -44 -9Z
inside line:2.5 main+55 box -30 -17 60 34 5
shine M20 -20 H36

part book
flat:4 paper M-30 24 H32 V42 H-24 Q-34 42 -34 33Z
line:2 paper-30 M-22 35 H30
cel main M-34 33 V-32 Q-34 -42 -24 -42 H34 V27 H-24 Q-34 27 -34 33Z
inside fill main-35 box -36 -44 13 80
inside flat:2 trim M19 -42 H34 V-27Z
inside flat:2 trim M19 27 H34 V12Z
flat:2.5 red M8 29 H20 V47 L14 42 L8 47Z

part star
flat:4 main star 0 3 5 46 23
inside fill main+45 M0 3 V-46 L14 -16Z M0 3 L46 -12 L22 10Z M0 3 L-46 -12 L-14 -16Z
inside fill #8a2a2040 M0 3 L-46 -12 L-22 10Z M0 3 L-28 42 L0 26Z M0 3 L28 42 L0 26Z

part sword
flat:4 steel M0 -54 L11 -40 V16 H-11 V-40Z
inside fill #97a6cc M0 -54 V16 H-11 V-40Z
cel:3.5 wood box -5 22 10 20 2
cel:3.5 trim M-23 12 Q0 18 23 12 Q28 18 22 24 H-22 Q-28 18 -23 12Z
cel:3.5 trim circle 0 46 7.5
flat:2 red circle 0 20 4

part swords
use props:sword turn -43 scale 0.98
use props:sword turn 43 scale 0.98

part shield
cel trim M0 -44 Q18 -33 38 -33 C40 6 30 30 0 45 C-30 30 -40 6 -38 -33 Q-18 -33 0 -44Z
flat main M0 -33 Q14 -25 29 -24 C29 4 22 22 0 34 C-22 22 -29 4 -29 -24 Q-14 -25 0 -33Z
inside fill main-22 box -40 -40 40 80
shine M10 -21 L21 -18

part crown
cel trim M-35 26 L-42 -18 L-19 0 L0 -30 L19 0 L42 -18 L35 26Z
cel:3.5 trim box -38 20 76 15 6
flat trim circle -41 -20 6
flat trim circle 41 -20 6
flat trim circle 0 -32 7
flat:2.5 red M0 -6 L8 5 L0 16 L-8 5Z
flat:2 cyan circle -23 11 4
flat:2 cyan circle 23 11 4
shine M10 26 H29

part trophy
mirror 0
rope:5 trim M24 -30 H40 Q42 -4 18 0
end
cel trim M-7 8 H7 L12 30 H-12Z
cel trim M-27 -40 H27 V-18 Q27 14 0 14 Q-27 14 -27 -18Z
cel wood box -25 28 50 15 4
fill trim box -12 33 24 5 2
flat:2 #fff star 0 -15 5 13 6
shine M19 -32 V-20

part gift
cel main box -34 -4 68 46 5
inside fill main-30 box -36 -4 72 12
inside flat:2.5 trim box -8 -10 16 60
mirror 0
cel:3.5 trim M0 -20 C6 -48 36 -46 29 -28 Q24 -19 0 -20Z
end
cel main box -41 -20 82 21 5
inside flat:2.5 trim box -9 -30 18 40
flat trim box -7 -29 14 12 5
shine M18 -13 H32

part skull
cel white M0 -40 C26 -40 39 -24 39 -4 Q39 16 23 22 V34 Q23 41 16 41 H-16 Q-23 41 -23 34 V22 Q-39 16 -39 -4 C-39 -24 -26 -40 0 -40Z
mirror 0
fill ink M6 0 L27 -9 Q32 12 17 12 Q7 12 6 0Z
fill red circle 17 4 3.5
line:3 ink M8 31 V40
end
fill ink M0 12 L6 23 H-6Z

part hourglass
flat:4 #d8f3ff M-25 -34 H25 Q25 -10 6 0 Q25 10 25 34 H-25 Q-25 10 -6 0 Q-25 -10 -25 -34Z
inside fill orange M-25 -18 H25 L2 2 V14 L26 30 V36 H-26 V30 L-2 14 V2Z
cel:3.5 trim box -33 -44 66 12 5
cel:3.5 trim box -33 32 66 12 5

part wing
cel body M0 14 C0 -14 18 -22 44 -36 Q48 -20 36 -12 Q44 -12 43 -9 Q40 2 28 4 Q33 6 32 9 Q20 22 0 14Z
line:2 body-35 M36 -12 L20 -4 M28 4 L15 6

part wings
mirror 0
use props:wing at 6 0
end

part laurel
mirror 0
flat:2.5 trim M6 44 Q14 30 28 38 Q18 50 6 44Z
flat:2.5 trim M23 36 Q25 18 42 20 Q40 36 23 36Z
flat:2.5 trim M35 21 Q30 4 46 -1 Q50 14 35 21Z
flat:2.5 trim M40 2 Q30 -12 42 -23 Q51 -10 40 2Z
end

part medal
flat:3.5 blue M-30 -45 H-8 L10 -10 H-12Z
flat:3.5 red M30 -45 H8 L-10 -10 H12Z
use props:coin at 0 12 scale 0.82

part key
group turn 45
cel main M-6 -14 H6 V20 H20 V29 H6 V35 H22 V45 H6 Q6 52 0 52 Q-6 52 -6 45Z
cel main star 0 -28 8 25 20
flat trim circle 0 -28 11
fill #fffb circle 2 -32 3.5
flat main box -11 -5 22 8 4
end

part sack
cel main M-12 -22 L-22 -41 Q-10 -36 0 -42 Q10 -36 22 -41 L12 -22Z
cel main M-12 -22 H12 C34 -8 42 14 38 28 Q35 43 0 43 Q-35 43 -38 28 C-42 14 -34 -8 -12 -22Z
rope:5 trim M-14 -21 H14
shine M20 -4 Q27 4 29 14
