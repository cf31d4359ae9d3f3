# The outlined pieces that castles are built from, each standing on its origin.
color wall #f3ead8
color roof #4a7fe8
color trim #ffc93c
color pane #ffe08a
color turf #6fc04f
color timber #9a5f3c

part mound
fill ink@22 oval 0 2 256 17
cel turf M-240 4Q-236-26-170-28H170Q236-26 240 4Q120 16 0 14T-240 4Z

part steps
flat wall-12 box -56 -2 112 14 4
flat wall box -46 -12 92 12 4

part slit
flat pane+35>pane M-9 0V-18Q-9-30 0-32Q9-30 9-18V0Z
inside fill ink@22 box -9 -32 6 32
line:4 ink M-12 1H12

part casement
glow pane@45 circle 0 -22 44
flat pane+40>pane M-17 0V-28Q-16-46 0-50Q16-46 17-28V0Z
line:2.5 ink M0 0V-48M-16-24H16
flat wall-15 box -22 -2 44 7 3

part porthole
glow pane@45 circle 0 0 40
flat trim circle 0 0 21
flat:2 pane+40>pane circle 0 0 14
line:2 ink M-14 0H14M0-14V14

part door
flat wall-18 M-42 0V-44A42 44 0 0 1 42-44V0Z
inside line:2 ink@50 M-42-24H42M-42-48H42M-30-76L0-44L30-76M0-90V-44
flat timber M-30 0V-44A30 32 0 0 1 30-44V0Z
inside line:2 ink@35 M-15 0V-76M15 0V-76
inside fill ink@25 M-30 0V-80H30V-56Q-16-80-21 0Z
line:3 ink M0 0V-75
line:6 trim M-8-30h.1M8-30h.1

part maw
glow pane@55 circle 0 -36 80
flat pane-20>pane+30 M-34 0V-50L0-88L34-50V0Z
inside line:4 ink M-17-90V-26M0-90V-20M17-90V-26M-34-44H34

part pennant
line:3.5 ink M0 0V-40
flat trim M0-40Q14-46 22-38T44-36Q32-30 24-24T0-22Z

part hanging
flat roof M-15 0H15V52L0 42L-15 52Z
fill trim star 0 20 4 10 4
line:4 ink M-19 0H19

part bricks
line:2 ink@22 M-14 0h22M-4 10h24M-4 0v10M-18 20h18

part shaft
cel wall M-38 0L-33-160H33L38 0Q0 8-38 0Z
inside fill #351c6624 box -40 -160 24 170
inside fill #351c6630 box -40 -160 80 16
inside line:5 #fff6 M23-134V-96
use scenery/masonry:bricks at 4 -48

part cone
cel roof M-48 0Q-18-40 0-104Q18-40 48 0Q0 14-48 0Z
inside fill ink@16 M0-104Q-6-40-20 10H-50Z
inside line:2 ink@25 M-40-18Q0-6 40-18M-30-40Q0-30 30-40M-20-62Q0-54 20-62
shine M10-52L20-28
flat trim circle 0 -104 5

part onion
line:4 ink M0-90V-112
cel roof M-30 0C-74-40-20-66 0-98C20-66 74-40 30 0Z
inside line:3 trim M0-98C-10-60-34-40-14 0M0-98C10-60 34-40 14 0
shine M28-48Q36-38 34-26
flat trim box -37 -5 74 11 5
flat trim circle 0 -112 5

part dome
cel roof M-46 0A46 50 0 0 1 46 0Z
inside line:2 ink@25 M0-50Q-26-34-24 0M0-50Q26-34 24 0M0-50V0
shine M18-38Q32-30 35-16
flat trim box -50 -4 100 10 4
flat trim circle 0 -55 6

part merlons
cel wall+10 M-34 10L-46-4V-34H-26V-20H-10V-34H10V-20H26V-34H46V-4L34 10Z
inside line:2 ink@30 M-46-4H46

part prongs
cel wall+8 M-34 10L-48-10L-54-62L-28-26L-18-44L0-22L18-44L28-26L54-62L48-10L34 10Z
inside line:4 trim M-48-6H48

part turret
use scenery/masonry:shaft
use scenery/masonry:slit at 2 -96
use scenery/masonry:pennant at 0 -262
use scenery/masonry:cone at 0 -158

part bastion
use scenery/masonry:shaft
use scenery/masonry:slit at 2 -90
use scenery/masonry:merlons at 0 -164

part minaret
use scenery/masonry:shaft scale 0.62 1.1
use scenery/masonry:slit at 0 -120 scale 0.8
flat trim box -28 -96 56 10 4
use scenery/masonry:onion at 0 -176 scale 0.7

part fang
use scenery/masonry:shaft
use scenery/masonry:slit at 2 -90
use scenery/masonry:prongs at 0 -164

part needle
use scenery/masonry:shaft scale 0.6 1
use scenery/masonry:slit at 0 -100 scale 0.7 1.2
use scenery/masonry:cone at 0 -158 scale 0.6 1.25

part curtain
cel wall M-150 0V-116H-124V-100H-102V-116H-76V-100H-56V-116H-30V-100H-13V-116H13V-100H30V-116H56V-100H76V-116H102V-100H124V-116H150V0Z
inside line:5 #351c6630 M-150-86H150
inside fill #351c6624 box -150 -16 300 16
use scenery/masonry:bricks at -90 -56
use scenery/masonry:bricks at 90 -46

part block
cel wall box -80 -130 160 130
inside fill #351c6630 box -80 -130 160 16
use scenery/masonry:bricks at -50 -40
use scenery/masonry:bricks at 46 -100

