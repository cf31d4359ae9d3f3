view -20 -30 240 240
set plan caster
set portrait 104 78 142
color skin #4cc098 #2c8880
color gold #ffc93c
color linen #fff8e8 #d0c0b0

part body
use kit/bodies:robe main=linen trim=gold
line:2 #b8a898 M78 150l24 6M74 164l28-4M70 178l32 2M118 154l10 6M118 172l14-4
cel:3 #2858c8 M76 124Q102 168 128 124Z
inside line:3 gold M82 126Q102 154 122 126

part head
cel #2858c8 M62 66L44 128L70 138L80 110H128L136 136L158 126L144 66Z
inside line:5 gold M40 92H164M40 106H164M40 120H164
use kit/heads:face skin=skin
cel:3 #2858c8 M108 128h13l2 20q-8 6-15 0Z
line:2 gold M109 136h12M109 143h13
use kit/trinkets:leaf at 78 70 turn -10 scale 1.3 1.8 main=#3cc8c8
use kit/trinkets:leaf at 130 70 turn 10 scale 1.3 1.8 main=#3cc8c8
cel linen M68 76C70 46 92 34 96 14Q90 2 104 0Q118 2 112 14C116 34 140 46 142 76Z
flat gold M60 74Q104 62 146 72V83Q104 73 60 86Z
flat:2.5 #e2434f M112 78Q102 62 112 54Q122 62 112 78Z
use kit/mouths:frown at 114 120 scale 0.9

part eyes
use kit/eyes:sly at 112 101 iris=gold
line:2.5 ink M92 110v7M130 110v6

part weapon 146 154
rope:6 gold M146 196L160 110C164 84 192 92 184 114
line:6 #2858c8 M150 172l.6-4M155 140l.6-4M158 122l.6-4M166 97l3-1

part arm
use kit/arms:sleeve at 4 0 main=linen trim=gold skin=skin

part offarm 80 134
rope:4 gold M70 170L46 142
rope:2.5 #3cc8c8 M46 142L30 164M46 142L38 170
use kit/arms:off-sleeve main=linen trim=gold skin=skin
