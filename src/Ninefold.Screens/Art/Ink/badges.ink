# Plates, ranks and other marks. Most take main=COLOUR and trim=COLOUR.
view -50 -50 100 100
color gold #ffd044 #eb921c
color steel #e2eafa #97a6cc
color iron #7f88ad #545a82
color wood #b8743c #7f4827
color white #fff #c3cbee
color red #f44d55 #b52848
color orange #ff9632 #e0561f
color green #66db58 #2c9e4d
color blue #4fa2ff #2d62d6
color cyan #6fe9ff #2aa5e0
color purple #b672ff #7842d4
color pink #ff7cc4 #d0409a
color night #40336e #2a1f50
color main blue
color trim gold

part plate
flat:4 main+10>main-24 box -46 -46 92 92 19
inside glow main+25 circle 0 0 46
inside fill #ffffff1c M-46 -46 H46 V-18 Q0 0 -46 -10Z
inside line:3 main+50@60 box -41 -41 82 82 14

part disc
flat:5 main+18>main-22 circle 0 0 46
inside line:3 main+50@60 circle 0 0 40

part bottle
glow main circle 0 4 46
cel:3.5 wood box -10 -47 20 16 4
flat:4 #dff2ff M-12 -32 H12 V-19 A33 33 0 1 1 -12 -19Z
inside fill main+15>main-25 M-40 -6 Q-20 -14 0 -7 Q20 0 40 -8 V50 H-40Z
flat #dff2ff box -17 -36 34 9 4
shine M18 -8 Q25 -2 26 7

part banner
cel main M-34 -38 H34 V26 L0 46 L-34 26Z
inside line:3 trim M-27 -38 V22 L0 38 L27 22 V-38
rope:6 trim M-40 -40 H40
mirror 0
flat trim circle 42 -40 5
end

part awakening1
use props:wings at 0 4 scale 0.96
use props:diamond at 0 8 scale 0.6 main=#d458f0

part awakening2
glow gold circle 0 0 50
use props:wings at 0 6 scale 0.96 body=gold
use props:diamond at 0 14 scale 0.66 main=#ff4060
use props:crown at 0 -23 scale 0.46

part league0
use props:shield scale 0.8 main=wood trim=#d9a066
use glyphs:Sword scale 0.4

part league1
use props:shield scale 0.86 main=iron trim=#aab2c5
use glyphs:Swords scale 0.44

part league2
use props:shield scale 0.92 main=#b8622c trim=#f0a468
use props:star at 0 -3 scale 0.44 main=#ffc08a

part league3
use props:swords trim=steel
use props:shield at 0 2 scale 0.82 main=#8e9cc8 trim=steel
use props:star at 0 -1 scale 0.42 main=white

part league4
use props:swords
use props:shield at 0 2 scale 0.82 main=#f09a20
use props:star at 0 -1 scale 0.42 main=gold

part league5
use props:laurel trim=steel
use props:shield at 0 -2 scale 0.84 main=#1f9a6a trim=steel
use props:jewel at 0 -4 scale 0.42 main=#3df09a

part league6
use props:wings at 0 -4 scale 0.96
use props:shield at 0 6 scale 0.8 main=#2d62d6 trim=steel
use props:diamond at 0 5 scale 0.44 main=cyan

part league7
use props:wings at 0 -4 scale 0.96 body=gold
use props:shield at 0 6 scale 0.8 main=#7842d4
use props:diamond at 0 5 scale 0.44 main=pink

part league8
use props:wings at 0 2 scale 0.96 body=gold
use props:shield at 0 12 scale 0.74 main=#b52848
use props:jewel at 0 10 scale 0.38 main=#ff5a6a
use props:crown at 0 -29 scale 0.5

part league9
glow gold circle 0 0 50
use props:laurel
use props:wings at 0 -8 scale 0.96 body=#ff8a3a
use props:shield at 0 10 scale 0.72 main=night
use props:flame at 0 7 scale 0.42 main=orange
use props:crown at 0 -29 scale 0.54

part member
use props:shield main=green trim=steel
use icons:Person at 0 -4 scale 0.44 blue=white

part viceLeader
use props:shield main=blue trim=steel
use props:star at 0 -3 scale 0.5 main=white

part leader
use props:shield main=red
use props:crown at 0 -4 scale 0.54

part guildChest
use props:chest
use props:shield at 0 6 scale 0.4 main=main+15

part guildChest0
use badges:guildChest main=wood trim=#f0a468

part guildChest1
use badges:guildChest main=blue trim=steel

part guildChest2
glow gold circle 0 0 50
use badges:guildChest main=purple

part guildChest3
glow gold circle 0 0 50
use badges:guildChest main=red

part guildChest4
glow gold circle 0 0 50
use badges:guildChest main=night trim=cyan

part keys
use items:BronzeKeys at -27 4 turn -58 scale 0.7
use items:SilverKeys at 27 4 turn -32 scale 0.7
use props:key turn -45 scale 0.84 main=gold trim=red

part trinkets
use items:Feathers at 16 -16 scale 0.66
use items:Bells at -20 -4 turn -14 scale 0.56
use items:Shells at 10 20 scale 0.6
