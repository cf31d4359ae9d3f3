view -20 -30 240 240
set plan brawler
set portrait 104 98 120
color skin #d99a7c #a8625e
include kit/stand/boots main=#5d4a3c trim=#3f3350

part body
cel skin M72 122H130Q146 152 130 176H72Q58 152 72 122Z
inside line:7 #5c3822 M74 124L132 164
cel:3.5 #7a5a3c M68 164Q101 174 134 164L132 184L116 180L102 190L88 180L68 184Z
use kit/trinkets:skull at 106 170 scale 0.8

part head
cel:3.5 skin M136 76L158 58Q164 80 146 92Z
cel skin M62 92C62 66 80 58 102 58C126 58 142 68 144 92C156 124 132 136 104 136C74 136 54 124 62 92Z
cel:3.5 #7d86a3 M62 80Q68 48 102 48Q134 48 143 78Q102 68 62 80Z
use kit/trinkets:spike at 102 50 main=#dfe7f7
fill #dfe7f7 circle 80 68 2.5
fill #dfe7f7 circle 102 64 2.5
fill #dfe7f7 circle 124 66 2.5
cel:3.5 skin M68 82L40 66Q36 92 62 100Z
use kit/mouths:tusks at 114 124 scale 1.4 1.2
cel:3 #f5a8a0 oval 116 107 13 9
fill ink oval 111 107 2.3 3.5
fill ink oval 121 107 2.3 3.5

part eyes
use kit/eyes:fierce at 112 90 scale 1 0.8 iris=#d8384f

part weapon 148 154
group at 148 154 turn 28
use kit/trinkets:spike at 12 -54 turn 80 scale 0.6 main=#dfe7f7
use kit/trinkets:spike at -12 -60 turn -75 scale 0.6 main=#dfe7f7
use kit/trinkets:spike at 0 -76 scale 0.6 main=#dfe7f7
cel #a8683a M-4 18L-6-20Q-22-78 0-80Q22-78 6-20L4 18Z
inside line:5 #7d86a3 M-16-44H16
end

part arm
rope:16 skin M128 138Q136 152 144 154
cel:3 skin circle 148 154 11

part offarm
rope:16 skin M72 136Q60 146 58 158
cel:3 skin circle 58 165 12
line:5 #5c3822 M51 152l15 3
