view -20 -30 240 240
set plan brawler
set portrait 104 84 140
set size 1.6
color main #302840
color trim #ffc93c
color skin #8c98a8

part float
glow #b060ff@55 circle 102 100 104
use kit/trinkets:flame at 20 120 scale .6 main=#ffffff trim=#b060ff
use kit/trinkets:flame at 34 60 scale .5 main=#ffffff trim=#b060ff

part cape
use kit/bodies:tatters main=#581c38 trim=trim

include kit/stand/boots main=main trim=#241a3c+25

part body
use kit/creatures:hulk main=skin trim=main
inside line:7 #f4eedd M56 132L148 120M60 150L144 142
line:8 #8a5632 M70 104L134 166
use kit/trinkets:skull at 104 168 scale 1.3

part head
cel main M62 116Q56 66 82 44L96 4Q146 44 148 116L128 126L108 138L84 126Z
inside line:3 #ffc93c M60 72Q104 58 146 72
fill #241a3c oval 96 90 13 9
fill #241a3c oval 128 90 11 9
line:3 #f4eedd M98 116h28M103 111v10M112 111v10M121 111v10

part eyes
use kit/eyes:glow at 112 90 scale .95 iris=#ff5878

part weapon 154 156
group at 156 158 turn 10
use kit/weapons:axe at 0 0 scale 1.45 main=#c9d4ec-10 trim=#ffc93c
use kit/trinkets:skull at 0 -74 scale 1.1
end

part arm 144 118
rope:20 skin M144 120L154 150
cel main circle 156 158 15

part offarm 58 116
use kit/creatures:fist at 52 116 main=skin trim=main
