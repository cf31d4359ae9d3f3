view 1280 720
group sky=#3f98c8 haze=#b8d488 far=#8f8cb8 near=#4f9488 land=#9ccb6c leaf=#3f9454 stone=#d8d0d8 light=#fff3c4
  fill #2f80b8>#2a68a8 box 0 0 1280 720
  glow #6fd0e8aa oval 640 360 760 460
  group 
    line:44 #7fdce866 M150 200Q200 70 380 100Q520 40 660 100Q860 50 980 130Q1160 130 1150 290Q1210 420 1090 500Q1060 640 860 610Q720 680 580 610Q400 660 300 560Q110 540 140 400Q70 290 150 200Z
  end
  fill #b89868 M150 212Q200 82 380 112Q520 52 660 112Q860 62 980 142Q1160 142 1150 302Q1210 432 1090 512Q1060 652 860 622Q720 692 580 622Q400 672 300 572Q110 552 140 412Q70 302 150 212Z
  fill land+12>land-8 M150 200Q200 70 380 100Q520 40 660 100Q860 50 980 130Q1160 130 1150 290Q1210 420 1090 500Q1060 640 860 610Q720 680 580 610Q400 660 300 560Q110 540 140 400Q70 290 150 200Z
  inside glow #fff>#f4faff oval 620 90 380 170
  inside glow #f5d888>#f0d080 oval 980 530 340 220
  inside glow #6a4458>#7a5460 oval 1090 220 220 170
  inside glow #3f8a58 oval 250 420 240 200
  inside line:10 #5fb8e0 M620 190Q560 300 640 380T600 640
  use scenery/maps:ridge at 520 170
  use scenery/maps:ridge at 720 160 scale 1.1
  use scenery/ranges:volcano at 1050 260 scale 0.26 far=#5a3448 light=#ff9a3c
  use scenery/maps:grove at 230 380
  use scenery/maps:grove at 310 470
  use scenery/maps:grove at 250 230
  use scenery/maps:grove at 800 330
  use scenery/landmarks:pyramid at 960 540 scale 0.22
  use scenery/landmarks:pyramid at 1020 520 scale 0.14
  use scenery/landmarks:windmill at 450 540 scale 0.3
  use scenery/landmarks:ship at 90 660 scale 0.32
  use scenery/landmarks:whale at 1170 70 scale 0.3
  use scenery/maps:ripple at 60 110
  use scenery/maps:ripple at 420 680
  use scenery/maps:ripple at 1220 470
  use scenery/maps:ripple at 990 670
  use scenery/maps:compass at 1180 630 scale 0.8
  use scenery/maps:border
end
