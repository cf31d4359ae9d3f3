view -20 -30 240 240
set plan mimic
set portrait 106 114 166
set size 1.12
color main #5a34a0
color trim #ffc93c

part float
use kit/regalia:stars at 102 88 main=#ffc93c

part body
flat #3a0c2c M42 150L48 96L160 80L164 150Z
use kit/trinkets:orb at 104 124 scale 1.4 main=#ff8ab8
fill #241a3c oval 106 124 3 11
flat:2 #f4eedd M48 150l9-22l9 22l9-18l9 18ZM122 150l9-18l9 18l10-24l9 24Z
cel main M36 148H170L164 198H42Z
inside flat #ffc93c M30 142H174V158H30ZM30 158H56V202H30ZM150 158H174V202H150Z
use kit/trinkets:gem at 76 178 main=#7ae6ff

part jaw@body 120 146
cel:3 #ff8ab8 M96 146H128Q128 172 152 182Q100 196 96 146Z

part head 44 110
group at 38 104 turn -10
flat:2 #f4eedd M8-2l9 20l9-20l9 16l9-16h42l9 16l9-16l10 24l10-24Z
cel main M-2 0C-2-40 14-54 64-54C116-54 132-40 132 0Z
inside flat #ffc93c M-6-10H136V4H-6ZM12-10Q12-44 28-58H-8V-10Z
use kit/trinkets:crown at 64 -52 scale 1.1
end

part eyes
use kit/eyes:fierce at 108 60 turn -10 scale 1.15 iris=#e2384f
