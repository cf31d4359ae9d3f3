view -20 -30 240 240
set plan beast
set portrait 134 100 140
set size 1.25
color main #e8e8f8
color trim #ffc93c

part float
use kit/regalia:glory at 106 96 main=#88a8ff

part tail
use kit/creatures:brush at 52 156 turn -50 scale .95 main=main trim=#7ae6ff

include kit/stand/hooves main=main trim=#ffc93c

part body
use kit/creatures:trunk main=main trim=#ffffff
cel:3 #3858c8 M48 130H104V158L76 170L48 158Z
inside line:5 #ffc93c M46 155L76 167L106 155
use kit/trinkets:spark at 74 146 scale 1.3 main=#ffc93c

part head 120 134
cel #a04030 star 118 112 11 54 39
cel #ffc93c M150 86Q186 86 180 40Q210 88 162 104Z
use kit/creatures:hound at 136 106 scale 1.08 main=main trim=#ffffff
cel #ffc93c M118 102Q66 100 76 38Q88 80 122 82Z
inside line:5 #e2384f M74 84l18-14
use kit/regalia:tiara at 140 82 scale .62 main=#ffc93c trim=#7ae6ff
rope:3 #ffc93c M186 114a8 8 0 1 1-6 2

part eyes
use kit/eyes:fierce at 144 101 scale .75 iris=#e2384f
