view -20 -30 240 240
set plan golem
set portrait 104 94 144
set size 1.16
color main #8c8878
color trim #58ffc8

part float
use kit/regalia:runes at 102 88 main=trim

include kit/stand/bare main=main trim=trim

part body
use kit/creatures:hulk main=main trim=main-20
glow trim@70 circle 104 142 30
line:4 trim M104 124v34M92 128l12 12l12-12M72 118v24l10-8l-10-8M134 118l-8 12l8 12

part offarm 58 116
use kit/creatures:fist at 52 116 main=main trim=main-20

part arm 146 116
use kit/creatures:fist at 152 116 flip main=main trim=main-20
line:3 trim M170 152l-8 8l8 8

part head
cel main M72 112L68 50L94 28L134 38L142 112Z
inside fill #5cd65c-15 M60 20H150V46L130 54L118 44L100 56L86 48L60 62Z
line:3.5 trim M106 58l7 7l-7 7l-7-7Z
flat #241a3c M78 80H136V98H78Z

part eyes
use kit/eyes:glow at 108 89 iris=trim

part float
cel:3 main M18 70l14-12l12 12l-10 16Z
cel:3 main M168 54l16-8l8 16l-16 10Z
