# Things that people and giants have built, each standing on its origin.
color stone #b9b4cf
color light #fff3c4
color cloth #d9485f
color wood #7a5142
color gold #ffcb4d
color leaf #3f9e54
color far #8f9be0
color water #4fb8e8
color gem #7fe6ff

part windmill
fill stone+40>stone M-44 0L-26-140H26L44 0Z
inside fill ink@18 M-10-140L-18 0H-50V-140Z
fill cloth M-36-136Q-30-176 0-186Q30-176 36-136Z
fill wood M-6 0V-28Q6-44 18-28V0Z
group at 0 -140 turn 24
  use scenery/landmarks:sail
  use scenery/landmarks:sail turn 90
  use scenery/landmarks:sail turn 180
  use scenery/landmarks:sail turn 270
end
fill wood circle 0 -140 8

part sail
fill #fff6e4 box 2 -118 26 92
line:1.5 wood@60 M2-96h26M2-72h26M2-48h26
line:5 wood M0 0V-122

part cottage
fill stone-25 box 22 -112 16 40
fill stone+55>stone+20 box -54 -56 108 56
inside fill ink@16 M-60-60H60V-44H-20V0H-60Z
fill cloth+8>cloth-20 M-68-52L-40-100H40L68-52Z
fill wood M-6 0V-28Q4-40 14-28V0Z
glow light@60 circle 34 -28 26
fill light box 26 -36 16 16 2
fill light box -42 -36 14 16 2

part pillar
fill ink@18 oval -6 0 52 8
fill stone+18>stone-10 box -24 -230 48 230
inside fill ink@20 box -24 -230 15 230
inside line:2 ink@14 M0-230V0M12-230V0
fill stone+28 box -34 -246 68 18 3
fill stone box -34 -18 68 18 3

part stump
fill stone+18>stone-10 M-24 0V-110L-8-96L4-120L24-84V0Z
inside fill ink@20 box -24 -130 15 130
fill stone box -34 -18 68 18 3
fill leaf M-38 0Q-40-34-18-26Q-6-40 2-14L10 0Z

part arch
fill stone+18>stone-14 M-130 0V-190L-104-200V-226L-30-244L20-236L40-214L96-220L130-170V0H76V-110A76 80 0 0 0-76-110V0Z
inside fill ink@20 M-130 0V-250H-112V0Z M76 0V-110A76 80 0 0 0 0-190L20-202Q90-180 92-110V0Z
inside line:2 ink@22 M-130-50H130M-130-104H130M-70-146L-124-176M-36-182L-60-240M36-182L56-230M70-146L124-170
fill leaf M-134-186L-106-232L-30-250Q-40-226-62-224L-70-190L-82-216Q-100-200-106-150L-116-180Z

part temple
use scenery/landmarks:pillar at -110 -20 scale 0.6
use scenery/landmarks:pillar at -56 -20 scale 0.6
use scenery/landmarks:pillar at 56 -20 scale 0.6
use scenery/landmarks:pillar at 110 -20 scale 0.6
fill stone+25 M-146-166V-186L0-244L146-186V-166Z
fill ink@16 M-100-188L0-228L100-188Z
fill gold circle 0 -204 10
fill stone+8 box -146 -22 292 12
fill stone-8 box -166 -11 332 12

part menhir
fill stone+10>stone-22 M-30 0L-34-100L-14-146L22-136L34-70L30 0Z
inside fill ink@22 M-14-150L-10 0H-40V-150Z
glow light@40 circle 8 -80 44
line:3.5 light M6-108V-50M6-108L20-94L6-82L20-64

part dolmen
use scenery/landmarks:menhir at -56 0
use scenery/landmarks:menhir at 56 0 flip
fill stone+16>stone-14 M-104-126L-96-166L90-172L106-132Z

part pyramid
fill stone+25>stone M-210 0L0-220L210 0Z
inside fill ink@22 M0-220L-70 0H-210Z
inside line:2 ink@12 M-200-36H200M-200-72H200M-200-108H200M-200-144H200
inside fill gold M-50-176H50V-230H-50Z

part obelisk
fill stone+20>stone-10 M-24 0L-15-190L0-218L15-190L24 0Z
inside fill ink@22 box -30 -220 26 220
line:3 light M6-160v16M7-128v6M8-106v20M9-70v8
fill stone box -34 -14 68 14

