view -20 -30 240 240
set plan spirit
set portrait 104 90 130
color robe #f1f0fb #aaa6d4

part tail 104 150
cel robe M78 140H126Q130 172 112 188L106 178L92 192L86 180L54 186Q78 170 78 140Z

part body
cel robe M80 124H122Q130 146 126 160Q102 168 76 160Z
line:3 #7a6cc4 M78 156Q102 164 126 156

part head
use kit/heads:hood main=robe trim=#8f7be0
cel:3 #f4eedd M88 100Q88 78 113 78Q138 78 138 100Q138 112 128 114V124H100V114Q88 112 88 100Z
fill ink oval 102 99 8.5 9.5
fill ink oval 125 99 7.5 9.5
line:2 ink M109 117v7M119 117v7
fill ink M114 107l-3 6h6Z

part eyes
use kit/eyes:lamps at 114 99 scale 0.8 0.7 iris=#7ad7ff

part weapon 146 154
use kit/weapons:scythe at 146 154 turn 8 scale 0.92 1.05 main=#bfe8ff wood=#4a3d78 trim=#f4eedd

part arm
use kit/arms:sleeve main=robe trim=#8f7be0 skin=#f4eedd

part offarm
use kit/arms:off-sleeve main=robe trim=#8f7be0 skin=#f4eedd

part float
use kit/trinkets:flame at 34 124 scale 0.5 main=#e0f7ff trim=#7ad7ff
