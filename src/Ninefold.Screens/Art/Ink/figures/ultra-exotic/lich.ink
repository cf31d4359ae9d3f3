view -20 -30 240 240
set plan caster
set portrait 104 86 128
set size 1.2
color main #402870
color trim #58f0c8

part float
use kit/regalia:blaze at 102 88 main=#28b898

part cape
cel #241a3c+15 M50 64L72 92L80 128H124L134 92L158 62L150 132H54Z
use kit/bodies:tatters main=#241a3c+15 trim=trim

part body
use kit/bodies:robe main=main trim=#ffc93c
use kit/trinkets:gem at 107 142 scale 1.1 main=trim

part head
use kit/heads:skull
cel:3 #ffc93c M62 74L52 28L74 48L84 14L102 44L122 12L130 46L152 26L144 72Q102 58 62 74Z
use kit/trinkets:gem at 103 54 main=trim

part eyes
use kit/eyes:lamps at 112 97 iris=trim

part weapon 146 154
group at 148 154 turn 20
rope:5 #f4eedd M0 44V-60
use kit/trinkets:flame at 0 -68 scale .8 main=#ffffff trim=trim
use kit/trinkets:skull at 0 -68 scale 1.4
end

part arm
use kit/arms:sleeve skin=#f4eedd main=main trim=#ffc93c

part offarm
use kit/arms:off-sleeve skin=#f4eedd main=main trim=#ffc93c

part float
glow trim@60 circle 26 150 30
cel:3 #ffc93c M14 136h24l-4 26H18Z
fill trim oval 26 149 5 8
