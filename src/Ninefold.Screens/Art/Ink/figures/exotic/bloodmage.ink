view -20 -30 240 240
set plan caster
set portrait 104 86 128
set size 1.16
color main #b01830
color trim #241a3c+10
color skin #fbe4e4

part float
use kit/regalia:runes at 102 88 main=#ff3850

part cape
cel #241a3c+10 M60 84L82 130H122L150 84L146 134H60Z
use kit/bodies:tatters main=#241a3c+10 trim=trim

part hair
use kit/hair:long main=#f4f0ff

part body
use kit/bodies:gown main=main trim=trim skin=skin

part head
use kit/heads:elf skin=skin
use kit/hair:parted main=#f4f0ff
use kit/mouths:fang at 114 119
flat #e2384f M106 62q11 16 0 20q-11-4 0-20Z
use kit/regalia:tiara at 102 50 main=#e2384f trim=#241a3c

part eyes
use kit/eyes:sly at 112 100 iris=#e2384f

part arm
use kit/arms:sleeve main=main trim=trim skin=skin

part offarm
use kit/arms:off-sleeve main=main trim=trim skin=skin

part weapon
glow #e2384f@80 circle 172 122 42
cel:3 #e2384f M172 88C200 122 192 142 172 142C152 142 144 122 172 88Z
shine M180 116q4 8 1 14

part float
flat #e2384f M30 110q16 22 0 26q-16-4 0-26ZM20 150q10 15 0 17q-10-2 0-17Z
