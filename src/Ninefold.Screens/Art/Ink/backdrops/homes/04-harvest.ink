view 1280 720
group sky=#e89058>#f8c880 haze=#fff0b8 far=#c89078 near=#c06838 land=#d8b050 leaf=#d86028 stone=#d0b8a0 light=#fff0b0
  use scenery/sky:wash
  use scenery/sky:sun at 980 190
  use scenery/sky:billow at 260 340
  use scenery/ranges:hills
  use scenery/ranges:woodline
  use scenery/grounds:drifts
  use scenery/landmarks:windmill at 210 380 scale 1.3
  use scenery/landmarks:fence at 940 400
  use scenery/landmarks:fence at 1090 404
  use scenery/plants:oak at 1220 430 scale 1.3 flip
  use scenery/plants:pumpkin at 1030 450 scale 0.7
  use scenery/plants:pumpkin at 340 440 scale 0.6
  use scenery/plants:sheaf at 60 740 scale 1.7 leaf=#c89028
  use scenery/plants:sheaf at 1220 740 scale 1.7 flip leaf=#c89028
  use scenery/air:shade
end
