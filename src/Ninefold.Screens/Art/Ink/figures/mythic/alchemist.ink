view -20 -30 240 240
set plan caster
set portrait 104 86 128
set size 1.08
color main #f0e8d8
color trim #38a878

part cape
cel #8a5632 box 42 112 40 58 8
cel:3 #ff8ab8 box 46 88 12 28 5

include kit/stand/boots main=main trim=trim

part body
use kit/bodies:tunic main=main trim=trim

part head
use kit/heads:human
use kit/hair:spiky main=#9a6ad8
use kit/mouths:open at 114 119
rope:7 #8a5632 M60 74Q100 62 144 70
rope:5 #ffc93c circle 96 66 12
fill #7ae6ff circle 96 66 9
rope:5 #ffc93c circle 126 66 11
fill #7ae6ff circle 126 66 8

part eyes
use kit/eyes:bright at 112 100 iris=#38a878

part weapon 146 154
glow #5cd65c@70 circle 166 138 38
cel:3 #ffffff M160 104h12v18a21 21 0 1 1-12 0Z
inside fill #5cd65c box 140 136 54 30
use kit/trinkets:bubble at 170 92 main=#5cd65c
use kit/trinkets:bubble at 160 76 scale .7 main=#5cd65c

part arm
use kit/arms:plain main=main trim=trim

part offarm
use kit/arms:off-plain main=main trim=trim
