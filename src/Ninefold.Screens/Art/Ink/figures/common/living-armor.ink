view -20 -30 240 240
set plan knight
set portrait 102 88 124
color steel #9fb0cc #64709c
color soul #5cf2e0

part cape
use kit/bodies:tatters main=#3d6a8c
include kit/stand/greaves main=steel trim=#c98a3c

part body
use kit/bodies:plate main=steel trim=#c98a3c
fill #170e2b oval 101 126 20 6
glow soul oval 101 122 30 14
line:2.5 soul M96 140l5 6l-4 5l5 5

part crest@head 96 46
use kit/trinkets:flame at 96 48 turn -35 scale 0.95 main=#d6fff8 trim=soul

part head
cel steel M60 80C60 50 80 38 102 38C130 38 146 52 146 80L150 104L116 120L62 110Z
inside fill #c98a3c M104 34h12l3 40h-13Z
inside fill #b0703c88 M60 90q12-4 14 8q8 4 2 14H60Z
cel:3.5 steel+25 M72 70L114 74L148 68L152 102L117 120L76 104Z
flat:2 #170e2b M80 78L114 84L145 76L144 92L116 99L82 93Z
line:2.5 ink M100 103v6M110 105v8M124 105v7M134 102v6M84 44l5 9l-5 6
flat:2.5 #c98a3c circle 70 82 6
shine M124 48q9 4 13 12

part eyes
use kit/eyes:glow at 114 88 scale 0.95 0.8 iris=soul

part weapon 146 154
use kit/weapons:sword at 146 154 turn 22 main=#c5d0e4 trim=#c98a3c

part arm
glow soul circle 134 148 14
cel:3 steel circle 146 154 10
cel:3.5 steel M114 128Q136 120 140 140Q124 148 114 128Z

part offarm
use kit/weapons:shield at 70 158 turn -6 main=#3d6a8c trim=steel
line:4 soul M70 144v26M61 152l9 7l9-7