part ziggurat
fill stone+16>stone-16 M-210 0L-196-50H-160L-148-100H-114L-102-150H-56V-214H-66V-228H66V-214H56V-150H102L114-100H148L160-50H196L210 0Z
inside line:7 ink@18 M-200-46H200M-200-96H200M-200-146H200M-60-210H60
fill stone+32 M-24-150H24L44 0H-44Z
inside line:2 ink@18 M-50-20H50M-50-42H50M-50-64H50M-50-86H50M-50-108H50M-50-130H50
glow light@70 circle 0 -176 60
fill light box -16 -198 32 48

part eave
fill stone+35 box -46 -48 92 48
inside fill ink@22 box -46 -48 92 18
fill light box -10 -28 20 24
fill cloth-10>cloth-35 M-90-58Q-54-52-34-78H34Q54-52 90-58Q80-38 50-40H-50Q-80-38-90-58Z

part pagoda
use scenery/landmarks:eave
use scenery/landmarks:eave at 0 -70 scale 0.82
use scenery/landmarks:eave at 0 -128 scale 0.64
line:5 gold M0-178V-222M-8-194H8M-6-206H6

part gateway
fill cloth-12 M-70 0L-62-150H-46L-50 0Z M70 0L62-150H46L50 0Z
fill cloth box -84 -122 168 14
fill cloth M-106-174Q0-152 106-174L94-146Q0-136-94-146Z
line:7 ink@80 M-106-175Q0-153 106-175

part lighthouse
fill light@32 M0-196L-420-260V-150Z
use scenery/grounds:boulder at 0 6 scale 1.3 0.6 stone=far
fill #fff6ee M-34-20L-20-178H20L34-20Z
inside line:26 cloth M-50-50L50-66M-50-118L50-134
inside fill ink@18 box -40 -180 28 160
glow light circle 0 -196 70
fill light+50 box -15 -212 30 30
fill cloth-20 M-24-210L0-238L24-210Z M-30-184H30V-176H-30Z

part ship
line:6 wood-20 M-10-40V-250M70-40V-190M110-60L180-96
fill stone+65>stone+25 M-66-226H44Q66-170 46-110L24-122L4-104L-20-120L-66-108Q-44-170-66-226Z M50-176H108Q124-136 108-96H56Q72-136 50-176Z
fill cloth M-10-252L-60-244L-10-232Z
fill wood+10>wood-25 M-140-96H-84L-76-66H90L136-76Q120-10 80 0H-100Q-136-30-140-96Z
inside line:4 gold@70 M-140-54H130
line:9 light M-70-34h.1M-26-34h.1M18-34h.1M62-34h.1

part airship
line:2 wood-20 M-70-20L-44 50M70-20L44 50M0 0V50
fill cloth-15 M-100-30L-160-76L-150-30L-160 16Z
fill stone+60>stone+10 oval 0 -30 126 52
inside line:12 cloth M-130-30Q0-6 130-30
inside line:2 ink@18 M-130-30Q0-90 130-30
fill wood M-64 42H74Q56 76 30 76H-46Z
line:6 light M-30 58h.1M0 58h.1M30 58h.1

part keep
fill stone+12>stone-14 M-150 0V-150H-158V-176H-142V-166H-130V-176H-114V-166H-102V-176H-86V-150H-94V-90H-44V-200H44V-90H94V-150H86V-176H102V-166H114V-176H130V-166H142V-176H158V-150H150V0Z
inside fill ink@18 M-150 0V-180H-132V0Z M-44-200H-20V0H-44Z M94-180H112V0H94Z
fill cloth M-56-198L0-280L56-198Z
inside fill ink@22 M0-280L-20-196H-60Z
fill ink@70 M-24 0V-40A24 24 0 0 1 24-40V0Z
line:9 light M4-166v16M-120-126v12M124-126v12

part spire
glow light@55 circle 0 -250 100
fill stone>stone-28 M-60 0Q-26-60-24-190L-46-214L-40-290L-22-226H22L40-290L46-214L24-190Q26-60 60 0Z
inside fill ink@24 box -60 -300 54 300
fill light+40 M0-286L13-258L0-232L-13-258Z
line:6 light M6-170v16M6-116v16M6-62v16

