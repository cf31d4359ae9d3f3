view -20 -30 240 240
set plan beast
set portrait 132 98 134
set size 1.12
color main #686078
color trim #d8d0e0

part flame
use kit/trinkets:flame at 104 130 turn -30 scale 1.8 main=#ffc93c trim=#e2384f
use kit/trinkets:flame at 66 138 turn -35 scale 1.1 main=#ffc93c trim=#e2384f

part tail
use kit/creatures:brush at 52 156 turn -55 scale .8 main=main trim=#ff7a1f

include kit/stand/paws main=main trim=trim

part body
use kit/creatures:trunk main=main trim=trim
line:3 #ff7a1f M56 146l10 14M68 142l10 14
rope:4 #c9d4ec M104 150a6 6 0 1 0 .1 0M94 162a6 6 0 1 0 .1 0M82 173a6 6 0 1 0 .1 0

part head 120 134
rope:13 #241a3c+15 M104 134q20 18 44 6
use kit/creatures:hound at 134 104 scale 1.15 main=main trim=trim
line:3 #e2384f M122 78l10 36

part eyes
use kit/eyes:glow at 142 97 scale .8 iris=#ff7a1f
