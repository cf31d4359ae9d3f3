view 1280 720
group sky=#4a88d8>#a8d8f0 haze=#ffe8c0 far=#9a98c8 near=#4f9468 land=#a8b868 leaf=#3f9450 stone=#b8a8a8 light=#ffe8a8
  use scenery/sky:wash
  use scenery/sky:clouds
  use scenery/ranges:town
  use scenery/ranges:woodline
  use scenery/grounds:grass
  use scenery/grounds:clearing
  use scenery/rooms:board at 640 410 scale 1.15
  use scenery/landmarks:lamppost at 250 420 scale 1.3
  use scenery/landmarks:lamppost at 1030 420 scale 1.3
  use scenery/plants:oak at 50 430 scale 1.6
  use scenery/plants:oak at 1240 430 scale 1.6 flip
  use scenery/rooms:barrel at 320 440 scale 0.8
  use scenery/rooms:crate at 960 440 scale 0.8
  use scenery/plants:ferns
  use scenery/air:shade
end