part watchtower
line:8 wood M-40 0L-26-150M40 0L26-150
line:4 wood-15 M-38-14L32-76L-28-140M38-14L-32-76L28-140M-34-170V-206M34-170V-206
fill wood+12 box -42 -176 84 34 3
fill cloth M-56-200L0-244L56-200Z

part stakes
fill wood+8>wood-25 M0 0V-80L13-102L26-80V-88L39-112L52-88V-76L65-98L78-76V-84L91-108L104-84V-78L117-100L130-78V0Z
inside line:2 ink@35 M26 0V-90M52 0V-90M78 0V-90M104 0V-90
inside line:6 wood-35 M0-44H130

part palisade
use scenery/landmarks:stakes at 0 364 scale 1.3 1
use scenery/landmarks:stakes at 168 364 scale 1.3 0.9
use scenery/landmarks:stakes at 336 364 scale 1.3 0.8
use scenery/landmarks:stakes at 776 364 scale 1.3 0.8
use scenery/landmarks:stakes at 944 364 scale 1.3 0.9
use scenery/landmarks:stakes at 1112 364 scale 1.3 1

part fence
line:7 wood+25 M0 0V-38M44 0V-40M88 0V-38M132 0V-40
line:5 wood+10 M-10-28H142M-10-13H142

part tent
fill ink@16 oval 0 0 90 9
line:3 wood M0-120V-160
fill gold M0-160L34-150L0-140Z
fill #fff1dc>#d9c6c0 M-70 0L-62-64H62L70 0Z
inside line:18 cloth M-42-64L-48 0M42-64L48 0
fill ink@65 M-22 0L0-62L22 0Z
fill cloth+10>cloth-12 M-78-60Q-24-84 0-126Q24-84 78-60Q60-46 40-58Q20-44 0-58Q-20-44-40-58Q-60-46-78-60Z
inside fill #fff1dc M0-126L-16-40H16Z

part standard
line:5 wood M0 0V-220M-30-200H30
fill gold M0-244L8-222L0-212L-8-222Z
use scenery/landmarks:drape at 0 -200 scale 0.62

part drape
fill cloth+6>cloth-22 M-42 0H42V170L0 142L-42 170Z
inside line:3 gold M-33 0V152L0 130L33 152V0
fill gold star 0 66 4 26 9
line:7 gold-20 M-48 0H48

part bunting
line:2 ink@55 M0 0Q160 70 320 0
fill cloth M20 8L52 20L28 50Z M144 35H178L161 70Z M268 20L300 8L292 50Z
fill gold M60 22L94 29L70 62Z M186 34L220 30L208 66Z
fill #5fc3f0 M102 30L136 34L114 66Z M228 29L260 22L252 60Z

part flame
glow light@55 circle 0 -20 90
fill #ffd05a>#ff6a3c M0 0Q-26-6-14-34Q-10-24-6-28Q-8-46 4-60Q4-42 16-30Q24-6 0 0Z
fill #fff6c0 M0-2Q-12-8 1-28Q12-8 0-2Z

part brazier
fill ink@20 oval 0 0 36 7
use scenery/landmarks:flame at 0 -72
fill stone-35 M-30-78H30Q26-58 8-54V-12L22 0H-22L-8-12V-54Q-26-58-30-78Z
line:4 gold M-30-77H30

part torch
use scenery/landmarks:flame scale 0.7
fill wood-20 M-11-2H11L4 12V44H-4V12Z

part lantern
glow light@55 circle 0 0 60
fill light+20>cloth oval 0 0 19 22
inside line:1.5 ink@20 oval 0 0 9 23
line:5 gold-20 M-7-22H7M-7 22H7
line:2 cloth M0 24V42

part lanterns
line:2 ink@60 M0 0Q200 100 400 0
use scenery/landmarks:lantern at 70 50
use scenery/landmarks:lantern at 160 70 cloth=#ff9a3c
use scenery/landmarks:lantern at 250 68
use scenery/landmarks:lantern at 336 48 cloth=#ff9a3c

part lamppost
line:6 ink@80 M0 0V-150M-12 0H12
glow light@70 circle 0 -166 70
fill light+30 M-9-150L-14-180H14L9-150Z
fill ink M-19-179L0-196L19-179Z

