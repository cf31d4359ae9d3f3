view 1280 720
group sky=#3a80ec>#8fd0fa haze=#fff0d0 far=#8c98e0 near=#4f9c80 land=#8fd05c leaf=#3fa454 stone=#d8d0e0 light=#fff3c4
  use scenery/sky:wash
  use scenery/sky:sun at 1000 110
  use scenery/sky:billow at 640 340 scale 1.15
  use scenery/sky:cloud at 230 110 scale 0.9
  use scenery/sky:cloud at 1150 200 scale 0.6 flip
  use scenery/sky:wisp at 520 60
  use scenery/sky:birds at 400 130
  use scenery/ranges:peaks
  use scenery/ranges:knolls
  use scenery/ranges:woodline
  use scenery/grounds:grass
  group at 0 200 scale 1 0.73
    use scenery/grounds:road
  end
  use scenery/landmarks:windmill at 1010 362 scale 0.6
  use scenery/landmarks:cottage at 290 372 scale 0.55
  use scenery/grounds:pool at 1090 490 scale 0.8
  use scenery/plants:oak at 50 430 scale 1.3
  use scenery/plants:oak at 1240 410 scale 1.1 flip
  use scenery/landmarks:fence at 190 410 scale 0.8
  use scenery/plants:bush at 130 424 scale 0.8
  use scenery/plants:bush at 1180 416 scale 0.7
  use scenery/plants:posies
  use scenery/plants:ferns
  use scenery/air:shade
end
