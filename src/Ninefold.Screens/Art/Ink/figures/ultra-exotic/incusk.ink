view -20 -30 240 240
set plan brawler
set portrait 108 90 140
set size 1.2
color main #40284c
color trim #ff9838
color skin #8c58b8

part float
use kit/regalia:shards at 102 88 main=trim

part offwing 122 132
use kit/wings:bat at 122 132 scale 1.15 flip main=main trim=#a03058

part wing 80 132
use kit/wings:bat at 80 132 scale 1.15 main=main trim=#a03058

include kit/stand/hooves main=skin trim=#ffc93c

part body
use kit/creatures:hulk main=main trim=#ffc93c
line:4 #c9d4ec M64 112L138 160M140 112L70 160
cel:3 #ffc93c box 92 132 24 22 4
fill #241a3c M104 137l4 12h-8Z

part offarm 58 116
use kit/creatures:fist at 52 116 main=skin trim=#ffc93c

part arm 146 116
use kit/creatures:fist at 152 116 flip main=skin trim=#ffc93c

part head
use kit/regalia:horns at 106 62 scale 1.25 main=#241a3c+25
cel skin M66 90Q66 52 106 52Q146 52 146 90Q152 128 108 128Q62 128 66 90Z
cel:3 main M68 72Q106 42 144 72L110 84Z
use kit/trinkets:gem at 109 68 scale .9 main=trim
use kit/mouths:fangs at 111 112
cel:3 #f4eedd M90 118Q64 112 70 84Q80 102 98 106Z
cel:3 #f4eedd M132 118Q158 110 152 82Q142 100 126 106Z

part eyes
use kit/eyes:glow at 110 92 iris=trim
