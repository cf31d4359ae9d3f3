view 1280 720
group sky=#0c1440>#1c3f78 haze=#4fa8c0 far=#5f9cd0 near=#3f78b0 land=#8fc8e8 leaf=#2f6f78 stone=#7fa8d8 light=#7fffc8
  use scenery/sky:wash
  use scenery/sky:stars
  use scenery/sky:aurora
  use scenery/ranges:crags
  use scenery/grounds:plain
  use scenery/grounds:fissures land=#cfefff
  use scenery/landmarks:crystal at 640 372 scale 1.5
  use scenery/landmarks:crystal at 480 368 scale 0.6
  use scenery/landmarks:crystal at 820 368 scale 0.8 flip
  use scenery/landmarks:crystal at 70 450 scale 1.1
  use scenery/landmarks:crystal at 1220 440 scale 1.2 flip
  use scenery/landmarks:igloo at 1010 380 scale 0.8 light=#ffd98a
  use scenery/grounds:rubble
  use scenery/air:shade
end
