view -20 -30 240 240
set plan caster
set portrait 104 86 128
set size 1.08
color main #ffffff
color trim #e2384f

part tail 84 170
use kit/creatures:brush at 84 172 turn -100 main=#ffa23c trim=#ffffff
use kit/creatures:brush at 84 172 turn -65 scale 1.1 main=#ffa23c trim=#ffffff
use kit/creatures:brush at 84 172 turn -32 scale 1.2 main=#ffa23c trim=#ffffff

part body
use kit/bodies:gown main=#e2384f trim=#ffffff
use kit/bodies:belt main=#ffc93c trim=trim

part hair
use kit/hair:bob main=#ffa23c

part head
mirror 102
cel #ffa23c M62 74L58 18L98 48Z
inside fill #ffffff M68 62L66 34L86 52Z
end
use kit/heads:face
use kit/hair:fringe main=#ffa23c
use kit/mouths:fang at 114 119 scale .8
line:2.5 #e2384f M80 113h10M82 119h9M134 113h8

part eyes
use kit/eyes:sly at 112 100 iris=#ffc93c

part arm
use kit/arms:sleeve main=main trim=trim

part offarm
use kit/arms:off-sleeve main=main trim=trim

part flame
use kit/trinkets:flame at 168 146 scale .8 main=#ffffff trim=#48a8ff
