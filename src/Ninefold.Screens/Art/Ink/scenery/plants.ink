# Trees and undergrowth, each standing on its origin.
color leaf #3f9e54
color bark #6b4a4a
color light #fff3c4
color bloom #ff8fb3

part crown
fill leaf+12>leaf-22 M-84 30Q-124 10-96-26Q-104-72-52-72Q-30-112 14-92Q66-104 76-56Q122-40 100 0Q112 42 60 42Q30 64-8 46Q-56 66-84 30Z
inside fill ink@18 M-120-20Q-80 20-48 2Q-20 34 14 14Q60 34 110 0V70H-120Z
inside line:3 leaf-35@45 M-70-10q8 10 18 2q8 10 18 0M6-24q8 10 18 2q8 10 18 0M-34-34q8 8 16 0M60 2q8 8 16 0
inside fill light@24 M-20-70Q0-96 24-80Q58-88 62-52Q40-66 24-56Q4-76-20-70M50-26Q76-46 90-14Q70-28 50-26M-66-44Q-52-66-30-50Q-50-54-66-44

part trunk
fill ink@18 oval -10 0 80 11
fill bark M-28 0Q-10-20-14-80L-48-130L-36-136L-2-100L30-140L42-132L14-80Q12-20 30 0Z
inside fill ink@25 M-50-140L-2-90L-4 0H-50Z

part oak
use scenery/plants:trunk
use scenery/plants:crown at -48 -128 scale 0.6
use scenery/plants:crown at 52 -132 scale 0.6
use scenery/plants:crown at 0 -172

part pine
fill ink@18 oval -8 0 60 9
fill bark box -8 -36 16 38
fill leaf+10>leaf-22 M0-240L36-170L20-172L56-102L34-106L76-28Q0-12-76-28L-34-106L-56-102L-20-172L-36-170Z
inside fill ink@20 M0-240L-8 0H-80V-240Z

part snowpine
use scenery/plants:pine
fill #f4faff M0-242L30-182L12-190L0-176L-12-190L-30-182Z M-30-152L0-142L30-152L48-114L18-124L0-110L-20-124L-48-114Z M-48-82L0-70L48-82L66-44L26-52L0-38L-28-52L-66-44Z

part cypress
fill leaf+8>leaf-28 M0-220Q44-110 26-20Q0 10-26-20Q-44-110 0-220Z
inside fill ink@18 M0-220Q-14-100 0 0H-50V-220Z

part frond
fill leaf+12>leaf-18 M0 0Q60-56 130 10L100-4L96 10L72-10L64 6L42-10L34 4Z

part palm
fill ink@16 oval 10 0 60 8
fill bark+25 M-12 0Q-10-120 34-200L46-194Q10-110 14 0Z
inside line:3 ink@20 M-20-30H30M-20-64H30M-10-98H30M0-132H40M10-164H50
use scenery/plants:frond at 40 -198 turn 20
use scenery/plants:frond at 40 -198 turn -24
use scenery/plants:frond at 40 -198 turn -66 scale 0.8
use scenery/plants:frond at 40 -198 turn -18 flip
use scenery/plants:frond at 40 -198 turn 26 flip
use scenery/plants:frond at 40 -198 turn 64 scale 0.7 flip
line:15 bark M32-190h.1M48-188h.1

part snag
fill bark-15 M-34 0Q-8-30-18-100L-64-140L-104-136L-70-154L-84-200L-54-156L-12-130L-8-190L-34-240L2-204L28-256L12-186L14-140L58-170L66-216L72-176L112-184L66-156L16-104Q10-30 38 0Z
inside fill ink@22 M-110-260H0V0H-110Z

part willow
use scenery/plants:trunk
fill leaf+14>leaf-22 M-110-50Q-130-220 0-230Q130-220 112-46L96-110L82-36L64-130L46-70L30-150L0-120L-26-154L-44-64L-62-130L-80-30L-96-110Z
inside line:4 light@22 M20-210Q70-190 80-90M-20-206Q-70-180-78-90M6-200Q34-180 42-120

part acacia
use scenery/plants:trunk scale 0.7 1.1
use scenery/plants:crown at -50 -146 scale 0.8 0.24
use scenery/plants:crown at 30 -170 scale 1.1 0.3

part cactus
fill ink@16 oval -6 0 40 7
line:28 leaf M0-12V-136
line:19 leaf M0-56H-26Q-40-56-40-72V-100M0-78H26Q40-78 40-94V-118
line:4 light@28 M6-134V-10M43-116V-94M-37-98V-74

part cane
line:13 leaf+15>leaf-20 M0 0L8-420
line:3 ink@28 M-5-60h13M-4-130h13M-3-200h13M-1-270h13M0-340h13
fill leaf M4-200q40-30 76-10q-40-4-76 10M5-270q-40-36-80-16q44 0 80 16M6-340q36-34 70-22q-36 2-70 22M4-200q30 0 52 26q-30-10-52-26

