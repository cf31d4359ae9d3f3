view 1280 720
group sky=#3f8fe8>#a8dcf8 haze=#ffeccb far=#8f9be0 near=#4f9488 land=#e4c080 leaf=#3f9e54 stone=#d0a888 light=#fff3c4
  use scenery/sky:wash
  use scenery/sky:sun at 1000 50 scale 0.8
  use scenery/sky:cloud at 260 100 scale 0.8
  use scenery/sky:cloud at 700 80 scale 0.5
  use scenery/landmarks:stands
  use scenery/grounds:plain
  use scenery/grounds:sigil at 640 500 light=#fff
  use scenery/landmarks:drape at 200 256 scale 0.5
  use scenery/landmarks:drape at 640 256 scale 0.5
  use scenery/landmarks:drape at 1080 256 scale 0.5
  use scenery/landmarks:drape at 420 256 scale 0.5 cloth=#3f78e0
  use scenery/landmarks:drape at 860 256 scale 0.5 cloth=#3f78e0
  use scenery/landmarks:statue at 70 440 scale 1.3
  use scenery/landmarks:statue at 1210 440 scale 1.3 flip
  use scenery/landmarks:bunting
  use scenery/landmarks:bunting at 320 0
  use scenery/landmarks:bunting at 640 0
  use scenery/landmarks:bunting at 960 0
  use scenery/air:shade
end
