# A part for each Emblem: the illustrated entrances to the game's features.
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
color stone #b9bfdc #7f85b0
color main red

part Heroes
cel red M-4 -26 C-6 -50 -34 -50 -44 -26 Q-30 -34 -26 -14Z
cel steel M0 -32 C26 -32 36 -14 36 4 V30 Q20 44 0 44 Q-20 44 -34 30 V4 C-34 -14 -26 -32 0 -32Z
inside flat gold M-38 -10 Q0 -20 40 -10 V0 Q0 -10 -38 0Z
fill ink M-22 4 H30 V19 H10 V38 H-2 V19 H-22Z
fill cyan box -16 8 12 7 2
fill cyan box 12 8 12 7 2
shine M8 -24 Q18 -22 22 -18

part Formation
cel #58b85a M0 2 L46 22 L0 45 L-46 22Z
inside line:2 #fff8 M-23 12 L23 34 M23 12 L-23 34
use emblems:Heroes at -24 -10 scale 0.46
use emblems:Heroes at 25 -10 scale 0.46 red=green
use emblems:Heroes at 0 6 scale 0.62 red=blue

part Summon
cel stone oval 0 33 42 12
cel stone M-36 34 V-6 C-36 -58 36 -58 36 -6 V34Z
inside line:2.5 ink M-36 12 H36 M-36 -10 H36 M-26 -34 L0 -10 L26 -34
flat #5a2fc0>#d458f0 M-24 34 V-6 C-24 -40 24 -40 24 -6 V34Z
inside glow #fff circle 0 4 28
inside line:4 #fffc M1 4 C1 -4 -10 -2 -9 6 C-7 18 14 16 14 2 C14 -20 -20 -18 -20 6
use props:diamond at 0 -37 scale 0.24 main=cyan
use props:sparkle at 39 -30

part Gallery
group at -17 2 turn -17
cel blue box -22 -32 44 64 6
end
group at 17 2 turn 17
cel purple box -22 -32 44 64 6
end
cel gold box -25 -38 50 76 7
flat #ff9a5a>#d8425a box -18 -31 36 50 4
use emblems:Heroes at 0 -4 scale 0.42 red=blue
line:4 #a85a14 M-11 28 H11

part ShardBag
use props:sack main=#a06ce0
use props:piece at -1 13 scale 0.48 main=gold

part Bag
use props:sack main=#d09050
use props:diamond at 0 14 scale 0.42 main=cyan

part Suggestions
glow gold circle 0 -4 46
cel:3.5 steel box -13 22 26 21 7
cel #ffe45c M-15 24 C-15 10 -30 6 -30 -13 C-30 -52 30 -52 30 -13 C30 6 15 10 15 24Z
line:3 #e07a1c M-5 22 L-10 -6 L0 0 L10 -6 L5 22
shine M8 -31 Q19 -27 20 -16

part Shop
cel wood box -36 -14 72 54 3
flat night box -28 -10 56 30
use props:diamond at -12 10 scale 0.28 main=cyan
use props:coin at 14 10 scale 0.25 main=gold
cel:3.5 #dc9a58 box -41 19 82 10 3
cel red M-33 -41 H33 L45 -12 Q36 2 27 -10 Q18 2 9 -10 Q0 2 -9 -10 Q-18 2 -27 -10 Q-36 2 -45 -12Z
inside fill #fff M-20 -42 H-7 L-9 2 H-30Z M20 -42 H7 L9 2 H30Z

part Packs
use props:gift at 18 -6 turn 10 scale 0.66 main=blue trim=white
use props:gift at -12 8 scale 0.8 main=red
use props:sparkle at 38 28

part Funds
cel pink M-22 24 H-8 V42 H-22Z M10 24 H24 V42 H10Z
use props:coin at -4 -30 scale 0.38 main=gold
cel #ff9ccb oval -3 7 39 29
cel:3 pink M10 -16 L24 -31 L27 -9Z
cel:3 pink box 31 -1 14 18 6
fill ink circle 21 0 3.5
line:4 ink M-16 -12 H2
use props:star at -12 11 scale 0.28 main=gold

part GrowthFund
rope:5 green M0 14 V-14
use glyphs:Leaf at 20 -4 scale 0.44 sign=green
use glyphs:Leaf at -20 -4 scale 0.44 flip sign=green
use props:diamond at 0 -28 scale 0.46 main=cyan
cel #e07a4a M-22 20 H22 L17 44 H-17Z
cel:3.5 #e07a4a box -27 13 54 11 4