part crystal
glow gem@45 circle 0 -70 130
fill gem+10>gem-35 M-16 0L-64-60L-66-96L-34-80L4 0Z M14 0L36-86L66-110L70-70L40 0Z
fill gem+45>gem-15 M-20 0L-28-130L0-176L28-130L22 0Z
inside fill ink@22 M0-176L-6-126L-4 0H-30V-176Z
inside fill #fff6 M0-176L28-130L-6-126Z
use scenery/sky:spark at 22 -134 scale 0.9

part grave
fill ink@18 oval 0 0 36 6
fill stone+10>stone-22 M-24 0V-46A24 24 0 0 1 24-46V0Z
inside fill ink@20 box -24 -72 10 72
line:3 ink@35 M-4-46H14M-4-36H14M-4-26H8

part rib
fill #f6ecd8>#c4b09c M-8 0Q-70-130 40-220Q-30-120 20 0Z
inside fill ink@14 M-60 0V-220H30Q-50-120 4 0Z

part skull
fill #f6ecd8>#c4b09c M-50-96Q-110-130-104-190Q-80-136-20-122Z M-80 0Q-100-110-10-126Q50-126 70-84L160-62Q176-40 162-24L150 0L140-24L124 0L112-24L96 0L84-24L40-20L30 0Z
fill ink@70 M-10-88Q30-96 40-62Q6-46-10-88Z M132-56l16 4l-12 8Z
line:2.5 ink@25 M-30-120l-6 24l-18 10

part bones
use scenery/landmarks:rib at -180 0 scale 0.6
use scenery/landmarks:rib at -120 0 scale 0.8
use scenery/landmarks:rib at -50 0
use scenery/landmarks:rib at 20 0 scale 0.9
use scenery/landmarks:skull at 190 0 scale 0.9

part gear
line:26 stone circle 0 0 70
line:16 stone M-70 0H70M0-70V70
fill stone star 0 0 4 40 26
use scenery/landmarks:tooth
use scenery/landmarks:tooth turn 36
use scenery/landmarks:tooth turn 72
use scenery/landmarks:tooth turn 108
use scenery/landmarks:tooth turn 144
line:3 light@35 circle 0 0 70
fill ink@45 circle 0 0 12

part tooth
fill stone M-16-78L-11-104H11L16-78Z M-16 78L-11 104H11L16 78Z

part clock
fill stone+10>stone-20 M-40 0V-170H-52V-262L0-320L52-262V-170H40V0Z
inside fill ink@20 box -52 -320 30 320
glow light@50 circle 0 -218 90
fill light+30 circle 0 -218 36
line:4 ink@75 M0-244V-218L18-206
line:8 light M0-130v24M0-70v24

part portal
glow light@65 oval 0 -130 210 220
fill light+60>light>light-40 oval 0 -124 84 116
inside line:5 #fff7 M0-124q30-10 20 30t-56-20t60-66t44 100
line:28 stone+10>stone-25 M-62-14C-150-120-90-250 0-250S150-120 62-14
line:7 light+40 M-98-130h.1M-72-214h.1M0-250h.1M72-214h.1M98-130h.1
fill stone-10 M-130 0L-110-20H110L130 0Z

part greatsword
fill ink@25 oval 0 0 54 8
use scenery/landmarks:broadsword
fill stone-20 M-44 4L-30-18L-12-6L6-16L30-12L44 4Z

part broadsword
fill stone+60>stone+25 M0 0L-24-14V-200H24V-14Z
inside fill ink@20 box -24 -200 24 200
fill stone-25 box -10 -286 20 80
fill gold-10>gold-35 M-78-226Q0-206 78-226L68-196Q0-188-68-196Z
fill gold-15 circle 0 -292 17
glow light circle 0 -204 30

part statue
fill stone>stone-22 M-50 0V-16H-40V-50H40V-16H50V0Z
fill stone-12 M-44-176H44L56-50H-56Z
fill stone+28>stone M-28-50L-24-120L-34-150L-52-156Q-52-186-20-186Q-32-236 0-238Q32-236 20-186Q52-186 52-156L34-150L24-120L28-50Z
inside fill ink@18 box -56 -240 44 200
fill ink@50 M-13-214H15V-207H4V-192H-2V-207H-13Z
fill gold M-4-236Q0-266 30-252Q12-250 6-234Z
line:8 stone+60 M0-140V-56
line:6 gold M-18-142H18M0-142V-164

