view 1280 720
group sky=#78b0f0>#d8d8fa haze=#ffe8ec far=#a8a0dc near=#e8a0c0 land=#a8d880 leaf=#ffa0c4 stone=#d8c8d8 light=#fff6e0
  use scenery/sky:wash
  use scenery/sky:clouds
  use scenery/ranges:peak at 300 362 scale 1.4 1.2
  use scenery/ranges:woodline
  use scenery/grounds:grass
  use scenery/landmarks:gateway at 1010 390 scale 0.9
  use scenery/plants:oak at 90 450 scale 1.6
  use scenery/plants:oak at 1220 440 scale 1.5 flip
  use scenery/plants:canopy leaf=#ffd0e4
  use scenery/air:flakes light=#ff88b8
  use scenery/plants:posies leaf=#4aa850
  use scenery/air:shade
end
