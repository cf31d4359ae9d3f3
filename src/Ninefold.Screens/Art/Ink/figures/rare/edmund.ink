view -20 -30 240 240
set plan warrior
set portrait 104 84 134
color blue #2f6ad8
color hair #7a4a2c

part cape
use kit/bodies:cape main=#f4f2fb trim=blue
include kit/stand/boots main=#f4f2fb trim=#3a2c44

part body
use kit/bodies:tunic main=blue trim=#ffd257
line:3 #fff M106 138v16M99 145h14

part hair
use kit/hair:bob main=hair

part head
use kit/heads:face
use kit/hair:parted main=hair
flat:2 hair M114 113Q102 110 96 116Q92 116 92 110Q86 124 114 118Q140 122 136 109Q134 116 130 115Q124 110 114 113ZM110 126h9l-4 12Z
flat:2.5 #fff M84 128Q94 132 104 134L96 144Z
cel blue-15 M70 62Q72 30 106 32Q132 34 136 62Z
inside flat:2 #ffd257 box 60 52 90 12
cel blue-15 M34 50Q60 66 104 62Q148 58 172 72Q150 80 104 74Q50 78 34 50Z

part crest 120 56
cel:3 #fff M122 58C116 22 70 8 44 30Q58 30 60 34Q50 38 48 46Q66 38 76 42Q72 46 74 50Q98 40 122 58Z
use kit/trinkets:gem at 122 58 scale 0.7 main=#e2434f

part eyes
use kit/eyes:bright at 113 99 scale 0.95 0.85 iris=#3a78e8

part weapon 146 154
rope:3 #eef3ff M146 154L192 84
cel:3 #ffd257 M136 142Q156 132 162 158Z

part arm
use kit/arms:plain main=blue+20 skin=#fff3e0

part offarm
use kit/arms:off-plain main=blue+20 skin=#fff3e0