part colossus
fill stone+16>stone-20 M-110 0L-116-150L-130-230L-80-200L-56-256L-10-210L30-262L60-204L116-236L106-150L116-60L96 0Z
inside fill ink@20 M-70-260L-66-120L-80 0H-140V-260Z
inside line:10 ink@18 M-120-168H120
fill ink@30 M-4-120L-20-56H22L14-66Z
glow light@60 oval 0 -116 120 44
fill light M-66-124L-22-116L-30-104L-58-108Z M74-124L30-116L38-104L66-108Z
line:6 ink@40 M-34-26H40
fill leaf M-120-150Q-90-160-84-120L-96-70L-104-110L-116-60Z

part tentacle
fill cloth+10>cloth-35 M-44 0Q-70-90-6-150Q40-196 4-214Q-20-220-18-196Q-50-230-4-246Q76-236 40-140Q0-80 36 0Z
line:11 light+30@75 M12-20h.1M4-56h.1M10-94h.1M28-134h.1M40-176h.1

part eye
glow light@45 oval 0 0 300 190
fill light+70>light M-170 0Q0-130 170 0Q0 130-170 0Z
inside fill cloth>cloth-40 circle 0 0 62
inside fill ink oval 0 0 13 54
inside fill #fffc circle 24 -24 9
line:7 ink@70 M-176 2Q0-134 176 2

part pawn
fill ink@20 oval 0 0 64 10
fill stone+30>stone-10 M-56 0V-18L-36-34Q-14-80-16-120H-34V-134H-18A36 36 0 1 1 18-134H34V-120H16Q14-80 36-34L56-18V0Z
inside fill ink@18 M-10-210Q-30-160-4-130L-20 0H-60V-210Z

part steed
fill ink@20 oval 0 0 64 10
fill stone+30>stone-10 M-58 0V-18L-42-34Q-70-150-10-196L-6-224L14-200Q44-190 74-140L56-120L14-136Q10-90 44-34L58-18V0Z
inside fill ink@20 M-4-200Q-50-140-20 0H-70V-200Z
fill light circle 22 -172 5

part lollipop
line:10 #fff4ec M0 0V-130
fill #fff4ec circle 0 -176 58
inside line:12 cloth M0-176a6 6 0 0 1 12 0a18 18 0 0 1-36 0a30 30 0 0 1 60 0a42 42 0 0 1-84 0a54 54 0 0 1 108 0
line:3 cloth-10 circle 0 -176 58

part candycane
line:28 cloth M0-8V-150A34 34 0 0 1 68-150
line:22 #fff4ec M0-8V-150A34 34 0 0 1 68-150
line:9 cloth M-7-24l14-8M-7-60l14-8M-7-96l14-8M-7-132l14-8M4-176l12 8M40-190l-2 14M61-158l14-4

part fountain
fill stone>stone-20 M-100-34H100L90 0H-90Z
fill water+25 oval 0 -34 96 12
fill stone+20 M-12-34V-80Q-50-84-54-104H54Q50-84 12-80V-34Z
line:5 water+55@80 M0-104Q0-180 36-150T70-40M0-104Q0-180-36-150T-70-40M0-104V-170

part viaduct
use scenery/landmarks:span at -240 0
use scenery/landmarks:span at -120 0
use scenery/landmarks:span
use scenery/landmarks:span at 120 0
use scenery/landmarks:span at 240 0

part span
fill stone+18>stone-10 M-61 0V-170H61V0H42V-90A42 46 0 0 0-42-90V0Z
inside fill ink@18 M-61-160H61V-152H-61Z M42-100H50V0H42Z

part whale
fill far+25>far-10 M150 0Q150-70 50-66Q-60-56-130-14L-190-56L-172-4L-200 36L-126 12Q-20 70 90 52Q150 40 150 0Z
inside fill light@45 M-120 10Q20 30 150 8V70H-120Z
fill far-15 M30 30Q10 90-40 92Q-6 60-6 26Z
fill ink@70 circle 96 -4 5
use scenery/sky:spark at 20 -34 scale 0.7
use scenery/sky:spark at -30 -20 scale 0.5

