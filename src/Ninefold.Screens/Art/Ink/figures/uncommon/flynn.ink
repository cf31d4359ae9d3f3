view -20 -30 240 240
set plan archer
set portrait 104 88 124
color green #3fa85c
color hair #d9692e

part cape
use kit/bodies:cape at 20 12 scale 0.85 0.9 main=green-25 trim=green
include kit/stand/boots main=#e8dcc4 trim=#7a4a2c

part body
flat:2.5 #e2434f M48 104l2 16l8 6l2-14ZM38 114l6 14l10 2l-4-12Z
cel:3.5 #8a5632 M46 128L62 118L88 150L74 160Z
use kit/bodies:tunic main=green trim=#c8e07a
line:5 #6b4028 M82 128L120 158

part head
use kit/heads:human
cel hair M58 104Q50 72 74 62H140Q152 78 148 94L138 80L128 88L118 76L104 88L96 78L80 90L74 106L66 94Z
use kit/mouths:smirk at 114 118
fill #d9692e88 circle 90 112 1.5
fill #d9692e88 circle 95 115 1.5
fill #d9692e88 circle 134 113 1.5
cel green M48 74Q60 30 96 32Q128 34 148 60L172 72Q110 64 48 74Z
cel:3.5 green+25 M44 80L56 56Q104 72 172 70Q110 80 44 80Z

part crest 76 64
use kit/trinkets:leaf at 78 66 turn -42 scale 1 1.7 main=#e2434f

part eyes
use kit/eyes:bright at 112 101 scale 1 0.9 iris=#3cb85c

part weapon 152 154
use kit/weapons:bow at 160 150 scale 1 0.85 wood=#b57b45
line:3 #f6ead0 M140 150H184
flat:2 #dfe7f7 M182 144l14 6l-14 6Z

part arm
use kit/arms:plain at 8 -2 main=green+15

part offarm
use kit/arms:off-plain main=green+15
