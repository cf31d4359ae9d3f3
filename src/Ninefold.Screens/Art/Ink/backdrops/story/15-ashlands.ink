view 1280 720
group sky=#2a1428>#7a2a38 haze=#f0803c far=#5a2c40 near=#38202f land=#5a3a44 leaf=#4a2f38 stone=#5a4450 light=#ff9a3c
  use scenery/sky:wash
  use scenery/sky:overcast
  use scenery/ranges:crags
  use scenery/ranges:volcano at 660 362 scale 1.15
  use scenery/grounds:plain
  use scenery/grounds:veins
  use scenery/plants:snag at 110 420 scale 1.1 bark=#2a1c28
  use scenery/plants:snag at 1170 400 scale 0.9 flip bark=#2a1c28
  use scenery/landmarks:dragon at 950 170 scale 0.8
  use scenery/air:motes
  use scenery/grounds:rubble
  use scenery/air:shade
end
