# A part for each Icon. The plain white ones take sign=COLOUR.
view -50 -50 100 100
color gold #ffd044 #eb921c
color steel #e2eafa #97a6cc
color iron #7f88ad #545a82
color wood #b8743c #7f4827
color paper #fff1cc #e3b981
color white #fff #c3cbee
color red #f44d55 #b52848
color green #66db58 #2c9e4d
color blue #4fa2ff #2d62d6
color purple #b672ff #7842d4
color pink #ff7cc4 #d0409a
color night #40336e #2a1f50
color sign #fff #cfd6f4

part Back
cel sign M-40 0 L-4 -35 V-14 H36 V14 H-4 V35Z

part Close
rope:17 sign M-26 -26 L26 26 M26 -26 L-26 26

part Plus
rope:18 sign M0 -30 V30 M-30 0 H30

part Minus
rope:18 sign M-30 0 H30

part Lock
rope:9 steel M-19 -4 V-18 A19 20 0 0 1 19 -18 V-4
cel gold box -34 -8 68 51 11
fill ink circle 0 12 8
line:7 ink M0 14 V28
shine M16 1 H23 Q26 1 26 6

part Tick
cel green M-42 4 L-26 -12 L-11 5 L27 -36 L43 -20 L-11 37Z
shine M27 -25 L10 -7

part Info
cel blue circle 0 0 42
rope:11 #fff M0 -1 V23
flat #fff circle 0 -21 8
shine M17 -30 Q27 -24 31 -14

part Help
cel blue circle 0 0 42
rope:9 #fff M-13 -13 C-12 -31 16 -30 14 -12 C13 -3 0 -4 0 7
flat #fff circle 0 25 6.5

part Gear
cel steel M-8 -43 H8 L11 -31 L14 -30 L25 -36 L36 -25 L30 -14 L31 -11 L43 -8 V8 L31 11 L30 14 L36 25 L25 36 L14 30 L11 31 L8 43 H-8 L-11 31 L-14 30 L-25 36 L-36 25 L-30 14 L-31 11 L-43 8 V-8 L-31 -11 L-30 -14 L-36 -25 L-25 -36 L-14 -30 L-11 -31Z
flat:4 night circle 0 0 14

part Clock
cel gold circle 0 0 42
cel:3 white circle 0 0 31
line:3 iron M0 -26 V-23 M26 0 H23 M0 26 V23 M-26 0 H-23
line:6 ink M0 -17 V0 L13 9

part Refresh
cel sign M-38 -4 A38 38 0 0 1 25 -28 L35 -38 V-4 H2 L13 -16 A21 21 0 0 0 -21 -4Z
cel sign M38 4 A38 38 0 0 1 -25 28 L-35 38 V4 H-2 L-13 16 A21 21 0 0 0 21 4Z

part Search
rope:13 wood M14 14 L35 35
cel steel circle -9 -9 33
flat #8fdcff circle -9 -9 22
shine M-8 -23 Q3 -22 5 -12

part Copy
cel #b9c4ee box -34 -41 50 62 8
cel sign box -16 -21 50 62 8
line:4 iron M-4 -4 H22 M-4 9 H22 M-4 22 H12

part Edit
group turn 45
cel gold box -13 -34 26 62
inside line:2 #eb921c M4 -34 V28
flat:4 paper M-13 28 H13 L0 53Z
fill ink M-5 43 H5 L0 53Z
cel pink M-13 -34 V-42 Q-13 -50 -5 -50 H5 Q13 -50 13 -42 V-34Z
flat steel box -14 -36 28 8
end

part ArrowLeft
rope:16 sign M14 -31 L-17 0 L14 31

part ArrowRight
use icons:ArrowLeft flip

part ArrowUp
use icons:ArrowLeft turn 90

part ArrowDown
use icons:ArrowLeft turn -90

part Next
use icons:Back flip

part Upgrade
cel green M0 -43 L38 0 H17 V40 H-17 V0 H-38Z
shine M3 -28 L19 -9

part Swap
cel sign M42 -19 L16 -42 V-28 H-30 V-10 H16 V4Z
cel sign M-42 19 L-16 42 V28 H30 V10 H-16 V-4Z

part Play
cel sign M-24 -36 L36 0 L-24 36Z

part Fast
cel sign M0 -30 L43 0 L0 30Z
cel sign M-38 -30 L5 0 L-38 30Z

part Send
cel sign M42 -36 L22 38 L-4 20 L-16 36 L-19 10 L-43 -2Z
line:3.5 ink M42 -36 L-4 20

