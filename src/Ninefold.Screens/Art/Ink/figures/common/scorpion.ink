view -20 -30 240 240
set plan insect
set portrait 126 146 104
color shell #e8963c #b85a34

part tail 56 160
cel shell oval 44 150 17 15
cel shell oval 32 126 15 16
cel shell oval 34 100 15 15
cel shell oval 50 80 16 14
cel:3.5 #f6ead0 M88 64Q112 70 112 96Q100 82 84 84Z
cel #9a48d0 oval 76 72 19 16
shine M76 63q7 0 11 5
fill #b6f24a M112 100q6 9 0 11q-6-2 0-11Z

part arm 140 156
rope:9 shell-15 M140 156L162 150
cel shell-10 M156 146Q158 116 192 120Q182 128 180 138Q188 140 198 134Q196 160 172 160Q160 158 156 146Z
include kit/stand/crawl main=shell trim=#7a2c2c

part body
cel shell M46 164Q50 136 92 136H126V182H70Q46 180 46 164Z
inside line:2.5 ink M66 138Q58 160 68 182M86 134Q78 160 88 184

part head 112 166
cel shell+10 M94 150Q94 118 126 118Q158 120 158 150Q156 176 126 176Q96 176 94 150Z
inside fill shell-25 M116 116l10 16l8-16Z
use kit/mouths:smirk at 136 164

part eyes
use kit/eyes:fierce at 131 146 scale 0.85 0.95 iris=#9a48d0

part offarm 92 170
rope:9 shell-15 M84 168L88 182
cel shell M84 184Q90 164 122 176Q112 180 108 186Q116 190 126 188Q116 204 96 199Q86 196 84 184Z
