view -20 -30 240 240
set plan serpent
set portrait 122 88 126
color hide #d8607c #9c3a68

part tail 44 196
cel hide M26 198Q30 176 14 158Q46 162 50 198Z
inside line:2.5 ink@60 M24 176l14-6M28 188l18-5

part body 96 196
cel hide M68 198C60 160 74 130 88 104L136 120C118 146 116 170 124 198Z
inside fill #ffcfa8 M126 116C104 146 102 170 108 200H130L140 120Z
inside line:2.5 ink@70 M64 178Q94 188 122 178M68 156Q94 168 120 160M76 134Q100 148 126 142
use kit/trinkets:spike at 70 146 turn -70 scale 0.7 main=#ffcfa8
use kit/trinkets:spike at 66 170 turn -85 scale 0.6 main=#ffcfa8

part head 108 120
use kit/trinkets:spike at 86 70 turn -55 main=#ffcfa8
use kit/trinkets:spike at 104 52 turn -25 main=#ffcfa8
use kit/trinkets:spike at 80 96 turn -80 scale 0.8 main=#ffcfa8
cel hide M78 94Q80 48 128 46Q168 50 170 92Q168 134 126 134Q80 132 78 94Z
cel:3.5 hide+25 oval 140 100 30 31
flat #3a0c2c oval 141 100 23 24
inside flat:1.8 #fff8e0 M141 70l7 6l-6 14l-7-14ZM166 86v10l-15 1l9-14ZM165 112l-7 9l-9-14ZM146 128h-11l6-17ZM122 120l-6-10l16-3ZM116 92l6-10l10 14Z
glow #b6f24a circle 141 100 9
line:4 #b6f24a M150 130v10

part eyes
use kit/eyes:angry at 98 82 scale 0.95 iris=#b6f24a
use kit/eyes:angry at 119 63 scale 0.7 iris=#b6f24a

part root
cel #d9b070 M14 200Q22 188 40 192Q54 184 66 190Q80 180 98 190Q118 180 132 190Q146 190 150 200Z
