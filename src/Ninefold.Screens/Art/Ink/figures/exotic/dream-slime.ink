view -20 -30 240 240
set plan slime
set portrait 104 122 156
set size 1.16
color main #b8a0ff
color trim #ffe680

part float
glow #ff8ab8@50 circle 102 110 104
line:8 #ff8ab8 M14 150A88 100 0 0 1 190 150
line:8 #ffe680 M22 150A80 92 0 0 1 182 150
line:8 #7ae6ff M30 150A72 84 0 0 1 174 150

part body
use kit/creatures:blob at 10 8 scale .9 main=main trim=trim
fill #ffffff star 56 152 4 7 2
fill #ffffff star 150 146 4 6 2
use kit/mouths:open at 112 160 scale .8

part eyes
use kit/eyes:calm at 110 140 scale 1.2 iris=#b060ff

part crest
cel #4858d0 M56 108Q52 62 24 76Q44 30 96 44Q132 56 144 102Z
inside fill #ffe680 star 98 70 5 10 4
inside fill #ffe680 star 66 60 5 6 3
rope:12 #ffffff M56 110Q100 88 144 104
flat #ffe680 star 22 82 5 15 7

part root
use kit/creatures:puff at 42 186 scale .62 main=#ffffff trim=trim
use kit/creatures:puff at 164 186 scale .62 main=#ffffff trim=trim
use kit/creatures:puff at 102 192 scale .55 main=#ffffff trim=trim

part float
line:4 #ffffff M160 50h16l-16 18h16M184 24h12l-12 13h12
