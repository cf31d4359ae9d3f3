# Walls and furniture. Whole walls reach down to y 350; the rest stands on its origin.
color stone #6a5a94
color light #ffd98a
color cloth #d9485f
color wood #7a5142
color gold #ffcb4d
color sky #3f7fe6>#8ccaf7
color gem #7fe6ff

part masonry
line:2 ink@18 M0 50H320M0 100H320M0 150H320M0 200H320M0 250H320M0 300H320M60 0v50M220 0v50M140 50v50M300 50v50M40 100v50
line:2 ink@18 M200 100v50M120 150v50M280 150v50M70 200v50M230 200v50M150 250v50M310 250v50M50 300v50M210 300v50
fill #ffffff0d M62 2h156v46H62Z M122 152h156v46H122Z M52 302h156v46H52Z

part wall
fill stone-45>stone-8 box 0 0 1280 352
use scenery/rooms:masonry
use scenery/rooms:masonry at 320 0
use scenery/rooms:masonry at 640 0
use scenery/rooms:masonry at 960 0
fill stone-28 box 0 332 1280 20

part panelling
fill stone-35>stone box 0 0 1280 352
fill wood-10>wood-30 box 0 250 1280 102
line:24 wood-30 M0 24H1280M150 0V340M470 0V340M810 0V340M1130 0V340
line:14 wood-30 M150 110L240 24M470 110L380 24M810 110L900 24M1130 110L1040 24M0 250H1280

part window
glow light@30 oval 0 -110 150 190
fill stone+22 M-62 8V-150Q-56-210 0-240Q56-210 62-150V8Z
fill sky>light M-50-2V-148Q-44-200 0-226Q44-200 50-148V-2Z
line:5 stone-25 M0-2V-150M-50-70H50M-50-130Q-26-180 0-140Q26-180 50-130
line:4 stone-25 circle 0 -186 14

part rosette
glow light@45 circle 0 0 230
fill stone+22 circle 0 0 112
fill #5f8ff0>#b06bea circle 0 0 100
inside fill #ff8fa8 star 0 0 9 104 56
inside fill light star 0 0 9 62 36
line:4 stone-30 star 0 0 9 100 56
line:4 stone-30 circle 0 0 62
fill light+60 circle 0 0 20

part vault
line:30 stone+4 M0 170Q10 20 170-10M0 170Q-10 20-170-10
use scenery/landmarks:pillar at 0 372 scale 1.1 0.9

part throne
fill stone-5 M-190 0V-18H-150V-36H150V-18H190V0Z
fill gold>gold-40 M-70-36V-120H-56L-66-250L-30-216L0-280L30-216L66-250L56-120H70V-36Z
fill cloth>cloth-30 M-40-84V-190Q0-230 40-190V-84Z
fill cloth+15 box -50 -92 100 22 8
use scenery/sky:spark at 0 -238

part shelf
fill #c8505a M0 0V-46H14V0Z M62 0V-40H78V0Z M134 0V-48H146V0Z
fill #4f8fc8 M16 0V-38H28V0Z M96 0L84-42L96-46L110 0Z
fill #e0b04f M30 0V-50H42V0Z M116 0V-36H132V0Z
fill #5aa87a M44 0V-42H60V0Z M148 0V-40H160V0Z
line:2 #fff5 M2-30H76M118-26H158
fill wood box -8 0 176 9

part bookcase
fill wood>wood-20 box -94 -320 188 320 4
fill wood-60 box -82 -306 164 296
use scenery/rooms:shelf at -80 -250
use scenery/rooms:shelf at 80 -190 flip
use scenery/rooms:shelf at -80 -130 scale 1 0.9
use scenery/rooms:shelf at 80 -72 flip
use scenery/rooms:shelf at -80 -14
fill wood+15 box -102 -330 204 16 4

part barrel
fill ink@20 oval 0 0 48 8
fill wood+22>wood-10 M-32 0Q-50-46-32-92H32Q50-46 32 0Z
inside line:2 ink@22 M-12 0Q-20-46-12-92M12 0Q20-46 12-92
inside line:7 ink@50 M-50-20H50M-50-72H50

part crate
fill wood+25 box -38 -72 76 72
line:8 wood box -34 -68 68 64
line:7 wood M-32-6L32-66

part hoard
glow gold@40 oval 0 -40 240 130
fill gold+20>gold-30 M-190 0Q-130-24-90-64Q-50-70-10-118Q40-104 70-62Q130-50 190 0Z
inside fill ink@14 M-10-120Q-50-50-30 0H-190Z
inside line:6 gold+60 M0-90h10M34-60h10M-50-46h10M90-30h10M10-34h10M-100-20h10M50-14h10
fill #ff5f7a star -20 -62 4 12 9
fill gem star 70 -40 4 11 8
use scenery/sky:spark at 16 -108
use scenery/sky:spark at 120 -36 scale 0.7

part chest
fill cloth-15>cloth-40 M-56 0V-50Q-54-84-20-84H20Q54-84 56-50V0Z
inside line:9 gold M-36 0V-90M36 0V-90M-60-46H60
fill gold+30 box -10 -56 20 26 4
fill ink circle 0 -44 4

