view 1280 720
group sky=#4f9be8>#a8dcf5 haze=#fff2c8 far=#a9b0dc near=#9ab04e land=#e8c65a leaf=#c9962e stone=#c9b8b0 light=#fff3c4
  use scenery/sky:wash
  use scenery/sky:billow at 300 330 scale 1.1
  use scenery/sky:billow at 1060 340 scale 0.8 flip
  use scenery/sky:birds at 700 120
  use scenery/ranges:hills
  use scenery/ranges:knolls
  use scenery/landmarks:windmill at 860 356 scale 1.25
  use scenery/landmarks:windmill at 420 340 scale 0.5
  use scenery/grounds:drifts
  use scenery/landmarks:cottage at 1060 366 scale 0.8
  use scenery/landmarks:fence at 20 390
  use scenery/landmarks:fence at 170 384 scale 0.8
  use scenery/grounds:clearing
  use scenery/plants:sheaf at 60 730 scale 1.6
  use scenery/plants:sheaf at 200 740 scale 1.1
  use scenery/plants:sheaf at 1220 730 scale 1.6 flip
  use scenery/plants:sheaf at 1180 430 scale 0.6
  use scenery/plants:sheaf at 90 450 scale 0.6
  use scenery/air:shade
end
