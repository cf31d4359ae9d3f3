view -20 -30 240 240
set plan caster
set portrait 104 86 130
set size 1.15
color main #d8f0f0
color trim #38b0a0

part float
use kit/regalia:dial at 102 88 main=#7ae6ff

part offwing 122 132
use kit/wings:feather at 122 132 scale 1.15 flip main=#ffffff trim=trim

part wing 80 132
use kit/wings:feather at 80 132 scale 1.15 main=#ffffff trim=trim

part body
use kit/bodies:robe main=main trim=trim

part head
use kit/heads:hood main=main trim=#ffc93c
flat #ffc93c M90 88Q112 72 136 88Q136 116 114 126Q92 116 90 88Z
line:3 #241a3c M96 100q6 6 12 0M119 100q6 6 12 0
use kit/trinkets:halo at 104 24 main=#7ae6ff

part weapon 146 154
cel:3 #ffc93c M136 146L184 122Q186 108 196 104L206 138Q196 142 188 132L140 152Z

part arm
use kit/arms:sleeve main=main trim=trim

part offarm
use kit/arms:off-sleeve main=main trim=trim
