view 1280 720
group sky=#4a3a98>#f08080 haze=#ffd890 far=#8a5a98 near=#5a4478 land=#8a9858 leaf=#4a6a58 stone=#a890a8 light=#ffe0a0
  use scenery/sky:wash
  use scenery/sky:sun at 260 250 scale 1.3
  use scenery/sky:wisps
  use scenery/ranges:hills
  use scenery/grounds:sea water=#e888a0
  glow light@80 oval 260 320 70 40
  use scenery/landmarks:ship at 970 330 scale 0.45
  use scenery/sky:birds at 380 150
  use scenery/grounds:grass
  use scenery/plants:willow at 1200 440 scale 1.5
  use scenery/plants:reeds at 80 420
  use scenery/plants:reeds at 180 400 scale 0.7
  use scenery/plants:reeds at 40 740 scale 1.8
  use scenery/plants:reeds at 1240 740 scale 1.6 flip
  use scenery/air:shade
end
