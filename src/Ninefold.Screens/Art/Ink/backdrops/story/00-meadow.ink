# The road sets out through the home meadows.
view 1280 720
group sky=#3f7fe6>#8ccaf7 haze=#ffeccb far=#8f9be0 near=#4f9488 land=#8fce5c leaf=#3f9e54 stone=#b9b4cf light=#fff3c4
  use scenery/sky:wash
  use scenery/sky:sun at 930 150
  use scenery/sky:clouds
  use scenery/ranges:peaks
  use scenery/ranges:knolls
  use scenery/ranges:woodline
  use scenery/grounds:grass
  use scenery/grounds:clearing
  use scenery/plants:oak at 80 400 scale 1.2
  use scenery/plants:oak at 1210 390
  use scenery/plants:posies
  use scenery/plants:ferns
  use scenery/air:shade
end
