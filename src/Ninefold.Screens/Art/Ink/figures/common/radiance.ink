view -20 -30 240 240
set plan spirit
set portrait 104 92 132
color light #fff3b0 #ffc95c
color gold #ffb02e

part spin@head 102 88
glow #ffe68099 circle 102 88 88
flat gold star 102 88 12 68 46
fill #ffe14d star 102 88 12 56 42

part tail 104 156
cel light M80 150H124Q126 184 96 188Q78 190 62 180Q86 176 80 150Z

part body
cel #fff M80 124H122Q130 146 124 162Q102 170 78 162Q74 146 80 124Z
flat:2.5 gold M76 156Q102 164 126 156L102 178Z
use kit/trinkets:gem at 105 144 scale 0.8 main=#ff7a3c

part head
cel light circle 103 90 41
fill gold star 110 66 4 10 3.5
line:3 gold M86 108l-4 8M136 108l2 6
use kit/mouths:smirk at 113 115

part eyes
use kit/eyes:fierce at 112 94 iris=#ff8a1f

part weapon 146 154
glow #fff3b099 oval 168 112 30 56
use kit/weapons:spear at 146 154 turn 26 scale 0.85 main=#fffbe0 wood=gold trim=#fff

part arm
use kit/arms:slim skin=light trim=gold

part offarm
use kit/arms:off-slim skin=light trim=gold
