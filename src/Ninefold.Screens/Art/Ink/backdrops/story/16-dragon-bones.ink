view 1280 720
group sky=#5a4a78>#c89890 haze=#f5dcb0 far=#9a7c88 near=#7a6068 land=#c4a888 leaf=#8a7a58 stone=#9a8478 light=#fff0d0
  use scenery/sky:wash
  use scenery/sky:eclipse at 1000 130 scale 0.6
  use scenery/sky:wisps
  use scenery/ranges:dunes
  use scenery/ranges:mesa at 160 362 scale 0.8
  use scenery/grounds:plain
  use scenery/grounds:fissures
  use scenery/landmarks:bones at 600 372 scale 1.3
  use scenery/landmarks:rib at 60 470 scale 1.6
  use scenery/landmarks:rib at 1220 470 scale 1.6 flip
  use scenery/sky:birds at 330 100
  use scenery/grounds:rubble
  use scenery/air:shade
end
