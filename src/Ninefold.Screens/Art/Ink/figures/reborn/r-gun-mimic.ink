view -20 -30 240 240
set plan mimic
set portrait 108 118 164
set size 1.25
color main #f8f0e8
color trim #ffc93c

part float
use kit/regalia:glory at 102 100 main=#ff7a1f

part wing 50 150
use kit/wings:feather at 50 156 scale .8 main=#ffc93c trim=#ffffff

part body
flat #3a0c2c M44 148L50 104L152 76L156 148Z

part gun 104 124
cel:3 #c9d4ec-25 box 128 100 68 11 3
cel:3 #c9d4ec box 128 111 76 11 3
cel:3 #c9d4ec-25 box 128 122 72 11 3
cel:3 #c9d4ec box 128 133 64 11 3
flat #ffc93c box 174 96 10 52 3
cel #ffc93c box 86 98 54 48 12
use kit/trinkets:orb at 112 120 main=#e2384f
flat #ffe680 star 208 116 7 12 5

part body
flat:2 #f4eedd M50 150l8-18l8 18l8-20l8 20Z
cel main M40 146H162L158 198H44Z
inside flat #ffc93c M34 142H166V156H34ZM34 156H60V202H34ZM142 156H166V202H142Z
use kit/trinkets:gem at 112 176 scale 1.5 main=#e2384f

part jaw@body 80 146
cel:3 #ff8ab8 M66 144Q80 138 90 146Q92 178 78 180Q62 178 66 144Z

part head 46 130
group at 42 122 turn -24
flat:2 #f4eedd M16-2l8 15l8-15l8 15l8-15l8 15l8-15l8 15l8-15l8 15l8-15l8 16l8-16Z
cel main M-2 0C-2-36 14-50 58-50C102-50 120-36 120 0Z
inside flat #ffc93c M-6-10H124V4H-6ZM10-10Q10-40 26-54H-8V-10Z
use kit/trinkets:crown at 58 -48 scale 1.1
end

part eyes
use kit/eyes:fierce at 96 70 turn -24 scale 1.15 iris=#e2384f