part dragon
fill ink@55 M0 0Q-20-50-84-62Q-66-44-68-28Q-52-32-46-14Q-32-16-26 6Q-60 30-104 14Q-60 44-6 22Q26 20 40 0L64 2L54-12L40-24L38-14Q26-2 18-2Q30-46 10-80Q10-40 0 0Z

part igloo
fill #f4faff>#b5d0ee M-80 0A80 76 0 0 1 80 0Z
inside line:2 #6f97c880 M-80-24H80M-80-50H80M-40 0V-24M-20-24V-50M30-24V-50M4-50V-76
glow light@60 circle 26 -10 50
fill light M8 0V-16A18 18 0 0 1 44-16V0Z

part stall
line:7 wood M-84 0V-150M84 0V-150
fill ink@35 box -82 -140 164 90
line:22 #ff8a4c M-60-62h.1M-38-64h.1M-49-78h.1
line:22 #8fd65a M40-62h.1M62-64h.1M51-78h.1
use scenery/rooms:flask at 0 -56 scale 0.7
fill wood+18>wood-10 box -94 -56 188 56 3
inside line:2 ink@25 M-94-38H94M-94-19H94
fill #fff1dc M-84-190H84L108-136Q90-114 72-134Q54-114 36-134Q18-114 0-134Q-18-114-36-134Q-54-114-72-134Q-90-114-108-136Z
inside fill cloth M-84-190H-56L-76-110H-116Z M-28-190H0V-110H-38Z M28-190H56L76-110H38Z

part stands
fill stone>stone-25 box 0 150 1280 130
use scenery/landmarks:tier at 0 176
use scenery/landmarks:tier at 20 208
use scenery/landmarks:tier at -14 240
fill stone+20>stone-6 box 0 256 1280 100
fill stone+35 box 0 250 1280 14
use scenery/landmarks:niche at 90 356
use scenery/landmarks:niche at 310 356
use scenery/landmarks:niche at 530 356
use scenery/landmarks:niche at 750 356
use scenery/landmarks:niche at 970 356
use scenery/landmarks:niche at 1190 356
fill stone+25 box 0 140 1280 14

part niche
fill ink@55 M-34 0V-44A34 34 0 0 1 34-44V0Z
line:3 stone-10 M-17 0V-70M0 0V-78M17 0V-70M-34-34H34

part tier
use scenery/landmarks:crowd
use scenery/landmarks:crowd at 320 0
use scenery/landmarks:crowd at 640 0
use scenery/landmarks:crowd at 960 0
fill stone+8 box -20 8 1320 8

part crowd
line:17 cloth M20 6h.1M104 6h.1M170 6h.1M270 6h.1
line:17 #5f8fe0 M44 6h.1M146 6h.1M226 6h.1M300 6h.1
line:17 gold M78 6h.1M200 6h.1M248 6h.1
line:10 #f5cba8 M20-7h.1M44-7h.1M78-7h.1M104-7h.1M146-7h.1M170-7h.1M200-7h.1M226-7h.1M248-7h.1M270-7h.1M300-7h.1

part target
line:6 wood M-26 0L0-70L26 0
fill #fff1dc circle 0 -70 36
line:8 cloth circle 0 -70 23
fill cloth circle 0 -70 8
line:3 wood-20 M2-72L44-92

part die
fill #fffaf0>#d6c8dc box -50 -100 100 100 16
inside fill ink@14 box -50 -100 16 100
line:17 cloth M-20-74h.1M28-74h.1M4-50h.1M-20-26h.1M28-26h.1

part catapult
line:10 wood M-70-16H70M-30-16L10-90L44-16
line:8 wood+20 M40-30L-84-130
fill stone-20 circle -90 -148 17
line:7 wood-25 circle -50 -18 16
line:7 wood-25 circle 50 -18 16

part battlement
fill stone+12>stone-16 M0 0V-90H44V-64H80V-90H124V-64H161V0Z
inside line:2 ink@18 M0-44H161M0-22H161M50-44v22M120-44v22M20-22V0M90-22V0

part rampart
use scenery/landmarks:battlement at 0 356
use scenery/landmarks:battlement at 160 356
use scenery/landmarks:battlement at 320 356
use scenery/landmarks:battlement at 480 356
use scenery/landmarks:battlement at 640 356
use scenery/landmarks:battlement at 800 356
use scenery/landmarks:battlement at 960 356
use scenery/landmarks:battlement at 1120 356
