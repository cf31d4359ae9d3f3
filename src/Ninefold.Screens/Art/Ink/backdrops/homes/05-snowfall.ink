view 1280 720
group sky=#7898d0>#c8d8f0 haze=#f8f8ff far=#98a8d8 near=#6888b0 land=#e4eefc leaf=#2f7078 stone=#98a0c0 light=#ffe8a8
  use scenery/sky:wash
  use scenery/ranges:peaks
  use scenery/air:mist
  use scenery/ranges:firline
  use scenery/grounds:drifts
  use scenery/landmarks:cottage at 1020 400 cloth=#f4faff
  use scenery/plants:snowpine at 70 470 scale 1.7
  use scenery/plants:snowpine at 220 410 scale 1.1
  use scenery/plants:snowpine at 330 380 scale 0.6
  use scenery/plants:snowpine at 1210 460 scale 1.5
  use scenery/landmarks:lamppost at 920 440 scale 0.8
  use scenery/air:flakes light=#fff
  use scenery/air:shade
end
