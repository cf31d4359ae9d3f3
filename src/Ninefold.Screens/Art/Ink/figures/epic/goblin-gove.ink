view -20 -30 240 240
set plan brawler
set portrait 100 90 128
color skin #58b878 #38806c
color glove #e8383c
include kit/stand/boots main=skin trim=#fff3e0

part body
cel skin M78 124H124Q131 146 126 168H76Q71 146 78 124Z
line:2.5 skin-35 M90 144q9 6 17 0q7 6 14 0
cel:3.5 #7a48d8 M74 160H128L132 182H106L101 176L96 182H70Z
flat:2.5 #ffd257 box 73 157 56 8 2

part head
use kit/heads:goblin skin=skin
cel #3f6ad8 M60 92C56 60 78 48 102 48C128 48 148 60 146 84Q112 70 84 84L82 120L66 116Z
inside line:4 #fff M102 46q10 12 10 30
flat:2.5 #ffd257 circle 72 98 6
use kit/mouths:grin at 114 120 scale 1.05 0.8
fill ink box 115 119 7 7
fill #7a48a899 oval 129 98 13 13
flat:2 #ffe9c8 M104 104l18 3l-1 7l-18-3Z

part eyes
use kit/eyes:fierce at 113 95 scale 0.95 0.9 iris=#ffd23c

part arm 122 140
rope:12 skin M122 140L146 150
cel:3 #fff3e0 box 140 134 14 32 4
cel glove M152 132C156 108 198 108 200 140C202 168 168 176 152 164Z
cel:3 glove oval 168 124 13 9
shine M186 126q6 5 6 13
fill #ffd257 star 174 150 5 10 4.5

part offarm 80 140
rope:12 skin M80 140L62 152
cel glove M46 160C44 136 84 134 86 158C88 182 48 186 46 160Z
cel:3 glove oval 76 147 9 7
shine M58 148q4-4 9-4
