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

part border
line:28 wood-30 box 0 0 1280 720
line:3 #e8c06a box 18 18 1244 684 8
