view 1280 720
group sky=#4a90e0>#b0dcf5 haze=#ffe8c0 far=#c898a0 near=#4f9488 land=#c8a888 leaf=#3f9e54 stone=#d8b8a0 light=#ffe8a8
  use scenery/sky:wash
  use scenery/sky:clouds
  use scenery/ranges:town
  use scenery/grounds:flags
  use scenery/landmarks:cottage at 400 356 scale 1.6 1.9
  use scenery/landmarks:cottage at 880 356 scale 1.6 1.9 flip cloth=#4a78b8
  use scenery/landmarks:stall at 640 380 scale 1.1 cloth=#3fa870
  use scenery/landmarks:stall at 150 420 scale 1.4
  use scenery/landmarks:stall at 1130 420 scale 1.4 cloth=#7a58d0
  use scenery/rooms:barrel at 340 410 scale 0.8
  use scenery/rooms:barrel at 60 700 scale 1.5
  use scenery/rooms:crate at 930 410 scale 0.8
  use scenery/rooms:crate at 1220 700 scale 1.6
  use scenery/landmarks:bunting at 0 20 scale 1.34
  use scenery/landmarks:bunting at 428 20 scale 1.34
  use scenery/landmarks:bunting at 856 20 scale 1.34
  use scenery/air:shade
end