part hearth
fill stone+10>stone-10 M-130 0V-170H-96L-70-360H70L96-170H130V0Z
inside line:2 ink@20 M-100-220H100M-100-270H100M-100-320H100M-20-220v-50M30-170v-50
fill ink@85 M-84 0V-80Q0-170 84-80V0Z
glow light@70 circle 0 -30 220
use scenery/landmarks:flame at -34 -6
use scenery/landmarks:flame at 34 -6 scale 1.1 flip
use scenery/landmarks:flame at 0 -4 scale 1.7
line:13 wood-25 M-50-6H50
fill wood box -146 -182 292 20 4

part anvil
fill wood-10 M-46 0L-40-40H40L46 0Z
fill #8a8fb0>#454266 M-38-40L-20-60V-76Q-70-78-100-108H70V-88L24-76V-60L42-40Z
line:4 light M-90-107H68
line:9 #ffb04a M-20-114H40
use scenery/sky:spark at 10 -130 scale 0.8
use scenery/sky:spark at 40 -150 scale 0.5

part table
line:12 wood-20 M-80-4V-56M80-4V-56
fill wood+22 box -110 -70 220 16 5
fill #e8b45a box -60 -98 24 28 3
line:4 #e8b45a M-36-92q16 6 0 16
line:10 #fff6e4 M-57-99h18
fill #fff1dc box 30 -96 9 26
use scenery/landmarks:flame at 34 -96 scale 0.3

part flask
glow gem@40 circle 0 -20 44
fill #ffffff70 M-6-56H6V-40A21 21 0 1 1-6-40Z
inside fill gem box -24 -26 48 30
fill wood+30 box -7 -63 14 9 2

part shield
line:6 #d5dcf0 M-56-56L56 56M56-56L-56 56
line:6 gold M-56 34L-34 56M56 34L34 56
fill gold M-44-48H44V0Q40 40 0 60Q-40 40-44 0Z
fill cloth M-36-40H36V0Q32 34 0 51Q-32 34-36 0Z
inside fill ink@20 box -40 -44 40 100
fill gold+20 star 0 0 5 22 10

part trophy
fill stone+14>stone-14 M-50 0V-14H-38V-70H38V-14H50V0Z
glow gold@45 circle 0 -150 120
line:8 gold-15 M-40-180C-90-186-76-130-30-134M40-180C90-186 76-130 30-134
fill gold+25>gold-20 M-48-196H48Q48-124 9-112V-90L30-70H-30L-9-90V-112Q-48-124-48-196Z
inside fill ink@16 box -50 -200 34 130
use scenery/sky:spark at 30 -184

part chandelier
line:3 ink@70 M0-120V-50L-66 0M0-50L66 0
line:8 gold-25 M-80 0Q0 22 80 0
line:7 #fff1dc M-72-4v-14M-26 4v-14M26 4v-14M72-4v-14
use scenery/landmarks:flame at -72 -20 scale 0.3
use scenery/landmarks:flame at -26 -12 scale 0.3
use scenery/landmarks:flame at 26 -12 scale 0.3
use scenery/landmarks:flame at 72 -20 scale 0.3

part notice
fill ink@25 box -38 -42 72 94
fill #fdf0cf>#e8cf9c M-36-46H36V36L24 46H-36Z
line:3 wood@55 M-22-20H22M-22-6H22M-22 8H10
fill cloth circle 14 28 8
fill ink@70 circle 0 -39 3.5

part board
line:22 wood-15 M-230 0V-280M230 0V-280
fill wood+14>wood-10 box -250 -270 500 220 6
inside line:2 ink@25 M-250-216H250M-250-160H250M-250-104H250
fill cloth-10>cloth-35 M-296-262L-240-326H240L296-262Z
use scenery/rooms:notice at -176 -190 turn -6
use scenery/rooms:notice at -84 -130 turn 4
use scenery/rooms:notice at 0 -196 turn 3 scale 0.9
use scenery/rooms:notice at 92 -140 turn -4 scale 1.1
use scenery/rooms:notice at 186 -186 turn 8 scale 0.9

part outfall
fill stone+14 circle 0 0 76
line:2 ink@30 circle 0 0 68
fill ink circle 0 0 58
inside line:6 stone-25 M-36-60V60M-12-60V60M12-60V60M36-60V60
fill light-15>light@80 M-40 40Q0 28 40 40Q48 90 46 140H-46Q-48 90-40 40Z
line:3 light+50@60 M-20 54v50M14 70v56
glow light@55 oval 0 138 100 28

part peepers
glow #ff4a5a55 oval 0 0 34 20
fill #ff6a6a M-16-5L-4 1L-13 4Z M16-5L4 1L13 4Z

part web
line:1.6 #fff6 M0 0L260 30M0 0L220 130M0 0L130 210M0 0L30 250M80 9Q66 22 68 40Q46 46 40 65Q22 62 9 77
line:1.6 #fff6 M160 18Q132 44 136 80Q92 92 80 130Q44 124 18 154M240 28Q198 66 204 120Q138 138 120 195Q66 186 28 231

part sarcophagus
fill gold>gold-35 M-30 0L-48-140Q-48-206 0-208Q48-206 48-140L30 0Z
inside line:7 #3a5fb8 M-50-186H50M-50-170H50M-50-154H50M-50-50H50M-50-30H50
inside fill ink@20 box -50 -210 26 210
fill gold+30 oval 0 -166 20 25
line:3 ink@70 M-13-170h8M5-170h8
line:9 gold-35 M-28-118L24-84M28-118L-24-84
