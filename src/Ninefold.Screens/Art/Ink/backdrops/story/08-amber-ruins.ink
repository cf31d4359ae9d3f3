view 1280 720
group sky=#7a6ac8>#f5a890 haze=#ffe0a0 far=#b07a98 near=#b8603f land=#c8a04e leaf=#e8782f stone=#d8c0b0 light=#ffe9a8
  use scenery/sky:wash
  use scenery/sky:sun at 640 250 scale 1.1
  use scenery/sky:clouds
  use scenery/ranges:hills
  use scenery/ranges:woodline
  use scenery/landmarks:viaduct at 240 360 scale 0.6 stone=far+20
  use scenery/grounds:grass
  use scenery/landmarks:arch at 640 372 scale 1.15
  use scenery/landmarks:stump at 420 380 scale 0.8
  use scenery/landmarks:stump at 900 384
  use scenery/landmarks:pillar at 990 380 scale 0.8
  use scenery/grounds:clearing
  use scenery/plants:oak at 80 420 scale 1.4
  use scenery/plants:oak at 1210 410 scale 1.3 flip
  use scenery/air:flakes light=#ff7a20
  use scenery/plants:ferns
  use scenery/air:shade
end
