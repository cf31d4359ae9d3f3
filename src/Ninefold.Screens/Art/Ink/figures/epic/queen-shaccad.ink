view -20 -30 240 240
set plan caster
set portrait 104 80 140
color skin #c8905c #9c6040
color plum #7a2ca8
color gold #ffc93c

part cape
use kit/bodies:cape main=#c8285c trim=gold
cel #c8285c M80 134L36 106L48 98L34 76L54 76L52 54L80 76H126L152 56L152 78L170 78L158 98L168 106L124 134Z
inside line:4 gold M80 134L36 106L48 98L34 76L54 76L52 54M152 56L152 78L170 78L158 98L168 106L124 134

part hair
use kit/hair:bob main=#f0ecff

part body
use kit/bodies:gown main=plum trim=gold skin=skin
flat:2 gold M102 162l12 32h-24Z

part head
use kit/heads:face skin=skin
use kit/hair:parted main=#f0ecff
cel gold M70 60L62 28L82 42L88 16L98 36L106 4L114 36L124 16L128 42L146 28L138 62Q104 50 70 60Z
use kit/trinkets:gem at 106 42 scale 0.8 main=#ff4a80
flat:2 #c86affcc M80 111Q112 106 143 110Q138 134 114 146Q88 134 80 111Z
line:3 gold M80 111Q112 106 143 110
fill gold circle 114 146 3.5

part eyes
use kit/eyes:sly at 112 97 iris=#c04aff

part weapon 146 154
glow #c86aff88 circle 166 138 32
flat:2.5 gold M168 118l10 4l-3 7l-10-4Z
cel:3.5 #3a2c66 circle 164 140 17
flat:1.5 gold star 164 140 4 9 3.5
line:2.5 #f6ead0 M174 119q2-10 10-8
use kit/trinkets:spark at 186 109 scale 1.2 main=#ff9a1f

part arm
use kit/arms:sleeve main=plum trim=gold skin=skin

part offarm
use kit/arms:off-sleeve main=plum trim=gold skin=skin
