# A part for each Item.
view -50 -50 100 100
color gold #ffd044 #eb921c
color steel #e2eafa #97a6cc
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

part Diamonds
use props:diamond main=#3fd4ff

part Firestones
use props:flame at 0 -5 scale 1.15 0.95 main=gold
flat:4 #ff6a24 M-14 -14 L16 -18 L36 8 L24 38 L-18 42 L-36 14Z
inside fill #ffb04a M-14 -14 L16 -18 L36 8 L14 6 L-8 0Z
inside fill #c22f2a M-14 -14 L-8 0 L-12 24 L24 38 L-18 42 L-36 14Z
inside fill #e8481f M14 6 L36 8 L24 38 L-12 24 L10 22Z
use props:sparkle at 17 -5 scale 0.9

part EvolveGems
use props:crystal at -23 12 turn -28 scale 0.62 main=#9b52f0
use props:crystal at 24 13 turn 28 scale 0.6 main=#d47aff
use props:crystal main=#b864ff
use props:sparkle at 17 -27

part HeroShards
# Players know these as Hero Tickets.
use props:ticket at 0 -6 turn -32 scale 0.9 main=orange
group at 0 6 turn -12
use props:ticket main=gold
use glyphs:Helmet scale 0.5 sign=blue
end

part WindScroll
use props:scroll main=#9fc4cc
use glyphs:Wind turn -14 scale 0.5 sign=#e6fbff

part NatureScroll
use props:scroll main=green
use glyphs:Leaf turn -14 scale 0.5 sign=green

part WaterScroll
use props:scroll main=blue
use glyphs:Drop turn -14 scale 0.5 sign=cyan

part DarkScroll
use props:scroll main=#8a4fe0 body=#54418c
use glyphs:Moon turn -14 scale 0.5 sign=#e0b8ff

part FireScroll
use props:scroll main=orange
use glyphs:Fire turn -14 scale 0.5 sign=#ff5a30

part MoltenScroll
glow #ff5a20 circle 0 0 50
use props:scroll main=#e8342f body=#53303c
use glyphs:Volcano turn -14 scale 0.5 sign=#ffb030

part GoldenScroll
glow gold circle 0 0 50
use props:scroll main=gold trim=red
use glyphs:Sun turn -14 scale 0.5 sign=gold

part DarkIceScroll
glow cyan circle 0 0 50
use props:scroll main=#3ad2ee body=#27357c trim=steel
use glyphs:Snow turn -14 scale 0.5 sign=#dffaff

part AncientScroll
glow #fff2b0 circle 0 0 50
use props:scroll main=#f06ac0 body=#ffe9a0
use glyphs:Eye turn -14 scale 0.5 sign=white

part CommonChest
use props:chest main=wood trim=#b4bdd0

part UncommonChest
use props:chest main=#48b84e trim=#d9a066
use glyphs:Leaf at 30 -32 scale 0.36 sign=green

part RareChest
use props:chest main=blue trim=steel
use props:diamond at 0 3 scale 0.3 main=cyan

part EpicChest
use props:chest main=#8a4fe0 trim=#d9c8ff
use glyphs:Moon at 0 2 scale 0.36 sign=gold

part MythicChest
use props:chest main=#f0702a
use props:flame at 0 0 scale 0.42 main=red

part LegendaryChest
glow #ff5a20 circle 0 0 50
mirror 0
cel:3 paper M26 -28 Q38 -32 39 -46 Q52 -28 38 -16Z
end
use props:chest main=#d12c38 trim=#54405c
use props:jewel at 0 3 scale 0.32 main=#ffb030

part ExoticChest
glow gold circle 0 0 50
use props:chest at 0 4 main=gold trim=#2fd6b8
use props:crown at 0 -34 scale 0.38
use props:sparkle at 38 -24

part UltraExoticChest
glow cyan circle 0 0 50
use props:crystal at -20 -27 turn -22 scale 0.36 main=cyan
use props:crystal at 20 -27 turn 22 scale 0.36 main=cyan
use props:crystal at 0 -27 scale 0.46 main=cyan
use props:chest at 0 6 main=#34408f trim=#9fefff
use props:diamond at 0 9 scale 0.3 main=pink

part CommonWild
use props:wild main=#aab2c5

part UncommonWild
use props:wild main=#5fd068

part RareWild
use props:wild main=#4aa3ff

part EpicWild
use props:wild main=#b46cff

part MythicWild
use props:wild main=#ffa63a

part LegendaryWild
use props:wild main=#ff4d5a

part ExoticWild
use props:wild main=#2fe0c8

part UltraExoticWild
use props:wild main=#ff6ad5

part UnderworldTickets
group turn -20
use props:ticket main=#c4305c
use props:skull scale 0.42
end

part Energy
glow #c8ff5a circle 0 0 50
use props:bolt main=#ffe23a

part RaidGems
use props:jewel main=#f5365c

part FuseCards
use props:book main=#3f7cf0
use props:star at 5 -8 scale 0.48 main=gold

