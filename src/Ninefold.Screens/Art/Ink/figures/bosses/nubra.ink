view -20 -30 240 240
set plan spirit
set portrait 104 86 132
set size 1.5
color main #282050
color trim #b890ff
color skin #8878c8

part float
use kit/regalia:stars at 102 88 main=trim

part cape
use kit/creatures:puff at 46 150 scale .8 main=main+10 trim=trim
use kit/creatures:puff at 160 164 scale .7 main=main+10 trim=trim

part hair
use kit/hair:long main=#241a3c+8

part body
use kit/creatures:wisp main=main trim=trim
use kit/trinkets:spark at 100 146 main=trim

part head
use kit/heads:elf skin=skin
use kit/hair:parted main=#241a3c+8
use kit/mouths:smile at 114 119
cel:3 main+15 M78 110Q112 104 144 108L114 144Z
cel:3 #c9d4ec M104 60Q76 50 80 22Q88 42 104 42Q120 42 128 22Q132 50 104 60Z

part eyes
use kit/eyes:glow at 112 97 iris=#ffffff

part weapon 146 154
use kit/weapons:sabre at 148 154 turn 35 scale .95 main=trim trim=#c9d4ec

part arm
use kit/arms:sleeve main=main trim=trim skin=skin

part offarm
use kit/arms:off-sleeve main=main trim=trim skin=skin
