view -20 -30 240 240
set plan archer
set portrait 116 72 130
set size 1.25
color main #f4f0ff
color trim #ffc93c
color skin #f0c098

part float
use kit/regalia:glory at 102 88 main=#9880ff

part wing 80 138
use kit/wings:feather at 84 140 turn 12 scale 1.1 main=#5868e0 trim=#7ae6ff

part tail 44 150
use kit/creatures:brush at 48 150 turn -120 scale .65 main=#7ae6ff trim=#ffffff

include kit/stand/hooves main=main trim=trim

part body
cel main M40 156Q40 136 66 136H130Q140 156 128 172Q116 180 90 176Q40 182 40 156Z
cel:3 #3840a8 M52 136H96V160L74 170L52 160Z
use kit/trinkets:spark at 74 152 scale 1.2 main=#ffc93c
use kit/bodies:plate at 24 0 scale .88 main=#ffc93c trim=#3840a8
use kit/trinkets:gem at 116 126 scale .9 main=#7ae6ff

part head
group at 18 -6 scale 0.9
use kit/hair:pony at 6 0 main=#ffe680
use kit/heads:elf skin=skin
use kit/hair:spiky at 8 8 scale .92 main=#ffe680
use kit/regalia:tiara at 108 76 scale 1.2 main=#ffc93c trim=#7ae6ff
flat #ffffff star 108 36 5 15 6
use kit/mouths:smirk at 114 119
end

part eyes
use kit/eyes:fierce at 119 86 scale .88 iris=#b060ff

part weapon 162 132
use kit/wings:feather at 176 120 turn 80 scale .55 main=#ffffff trim=#ffc93c
use kit/wings:feather at 176 140 turn 100 scale .55 flip main=#ffffff trim=#ffc93c
use kit/weapons:bow at 176 130 scale 1.25 wood=#ffc93c trim=#7ae6ff
line:5 #7ae6ff M148 130H202
glow #7ae6ff circle 202 130 20
flat:2 #ffffff star 202 130 4 16 5

part arm 130 122
rope:10 skin M132 122L166 131
cel:3 #ffc93c circle 172 131 8

part offarm 94 120
rope:10 skin M94 120L82 134L94 142
cel:3 #ffc93c circle 93 118 11
