view 1280 720
group sky=#f0dcac haze=#e4cc98 far=#b08c64 near=#8a9a58 land=#d8bc84 leaf=#7a9450 stone=#b89c78 light=#fff3c4
  fill #e8d0a0>#d4b47c box 0 0 1280 720
  glow #fff4d8 oval 640 340 760 440
  line:1 #7a514230 M0 180H1280M0 360H1280M0 540H1280M256 0V720M512 0V720M768 0V720M1024 0V720
  fill #9cc4bc M0 470Q140 440 200 540T420 620Q500 650 500 720H0Z M1280 250Q1150 270 1120 170T960 80Q900 60 900 0H1280Z
  line:9 #9cc4bc M560 130Q520 260 600 340T520 520T420 630
  use scenery/maps:ridge at 200 170 scale 1.2
  use scenery/maps:ridge at 440 130
  use scenery/maps:ridge at 720 150 scale 1.1
  use scenery/maps:ridge at 1060 470
  use scenery/maps:grove at 130 330
  use scenery/maps:grove at 340 380
  use scenery/maps:grove at 760 560 scale 1.2
  use scenery/maps:grove at 900 300
  use scenery/maps:grove at 900 620
  use scenery/landmarks:pyramid at 720 400 scale 0.25
  use scenery/landmarks:keep at 1130 620 scale 0.3
  use scenery/landmarks:arch at 330 270 scale 0.2
  use scenery/landmarks:ship at 150 640 scale 0.35
  use scenery/landmarks:tentacle at 1180 170 scale 0.35
  use scenery/maps:ripple at 300 670
  use scenery/maps:ripple at 70 540
  use scenery/maps:ripple at 1060 60
  use scenery/maps:compass at 1150 350 scale 0.9
  use scenery/maps:border
end