part Recharge
use props:coin at -20 18 scale 0.58 main=gold
use props:coin at 20 18 scale 0.58 main=gold
use items:Credits at 0 20 scale 0.62
use icons:Upgrade at 0 -24 scale 0.55

part GiftCode
group turn -12 at 0 8
use props:ticket main=pink
line:5 #fff M-20 2 H-15 M-3 2 H2 M14 2 H19
end
use props:gift at 22 -24 scale 0.48 main=purple

part Exchange
use props:coin at -20 -18 scale 0.58 main=gold
use props:jewel at 22 18 scale 0.6 main=green
cel:3 white M10 -36 H28 V-43 L44 -28 L28 -13 V-21 H10Z
cel:3 white M-10 36 H-28 V43 L-44 28 L-28 13 V21 H-10Z

part Missions
cel wood box -34 -38 68 82 7
flat paper box -26 -28 52 64 3
cel:3 steel box -15 -45 30 15 5
line:4 #b98a56 M0 -13 H18 M0 5 H18 M0 23 H18
line:4.5 #2c9e4d M-19 -13 L-15 -8 L-7 -19 M-19 5 L-15 10 L-7 -1
line:2.5 #b98a56 box -19 18 10 10 2

part Achievements
use props:laurel trim=green
use props:trophy at 0 -4 scale 0.84

part BattlePass
use props:wings at 0 -2 scale 0.96 body=gold
use props:shield at 0 5 scale 0.82 main=purple
use props:star at 0 1 scale 0.42 main=gold

part Mastery
glow gold circle 0 -4 46
use props:book at 0 4 scale 0.92 main=#1fa890
use glyphs:Rise at 5 -3 scale 0.5 sign=gold
use props:star at 30 -30 scale 0.4 main=gold

part page
cel white box -38 -34 76 76 9
inside flat main box -42 -40 84 26
rope:5 steel M-19 -42 V-28 M19 -42 V-28

part Calendar
use emblems:page main=red
use icons:Tick at 0 14 scale 0.52

part WeekCalendar
use emblems:page main=blue
rope:8 gold M-13 -2 H14 L-3 30

part MonthlyFund
use emblems:page main=purple
use props:diamond at 0 13 scale 0.54 main=cyan

part Guide
cel gold circle 0 3 40
flat paper circle 0 3 30
fill #d8b078 star 0 3 4 28 7
flat:2.5 red M19 -17 L7 9 L-6 -3Z
flat:2.5 blue M-19 23 L7 9 L-6 -3Z
flat gold circle 0 -40 6

part IdleChest
glow gold circle 0 -4 46
cel wood M-34 -2 L-38 -30 Q-36 -40 -24 -40 H24 Q36 -40 38 -30 L34 -2Z
inside fill #5e341e box -28 -30 56 30 4
cel:3 gold M-34 6 Q-26 -18 0 -20 Q26 -18 34 6Z
use props:diamond at -15 -11 turn -18 scale 0.32 main=cyan
use props:jewel at 17 -9 turn 15 scale 0.3 main=red
cel wood box -38 3 76 38 5
inside flat gold M-32 0 H-22 V44 H-32Z M32 0 H22 V44 H32Z
cel:3 gold box -42 0 84 10 4
use icons:Clock at 0 20 scale 0.4

part Challenges
cel white circle -3 4 39
inside fill red@92 circle -3 4 39
inside flat:2 #fff circle -3 4 28
inside flat:2 red circle -3 4 18
inside flat:2 gold circle -3 4 8
rope:4 wood M-2 3 L32 -31
flat:2.5 cyan M24 -23 L24 -36 L35 -46 L36 -35 L47 -34 L37 -23Z

part Bosses
mirror 0
cel paper M14 -22 Q32 -26 32 -45 Q54 -16 28 -2Z
end
cel red M0 -28 C26 -28 35 -12 34 8 Q32 42 0 44 Q-32 42 -34 8 C-35 -12 -26 -28 0 -28Z
flat night M-19 20 Q0 26 19 20 Q14 36 0 36 Q-14 36 -19 20Z
mirror 0
flat #ffe23a M5 6 L27 -7 Q27 12 5 6Z
fill #fff M7 24 L16 22 L11 33Z
end
shine M6 -20 L17 -17

