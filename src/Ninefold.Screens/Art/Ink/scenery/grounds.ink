# Floors from y 350 down, kept quiet where the units stand.
color haze #ffeccb
color land #8fce5c
color leaf #3f9e54
color stone #b9b4cf
color light #fff3c4
color water #4fb8e8

part plain
fill land+22>land>land-22 M0 354Q320 342 640 348T1280 352V720H0Z
inside fill haze@35>haze@0 box 0 340 1280 70
inside fill ink@6 M0 420Q220 390 420 412Q200 424 0 462Z M1280 400Q1040 386 860 404Q1100 412 1280 446Z M0 640Q400 600 760 670T1280 630V720H0Z
glow light@24 oval 660 480 620 130

part tuft
fill land-24 M-12 0L-16-13L-6-5L-1-20L4-5L15-14L11 0Z

part grass
use scenery/grounds:plain
use scenery/grounds:tuft at 90 470
use scenery/grounds:tuft at 260 396 scale 0.6
use scenery/grounds:tuft at 330 610 scale 1.2
use scenery/grounds:tuft at 540 400 scale 0.6
use scenery/grounds:tuft at 700 650 scale 1.3
use scenery/grounds:tuft at 820 392 scale 0.5
use scenery/grounds:tuft at 980 604 scale 1.1
use scenery/grounds:tuft at 1080 420 scale 0.7
use scenery/grounds:tuft at 1200 520
use scenery/grounds:tuft at 170 570

part clearing
fill #f3dca050 M90 510Q110 430 400 416Q660 396 920 418Q1190 436 1196 512Q1180 596 880 606Q620 624 360 604Q100 590 90 510Z
use scenery/grounds:pebble at 300 560
use scenery/grounds:pebble at 760 440 scale 0.6
use scenery/grounds:pebble at 1010 550 scale 0.8
use scenery/grounds:pebble at 520 590 scale 0.7

part road
fill #f7e2ad>#dcb47c M606 350H674Q670 420 740 490T900 720H380Q560 600 570 500T606 350Z
use scenery/grounds:pebble at 560 640 land=#b89468
use scenery/grounds:pebble at 720 560 scale 0.7 land=#b89468
use scenery/grounds:pebble at 780 680 scale 1.2 land=#b89468

part pebble
fill ink@14 oval 0 2 14 4
fill land+35 M-10 2Q-8-7 2-7T11 2Z

part drifts
use scenery/grounds:plain
line:3 land-20@45 M80 430q80-16 170 0M420 392q60-10 130 0M900 420q90-16 190 0M200 600q120-24 260 0M760 630q130-24 280 0
line:3 land-20@45 M1100 530q70-14 150 0
line:3 land+50@55 M110 440q60-10 120 0M930 430q70-10 140 0M250 612q90-16 190 0M560 520q70-12 150 0

part fissures
line:3 land-40@60 M0 450l90 10l50-22l90 14M140 438l20-34l80-10M1280 470l-110-14l-60 24l-90-12M1170 456l-30-44l-90-10
line:3 land-40@60 M300 720l60-76l110-14l50-34M360 644l-110-24M960 720l-50-70l-120-20M910 650l120-36

part veins
glow light@35 oval 380 660 240 60
glow light@35 oval 940 660 240 60
use scenery/grounds:fissures land=light+60
line:2 light M0 450l90 10l50-22l90 14M1280 470l-110-14l-60 24l-90-12M300 720l60-76l110-14l50-34M960 720l-50-70l-120-20

part flags
fill land+10>land>land-30 box 0 350 1280 370
line:2 land-40@45 M0 372H1280M0 404H1280M0 450H1280M0 514H1280M0 600H1280M640 350V720M530 350L400 720M420 350L160 720
line:2 land-40@45 M310 350L-80 720M200 350L-320 720M90 350L-560 720M750 350L880 720M860 350L1120 720M970 350L1360 720
line:2 land-40@45 M1080 350L1600 720M1190 350L1840 720
fill ink@30>ink@0 box 0 350 1280 46
glow light@22 oval 640 490 620 150

part planks
fill land+8>land-30 box 0 350 1280 370
line:2.5 land-45@55 M0 372H1280M0 400H1280M0 436H1280M0 482H1280M0 540H1280M0 610H1280M0 692H1280M300 372l-8 28
line:2.5 land-45@55 M900 400l10 36M520 436l-6 46M180 482l-30 58M1060 482l28 58M720 540l6 70M360 610l-24 82
fill ink@30>ink@0 box 0 350 1280 46
glow light@22 oval 640 490 620 150

part carpet
fill leaf-15>leaf M560 350H720L900 720H380Z
line:5 #ffd35ecc M572 352L408 720M708 352L872 720

part sigil
glow light@25 oval 0 0 520 130
line:4 light@50 oval 0 0 470 104
line:2 light@40 oval 0 0 420 90
group scale 1 0.214
  line:5 light@35 star 0 0 9 418 250
end

part sea
fill water+35>water-10 box 0 286 1280 90
line:2.5 #fff7 M80 304h90M300 322h120M520 298h70M700 330h110M900 306h120M1130 326h90M180 340h70

part surf
line:7 #fffa M0 354Q320 342 640 348T1280 352

part pool
fill land-30 oval 0 2 190 31
fill water-10>water+25 oval 0 4 180 26
line:2.5 #fff8 M-110 0h60M20 12h80M10-8h44

part boulder
fill ink@18 oval -6 0 70 10
fill stone+10>stone-20 M-58 0L-48-38L-14-62L30-54L54-24L60 0Z
inside fill ink@22 M-14-64L-4-30L-20 0H-60V-64Z
inside fill #fff3 M-14-62L30-54L40-36L-4-32Z

part rubble
group stone=stone-40
  use scenery/grounds:boulder at 40 730 scale 2
  use scenery/grounds:boulder at 170 730
  use scenery/grounds:boulder at 1240 730 scale 1.8 flip
  use scenery/grounds:boulder at 1120 728 scale 0.8
end

part puffs
fill haze+70>haze+20 M0 720V600Q60 570 110 630Q190 610 220 670Q310 650 340 720Z M1280 720V590Q1210 570 1170 630Q1080 606 1050 674Q970 660 940 720Z
