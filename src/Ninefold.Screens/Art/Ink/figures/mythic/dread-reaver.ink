view -20 -30 240 240
set plan knight
set portrait 104 86 128
set size 1.08
color main #3c3450
color trim #ff4a4a

part cape
use kit/bodies:tatters main=#8c1c34 trim=trim

include kit/stand/greaves main=main trim=trim

part body
use kit/bodies:plate main=main trim=trim
use kit/trinkets:skull at 104 142

part head
use kit/heads:helm main=main trim=trim
cel:3.5 #f4eedd M62 74Q22 72 28 118Q40 92 62 94Z
cel:3.5 #f4eedd M144 72Q182 70 174 112Q166 90 146 90Z
use kit/trinkets:spike at 84 54 turn -20 main=#c9d4ec
use kit/trinkets:spike at 104 50 scale 1.3 main=#c9d4ec
use kit/trinkets:spike at 124 54 turn 20 main=#c9d4ec

part eyes
use kit/eyes:glow at 113 99 scale .8 iris=trim

part weapon 146 154
group at 148 154 turn 20
use kit/weapons:axe at 0 0 scale 1.1 main=#8a84a0 trim=#e2384f
use kit/weapons:axe at 0 -12 scale .8 flip main=#8a84a0 trim=#e2384f
end

part arm
use kit/arms:plate main=main trim=trim

part offarm
use kit/arms:off-plate main=main trim=trim