part Tower
cel stone M-20 -10 H20 L25 44 H-25Z
inside line:2 #6a70a0 M-25 4 H25 M-25 18 H25 M-25 32 H25 M-12 4 V18 M13 18 V32 M10 -8 V4
cel purple M0 -47 L27 -17 H-27Z
cel:3.5 stone box -28 -19 56 12 3
flat night M-9 44 V32 C-9 20 9 20 9 32 V44Z
flat:2.5 gold M-5 14 V5 C-5 -2 5 -2 5 5 V14Z
cel:3 white M-44 38 Q-48 26 -36 25 Q-28 14 -21 27 Q-10 32 -18 38Z
cel:3 white M22 14 Q18 3 29 3 Q36 -6 41 4 Q50 9 43 14Z

part Survival
rope:10 wood M-33 38 L33 24
rope:10 wood M33 38 L-33 24
glow orange circle 0 -4 46
use props:flame at 0 -8 scale 0.9 0.86 main=orange

part Arena
use props:swords
use props:shield at 0 4 scale 0.66 main=red
use props:star at 0 1 scale 0.3 main=gold

part Ladder
cel stone M-43 43 V22 H-16 V4 H11 V-14 H41 V43Z
inside fill gold M-43 22 H-16 V4 H11 V-14 H41 V-7 H11 V11 H-16 V29 H-43Z
use props:crown at 25 -31 scale 0.44
use icons:Upgrade at -24 -16 turn 45 scale 0.5

part Bet
use icons:Dice at -13 -10 turn -28 scale 0.72
use props:coin at 22 18 scale 0.58 main=gold
use props:star at 22 17 scale 0.28 main=gold

part Castle
cel stone M-18 20 V-18 H18 V20Z
cel red M0 -45 L23 -17 H-23Z
cel stone box -28 6 56 36
mirror 0
cel stone box 22 -4 20 46
cel:3.5 blue M32 -28 L46 -3 H18Z
fill night box 29 8 6 12 3
end
flat wood M-11 42 V28 C-11 13 11 13 11 28 V42Z
flat:2 gold box -4 -11 8 12 4

part Expedition
cel paper M-42 -30 L-14 -38 L14 -30 L42 -38 V32 L14 40 L-14 32 L-42 40Z
inside fill #8ed06a M-44 -10 Q-20 -30 0 -14 Q20 -34 44 -20 V10 Q10 30 -10 14 Q-30 30 -44 22Z
inside fill #7a4a2030 box -14 -40 28 82
line:4 #8a3a20 M-30 22 L-25 16 M-18 9 L-11 6 M-2 7 L5 7 M13 3 L16 -1
rope:5 red M17 -22 L33 -6 M33 -22 L17 -6

part Labyrinth
cel #3fae9a box -41 -41 82 82 10
inside fill #1e4a5c box -33 -33 66 66 4
line:6 #9df0d2 M8 31 H-31 V-31 H31 V31 H22 M-6 17 H17 V-17 H-2 M-17 -17 V17 M-17 0 H-31 M8 17 V31
use props:diamond scale 0.26 main=gold

part War
mirror 0
rope:4 wood M-22 42 L16 -42
end
cel red M16 -38 L46 -26 L36 -16 L38 0 L4 -10Z
cel blue M-16 -38 L-46 -26 L-36 -16 L-38 0 L-4 -10Z
use emblems:Heroes at 0 18 scale 0.6

part WorldBoss
glow #ff5a20 circle 0 0 50
cel:3 paper M-18 -14 L-42 -38 L-4 -26Z M-4 -22 L-12 -46 L14 -18Z
cel #8a52e8 M-38 43 Q-44 0 -22 -18 Q0 -32 16 -16 L40 -6 Q48 2 42 10 L8 12 L36 26 Q30 36 20 33 L0 26 Q-4 34 2 43Z
inside fill #ffc46a M-12 44 Q-18 24 0 20 L20 36 L4 46Z
flat:2 #fff M16 12 L20 20 L25 11Z M29 11 L33 19 L37 10Z
flat:2.5 #ffe23a M-8 -14 L12 -6 Q-4 4 -8 -14Z
fill ink circle 35 0 2

part Raid
glow red circle 0 0 50
mirror 0
rope:6 wood M-32 41 L30 -38
cel:3.5 steel M14 -24 L24 -37 Q32 -28 45 -30 Q49 -6 28 2 Q28 -14 14 -24Z
end
use props:skull at 0 12 scale 0.7
use props:jewel at 0 -12 scale 0.22 main=red

