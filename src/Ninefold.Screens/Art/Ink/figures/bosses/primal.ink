view -20 -30 240 240
set plan beast
set portrait 138 92 146
set size 1.7
color main #98683c
color trim #f0d098

part tail
use kit/creatures:tail main=main trim=trim
cel:3 #c9d4ec-20 star 10 112 8 20 13

include kit/stand/paws main=main trim=#f4eedd

part body
use kit/trinkets:crystal at 54 138 turn -35 main=#f4eedd
use kit/trinkets:crystal at 72 130 turn -20 scale 1.3 main=#f4eedd
use kit/trinkets:crystal at 94 126 turn -10 scale 1.4 main=#f4eedd
use kit/creatures:trunk main=main trim=trim
line:5 main-35 M58 140l6 18M76 138l6 20M94 138l4 16

part head 122 124
cel #5cd65c-20 star 114 84 10 56 42
use kit/creatures:drake at 136 94 scale 1.22 main=main trim=trim
use kit/trinkets:spike at 186 82 turn 15 scale 1.1 main=#f4eedd
use kit/trinkets:spike at 150 62 turn 25 scale 1.4 main=#f4eedd
use kit/trinkets:spike at 124 60 turn -5 scale 1.4 main=#f4eedd

part eyes
use kit/eyes:fierce at 142 85 scale .8 iris=#ff7a1f
