view 1280 720
group sky=#160f40>#5a3a98 haze=#f0a0a8 far=#8f7ac8 near=#4f9488 land=#6a6098 leaf=#3f58b8 stone=#7a70a8 light=#ffd98a
  use scenery/sky:wash
  use scenery/sky:stars
  use scenery/sky:eclipse at 640 130 scale 1.1
  use scenery/sky:billow at 220 340
  use scenery/sky:billow at 1060 340 flip
  use scenery/sky:billow at 640 360 scale 0.8
  use scenery/landmarks:rampart
  use scenery/grounds:flags
  use scenery/grounds:sigil at 640 500
  use scenery/landmarks:spire at 150 400 scale 1.25
  use scenery/landmarks:spire at 1130 400 scale 1.25
  use scenery/landmarks:statue at 420 376 scale 0.8
  use scenery/landmarks:statue at 860 376 scale 0.8 flip
  use scenery/air:motes
  use scenery/air:shade
end
