view -20 -30 240 240
set plan caster
set portrait 104 88 130
color hair #ffd98a #e8a050
color rose #ff7aa8

part cape 102 190
cel #ffe0ec M102 196L26 158Q10 136 28 126Q22 100 46 98Q50 76 74 84H130Q154 76 158 98Q182 100 176 126Q194 136 178 158Z
inside line:2.5 #e8a0c0 M102 196L28 126M102 196L46 98M102 196L158 98M102 196L176 126

part hair
cel hair M60 66C38 88 54 106 42 124C32 146 56 148 50 168Q74 170 78 152H128Q134 168 154 162C146 146 166 138 156 118Q150 104 152 92Q152 76 142 66Z

part body
use kit/bodies:gown main=#fffaff trim=#ffc93c
line:6 rose M84 130Q100 156 134 176

part head
use kit/heads:face
use kit/hair:parted main=hair
use kit/trinkets:flower at 70 66 scale 1.1 main=rose
use kit/trinkets:flower at 90 50 scale 0.75 main=#fff
use kit/trinkets:leaf at 62 74 turn -140 scale 0.5 main=#62c44a
use kit/mouths:lips at 114 120

part eyes
use kit/eyes:lashes at 112 101 iris=#e8509c

part weapon 146 154
glow #ff7aa899 circle 162 132 30
cel:3 #ff4a80 M162 148C136 130 150 112 162 124C174 112 188 130 162 148Z
fill #fff circle 171 126 2.5

part arm
use kit/arms:slim

part offarm
use kit/arms:off-slim

part float
flat:2 rose M172 76c-14-9-7-19 0-12c7-7 14 3 0 12ZM32 76c-10-7-5-14 0-9c5-5 10 2 0 9Z
