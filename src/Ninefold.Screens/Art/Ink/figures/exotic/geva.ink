view -20 -30 240 240
set plan beast
set portrait 138 84 134
set size 1.16
color main #302858
color trim #8c58f0

part float
use kit/regalia:stars at 102 88 main=trim

part tail
use kit/trinkets:flame at 48 152 turn -65 scale 1.15 main=#7ae6ff trim=trim

include kit/stand/hooves main=main trim=#7ae6ff

part flame
use kit/trinkets:flame at 104 130 turn -50 scale 1.2 main=#7ae6ff trim=trim
use kit/trinkets:flame at 112 92 turn -35 scale 1.2 main=#7ae6ff trim=trim

part body
use kit/creatures:trunk main=main trim=main+12
cel:3 #c9d4ec-20 M54 130H100V156L78 168L54 156Z
use kit/trinkets:skull at 77 146

part head 122 116
cel:3 main M116 66L114 34L134 56Z
cel main M106 86Q108 54 138 54Q162 56 168 82L188 102Q192 124 168 124Q108 128 106 86Z
inside flat #c9d4ec-10 M134 50H170L196 104L176 106L162 78H140Z
fill #241a3c oval 178 112 2.5 3
line:3 #241a3c M148 114l18 6
cel:3 #7ae6ff M142 58L172 4L158 64Z

part eyes
use kit/eyes:glow at 140 88 scale .8 iris=#ff6aa8
