# Marks of the map-maker.
color land #b9d884
color wood #7a5142
color cloth #d9485f
color water #6fc0d8

part compass
line:2 wood circle 0 0 44
line:1 wood circle 0 0 52
fill wood@60 star 0 0 8 42 12
fill #fff1dc star 0 0 4 72 13
inside fill wood M0 0V-80H20Z M0 0H80V20Z M0 0V80H-20Z M0 0H-80V-20Z
fill cloth circle 0 0 6

part ripple
line:2.5 #fff7 M-30 0q10 8 20 0q10 8 20 0q10 8 20 0

part ridge
use scenery/ranges:peak scale 0.3
use scenery/ranges:peak at -56 14 scale 0.22
use scenery/ranges:peak at 60 18 scale 0.25

part grove
use scenery/plants:pine scale 0.22
use scenery/plants:pine at 30 10 scale 0.26
use scenery/plants:pine at -26 14 scale 0.2
use scenery/plants:pine at 58 0 scale 0.18
use scenery/plants:pine at 4 26 scale 0.22

part continent
fill land M-490-160Q-500-220-430-226Q-400-280-330-256Q-270-230-240-270Q-180-320-100-290Q-40-316 20-286Q70-250 110-280Q200-310 240-250Q270-210 330-236Q430-260 470-200Q540-170 510-100Q460-60 500-20Q550 40 480 80Q440 110 460 160Q430 240 340 226Q280 280 200 250Q140 200 100 250Q30 300-30 256Q-60 210-110 250Q-200 300-260 240Q-290 190-360 200Q-440 190-440 140Q-520 130-506 60Q-470 20-500-20Q-440-70-470-100Q-500-120-490-160Z

part border
line:28 wood-30 box 0 0 1280 720
line:3 #e8c06a box 18 18 1244 684 8
