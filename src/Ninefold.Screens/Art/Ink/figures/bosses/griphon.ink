view -20 -30 240 240
set plan beast
set portrait 138 90 134
set size 1.5
color main #d8a050
color trim #fff0d0

part offwing 110 130
use kit/wings:feather at 116 128 turn -30 scale 1.15 flip main=#8a5632 trim=#ffffff

part wing 88 136
use kit/wings:feather at 90 136 turn 18 scale 1.35 main=#8a5632 trim=#ffffff

part tail
rope:6 main M46 150Q12 156 14 124
use kit/creatures:brush at 14 128 scale .4 main=#8a5632 trim=#8a5632

include kit/stand/paws main=main trim=#ffc93c

part body
use kit/creatures:trunk main=main trim=trim

part head 122 124
cel #ffffff M104 80L84 52L114 60L108 36L134 54Q168 54 170 90L156 138L144 128L134 146L122 130L104 140L108 120L92 118Z
cel:3.5 #ffc93c M152 84Q196 76 196 118Q180 106 152 112Q144 98 152 84Z
line:2.5 #241a3c M152 102q18-4 32 4

part eyes
use kit/eyes:fierce at 140 82 scale .8 iris=#ff7a1f
