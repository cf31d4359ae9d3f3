view -20 -30 240 240
set plan spirit
set portrait 104 84 134
set size 1.12
color main #2c2448
color trim #58ffb0

part float
use kit/regalia:stars at 102 88 main=trim

part cape
use kit/bodies:tatters main=main trim=trim

part body
use kit/creatures:wisp main=main trim=trim
line:4 #f4eedd M88 136h30M90 145h26M104 130v22

part head
rope:8 #f4eedd M66 40L148 130M146 40L60 128
use kit/heads:skull
line:3 #241a3c M92 54l6 12l-6 8
flat #241a3c box 78 110 64 8 3

part eyes
use kit/eyes:lamps at 112 96 scale .9 iris=trim

part flame@head
use kit/trinkets:flame at 102 54 scale .8 main=#ffffff trim=trim

part weapon 146 154
use kit/weapons:sabre at 148 154 turn 25 main=trim trim=#241a3c

part arm
use kit/arms:sleeve main=main trim=trim

part offarm
use kit/arms:off-sleeve main=main trim=trim
use kit/weapons:sabre at 66 164 turn -50 scale .8 main=trim trim=#241a3c
