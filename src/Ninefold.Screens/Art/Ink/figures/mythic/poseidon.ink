view -20 -30 240 240
set plan warrior
set portrait 104 86 128
set size 1.08
color main #2c8cd8
color trim #ffc93c

part root
cel #48c8f0 M20 198Q0 140 46 130Q30 156 58 168Q110 150 166 176Q184 180 180 198Z
inside line:6 #ffffff M16 170Q14 136 46 132M60 170Q110 152 168 178

part hair
use kit/hair:long main=#c8f4f4

part body
use kit/bodies:bare main=main trim=trim

part head
use kit/heads:face
use kit/hair:parted main=#c8f4f4
use kit/mouths:frown at 114 119
use kit/regalia:beard at 112 122 main=#c8f4f4
use kit/trinkets:crown at 102 58 scale 1.2 main=#ffc93c trim=#7ae6ff

part eyes
use kit/eyes:fierce at 112 98 iris=#2c8cd8

part weapon 146 154
use kit/weapons:trident at 148 154 turn 20 main=#ffc93c trim=#7ae6ff

part arm
use kit/arms:plain main=#ffd9b8 trim=trim

part offarm
use kit/arms:off-plain main=#ffd9b8 trim=trim
