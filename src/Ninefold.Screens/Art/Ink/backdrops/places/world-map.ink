view 1280 720
group sky=#3f98c8 haze=#b8d488 far=#8f8cb8 near=#4f9488 land=#9ccb6c leaf=#3f9454 stone=#d8d0d8 light=#fff3c4
  fill #2f80b8>#2a68a8 box 0 0 1280 720
  glow #6fd0e8aa oval 640 360 760 460
  use scenery/maps:continent at 640 364 scale 1.07 1.1 land=#7fdce870
  use scenery/maps:continent at 640 372 land=#a88858
  use scenery/maps:continent at 640 360
  inside glow #fff>#f4faff oval 620 90 380 170
  inside glow #f5d888>#f0d080 oval 980 530 340 220
  inside glow #6a4458>#7a5460 oval 1090 220 220 170
  inside glow #3f8a58 oval 250 420 240 200
  inside line:9 #5fb8e0 M620 190Q560 300 640 380T600 640M640 380Q720 400 760 340
  inside fill #5fb8e0 oval 770 330 46 22
  use scenery/maps:ridge at 480 180
  use scenery/maps:ridge at 720 170 scale 1.1
  use scenery/maps:ridge at 600 150 scale 1.2
  use scenery/maps:ridge at 880 220 scale 0.8
  use scenery/ranges:volcano at 1050 260 scale 0.28 far=#5a3448 light=#ff9a3c
  use scenery/maps:grove at 230 380
  use scenery/maps:grove at 310 470
  use scenery/maps:grove at 260 230
  use scenery/maps:grove at 860 350
  use scenery/maps:grove at 330 340
  use scenery/maps:grove at 720 500
  use scenery/landmarks:pyramid at 960 520 scale 0.22
  use scenery/landmarks:pyramid at 1020 500 scale 0.14
  use scenery/landmarks:windmill at 450 530 scale 0.3
  use scenery/landmarks:keep at 480 380 scale 0.26
  use scenery/landmarks:temple at 1060 400 scale 0.2
  use scenery/landmarks:lighthouse at 170 470 scale 0.22 light=#fff0
  use scenery/ranges:isle at 90 110 scale 0.4 0.3
  use scenery/ranges:isle at 1200 540 scale 0.3 0.25
  use scenery/landmarks:ship at 110 660 scale 0.32
  use scenery/landmarks:whale at 1170 70 scale 0.3
  use scenery/maps:ripple at 200 60
  use scenery/maps:ripple at 420 680
  use scenery/maps:ripple at 1220 420
  use scenery/maps:ripple at 990 670
  use scenery/maps:compass at 1180 630 scale 0.8
  use scenery/maps:border
end
