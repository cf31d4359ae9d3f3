view 1280 720
group sky=#4a78c8>#f0b48a haze=#ffe2a8 far=#d0704e near=#a04e3c land=#e09a5e leaf=#5a9a58 stone=#c8683f light=#fff0b8
  use scenery/sky:wash
  use scenery/sky:sun at 640 200
  use scenery/sky:wisps
  use scenery/ranges:mesas
  use scenery/grounds:plain
  use scenery/grounds:fissures
  line:64 stone+6>stone-14 M440 336C430 90 800 60 840 336
  line:9 light@25 M470 190C560 70 760 90 836 210
  use scenery/grounds:boulder at 430 374 scale 1.2
  use scenery/grounds:boulder at 850 376 scale 1.3 flip
  use scenery/plants:cactus at 90 440 scale 1.2
  use scenery/plants:cactus at 1180 410
  use scenery/plants:cactus at 1030 376 scale 0.5
  use scenery/sky:birds at 980 110
  use scenery/grounds:rubble
  use scenery/air:shade
end
