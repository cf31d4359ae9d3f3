view -20 -30 240 240
set plan plant
set portrait 104 92 152
set size 1.6
color main #386838
color trim #d8f058

part float
use kit/regalia:stars at 102 88 main=#ffe680

part cape
mirror 102
rope:9 main M70 180Q4 170 20 100Q30 60 10 40
use kit/trinkets:spike at 22 146 turn -110 scale .7 main=#f4eedd
use kit/trinkets:spike at 20 104 turn -85 scale .7 main=#f4eedd
use kit/trinkets:spike at 24 70 turn 70 scale .7 main=#f4eedd
use kit/trinkets:bolt at 12 24 main=#ffe680
end

part body
use kit/creatures:bark main=#584060 trim=trim
rope:7 main M66 170Q104 160 138 136
use kit/trinkets:spike at 100 158 scale .6 main=#f4eedd
use kit/trinkets:leaf at 70 194 turn -65 scale 1.5 main=main
use kit/trinkets:leaf at 134 194 turn 65 scale 1.5 main=main

part head
cel #581c78 star 104 84 11 70 48
cel #a038b8 star 104 84 9 58 42
cel #78b848 oval 106 90 42 38
use kit/regalia:tiara at 106 60 main=#f4eedd trim=#ffe680
use kit/mouths:jagged at 110 108 scale 1.3

part eyes
use kit/eyes:glow at 110 82 scale 1.15 iris=#ffe680

part weapon 146 154
use kit/trinkets:orb at 172 146 scale 1.3 main=#ffe680
use kit/trinkets:bolt at 172 146 scale .5 main=#ffffff

part arm
rope:8 main M130 146Q150 168 170 162