part AwakenOrbs
glow pink circle 0 0 50
use props:orb main=#e04ad0
fill #fff star 0 0 4 25 6
rope:3 gold M-37 2 C-62 26 10 24 42 -8 Q50 -18 34 -18

part BattlePassPoints
cel blue M0 -45 L39 -23 V23 L0 45 L-39 23 V-23Z
inside line:3 blue+50 M0 -36 L31 -18 V18 L0 36 L-31 18 V-18Z
use props:star at 0 -1 scale 0.58 main=gold

part BattlePassTokens
use props:coin main=#c78bff
use props:crown at 0 -1 scale 0.5

part GuildStones
cel #8fa0c8 M-20 -40 L16 -43 L36 -18 L38 26 L20 42 L-24 40 L-38 16 L-35 -20Z
inside fill #c3d0ee M-20 -40 L16 -43 L36 -18 L14 -30 L-18 -28Z
glow cyan circle 0 3 34
use props:shield at 0 3 scale 0.55 main=cyan trim=#e6fdff

part Credits
use props:coin main=gold
flat:2.5 #fff3b8 M0 -23 Q5 -5 21 0 Q5 5 0 23 Q-5 5 -21 0 Q-5 -5 0 -23Z

part FireOrbs
use props:flame at 0 -3 scale 1.25 1 main=orange
use props:orb at 0 13 scale 0.76 main=#f5402c
fill #ffe27a M1 -4 C18 12 14 29 0 29 C-14 29 -15 14 -7 6 L-3 12 Q-4 3 1 -4Z

part Emeralds
use props:jewel turn 12 main=#27d67c

part QuickIdleTickets
group turn -20
use props:ticket main=#35c4d8
use props:hourglass scale 0.5
end

part Experience
cel green star 0 0 12 46 38
inside fill green-25 circle 0 0 32
rope:6 #fff M-22 -12 L-5 12 M-5 -12 L-22 12 M7 12 V-12 H14 C26 -12 26 3 14 3 H8

part RouletteKeys
use props:key main=pink trim=cyan

part BronzeKeys
use props:key main=#dc8848 trim=green

part SilverKeys
use props:key main=steel trim=blue

part GoldKeys
use props:key main=gold trim=red
use props:sparkle at -22 -24

part Feathers
cel #5fe0e8 M-26 28 C-36 -6 -4 -40 40 -42 Q42 -22 32 -6 L20 -4 L27 3 Q18 16 6 22 L-5 19 L-2 26 Q-14 30 -26 28Z
inside fill purple M6 -46 Q14 -16 46 -8 V-46Z
rope:3.5 paper M-38 41 Q-12 2 20 -22

part Shells
cel #ffb59a M-18 26 H18 L22 41 H-22Z
cel #ffb0c4 M0 36 L-40 8 Q-50 -8 -36 -14 Q-36 -32 -18 -30 Q0 -50 18 -30 Q36 -32 36 -14 Q50 -8 40 8Z
line:3 #c8507c M-3 26 L-33 -11 M-1 24 L-16 -26 M1 24 L16 -26 M3 26 L33 -11
shine M2 -31 L3 -14

part Acorns
group turn 18
cel #f0a850 M-28 -6 H28 C30 22 14 36 0 45 C-14 36 -30 22 -28 -6Z
rope:6 wood M0 -28 Q0 -40 8 -43
cel #96592f M-35 -2 C-38 -40 38 -40 35 -2 Q0 8 -35 -2Z
inside line:2 #5e341e M-30 -20 L-10 4 M-14 -30 L12 4 M6 -32 L32 0 M30 -20 L10 4 M14 -30 L-12 4 M-6 -32 L-32 0
shine M18 10 Q16 20 11 26
end

part Lanterns
rope:4 gold M0 -44 V44
cel red oval 0 -2 38 29
inside glow #ffe27a circle 0 -2 30
inside line:2.5 #a02040 oval 0 -2 22 29
inside line:2.5 #a02040 oval 0 -2 7 29
cel:3 gold box -17 -37 34 10 3
cel:3 gold box -17 24 34 10 3

part Bells
flat #eb921c circle 0 35 9
cel gold M0 -34 C34 -34 20 12 38 22 Q42 32 32 32 H-32 Q-42 32 -38 22 C-20 12 -34 -34 0 -34Z
inside line:3 #eb921c M-36 18 H36
mirror 0
cel:3 red M0 -33 Q18 -52 22 -38 Q24 -22 0 -33Z
end
shine M12 -16 Q16 -6 17 6

part Masks
cel:3 pink M14 -8 Q8 -36 34 -45 Q40 -20 14 -8Z
cel purple M0 -10 Q22 -26 45 -20 C46 24 18 36 0 18 C-18 36 -46 24 -45 -20 Q-22 -26 0 -10Z
inside line:7 gold M-45 -20 Q-22 -26 0 -10 Q22 -26 45 -20
mirror 0
flat night M9 7 Q18 -8 34 -4 Q28 14 9 7Z
end
flat:2.5 cyan M0 -20 L7 -10 L0 0 L-7 -10Z

part Crowns
cel red M-30 16 C-36 -34 36 -34 30 16Z
use props:crown at 0 3
