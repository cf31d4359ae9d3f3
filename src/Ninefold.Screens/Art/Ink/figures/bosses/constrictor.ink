view -20 -30 240 240
set plan serpent
set portrait 126 72 130
set size 1.5
color main #78a030
color trim #f0e8a0

part root
use kit/creatures:coil main=main trim=trim
line:6 main-40 M66 174v12M92 180v8M118 180v8M142 174v12M82 154v10M126 154v10

part body
cel #e88838 M110 36C28 42 44 124 100 150C160 132 184 46 110 36Z
inside flat #ffe680 circle 74 86 11
inside fill #241a3c circle 74 86 5
rope:32 main M108 158Q90 124 112 84
line:13 trim M114 156Q100 126 118 98

part head
flat #5a0f2e M116 78L178 76L164 106Q126 110 116 78Z
cel:3 main M108 86Q134 106 168 100Q160 118 128 112Z
flat:2 #ffffff M146 80l4 20l6-20ZM164 78l3 17l6-18Z
cel main M94 70Q94 38 130 38Q166 42 182 72Q168 86 130 82Q98 98 94 70Z
inside fill main-35 M112 36l8 14l10-14Z
line:3 #e2384f M150 100h34l8-6m-8 6l8 6
use kit/trinkets:bubble at 186 126 main=#5cd65c

part eyes
use kit/eyes:fierce at 140 62 scale .8 iris=#ffe680
