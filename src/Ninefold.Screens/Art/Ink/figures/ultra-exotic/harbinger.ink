view -20 -30 240 240
set plan spirit
set portrait 104 86 128
set size 1.2
color main #242438
color trim #68d8ff

part float
use kit/regalia:dial at 102 88 main=trim

part offwing 122 132
use kit/wings:feather at 122 132 scale 1.15 flip main=#241a3c+20 trim=#384878

part wing 80 132
use kit/wings:feather at 80 132 scale 1.15 main=#241a3c+20 trim=#384878

part body
use kit/creatures:wisp main=main trim=trim
use kit/bodies:scarf main=#e2384f trim=trim

part head
use kit/heads:hood main=main trim=trim
cel:3.5 #f4eedd M88 88Q112 70 134 88Q172 98 184 136Q150 116 116 126Q88 120 88 88Z
line:2.5 #241a3c M126 110Q156 108 180 132
cel #241a3c+15 oval 100 62 62 11
cel #241a3c+15 M72 60L78 22H122L130 58Z
inside fill #e2384f box 68 46 66 9
use kit/regalia:plume at 80 46 scale .8 main=trim

part eyes
flat #241a3c circle 108 98 13
use kit/eyes:lamp at 108 98 scale 1.1 iris=trim

part arm
use kit/arms:sleeve skin=#f4eedd main=main trim=trim

part offarm
use kit/arms:off-sleeve skin=#f4eedd main=main trim=trim

part offarm
rope:3 #c9d4ec M66 166H40v6
glow trim@80 circle 40 184 30
cel:3 #ffc93c M30 172h20l3 24H27Z
fill trim box 34 177 12 15 3

part weapon 146 154
rope:4 #8a5632 M146 154l12 8
cel:3 #ffc93c M156 156Q176 146 182 168L192 178L160 192L158 178Q148 168 156 156Z

part float
use kit/trinkets:flame at 186 60 scale .5 main=#ffffff trim=trim
use kit/trinkets:flame at 20 50 scale .5 main=#ffffff trim=trim
