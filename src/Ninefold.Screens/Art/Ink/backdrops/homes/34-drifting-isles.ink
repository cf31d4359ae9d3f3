view 1280 720
group sky=#38b0c8>#a8e8d8 haze=#fff8d0 far=#9088b8 near=#68c878 land=#80d080 leaf=#40a868 stone=#e8e0f0 light=#fffce0
  use scenery/sky:wash
  use scenery/sky:wisps
  use scenery/sky:billow at 640 370 scale 1.5 0.7
  use scenery/ranges:isle at 190 200 scale 1.2
  use scenery/ranges:isle at 1100 170
  use scenery/ranges:isle at 380 90 scale 0.4
  use scenery/ranges:isle at 930 270 scale 0.45
  use scenery/plants:oak at 170 192 scale 0.6
  use scenery/landmarks:windmill at 1100 162 scale 0.6
  use scenery/landmarks:whale at 900 70 scale 0.4
  use scenery/grounds:grass
  use scenery/plants:posies
  use scenery/grounds:puffs
end
