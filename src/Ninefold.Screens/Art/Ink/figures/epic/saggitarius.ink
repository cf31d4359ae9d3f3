view -20 -30 240 240
set plan archer
set portrait 112 72 126
set size 1.05
color coat #4a58c8 #34348c
color gold #ffc93c
color hair #ffe9a8 #e8b060

part tail 44 150
cel hair M46 146C20 132 8 156 14 176L6 186C36 188 32 162 46 158Z
include kit/stand/hooves main=coat trim=gold

part body
cel coat M40 156Q40 136 66 136H130Q140 156 128 172Q116 180 90 176Q40 182 40 156Z
line:1.5 #fff8 M52 160L64 148L76 158L88 150
use kit/trinkets:spark at 52 160 scale 0.5
use kit/trinkets:spark at 64 148 scale 0.6
use kit/trinkets:spark at 76 158 scale 0.5
use kit/trinkets:spark at 88 150 scale 0.5
cel gold M94 108H130Q136 126 130 144H96Q88 126 94 108Z
use kit/trinkets:gem at 116 128 scale 0.65 main=#7ad7ff
flat:2.5 #fff M92 140H134L114 158Z

part head
group at 18 -6 scale 0.9
use kit/hair:pony at 6 0 main=hair
use kit/heads:elf skin=#f0c098
use kit/hair:spiky at 8 8 scale 0.92 main=hair
flat:2.5 gold M62 78Q106 66 146 78V85Q106 74 62 86Z
flat:2.5 #7ad7ff star 114 74 5 10 4.5
use kit/mouths:smirk at 114 119
end

part eyes
use kit/eyes:fierce at 119 85 scale 0.88 iris=#7a58e8

part weapon 162 132
use kit/weapons:bow at 174 130 scale 1.1 1 wood=gold trim=#7ad7ff
line:3 #dff6ff M150 130H198
glow #7ad7ff99 circle 200 130 18
flat:2 #fff star 200 130 4 12 4

part arm 130 122
rope:10 #f0c098 M132 122L164 131
cel:3 gold circle 170 131 8

part offarm 94 120
rope:10 #f0c098 M94 120L82 134L94 142
cel:3 gold circle 93 118 10