part hip
cel roof M-96 0L-62-66H62L96 0Z
inside line:2 ink@25 M-96-20H96M-96-42H96M-40 0v-20M20 0v-20M-10-20v-22M46-20v-22
shine M30-56H56

part gable
cel wall+8 M-58 0L0-62L58 0Z
rope:9 roof M-64 2L0-66L64 2

part hall
use scenery/masonry:block
use scenery/masonry:casement at -42 -56 scale 0.85
use scenery/masonry:casement at 42 -56 scale 0.85
use scenery/masonry:hip at 0 -126

part eaves
cel roof M-124-26Q-80-18-54-52H54Q80-18 124-26Q112 4 80 2H-80Q-112 4-124-26Z
inside line:2 ink@25 M-60 2L-36-52M-22 2L-12-52M22 2L12-52M60 2L36-52
line:7 trim M-122-26h.1M122-26h.1

part storey
cel wall box -76 -66 152 66
inside line:7 trim-10 M-70 0V-66M70 0V-66M-76-4H76
use scenery/masonry:slit at -36 -14 scale 0.9
use scenery/masonry:slit at 0 -14 scale 0.9
use scenery/masonry:slit at 36 -14 scale 0.9
use scenery/masonry:eaves at 0 -58

part lodge
cel wall box -62 -84 124 84
inside line:5 timber-20 M-58 0V-84M58 0V-84M-62-44H62M-58-44L-26 0M58-44L26 0
cel wall M-62-82L0-156L62-82Z
inside line:5 timber-20 M0-156V-82M-30-116H30
rope:15 roof M-72-76L0-160L72-76
use scenery/masonry:slit at -24 -50 scale 0.8
use scenery/masonry:slit at 24 -50 scale 0.8

part column
cel:3 wall+10 box -11 -120 22 120
inside line:1.5 ink@25 M3-120V0
flat trim box -16 -126 32 10 3
flat wall box -16 -8 32 9 2

part logs
cel timber M0 0V-78L13-98L26-78V-84L39-106L52-84V-76L65-96L78-76V0Z
inside line:3 ink M26 0V-84M52 0V-84
inside line:6 #e4c88a M0-40H78

part shrub
cel turf-14 M-32 0Q-44-22-22-28Q-14-50 8-40Q32-44 30-22Q44-12 32 0Z
line:6 #ffb3cf M-12-22h.1M14-26h.1M18-10h.1

part foliage
cel turf M-84 30Q-124 10-96-26Q-104-72-52-72Q-30-112 14-92Q66-104 76-56Q122-40 100 0Q112 42 60 42Q30 64-8 46Q-56 66-84 30Z
inside line:4 ink@18 M-70 0q20 18 44 4M10 16q26 14 48-6
shine M20-76Q52-82 60-52

part shard
cel roof M-24 0L-34-130L0-190L34-130L24 0Z
inside fill ink@18 M0-190L-8-124L-6 0H-40V-190Z
inside fill #fff7 M0-190L34-130L-8-124Z
inside line:2 #fff8 M16-110L12-30

part tusk
cel #f6ecd8 M-16 0Q-70-70-14-150Q-30-70 20-14Z
inside line:2 ink@25 M-44-40L0-50M-46-74L-14-76

part puff
cel #fff M-70 0Q-92-26-58-36Q-52-66-18-56Q6-80 32-52Q66-58 66-30Q94-20 72 0Q0 16-70 0Z

part fire
glow pane@55 circle 0 -24 60
flat pane+30>pane-5 M0 0Q-30-6-17-38Q-12-28-7-32Q-8-52 5-66Q5-46 19-34Q28-6 0 0Z
fill #fffc M0-4Q-11-10 1-28Q11-10 0-4Z

part rock
cel wall-22 M-70 0L-58-46L-20-76L34-66L64-30L72 0Z
inside line:2 ink@30 M-20-76L-8-40L-26 0M-8-40L40-30

part plume
cel #fff M0 0Q40-110 170-150Q170-110 140-92Q160-84 128-56Q136-40 96-22Q96 0 56 2Q40 20 0 0Z
inside line:2 ink@30 M140-92L80-70M128-56L66-44M96-22L50-22

part batwing
cel roof M0 0Q20-110 90-170Q170-150 190-60Q156-84 136-40Q104-66 82-16Q44-34 0 0Z
inside line:3 ink@50 M90-170L136-40M90-170L82-16

part cog
cel trim star 0 0 10 60 44
flat trim-20 circle 0 0 32
flat wall circle 0 0 11

part orb
glow pane@60 circle 0 0 70
cel pane circle 0 0 24
shine M4-14Q13-11 15-3

part shroom
cel wall M-40 0Q-26-70-32-130H32Q26-70 40 0Q0 8-40 0Z
use scenery/masonry:slit at 0 -70
cel roof M-92-122Q-84-214 0-214T92-122Q0-104-92-122Z
inside fill #fff6e4 oval -44 -166 17 12
inside fill #fff6e4 oval 14 -190 20 11
inside fill #fff6e4 oval 52 -148 15 11

part vane
flat #fff6e4 box 2 -150 40 112
inside line:2 timber M2-122h40M2-94h40M2-66h40M22-150V-38
rope:5 timber M0 0V-154

part bee
flat #e8f8ff oval -4 -20 10 15
cel #ffd040 oval 0 0 24 16
inside line:6 ink M-10-16V16M3-16V16
line:4 ink M15-3h.1
