# What hangs above the horizon, which lies at y 350. Small pieces are centred on their origin.
color sky #3f7fe6>#8ccaf7
color haze #ffeccb
color light #fff3c4

part wash
fill sky>haze box 0 0 1280 360
fill haze box 0 358 1280 362

part sun
glow light@55 circle 0 0 260
glow light+40@80 circle 0 0 100
fill light+60 circle 0 0 42

part beams
fill light@22>light@0 M0 0L-420 520H-300Z M0 0L-190 560H-110Z M0 0L10 540H130Z M0 0L260 500H330Z M0 0L-760 420V500Z

part moon
glow light@40 circle 0 0 190
fill light+55 circle 0 0 60
inside fill light-25@28 circle -20 -18 14
inside fill light-25@28 circle 18 20 10
inside fill light-25@28 circle 24 -24 6
inside fill light-25@22 M-40-50A62 62 0 0 0 50 38L0 80L-80 30Z

part crescent
glow light@32 circle 0 0 150
fill light+55 M10-50A51 51 0 1 0 46 22A42 42 0 0 1 10-50Z

part eclipse
glow light@60 circle 0 0 240
fill light@30 star 0 0 18 125 68
glow light+50>light circle 0 0 105
fill #140b26 circle 0 0 66
line:3 light+70 circle 0 0 66

part planet
glow light@25 circle 0 0 190
line:14 light+40@55 M-160 0A160 36 0 0 1 160 0
fill light+25>light-45 circle 0 0 90
inside line:14 #fff3 M-95-45Q0-15 95-45M-95 42Q0 72 95 42
inside line:7 ink@14 M-95-18Q0 12 95-18
line:14 light+40@80 M-160 0A160 36 0 0 0 160 0

part spark
glow light@55 circle 0 0 16
fill light+70 star 0 0 4 10 2.2

part starpatch
line:2.4 #fffc M20 30h.1M110 90h.1M190 22h.1M260 130h.1M330 60h.1M400 170h.1M60 190h.1M220 220h.1
line:1.6 #fff8 M70 60h.1M150 150h.1M240 70h.1M300 20h.1M370 110h.1M20 130h.1M130 240h.1M340 230h.1M410 40h.1
use scenery/sky:spark at 160 62 scale 0.7
use scenery/sky:spark at 356 146 scale 0.45

part stars
use scenery/sky:starpatch
use scenery/sky:starpatch at 850 10 flip
use scenery/sky:starpatch at 860 -14

part cloud
fill haze+90>haze+60@90 M-130 0Q-138-26-104-28Q-100-58-62-50Q-50-92-2-84Q34-84 42-52Q78-62 88-30Q132-32 134 0Z
inside fill sky@22 M-140-12Q-100 0-74-20Q-40 0-8-22Q30-2 60-18Q100 0 140-12V4H-140Z

part clouds
use scenery/sky:cloud at 170 140 scale 0.95
use scenery/sky:cloud at 620 90 scale 0.55 flip
use scenery/sky:cloud at 1110 170 scale 0.8 flip
use scenery/sky:wisp at 420 190 scale 0.8
use scenery/sky:wisp at 900 60 scale 0.7

part wisp
line:10 haze+50@35 M-120 0H70M-50 16H140M-20-15H40

part wisps
use scenery/sky:wisp at 180 90 scale 1.3
use scenery/sky:wisp at 560 170 scale 0.9
use scenery/sky:wisp at 860 70 flip
use scenery/sky:wisp at 1130 190 scale 1.2

part billow
fill haze+80>haze+30@60 M-330 0Q-340-60-270-62Q-262-122-196-110Q-180-190-104-172Q-60-236 6-190Q70-200 80-134Q150-150 164-84Q236-100 250-44Q320-50 330 0Z
inside fill sky@12 M-340-30Q-250-20-220-70Q-150-40-120-110Q-50-60-10-100Q30-40 110-66Q170-10 330-20V0H-340Z

part overcast
fill sky-25@70 M0 0H1280V110Q1200 170 1110 126Q1020 190 910 130Q820 170 740 112Q620 180 510 124Q400 190 290 130Q170 200 80 140Q30 160 0 140Z
fill sky-45@75 M0 0H1280V50Q1180 110 1060 60Q950 120 830 56Q700 100 590 50Q460 116 340 62Q180 130 0 70Z

part bolt
glow light@40 oval 0 110 110 170
fill light+70 M10 0L-26 96H0L-30 170H-12L-34 260L22 150H2L34 74H8L34 0Z

part aurora
glow light@40 oval 420 150 520 130
glow #ff8fe050 oval 980 120 420 120
use scenery/sky:ribbon
use scenery/sky:ribbon at 1280 -50 scale 1 1.1 flip light=#d890ff
use scenery/sky:ribbon at 200 70 scale 0.9 0.7

part ribbon
line:84 light@9 M-20 130Q200 30 420 100T860 90T1300 60
line:52 light@14 M-20 146Q200 46 420 116T860 106T1300 76
line:24 light@24 M-20 160Q200 60 420 130T860 120T1300 90
line:6 light+40@50 M-20 169Q200 69 420 139T860 129T1300 99

part rainbow
line:13 #ff6b7a70 M-300 0A300 280 0 0 1 300 0
line:13 #ffd95e70 M-287 0A287 267 0 0 1 287 0
line:13 #7be08a70 M-274 0A274 254 0 0 1 274 0
line:13 #7a8cff70 M-261 0A261 241 0 0 1 261 0

part nebula
glow #ff6bd655 oval 300 150 420 160
glow #5fd6ff55 oval 900 190 480 170
glow light@35 oval 620 130 300 80

part comet
fill light@0>light@70 M-3-190H3L9 0H-9Z
use scenery/sky:spark scale 2

part vortex
glow light@55 circle 0 0 260
glow ink>ink@80 circle 0 0 90
line:12 light@35 M20 0Q20 60-50 50T-110-60T60-150T220 40M-20 0Q-20-60 50-50T110 60T-60 150T-220-40
line:4 light+50@70 M0 30Q-60 30-60-30T50-100T160 50M0-30Q60-30 60 30T-50 100T-160-50

part birds
line:3 ink@45 M-40 0q10-10 18 2q8-12 18-2M14-24q8-8 14 2q6-10 14-2M30 18q6-6 11 1q5-7 11-1

part firework
glow light@40 circle 0 0 110
fill light@75 star 0 0 16 74 7
fill light+70 star 0 0 8 36 4
line:6 light+40 M0-88v1M0 88v1M88 0h1M-88 0h1M62 62h1M-62 62h1M62-62h1M-62-62h1

part balloon
line:2 ink@50 M-16 50L-9 76M16 50L9 76
fill #8a5638 box -12 74 24 18 4
fill #f0606c M-16 52C-90-10-50-70 0-70S90-10 16 52Z
inside fill #fff1d6 oval 0 -8 32 66
inside fill #f0606c oval 0 -8 12 66
inside fill ink@16 M-70-60H-20Q-50 0 0 60H-70Z
