view 1280 720
group sky=#5a88d0>#b0d0f0 haze=#f0f6ff far=#7f98cc near=#5a80a8 land=#dceafa leaf=#2f6f78 stone=#8f9cc0 light=#ffe9a8
  use scenery/sky:wash
  use scenery/sky:wisps
  use scenery/ranges:peak at 640 362 scale 1.6 1.45
  use scenery/ranges:peaks
  use scenery/air:mist
  use scenery/ranges:firline
  use scenery/grounds:drifts
  use scenery/landmarks:keep at 880 364 scale 0.55 cloth=#4a68b8
  use scenery/plants:snowpine at 70 440 scale 1.4
  use scenery/plants:snowpine at 200 390 scale 0.9
  use scenery/plants:snowpine at 1200 430 scale 1.3
  use scenery/plants:snowpine at 1090 384 scale 0.7
  use scenery/air:flakes light=#fff
  use scenery/grounds:rubble
  use scenery/air:shade
end
