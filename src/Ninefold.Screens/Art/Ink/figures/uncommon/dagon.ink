view -20 -30 240 240
set plan warrior
set portrait 108 90 134
color skin #3fa8b0 #2a6c90
color fin #ff8a5c

part tail 78 168
cel skin M80 154Q56 168 44 160L30 146L32 166L20 182L44 174Q60 184 82 176Z
inside fill fin M14 140H42V190H14Z
include kit/stand/talons main=skin trim=fin

part body
use kit/bodies:bare skin=skin main=#4a7a3c trim=#ffc93c

part crest 92 70
cel:3.5 fin M56 100L34 84L50 76L40 52L62 56L62 30L82 44L94 22L106 44L118 56Z
inside line:2 fin-35 M42 54L70 76M63 32L82 64M94 24L98 56

part head
rope:3 skin M116 56Q132 16 160 34
use kit/trinkets:orb at 163 42 scale 0.7 main=#fff37a
cel skin M56 96Q56 52 104 52Q150 54 158 100Q158 136 106 136Q58 134 56 96Z
inside fill #c8f0d8 M70 140Q100 112 164 104V140Z
flat #3a0c2c M88 112Q122 102 156 104Q150 128 120 128Q98 128 88 112Z
inside flat:1.5 #fff M96 130l6-16l6 16l7-18l6 18l7-19l6 19l7-20l6 20Z
line:2.5 ink M66 96q-2 8 2 14M74 98q-2 7 2 12

part eyes
use kit/eyes:wild at 116 84 scale 1.15 iris=#ffc21f
line:4 ink M84 68l26 8M146 74l-20 4

part weapon 146 154
group at 150 154 turn 30
rope:5 #f4eedd M0 30V-56
cel:3 #f4eedd M0-84L12-58L4-60L10-46H-10L-4-60L-12-58Z
end

part arm
use kit/arms:plain at 3 0 main=skin skin=skin

part offarm
use kit/arms:off-plain main=skin skin=skin
flat:2.5 fin M64 144L46 142L52 150L46 158L62 156Z
