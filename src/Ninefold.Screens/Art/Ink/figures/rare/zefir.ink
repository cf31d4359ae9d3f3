view -20 -30 240 240
set plan winged
set portrait 104 86 132
color skin #7ab8f5 #4a78d0
color cloud #f4f6ff #b0b4e0
color volt #ffe14d

part cape 100 70
rope:7 #3cd0a0 M56 150C10 120 30 30 102 28C170 28 190 90 162 124

part body
use kit/bodies:bare skin=skin main=#4a3fa0 trim=volt

part leg 102 176
cel cloud M56 192C36 192 38 172 54 172C56 158 78 160 84 168C94 160 112 162 118 170C130 158 148 164 148 174C166 174 164 194 146 194Q102 200 56 192Z
line:2.5 #8c90c8 M72 184q-2-8 8-8M126 186q8 0 6-8

part head
use kit/heads:elf skin=skin
cel cloud M60 88C40 84 42 62 54 60C46 40 68 30 78 38C84 20 112 22 116 36C132 26 152 40 146 54C162 60 156 80 144 78Q134 84 126 74Q114 82 104 74Q92 84 82 76Q76 92 60 88Z
use kit/trinkets:bolt at 112 54 scale 0.85 main=volt
use kit/mouths:grin at 114 118 scale 0.85
line:2.5 volt M80 108l6 4l-4 3l6 4

part eyes
use kit/eyes:fierce at 112 98 iris=volt

part weapon 146 154
glow #ffe14d77 oval 164 122 32 52
use kit/trinkets:bolt at 162 126 turn 18 scale 1.6 2.4 main=volt

part arm
use kit/arms:plain main=skin skin=skin

part offarm
use kit/arms:off-plain main=skin skin=skin
