view -20 -30 240 240
set plan spirit
set portrait 104 84 140
set size 1.16
color main #281c48
color trim #ff4878

part float
use kit/regalia:runes at 102 88 main=trim

part offwing 122 132
use kit/wings:bat at 122 132 scale 1.15 flip main=main trim=#781c48

part wing 80 132
use kit/wings:bat at 80 132 scale 1.15 main=main trim=#781c48

part tail
use kit/creatures:tentacle at 74 150 turn 30 scale 1.1 flip main=main trim=trim
use kit/creatures:tentacle at 128 150 turn -30 scale 1.1 main=main trim=trim

part body
use kit/creatures:wisp main=main trim=trim
use kit/eyes:one at 104 146 scale 1.1 iris=trim

part head
mirror 104
rope:7 #f4eedd M80 60Q56 44 58 10M64 42L40 32M59 26L74 12
end
cel main oval 104 92 46 42
cel:3 #f4eedd M72 72Q108 48 144 72Q148 112 110 138Q70 112 72 72Z
fill #241a3c M78 84l24 10l-6 12l-14-4ZM140 84l-22 10l6 12l13-4Z
line:2.5 trim M90 106v12M130 106v12
fill #241a3c oval 110 76 5 8
fill trim oval 110 76 2.5 5

part eyes
use kit/eyes:glow at 110 96 scale 1.1 iris=trim
