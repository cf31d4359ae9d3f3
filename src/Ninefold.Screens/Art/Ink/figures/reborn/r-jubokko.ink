view -20 -30 240 240
set plan plant
set portrait 104 96 160
set size 1.25
color main #5c3038
color trim #ff4868

part float
use kit/regalia:glory at 102 88 main=trim

part arm 130 130
rope:12 main M130 134Q168 140 180 112
rope:6 main M176 118l20-8M176 118l-2-22M176 118l18 12
line:2 #ffc93c M192 130v14
glow #ff7a1f@80 circle 192 154 24
cel:3 #e2384f oval 192 154 10 12

part offarm 74 130
rope:12 main M74 134Q36 140 24 112
rope:6 main M28 118L8 110M28 118l2-22M28 118l-16 12

part body
use kit/creatures:bark main=main trim=trim
flat #ff9838 M80 136l10 6l7-7l9 7l9-7l8 7l9-7l-6 24l-9-6l-10 8l-10-8l-9 6Z
rope:7 #f4eedd M62 170Q102 184 142 170
flat:2 #ffffff M84 178l-4 8h7l-4 10h8l2-17ZM116 179l-2 8h7l-3 10h8l-1-19Z

part head
use kit/creatures:puff at 50 62 scale .9 main=#b01c40 trim=trim
use kit/creatures:puff at 154 62 scale .9 main=#b01c40 trim=trim
use kit/creatures:puff at 102 40 scale 1.35 main=#e02c48 trim=trim
use kit/regalia:tiara at 104 88 scale 1.15 main=#ffc93c trim=trim
use kit/trinkets:flower at 52 56 scale .9 main=#ffe680 trim=#e2384f
use kit/trinkets:flower at 150 52 scale .9 main=#ffe680 trim=#e2384f
use kit/trinkets:flower at 90 24 scale .8 main=#ffe680 trim=#e2384f
use kit/trinkets:skull at 122 36

part eyes
use kit/eyes:glow at 106 113 scale 1.25 iris=#ffe680
