view -20 -30 240 240
set plan brawler
set portrait 104 84 140
set size 1.1
color skin #5a8ce8 #3a54b0
color ice #c4f2ff #72b8f0

part wing 80 134
use kit/wings:bat at 80 138 scale 1.1 main=ice trim=#4a68c8

part offwing 124 134
use kit/wings:bat at 124 138 flip scale 0.95 main=ice trim=#4a68c8

part tail 80 172
rope:6 skin M80 172Q52 192 40 176
use kit/trinkets:crystal at 42 180 turn -40 scale 0.65 main=ice
include kit/stand/talons main=skin trim=ice

part body
use kit/bodies:bare skin=skin main=#fff trim=ice
use kit/trinkets:gem at 106 142 scale 0.8 main=ice

part head
cel ice M72 74L46 52L48 12L62 40L88 56ZM118 54L144 38L156 12L160 52L138 72Z
use kit/heads:elf skin=skin
use kit/trinkets:crystal at 92 60 turn -14 scale 0.55 main=ice
use kit/trinkets:crystal at 118 60 turn 14 scale 0.55 main=ice
use kit/trinkets:crystal at 105 60 scale 0.8 main=ice
flat:2.5 ice M90 126L96 146L102 132L110 154L118 132L124 144L130 124Z
use kit/mouths:jagged at 112 116 scale 1.05 0.8

part eyes
fill #182060 M80 82L108 92Q104 104 92 103Q80 98 80 82ZM144 82L116 92Q120 104 131 103Q143 98 144 82Z
use kit/eyes:glow at 111 95 scale 1.1 iris=#b8fff8

part arm
rope:13 skin M124 140Q134 154 146 152
cel:3 ice M142 140L162 130L158 142L178 142L162 152L176 162L144 164Z

part offarm
rope:13 skin M80 138Q66 148 64 158
cel:3 ice M52 154H76L76 182L68 170L60 190L56 170L46 180Z
use kit/trinkets:crystal at 76 138 turn -40 scale 0.6 main=ice
