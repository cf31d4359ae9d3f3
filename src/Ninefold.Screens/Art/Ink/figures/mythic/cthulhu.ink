view -20 -30 240 240
set plan brawler
set portrait 104 86 128
set size 1.08
color main #2c5a64
color trim #9af0c0
color skin #44b088

part offwing 122 132
use kit/wings:bat at 122 132 scale 1.15 flip main=main trim=#3c8478

part wing 80 132
use kit/wings:bat at 80 132 scale 1.15 main=main trim=#3c8478

include kit/stand/talons main=skin trim=#f4eedd

part body
use kit/bodies:bare main=main trim=trim skin=skin

part arm
use kit/arms:plain main=skin trim=trim skin=skin

part offarm
use kit/arms:off-plain main=skin trim=trim skin=skin

part head
cel skin M60 96C40 50 70 24 104 28C146 28 156 70 144 104Q104 140 60 96Z
inside fill skin-20 circle 80 52 8
inside fill skin-20 circle 102 42 5
inside fill skin-20 circle 68 72 5
shine M120 40q12 6 16 16

part jaw 110 108
use kit/creatures:tentacle at 86 108 turn 15 flip main=skin trim=trim
use kit/creatures:tentacle at 134 108 turn -15 scale .9 main=skin trim=trim
use kit/creatures:tentacle at 102 112 scale 1.1 flip main=skin trim=trim
use kit/creatures:tentacle at 120 112 scale 1.1 main=skin trim=trim

part eyes
use kit/eyes:fierce at 111 88 iris=#ffe680
