view -20 -30 240 240
set plan knight
set portrait 102 84 132
color steel #5d5884 #3a3460
color red #c8304c

part wing
use kit/wings:feather at 80 140 scale 1.05 main=#4a4470 trim=#2a2448

part offwing 124 134
rope:4 #f4eedd M124 134L152 104L176 96M152 104l16 12M162 101l16 8
include kit/stand/greaves main=steel trim=red

part body
use kit/bodies:plate main=steel trim=red

part head
use kit/heads:elf skin=#d8d4ec
use kit/hair:spiky at 6 6 scale 0.94 main=#eceaf8
use kit/mouths:frown at 114 120
line:2.5 red M94 108v13M130 108v9

part eyes
use kit/eyes:fierce at 112 100 scale 1 0.85 iris=red

part crest@head 102 60
rope:4 #c9a04a M96 14Q66 16 72 26Q84 32 104 28M116 27Q138 22 130 15Q122 12 110 13

part weapon 146 154
group at 146 154 turn 34
cel:3.5 #b8b4d8 M-11-12V-68L-3-58L2-72L11-62V-12Z
line:2 ink M2-58l-4 10l5 8
use kit/weapons:hilt trim=red
end

part arm
use kit/arms:plate main=steel trim=red

part offarm
use kit/arms:off-plate main=steel trim=red
