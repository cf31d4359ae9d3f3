view 1280 720
group sky=#1f6a5e>#5fb88a haze=#dff5b0 far=#3f8a72 near=#2c6e52 land=#5fa850 leaf=#2f8a4c stone=#8fa596 light=#f6ffb0
  use scenery/sky:wash
  use scenery/ranges:boles
  use scenery/air:mist
  use scenery/ranges:woodline
  use scenery/grounds:grass
  use scenery/landmarks:colossus at 640 366 scale 0.9
  use scenery/grounds:clearing
  use scenery/plants:oak at 130 410 scale 1.7
  use scenery/plants:oak at 1160 400 scale 1.6 flip
  use scenery/plants:bush at 500 372
  use scenery/plants:bush at 790 372 scale 0.8
  use scenery/plants:canopy
  use scenery/air:shafts
  use scenery/air:motes
  use scenery/plants:ferns
  use scenery/air:shade
end
