view -20 -30 240 240
set plan knight
set portrait 104 86 128
set size 1.45
color main #343050
color trim #ffc93c

part float
use kit/regalia:sun at 102 88 main=#e2384f

part cape
use kit/bodies:cape main=#e2384f trim=#ffc93c

include kit/stand/greaves main=main trim=trim

part body
use kit/bodies:plate main=main trim=trim
use kit/trinkets:gem at 106 142 main=#e2384f

part head
use kit/trinkets:flame at 102 54 scale 1.1 main=#ffe680 trim=#e2384f
use kit/heads:helm main=main trim=trim
use kit/regalia:horns at 103 62 scale .9 main=#ffc93c
use kit/trinkets:crown at 103 74 scale 1.1

part eyes
use kit/eyes:glow at 113 99 scale .8 iris=#e2384f

part weapon 146 154
group at 148 154 turn 20
use kit/weapons:spear at 0 0 main=#e2384f trim=#ffc93c
use kit/weapons:axe at 0 -14 scale .9 main=#ffc93c trim=#e2384f
use kit/weapons:axe at 0 -14 scale .7 flip main=#ffc93c trim=#e2384f
end

part arm
use kit/arms:plate main=#ffc93c trim=#e2384f

part offarm
use kit/arms:off-plate main=#ffc93c trim=#e2384f
use kit/trinkets:spike at 36 160 turn -90 scale .7 main=#c9d4ec
cel #ffc93c M32 124H92V180L62 200L32 180Z
cel:2 #e2384f M38 130H86V177L62 193L38 177Z
use kit/trinkets:skull at 62 164 scale 1.3
use kit/trinkets:crown at 62 150 scale .55
