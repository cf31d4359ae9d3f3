view 1280 720
group sky=#1a1038>#38246a haze=#7a4fb0 far=#4a3488 near=#3a2870 land=#5a468e leaf=#4a3a88 stone=#5f4c98 light=#f0a8ff
  use scenery/sky:wash
  glow light@45 oval 640 300 460 260
  use scenery/ranges:crags
  use scenery/ranges:cavern
  use scenery/grounds:plain
  use scenery/grounds:fissures
  line:22 #6a4640 M500 360V150M780 360V150M470 150H810
  line:12 #5a3a38 M500 220L570 150M780 220L710 150
  use scenery/landmarks:lantern at 640 190 light=#ffd98a cloth=#ff9a3c
  use scenery/landmarks:crystal at 130 420 scale 1.4 gem=#ff8fe0
  use scenery/landmarks:crystal at 900 372 scale 0.7 gem=#ff8fe0
  use scenery/landmarks:crystal at 340 376 scale 0.8
  use scenery/landmarks:crystal at 1160 420 scale 1.3 flip
  use scenery/rooms:crate at 720 368 scale 0.7
  use scenery/air:motes
  use scenery/grounds:rubble
  use scenery/air:shade
end
