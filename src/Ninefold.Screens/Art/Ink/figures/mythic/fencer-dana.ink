view -20 -30 240 240
set plan warrior
set portrait 104 86 128
set size 1.08
color main #ffffff
color trim #3c78e0

part hair
use kit/hair:pony main=#e0503c

part cape
use kit/bodies:cape main=trim trim=#ffffff

include kit/stand/boots main=#ffffff trim=trim

part body
use kit/bodies:tunic main=main trim=trim

part head
use kit/heads:human
use kit/hair:swept main=#e0503c
use kit/mouths:smirk at 114 119
use kit/regalia:plume at 84 52 scale .9 main=#ffffff
cel trim M56 66Q60 34 110 38Q146 40 144 58Q100 56 56 66Z
use kit/trinkets:flower at 82 54 scale .9 main=#e2384f

part eyes
use kit/eyes:lashes at 112 100 iris=#28b890

part weapon 146 154
group at 146 154 turn 35
rope:3 #c9d4ec M0 10V-96
cel:3 #ffc93c M-14-4Q0-26 14-4Z
rope:2.5 #ffc93c M13-4Q16 16 0 16
end

part arm
use kit/arms:plain main=main trim=trim

part offarm
use kit/arms:off-plain main=main trim=trim
