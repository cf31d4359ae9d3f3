view -20 -30 240 240
set plan spirit
set portrait 104 86 128
set size 1.12
color main #e8442c
color trim #ffc93c
color skin #ffb040

part flame
use kit/trinkets:flame at 100 96 scale 2.1 main=#ffe680 trim=#ff7a1f

part body
use kit/creatures:wisp main=main trim=trim
use kit/trinkets:orb at 104 142 scale .8 main=#ffe680

part head
use kit/heads:elf skin=skin
cel:3 main M58 84L54 52L76 62L84 34L102 58L122 36L128 62L150 54L146 84L112 72Z
use kit/mouths:grin at 114 117 scale .8

part eyes
use kit/eyes:fierce at 112 100 iris=#e2384f

part arm
use kit/arms:plate main=main trim=trim

part offarm
use kit/arms:off-plate main=main trim=trim

part weapon
use kit/trinkets:flame at 170 146 scale .9 main=#ffe680 trim=#e2384f
