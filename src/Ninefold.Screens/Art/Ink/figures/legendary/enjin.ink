view -20 -30 240 240
set plan golem
set portrait 104 90 146
set size 1.12
color main #e05a38
color trim #c9d4ec

part cape
rope:12 #c9d4ec-25 M56 104V62M152 104V62
use kit/creatures:puff at 46 42 scale .35 main=#ffffff trim=trim

include kit/stand/greaves main=main trim=trim

part body
use kit/creatures:hulk main=main trim=trim
use kit/trinkets:gear at 104 140 scale .95 main=#ffc93c trim=#7ae6ff

part offarm 58 116
use kit/creatures:fist at 52 116 main=main trim=trim

part arm 146 116
use kit/creatures:fist at 152 116 flip main=main trim=trim

part head
use kit/heads:face at 44 28 scale .58
use kit/hair:fringe at 44 28 scale .58 main=#ffd86a
flat #7ae6ff@30 M64 108C58 30 150 30 144 108Z
shine M120 58q12 6 15 20
cel:3 trim box 60 102 88 12 5
rope:3 #c9d4ec M102 50V30
use kit/trinkets:orb at 102 28 scale .5 main=#e2384f

part eyes
use kit/eyes:lashes at 109 87 scale .55 iris=#3c78e0
