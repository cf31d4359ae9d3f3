view -20 -30 240 240
set plan winged
set portrait 104 86 130
color skin #f5c8dc #d890b8
color hair #6a38b8
color red #d8285c

part wing 84 138
use kit/wings:bat at 84 142 scale 1.08 main=#3a2458 trim=red

part offwing 120 138
use kit/wings:bat at 120 142 flip scale 0.95 main=#3a2458 trim=red

part tail 84 168
rope:3.5 #3a2458 M84 168Q60 196 42 176
flat:2.5 red M46 182C24 184 26 168 36 170C36 158 54 164 46 182Z

part hair
use kit/hair:long at 10 4 scale 0.9 main=hair

part offleg
use kit/legs:boot at 92 168 turn 16 scale 0.75 main=skin trim=#3a2458

part leg
use kit/legs:boot at 110 168 turn 4 scale 0.75 main=skin trim=#3a2458

part body
use kit/bodies:dress main=#3a2458 trim=red skin=skin
flat:2 red M104 151c-11-7-5-14 0-9c5-5 11 2 0 9Z

part head
use kit/heads:elf skin=skin
use kit/hair:swept main=hair
use kit/trinkets:horn at 76 60 turn -5 scale 0.95 main=red
use kit/trinkets:horn at 132 56 flip turn -5 scale 0.9 main=red
use kit/mouths:fang at 113 119 scale 0.9
fill red M134 118c-6-4-3-8 0-5c3-3 6 1 0 5Z

part eyes
use kit/eyes:sly at 112 101 scale 1 1.1 iris=#ff4a9c

part weapon 146 154
use kit/trinkets:flame at 154 144 scale 0.7 main=#ffd0e8 trim=#ff4a9c

part arm
use kit/arms:slim skin=skin trim=#3a2458

part offarm
use kit/arms:off-slim skin=skin trim=#3a2458
