view -20 -30 240 240
set plan winged
set portrait 104 84 132
color gold #ffc93c

part wing 84 134
glow #ff7a3c66 circle 40 104 58
use kit/wings:feather at 84 136 turn 8 scale 1.15 main=#ffe14d trim=#ff6a2e

part offwing 120 134
use kit/wings:feather at 120 134 flip turn 8 scale 1 main=#ffe14d trim=#ff6a2e

part offleg
use kit/legs:greave at 90 166 turn 14 scale 0.8 main=gold trim=#e2434f

part leg
use kit/legs:greave at 110 166 turn 6 scale 0.8 main=gold trim=#e2434f

part body
use kit/bodies:dress main=#fffaf0 trim=#f0482e
use kit/trinkets:gem at 104 142 scale 0.6 main=#f0482e

part flame@head 100 120
cel #ffd23c>#f0482e M58 130C38 112 48 92 38 72Q50 74 54 80C48 56 62 44 62 28Q74 36 78 44C84 30 96 26 98 14Q114 26 116 40Q126 36 130 28C148 46 160 90 148 128Z

part head
use kit/heads:face
cel:3.5 #ffb02e>#ff7a2e M58 106C50 68 74 48 102 48C134 48 152 68 147 100Q138 88 134 76Q128 86 116 88Q120 78 114 70Q104 88 88 88Q92 82 90 78Q78 90 70 114Z
use kit/mouths:smirk at 114 119
use kit/trinkets:halo at 104 42 turn -6 scale 1.2 main=#fff3b0

part eyes
use kit/eyes:lashes at 112 101 iris=#f0482e

part weapon 146 154
group at 146 154 turn 32
cel:3 #ffe680>#ff7a2e M-7-12Q-14-28-6-40Q-12-56-2-66Q-4-78 4-88Q4-72 10-62Q4-52 11-40Q5-28 8-12Z
line:3 #fff M1-18V-56
use kit/weapons:hilt
end

part arm
use kit/arms:slim

part offarm
use kit/arms:off-slim
