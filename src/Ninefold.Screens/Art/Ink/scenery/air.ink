# Weather and light, laid over the whole picture.
color haze #ffeccb
color light #fff3c4

part mist
fill haze@0>haze@60>haze@0 box 0 270 1280 140

part mote
glow light@55 circle 0 0 14
fill light+60 circle 0 0 2.6

part swarm
use scenery/air:mote at 40 300
use scenery/air:mote at 130 420 scale 0.7
use scenery/air:mote at 210 220 scale 0.8
use scenery/air:mote at 300 340 scale 1.2
use scenery/air:mote at 380 150 scale 0.6
use scenery/air:mote at 90 560 scale 1.3
use scenery/air:mote at 480 280 scale 0.7

part motes
use scenery/air:swarm
use scenery/air:swarm at 1270 -40 flip

part flurry
line:6 light+40@80 M30 60l2 2M180 200l2 2M90 380l2 2M300 90l2 2M380 330l2 2M240 520l2 2M50 620l2 2
line:3.5 light+40@65 M110 130l2 2M250 280l2 2M30 260l2 2M350 190l2 2M160 460l2 2M400 560l2 2M220 30l2 2

part flakes
use scenery/air:flurry
use scenery/air:flurry at 850 30 flip
use scenery/air:flurry at 860 -20

part shower
line:2 #dff0ff48 M60 40l-16 50M200 160l-16 50M110 320l-16 50M320 60l-16 50M390 290l-16 50M260 420l-16 50M70 520l-16 50
line:2 #dff0ff48 M370 570l-16 50

part rain
use scenery/air:shower
use scenery/air:shower at 430 40
use scenery/air:shower at 860 -10
use scenery/air:shower at 210 90
use scenery/air:shower at 690 -50

part shafts
fill light@28>light@0 M820 0H930L640 560H440Z M990 0H1040L860 520H760Z M600 0H650L330 500H240Z

part bubble
line:2 #fff7 circle 0 0 12
line:3 #fffa M2-7Q6-6 7-2

part bubbles
use scenery/air:bubble at 120 240
use scenery/air:bubble at 150 180 scale 0.6
use scenery/air:bubble at 110 120 scale 1.3
use scenery/air:bubble at 500 110 scale 0.7
use scenery/air:bubble at 800 200 scale 0.6
use scenery/air:bubble at 1100 280
use scenery/air:bubble at 1140 210 scale 1.4
use scenery/air:bubble at 1110 130 scale 0.7

part shade
fill #1d125000>#1d125048 box 0 560 1280 160
