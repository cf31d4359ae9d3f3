view -20 -30 240 240
set plan caster
set portrait 104 86 128
set size 1.25
color main #ffffff
color trim #e2384f

part float
use kit/regalia:glory at 102 88 main=#ff88b8

part tail 100 160
mirror 102
use kit/creatures:brush at 96 164 turn -112 scale 1.1 main=#ffffff trim=#7ae6ff
use kit/creatures:brush at 96 160 turn -86 scale 1.3 main=#ffffff trim=#7ae6ff
use kit/creatures:brush at 96 156 turn -60 scale 1.35 main=#ffffff trim=#7ae6ff
use kit/creatures:brush at 96 146 turn -36 scale 1.4 main=#ffffff trim=#7ae6ff
end

part hair
use kit/hair:long main=#fff0d0

part body
use kit/bodies:gown main=#e2384f trim=#ffc93c
flat #ffffff M90 160H114L122 196H82Z
use kit/trinkets:flower at 102 156 scale .8 main=#ffc93c trim=#e2384f

part head
mirror 102
cel #fff0d0 M62 74L56 12L98 48Z
inside fill #e2384f M68 62L64 30L86 52Z
end
use kit/heads:face
use kit/hair:parted main=#fff0d0
use kit/mouths:fang at 114 119 scale .8
use kit/regalia:tiara at 104 54 scale .8 main=#ffc93c trim=#e2384f
line:2.5 #e2384f M80 114h10M82 120h9M134 114h8M118 78v8
flat #ffc93c circle 60 84 6
line:3 #e2384f M60 90v18

part eyes
use kit/eyes:lashes at 112 100 iris=#ffc93c

part arm
use kit/arms:sleeve main=main trim=trim

part offarm
use kit/arms:off-sleeve main=main trim=trim

part weapon 146 154
cel:3 #ffc93c M148 154L142 112Q176 102 190 138Z
inside line:2 #e2384f M148 154L158 110M148 154L174 116M148 154L184 128

part flame
use kit/trinkets:flame at 190 70 scale .6 main=#ffffff trim=#48a8ff