part Guild
cel blue M-30 -34 H30 V44 L0 28 L-30 44Z
inside line:3 gold M-22 -34 V31 L0 19 L22 31 V-34
rope:6 gold M-39 -36 H39
use glyphs:Bird at 0 -6 scale 0.48 sign=gold

part Chat
cel blue M2 -8 H34 Q44 -8 44 2 V22 Q44 32 34 32 V43 L20 32 H2 Q-8 32 -8 22Z
cel white M-30 -38 H16 Q28 -38 28 -26 V2 Q28 14 16 14 H-14 L-32 29 V14 Q-43 13 -43 2 V-26 Q-43 -38 -30 -38Z
line:10 #5a4a9c M-25 -13 H-24.9 M-8 -13 H-7.9 M9 -13 H9.1

part Leaderboards
cel steel box -44 12 30 30 3
cel #e08c4c box 14 21 30 21 3
cel gold box -16 -4 32 46 3
line:5 #a85a14 M-5 12 L2 7 V30
use props:crown at 0 -26 scale 0.54

part Events
cel gold M-41 42 L-18 -18 L19 19Z
inside line:7 red M-32 6 L-6 32 M-24 -10 L10 24
flat night M-18 -18 Q10 -12 19 19 Q-12 10 -18 -18Z
rope:4 cyan M-2 -12 Q10 -22 0 -30 Q-4 -38 4 -42
rope:4 pink M12 2 Q22 -10 30 0 Q36 6 42 -2
use props:star at 28 -28 scale 0.36 main=gold
flat:2 green circle -20 -34 5
flat:2 orange circle 34 22 5

part Tournament
use props:wings at 0 -2 scale 0.96
use props:trophy at 0 4 scale 0.84 trim=#ffb838

part Races
cel white M-26 -36 Q-8 -44 8 -35 Q24 -27 42 -34 V14 Q24 21 8 13 Q-8 4 -26 12Z
inside fill night M-26 -44 H-9 V-22 H-26Z M8 -40 H25 V-15 L8 -19Z M-9 -22 L8 -19 V-3 L-9 -7Z M25 -15 L42 -18 V-2 L25 1Z M-26 -5 L-9 -7 V14 H-26Z M8 -3 L25 1 V22 H8Z
rope:6 wood M-30 -36 V42
flat gold circle -30 -40 6

part Roulette
cel gold circle 0 3 42
flat red circle 0 3 33
inside fill #fff M0 3 L-15 -33 H15Z M0 3 L-15 39 H15Z M0 3 L36 -12 V18Z M0 3 L-36 -12 V18Z
inside fill blue M0 3 L15 -33 L36 -30 V-12Z M0 3 L-15 39 L-36 36 V18Z
cel:3 gold circle 0 3 9
flat green M-10 -46 H10 L0 -24Z

part Artifacts
glow cyan circle 0 0 50
use relics:Amulet main=#2fe0c8

part Settings
use icons:Gear at -7 -7 scale 0.86
use icons:Gear at 25 25 turn 20 scale 0.48 steel=gold

part Story
cel red M-46 -22 H46 V36 H8 Q0 42 -8 36 H-46Z
mirror 0
cel paper M0 -24 Q18 -38 40 -30 V27 Q18 20 0 32Z
end
line:3 #b98a56 M-31 -16 Q-19 -19 -9 -13 M-31 -3 Q-19 -6 -9 0 M-31 10 Q-19 7 -9 13
use props:sword at 20 -3 turn 20 scale 0.4
use props:sparkle at 36 -37

part News
use items:Bells

part Profile
use props:coin main=gold
flat #6ab4ff circle 0 0 31
use icons:Person at 0 -2 scale 0.6 blue=red

part Fuse
glow gold circle 0 0 50
use props:star at -22 16 scale 0.5 main=cyan
use props:star at 22 16 scale 0.5 main=pink
use props:star at 0 -10 scale 0.74 main=gold

part Awaken
use props:wings scale 0.96
use items:AwakenOrbs at 0 8 scale 0.68

part Glow
glow cyan circle 0 0 50
rope:4 cyan oval 0 30 36 11
use icons:Sparkle at 2 -8 scale 0.82

part Forge
cel iron M-44 0 H38 V12 Q18 14 16 26 L28 42 H-24 L-12 26 Q-14 18 -24 17 Q-38 14 -44 0Z
use glyphs:Hammer at 8 -22 turn -100 scale 0.62 sign=gold
use props:sparkle at -28 -10

part KeyExchange
use badges:keys