part bamboo
use scenery/plants:cane at -56 0 turn -5 scale 0.9
use scenery/plants:cane at 0 6
use scenery/plants:cane at 46 0 turn 4 scale 0.85 flip
use scenery/plants:cane at 96 4 turn 3 scale 1.05

part toadstool
glow bloom@35 circle 0 -130 170
fill ink@18 oval 0 0 56 9
fill #cdb8d8>#f6ead8 M-28 0Q-8-60-18-130H20Q14-60 32 0Q0 10-28 0Z
fill bloom-45 oval 0 -126 104 16
fill bloom+15>bloom-15 M-112-128Q-96-216 0-218T112-128Q0-150-112-128Z
inside fill light+40@85 oval -52 -172 18 12
inside fill light+40@85 oval 14 -194 22 11
inside fill light+40@85 oval 64 -160 15 10

part coral
line:17 bloom+15>bloom-25 M0 0V-70Q-4-110 10-140M0-40Q-50-50-52-110M-44-70Q-80-76-84-100M0-60Q50-66 56-120
line:17 bloom+15>bloom-25 M46-84Q80-86 88-108M2-100Q-22-110-22-136

part kelp
fill leaf+10>leaf-30 M-10 0Q-40-60-8-120T-4-260Q40-190 14-120T12 0Z M24 0Q60-50 40-100T62-190Q84-130 62-90T42 0Z

part briar
line:13 bark-20 M0 0Q-60-120 20-190T110-130Q90-90 60-124M0 0Q-30-60-100-80T-110-160
fill bark-20 M-26-70l-30-6l28-16M-14-140l-24-22l36 4M30-200l4-30l16 24M100-184l30-10l-18 28M-10-60l28-16l-32-4M-120-100l-30 4l22-22
fill bloom star 20 -190 6 17 12
fill bloom star -104 -82 6 14 10

part bush
use scenery/plants:crown at 0 -18 scale 0.6 0.45

part flower
line:2.5 leaf-10 M0 0V-18
line:9 bloom M0-27h.1M6-23h.1M4-16h.1M-4-16h.1M-6-23h.1
fill #ffe98a circle 0 -21 3.4

part posy
use scenery/plants:flower
use scenery/plants:flower at 30 10 scale 0.8 bloom=#fff
use scenery/plants:flower at -28 14 scale 0.9
use scenery/plants:flower at 62 -4 scale 0.7

part posies
use scenery/plants:posy at 110 440 scale 0.7
use scenery/plants:posy at 1150 450 scale 0.7 flip
use scenery/plants:posy at 250 650 scale 1.2
use scenery/plants:posy at 1010 660 scale 1.2 flip
use scenery/plants:posy at 380 384 scale 0.5
use scenery/plants:posy at 930 384 scale 0.5

part reeds
line:4 leaf-10 M0 0Q0-50-14-96M10 0Q14-60 24-116M20 0Q30-30 52-66M-8 0Q-16-30-40-56
line:10 bark M-9-78L-15-100M21-98L25-122

part ear
line:3 leaf M0 0Q0-40 8-70
fill leaf+30 M8-62Q-6-84 16-112Q26-80 8-62Z

part sheaf
use scenery/plants:ear at -40 0 turn -14
use scenery/plants:ear at -16 0 turn -6 scale 1.2
use scenery/plants:ear at 8 0
use scenery/plants:ear at 30 0 turn 6 scale 1.25
use scenery/plants:ear at 56 0 turn 14 scale 0.9

part blade
fill leaf-28>leaf-55 M0 0Q-46-80 0-170Q46-80 0 0Z
line:2 leaf@45 M0-10V-140

part fern
use scenery/plants:blade turn -20 scale 0.8
use scenery/plants:blade turn 10
use scenery/plants:blade turn 38 scale 1.05
use scenery/plants:blade turn 66 scale 0.9

part ferns
use scenery/plants:fern at 10 740
use scenery/plants:fern at 150 750 scale 0.55
use scenery/plants:fern at 1270 740 flip
use scenery/plants:fern at 1140 750 scale 0.5 flip

part canopy
group leaf=leaf-28
  use scenery/plants:crown at 330 -16 scale 1.3 0.8
  use scenery/plants:crown at 960 -20 scale 1.4 0.8
  use scenery/plants:crown at 60 30 scale 1.7 1.3
  use scenery/plants:crown at 1230 24 scale 1.7 1.3
end
line:4 leaf-35 M210 40Q196 120 214 180M250 30Q262 80 250 120M1060 40Q1076 110 1058 170

part pumpkin
fill leaf-20 box -4 -62 9 16 3
fill #ff9a3c>#d8602a oval 0 -25 38 27
inside line:2 ink@20 oval 0 -25 18 28
fill #ffef9a M-22-28l8-12l7 12M7-28l7-12l8 12M-22-19l11 4l5-4l6 5l6-5l5 4l11-4q-22 24-44 0
