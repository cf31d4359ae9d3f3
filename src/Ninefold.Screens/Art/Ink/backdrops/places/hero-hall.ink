view 1280 720
group sky=#4a58c8>#a8b8f8 haze=#ffd8c0 far=#8f9be0 near=#4f9488 land=#54488c leaf=#3f58b8 stone=#5c4c98 light=#ffe0a8
  use scenery/rooms:wall
  use scenery/rooms:rosette at 640 150
  use scenery/rooms:window at 220 290
  use scenery/rooms:window at 1060 290
  use scenery/grounds:flags
  use scenery/grounds:sigil at 640 520 scale 0.7
  use scenery/rooms:vault at 420 0
  use scenery/rooms:vault at 860 0
  use scenery/rooms:vault at 20 0
  use scenery/rooms:vault at 1260 0
  use scenery/landmarks:drape at 420 90 scale 0.8 cloth=leaf
  use scenery/landmarks:drape at 860 90 scale 0.8 cloth=leaf
  use scenery/landmarks:statue at 120 420 scale 1.1 stone=#9a90c8
  use scenery/landmarks:statue at 1160 420 scale 1.1 flip stone=#9a90c8
  use scenery/air:shafts
  use scenery/air:shade
end
