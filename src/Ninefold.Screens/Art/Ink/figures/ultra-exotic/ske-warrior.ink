view -20 -30 240 240
set plan warrior
set portrait 104 86 128
set size 1.2
color main #b88838
color trim #48b8ff

part float
use kit/regalia:shards at 102 88 main=trim

part cape
rope:4 #8a5632 M60 160V14
cel:3 #2850b0 M58 16H8L20 38L8 60H58Z
use kit/trinkets:skull at 38 38
use kit/bodies:tatters main=#2850b0 trim=trim

include kit/stand/greaves main=main trim=trim

part body
use kit/bodies:plate main=main trim=trim
line:4 #f4eedd M90 136h28M92 146h24

part head
use kit/heads:skull
use kit/heads:dome at 0 -8 main=main trim=#ffc93c
use kit/trinkets:horn at 68 62 turn -25 main=#f4eedd
use kit/trinkets:horn at 138 60 turn 25 flip main=#f4eedd
use kit/trinkets:gem at 106 60 scale 1.1 main=trim

part eyes
use kit/eyes:lamps at 112 97 scale .9 iris=trim

part weapon 146 154
glow trim@60 oval 170 96 30 54
use kit/weapons:greatsword at 148 154 turn 22 main=#f4eedd trim=trim

part arm
use kit/arms:plate main=main trim=trim

part offarm
use kit/arms:off-plate main=main trim=trim
use kit/weapons:shield at 68 162 scale 1.1 main=#2850b0 trim=#ffc93c
use kit/trinkets:skull at 68 160 scale 1.2
