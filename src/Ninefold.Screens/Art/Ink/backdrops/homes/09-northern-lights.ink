view 1280 720
group sky=#081038>#183868 haze=#50a8b0 far=#18285c near=#183858 land=#88b0d8 leaf=#1c4858 stone=#6888b8 light=#70ffb8
  use scenery/sky:wash
  use scenery/sky:stars
  use scenery/sky:aurora
  use scenery/ranges:peaks cap=#b8e8f0
  use scenery/grounds:drifts
  use scenery/landmarks:igloo at 210 420 scale 1.2 light=#ffd98a
  use scenery/landmarks:igloo at 1080 400 scale 0.8 light=#ffd98a
  use scenery/grounds:pool at 1060 500 water=#3888b8
  use scenery/plants:snowpine at 1230 430
  use scenery/grounds:rubble
  use scenery/air:shade
end
