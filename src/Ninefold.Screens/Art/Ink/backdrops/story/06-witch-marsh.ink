view 1280 720
group sky=#27384a>#5a7a68 haze=#c4cf8e far=#4a6658 near=#2f4f46 land=#62783f leaf=#4f7a3c stone=#6a6f66 light=#e4ff8a
  use scenery/sky:wash
  use scenery/sky:moon at 900 130 scale 0.9
  use scenery/sky:wisps
  use scenery/plants:snag at 420 360 scale 0.7 bark=far
  use scenery/plants:snag at 1000 360 scale 0.8 flip bark=far
  use scenery/ranges:woodline
  use scenery/air:mist
  use scenery/grounds:grass
  use scenery/grounds:pool at 260 396 scale 1.2 0.8 water=#4f8a70
  use scenery/grounds:pool at 1040 640 scale 1.2 water=#4f8a70
  line:9 #3a2f3a M600 368L612 290M690 368L676 290M644 364V290
  use scenery/landmarks:cottage at 644 296 turn -4 scale 1.2 cloth=#5a4670
  use scenery/plants:willow at 120 400 scale 1.4
  use scenery/plants:willow at 1170 390 scale 1.3 flip
  use scenery/plants:reeds at 40 730 scale 1.6
  use scenery/plants:reeds at 1230 730 scale 1.7 flip
  use scenery/plants:reeds at 420 392 scale 0.5
  use scenery/air:motes
  use scenery/air:shade
end
