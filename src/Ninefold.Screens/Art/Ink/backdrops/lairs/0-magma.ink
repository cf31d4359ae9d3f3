view 1280 720
group sky=#2a0c18>#8a2420 haze=#ff8a30 far=#6a2428 near=#3f1822 land=#54303a leaf=#4a2f38 stone=#4f3040 light=#ffa838
  use scenery/sky:wash
  use scenery/ranges:crags
  glow light@80 oval 640 280 420 300
  fill #ffe070>#ff6a28 M570 0H710Q700 200 740 340H540Q580 200 570 0Z
  line:6 #fff2b088 M610 40V200M650 120V300M684 30V170M590 240V320
  use scenery/grounds:sea water=#ff7a20
  glow #fff0a0 oval 640 330 190 50
  use scenery/ranges:cavern
  use scenery/grounds:plain
  use scenery/grounds:veins
  use scenery/grounds:boulder at 400 372 scale 1.2
  use scenery/grounds:boulder at 880 374 scale 1.4 flip
  use scenery/landmarks:flame at 210 384 scale 1.2
  use scenery/landmarks:flame at 1080 390 scale 1.4
  use scenery/air:motes
  use scenery/grounds:rubble
  use scenery/air:shade
end
