view 1280 720
group sky=#3a78e8>#8fd0ff haze=#fff0f5 far=#9a90c8 near=#6fc878 land=#8fd88a leaf=#4ab070 stone=#f0e8f5 light=#fffbe0
  use scenery/sky:wash
  use scenery/sky:sun at 1080 90 scale 0.8
  use scenery/sky:rainbow at 640 350 scale 1.2 1
  use scenery/sky:billow at 200 370
  use scenery/sky:billow at 1080 370 flip
  use scenery/sky:billow at 640 380 scale 0.7
  use scenery/ranges:isle at 330 190 scale 0.7
  use scenery/ranges:isle at 960 230 scale 0.6
  use scenery/ranges:isle at 640 190 scale 1.15
  use scenery/ranges:isle at 120 110 scale 0.4
  use scenery/landmarks:temple at 640 180 scale 0.55
  use scenery/plants:oak at 330 184 scale 0.4
  use scenery/grounds:grass
  use scenery/grounds:clearing
  use scenery/plants:posies
  use scenery/grounds:puffs
end