part Star
use props:star main=gold

part StarEmpty
flat:4 #2a1f50 star 0 3 5 46 23
fill #4a3d7c star 0 3 5 33 16

part GoldMedal
use props:medal main=gold
rope:6 #fff M-7 3 L2 -3 V27

part SilverMedal
use props:medal main=#cbd6ee
rope:6 #fff M-9 4 C-7 -7 12 -5 9 7 Q7 13 -9 26 H10

part BronzeMedal
use props:medal main=#e08c4c
rope:6 #fff M-8 0 C6 -9 16 8 0 11 C18 13 8 34 -9 24

part Trophy
use props:trophy

part Crown
use props:crown

part Gift
use props:gift main=red

part Sword
use props:sword turn 45

part Swords
use props:swords

part Shield
use props:shield main=blue trim=steel

part Heart
cel red M0 41 C-30 20 -43 2 -43 -14 C-43 -40 -10 -44 0 -20 C10 -44 43 -40 43 -14 C43 2 30 20 0 41Z
shine M18 -26 Q31 -26 32 -13

part Hourglass
use props:hourglass

part Power
use props:flame scale 1.25 1.03 main=#ff6a2a
use props:sword at 0 4 scale 0.76

part Skull
use props:skull

part Sound
cel sign M-41 -14 H-24 L2 -36 V36 L-24 14 H-41Z
rope:6 sign M16 -13 Q24 0 16 13 M28 -27 Q46 0 28 27

part Music
cel sign M-18 -30 L36 -42 V18 C36 38 2 38 4 22 Q8 10 26 12 V-18 L-8 -10 V28 C-8 47 -42 47 -40 31 Q-36 19 -18 21Z

part Globe
cel blue circle 0 0 42
inside flat:2 green M-36 -30 L-8 -36 L-2 -22 L-14 -12 L-16 -2 L0 4 L2 18 L-12 36 L-20 14 L-30 0 L-46 -6Z
inside flat:2 green M18 -40 L14 -22 L24 -14 L16 -2 L26 8 L28 26 L48 6 L44 -30Z

part Offline
rope:9 sign M-38 -14 Q0 -48 38 -14 M-23 6 Q0 -16 23 6
flat sign circle 0 26 10
rope:8 red M-30 -36 L32 36

part Warning
cel gold M-7 -38 Q0 -47 7 -38 L43 28 Q47 38 36 38 H-36 Q-47 38 -43 28Z
line:10 ink M0 -16 V8
fill ink circle 0 24 6

part Sale
cel red M4 -42 H36 Q42 -42 42 -36 V-4 L2 40 Q-3 45 -8 40 L-40 8 Q-45 3 -40 -2Z
flat paper circle 27 -27 6
line:5 #fff M2 -16 L-6 22
line:4 #fff circle -16 -2 5.5
line:4 #fff circle 12 8 5.5

part Dice
group turn 12
cel white box -35 -35 70 70 15
fill red circle 0 0 7.5
mirror 0
fill ink circle 18 -18 6.5
fill ink circle 18 18 6.5
end
end

part Trash
cel steel M-28 -18 H28 L23 42 H-23Z
line:4 iron M-12 -4 L-10 30 M0 -4 V30 M12 -4 L10 30
rope:4 steel M-10 -31 V-40 H10 V-31
cel steel box -36 -31 72 14 6

part Person
cel blue M-36 42 C-36 -2 36 -2 36 42Z
cel #ffd2a6 circle 0 -16 24
inside flat wood M-28 -12 Q-6 -16 4 -28 Q12 -16 28 -14 V-46 H-28Z

part Mail
cel paper box -43 -30 86 60 8
line:3.5 ink M-40 -26 L0 6 L40 -26
flat red circle 0 6 10

part Eye
use glyphs:Eye

part Key
use props:key main=gold trim=red

part Exit
cel wood box -38 -42 48 84 6
inside fill night box -29 -33 30 80
cel green M44 2 L18 -22 V-8 H-12 V12 H18 V26Z

part Flag
cel red M-26 -38 Q-8 -46 6 -36 Q22 -28 40 -34 L30 -12 L40 8 Q20 14 6 6 Q-8 -2 -26 6Z
rope:6 wood M-29 -38 V42
flat gold circle -29 -41 6

part Sparkle
flat gold M-6 -36 Q0 0 32 6 Q0 12 -6 45 Q-12 12 -43 6 Q-12 0 -6 -36Z
flat:2.5 #fff star 27 -27 4 17 6
