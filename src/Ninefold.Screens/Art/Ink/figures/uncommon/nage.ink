view -20 -30 240 240
set plan serpent
set portrait 106 84 130
color scale #58c060
color skin #c8ecb0 #84c090
color hood #7a48c8

part tail 52 190
cel scale M58 198Q14 200 14 164Q16 152 26 148Q22 178 60 176Z

part root
cel scale M40 186Q40 168 70 168H122Q150 170 150 186Q150 200 124 200H66Q40 200 40 186Z
inside fill hood M60 166l8 12l8-12ZM128 166l6 12l8-10Z

part body 100 184
cel scale M84 124H122Q124 150 128 168Q126 188 100 188Q76 184 82 160Z
inside flat:2 #fff0b8 M100 122Q96 160 102 192H122Q120 150 116 122Z
inside line:2 #c9a85c M99 160h20M100 170h21M101 180h20
cel:3 hood M82 132Q102 140 123 132V146Q102 152 82 146Z

part head 102 128
cel hood M102 34C156 34 172 84 152 116Q138 134 122 134H82Q64 132 52 114C34 80 50 34 102 34Z
inside fill #ffd257 M102 46C146 46 160 84 144 112L102 130L60 112C46 82 58 46 102 46Z
inside line:2 #c9862c M50 80h16M52 96h14M140 80h16M140 96h14
use kit/heads:face at 12 12 scale 0.9 skin=skin
cel:3.5 hood M66 84Q66 50 104 50Q140 50 143 84Q126 78 113 90Q96 76 66 84Z
use kit/trinkets:gem at 112 68 main=#b6f24a
use kit/mouths:fang at 113 118
line:2.5 #e2434f M110 122v8l-3 4M110 130l3 4

part eyes
use kit/eyes:sly at 112 101 scale 0.95 iris=#ffc21f

part weapon 146 154
use kit/trinkets:orb at 154 136 main=#b6f24a
use kit/trinkets:bubble at 168 116 scale 0.6 main=#b6f24a

part arm
use kit/arms:slim skin=skin

part offarm
use kit/arms:off-slim skin=skin
