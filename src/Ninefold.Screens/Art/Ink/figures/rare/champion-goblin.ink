view -20 -30 240 240
set plan warrior
set portrait 102 86 134
color skin #62b84a #3c8444
color bronze #f0b040 #c4762c

part cape
use kit/bodies:cape main=#c8304c trim=bronze
include kit/stand/greaves main=bronze trim=#c8304c

part body
use kit/bodies:bare skin=skin main=#c8304c
flat:2.5 #2a2448 box 72 154 58 14 3
cel:3 bronze oval 105 161 16 13
fill #fff8d0 star 105 161 5 9 4

part crest 100 56
cel:3.5 #e2434f M52 66C44 24 92 4 136 22L124 52Q90 44 70 72Z
inside line:2 #9a2440 M60 40l18 18M80 22l10 28M106 14l-2 34

part head
use kit/heads:goblin skin=skin
cel bronze M58 88C56 56 78 46 102 46C130 46 148 58 147 84L120 80L112 92L104 80L82 84L84 116L66 120Z
shine M114 54q14 2 21 10
flat:2 #c8304c circle 73 90 5
use kit/mouths:grin at 114 119 scale 1.1 0.85
fill #ffd23c box 116 119 6 8
line:2.5 #f5c8b0 M134 104l4 9

part eyes
use kit/eyes:fierce at 113 98 scale 0.95 0.85 iris=#ff6a3c

part weapon 146 154
use kit/weapons:greatsword at 146 154 turn 28 scale 0.9 trim=bronze

part arm
use kit/arms:plain main=skin skin=skin

part offarm
use kit/arms:off-plain main=skin skin=skin
use kit/trinkets:spike at 68 130 turn -35 scale 0.8 main=#fff3d6
cel:3.5 bronze M58 148Q56 124 84 128L88 142Z
