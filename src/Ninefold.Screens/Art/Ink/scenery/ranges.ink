# Skylines across the whole width, standing on y 360.
color haze #ffeccb
color far #8f9be0
color near #4f9488
color light #fff3c4
color cap #fff

part peak
fill far>far>haze M-230 0L-130-96L-98-88L-40-176L0-220L44-160L70-150L140-70L230 0Z
inside fill cap M-70-128L-36-146L-22-120L4-150L30-124L44-144L84-122L10-240Z
inside fill ink@20>ink@0 M0-222L-12-160L14-112L-22-66L10 0H-240V-222Z

part peaks
use scenery/ranges:peak at 420 362 scale 0.7
use scenery/ranges:peak at 860 362 scale 0.62
use scenery/ranges:peak at 120 362
use scenery/ranges:peak at 640 362 scale 0.8 0.55
use scenery/ranges:peak at 1130 362 scale 1.1 0.9

part hills
fill far>haze M0 270Q130 210 300 280Q440 240 600 296Q800 220 980 280Q1140 214 1280 256V362H0Z

part knolls
fill near+25>near M0 300Q150 270 330 330Q500 300 680 340Q900 290 1060 320Q1180 280 1280 296V364H0Z

part dune
fill far+15>far M-320 0Q-130-20 0-110Q150-40 320 0Z
inside fill ink@18 M0-112Q-50-70 10-44T-20 0H-320V-112Z

part dunes
use scenery/ranges:dune at 620 362 scale 0.9 0.6
use scenery/ranges:dune at 180 362 scale 1.1
use scenery/ranges:dune at 1080 362 scale 1.2 0.9

part mesa
fill far>far>haze M-150 0L-96-56L-84-170L-60-184H50L72-166L82-60L150 0Z
inside line:9 haze@25 M-100-150H90M-100-112H90M-130-50H130
inside fill ink@20>ink@3 M-40-190L-30-60L-60 0H-160V-190Z

part mesas
use scenery/ranges:mesa at 480 362 scale 0.6 0.5
use scenery/ranges:mesa at 800 362 scale 0.3 0.7
use scenery/ranges:mesa at 130 362 scale 1.2 1.1
use scenery/ranges:mesa at 1000 362 scale 0.9 0.7
use scenery/ranges:mesa at 1210 362 scale 0.6 1.2

part crag
fill far>far>haze M-90 0L-60-110L-44-96L-20-220L2-270L22-170L40-190L62-80L100 0Z
inside fill ink@22>ink@0 M2-272L-4-140L14-80L-6 0H-100V-272Z

part crags
use scenery/ranges:crag at 400 362 scale 0.6
use scenery/ranges:crag at 560 362 scale 0.4
use scenery/ranges:crag at 760 362 scale 0.45
use scenery/ranges:crag at 900 362 scale 0.7 flip
use scenery/ranges:crag at 230 362 scale 0.9 flip
use scenery/ranges:crag at 70 362 scale 1.15
use scenery/ranges:crag at 1060 362 scale 0.85
use scenery/ranges:crag at 1220 362 scale 1.1 flip

part stack
fill far>far>haze M-92 0L-70-70L-74-120L-56-140L-50-206L-28-216L-16-250L14-244L30-190L44-176L48-110L66-126L82-100L100 0Z
inside fill ink@16>ink@0 M-8-252L-20-170L-4-120L-24 0H-100V-252Z
inside line:3 haze@30 M16-200v50M32-130v60M-44-120v50
fill near oval -2 -248 30 10
fill near oval -46 -208 24 8
fill near oval 68 -124 24 8
fill near oval -68 -128 18 7

part stacks
use scenery/ranges:stack at 450 362 scale 0.55
use scenery/ranges:stack at 820 362 scale 0.5
use scenery/ranges:stack at 310 362 scale 0.85
use scenery/ranges:stack at 960 362 scale 0.75
use scenery/ranges:stack at 110 362 scale 1.15
use scenery/ranges:stack at 1180 362 scale 1.05

part firs
fill near>near-15 M0 0V-30L16-66L28-36L44-92L62-40L76-62L88-34L108-78L124-38L142-104L162-42L176-64L190-32L204-56L216-30V0Z

part firline
use scenery/ranges:firs at 0 364
use scenery/ranges:firs at 430 364 scale 1 0.8 flip
use scenery/ranges:firs at 428 364 scale 1 0.6
use scenery/ranges:firs at 856 364 scale 1 0.55 flip
use scenery/ranges:firs at 854 364 scale 1 0.85
use scenery/ranges:firs at 1284 364 scale 1 1.1 flip

