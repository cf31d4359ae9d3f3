view -20 -30 240 240
set plan knight
set portrait 104 86 128
set size 1.12
color main #40406c
color trim #d8e0ff

part float
glow trim@50 circle 96 84 96
cel #ffe680 M110 6A80 80 0 1 0 160 140A68 68 0 1 1 110 6Z

part cape
use kit/bodies:tatters main=#241a3c+10 trim=trim

include kit/stand/greaves main=main trim=trim

part body
use kit/bodies:plate main=main trim=trim

part head
use kit/heads:helm main=main trim=trim
cel:3 trim M104 62Q70 56 72 22Q86 46 104 44Q124 46 136 22Q138 56 104 62Z

part eyes
use kit/eyes:glow at 113 99 scale .8 iris=#b060ff

part weapon 146 154
use kit/weapons:scythe at 148 154 turn 20 main=trim trim=#b060ff

part arm
use kit/arms:plate main=main trim=trim

part offarm
use kit/arms:off-plate main=main trim=trim
use kit/weapons:shield at 68 162 scale .9 main=#241a3c trim=trim
use kit/trinkets:skull at 68 160
