# Pairs of eyes about the origin, looking right.
color iris #3aa0e8
part one
flat:2.5 #fff oval 0 0 9.5 11
inside fill iris-35>iris>iris+35 oval 2 0.5 7 9
inside fill ink oval 2.5 0 3.6 5.2
fill #fff circle 4.5 -4 2.7
fill #fffc circle -0.5 4.5 1.3
part bright
use kit/eyes:one at -16 0 iris=iris
use kit/eyes:one at 16 0 scale 0.88 1 iris=iris
line:3 ink M-24-16q7-5 14-2M10-18q7-3 13 2
part lash
use kit/eyes:one iris=iris
fill ink M10-3Q7-14-3-13Q-8-12-11-9L-16-11L-13-5L-16-3L-10 0Q-7-10 2-9Q7-8 10-3Z
part lashes
use kit/eyes:lash at -16 0 iris=iris
use kit/eyes:one at 16 0 scale 0.88 1 iris=iris
fill ink M7-3Q10-14 19-13Q23-12 25-9L30-11L27-5L29-3L24 0Q22-10 14-9Q10-8 7-3Z
fill #ff6f8d55 oval -22 15 7 4
fill #ff6f8d55 oval 22 15 5 3.5
part angry
flat:2.5 #fff M-10-8L10-1Q10 10 0 10Q-12 9-10-8Z
inside fill iris-20>iris+25 circle 2.5 1.5 6.6
inside fill ink oval 3 1.5 3 4.2
fill #fff circle 5 0.5 1.8
line:4.5 ink M-13-10L11-2
part fierce
use kit/eyes:angry at -16 0 iris=iris
flat:2.5 #fff M25-8L7-1Q7 10 16 10Q27 9 25-8Z
inside fill iris-20>iris+25 circle 18 1.5 6.4
inside fill ink oval 18.5 1.5 2.9 4.2
fill #fff circle 20.5 -0.5 1.8
line:4.5 ink M27-10L6-2
part lidded
flat:2.5 #fff M-10-4Q0-7 10-2Q10 9 0 9Q-10 8-10-4Z
inside fill iris-30>iris+30 circle 2 1 7
inside fill ink oval 2.5 0.5 3 4.4
fill #fff circle 5 -1 1.8
part sly
use kit/eyes:lidded at -16 0 iris=iris
use kit/eyes:lidded at 16 0 scale 0.88 1 iris=iris
line:4 ink M-30-7L-25-4Q-16-8-6-3M7-3Q16-8 24-4L28-7
line:2.5 ink M-24-15q8-2 15 3M10-12q6-5 13-3
part slit
glow iris@70 oval 0 0 17 13
fill iris M-10-7L9-1Q7 7-1 6Q-9 4-10-7Z
fill #fffd M-5-2L5 1Q2 4-1 3Q-4 2-5-2Z
part glow
use kit/eyes:slit at -15 0 iris=iris
use kit/eyes:slit at 15 0 flip scale 0.9 1 iris=iris
part lamp
glow iris@70 circle 0 0 15
fill iris oval 0 0 6 7.5
fill #fffe oval 0.5 -0.5 3.2 4.4
part lamps
use kit/eyes:lamp at -14 0 iris=iris
use kit/eyes:lamp at 14 0 scale 0.9 1 iris=iris
part dot
fill ink oval 0 0 6 8
fill iris@80 oval 0 4 3.6 2.6
fill #fff circle 1.8 -3.2 2.6
part dots
use kit/eyes:dot at -15 0 iris=iris
use kit/eyes:dot at 15 0 scale 0.9 1 iris=iris
fill #ff6f8d66 oval -24 11 7 4
fill #ff6f8d66 oval 24 11 5 3.5
part calm
line:3.5 ink M-26 0q10 9 20 0M7 0q9 9 18 0
line:2.5 ink M-25 2l-4 3M24 2l4 3M-24-12q8-4 15-1M9-13q7-3 14 1
fill #ff6f8d55 oval -22 14 7 4
fill #ff6f8d55 oval 22 14 5 3.5
part wild
flat:2.5 #fff circle -16 0 12
flat:2.5 #fff circle 15 1 9
flat:1.5 iris circle -13 1 5
flat:1.5 iris circle 16 1 4
fill ink circle -13 1 2.2
fill ink circle 16 1 1.8
