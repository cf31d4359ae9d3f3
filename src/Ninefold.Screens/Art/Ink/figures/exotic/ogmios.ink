view -20 -30 240 240
set plan caster
set portrait 104 86 128
set size 1.16
color main #3c8850
color trim #ffc93c
color skin #e8b088

part float
use kit/regalia:runes at 102 88 main=#ffc93c

part cape
use kit/bodies:cape main=#d89838 trim=#f4eedd

part body
use kit/bodies:robe main=main trim=trim

part head
cel #d89838 star 100 84 12 60 48
use kit/heads:face skin=skin
cel:3 #f0c060 M58 84Q56 40 104 40Q150 40 148 82Q104 62 58 84Z
fill #241a3c oval 92 56 5 3
fill #241a3c oval 124 54 5 3
fill #241a3c M102 62h14l-7 7Z
flat:2 #ffffff M82 74l5 12l5-14ZM124 71l5 13l5-11Z
use kit/regalia:beard at 112 122 scale 1.1 main=#ffffff

part eyes
use kit/eyes:fierce at 112 98 scale .9 iris=#7ae6ff

part float
line:3 #ffc93c M124 132a5 5 0 1 0 .1 0M136 128a5 5 0 1 0 .1 0

part weapon 146 154
group at 148 154 turn 20
cel #8a5632 M-4 30L-13-62Q0-88 14-62L4 30Z
line:3 #7ae6ff M-4-62l9 8l-9 8l8 8
end

part arm
use kit/arms:sleeve main=main trim=trim skin=skin

part offarm
use kit/arms:off-sleeve main=main trim=trim skin=skin

part float
rope:2.5 #ffc93c M66 164Q30 170 24 134
use kit/creatures:drake at 26 122 scale .38 flip main=#7ae6ff trim=#ffffff