part copse
fill near+12>near-12 M0 0V-30Q6-60 36-50Q50-88 84-66Q110-80 122-48Q150-72 172-44Q204-56 216-26V0Z
inside fill light@14 M44-62Q58-82 80-64Q60-70 44-62M132-52Q150-66 168-44Q150-56 132-52

part woodline
use scenery/ranges:copse at 0 364 scale 1 1.1
use scenery/ranges:copse at 430 364 scale 1 0.8 flip
use scenery/ranges:copse at 428 364 scale 1 0.55
use scenery/ranges:copse at 856 364 scale 1 0.5 flip
use scenery/ranges:copse at 854 364 scale 1 0.85
use scenery/ranges:copse at 1284 364 scale 1 1.15 flip

part bole
fill far>haze M-44 0Q-20-30-20-120V-240L-70-320L-60-330L-16-280V-420H18V-230L64-290L72-280L20-190Q18-40 48 0Z

part boles
use scenery/ranges:bole at 60 362 scale 1.3
use scenery/ranges:bole at 250 362 scale 0.9 flip
use scenery/ranges:bole at 420 362 scale 0.86 1
use scenery/ranges:bole at 590 362 scale 0.5 0.9
use scenery/ranges:bole at 740 362 scale 0.6 0.9 flip
use scenery/ranges:bole at 900 362 scale 0.9
use scenery/ranges:bole at 1080 362 scale 1.1 flip
use scenery/ranges:bole at 1230 362 scale 1.3

part roofs
fill far>far-12 M0 0V-60L30-90L60-60V-44H80V-110L98-160L116-110V-56L150-84L184-56V-70H200Q200-112 232-116V-134H236V-116Q268-112 268-70H280V-40L300-62L322-40V0Z
line:6 light@80 M30-52v8M98-100v10M98-70v8M142-44v8M160-44v8M222-60v8M246-60v8

part town
use scenery/ranges:roofs at 0 362 scale 1 1.2
use scenery/ranges:roofs at 642 362 scale 1 0.8 flip
use scenery/ranges:roofs at 640 362 scale 1 0.7
use scenery/ranges:roofs at 1282 362 scale 1 1.25 flip

part volcano
glow light@60 circle 0 -230 210
fill ink@0>ink@35 M-30-220Q-80-260-40-290Q-70-350 10-350Q60-400 130-350Q170-300 90-280Q70-240 30-220Z
fill far-25>far M-330 0Q-120-80-52-226L-20-216L10-228L50-220Q120-80 330 0Z
inside fill ink@22 M-20-230Q-40-90-130 0H-340V-230Z
inside fill light+40>light>light@20 M-56-230H54L56-196L36-186L50-120L74-70L36-112L14-184L-2-170L-12-90L-34-40L-26-110L-24-188L-60-196Z

part isle
fill far>far-35 M-110 0L-84 44L-56 52L-30 108L-8 90L10 140L42 70L70 58L110 0Z
inside fill ink@18 M-20 0L10 140L-120 100V0Z
fill near+25>near M-118 2Q-100-20 0-20T118 2Q96 20 74 10Q46 26 16 12Q-20 26-50 12Q-90 22-118 2Z

part cascade
fill far>far-20 M-200 0L-176-150L-140-226L-50-240H50L130-232L170-160L210 0Z
inside fill ink@16 M-130-240L-110-110L-140 0H-210V-240Z M50-240L84-120L70 0H40Z
inside fill near M-200-200Q-150-180-120-212Q-80-190-46-220H46Q90-190 120-210Q150-186 200-196V-250H-200Z
fill #8fe0f7>#e9fbff M-44-240H44Q56-120 58 0H-58Q-56-120-44-240Z
line:4 #fff9 M-28-220V-130M0-180V-60M28-226V-150M-34-90V-30M34-110V-30
glow #fff>#fffa oval 0 -4 130 44

part cavern
fill near-25>near M0 0H1280V380L1230 330L1206 190L1170 230L1140 90L1090 170L1050 60L990 110L940 40L880 130L840 44L720 30L690 84L650 30L500 40L460 120L420 46L340 60L300 170L250 70L190 110L150 240L110 150L60 320L0 390Z
fill near-55 M0 0H1280V220L1240 100L1200 130L1160 36L1010 20L970 70L930 14H400L360 80L320 20L160 40L120 130L80 70L0 240Z
