view -20 -30 240 240
set plan beast
set portrait 134 96 136
set size 1.2
color main #e4f4ff
color trim #88c8f8

part float
use kit/regalia:shards at 118 96 main=#7ae6ff

part tail
use kit/creatures:brush at 54 158 turn -45 main=trim trim=#ffffff

include kit/stand/paws main=main trim=trim

part body
use kit/creatures:trunk main=main trim=#ffffff
use kit/trinkets:crystal at 58 138 turn -30 scale .8 main=#7ae6ff
use kit/trinkets:crystal at 76 132 turn -15 scale 1.1 main=#7ae6ff
use kit/trinkets:crystal at 94 132 scale .9 main=#7ae6ff
line:3 trim-20 M68 150v20M59 155l18 10M77 155l-18 10

part head 120 134
cel trim star 120 116 10 48 34
use kit/creatures:hound at 136 102 scale 1.12 main=main trim=#ffffff
use kit/trinkets:crystal at 144 74 turn 12 scale .75 main=#7ae6ff
use kit/trinkets:gem at 142 78 scale .7 main=#3878e8

part eyes
use kit/eyes:fierce at 143 97 scale .76 iris=#2890f8

part float
use kit/trinkets:spark at 198 134 scale 1.2 main=#7ae6ff
