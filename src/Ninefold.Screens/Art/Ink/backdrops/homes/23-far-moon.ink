view 1280 720
group sky=#040418>#101040 haze=#383078 far=#484878 near=#383860 land=#8888a8 leaf=#505078 stone=#787898 light=#90d8ff
  use scenery/sky:wash
  use scenery/sky:stars
  use scenery/sky:planet at 1030 150 turn -14 scale 1.4
  use scenery/sky:moon at 220 110 scale 0.6 light=#ffb898
  use scenery/ranges:crags
  use scenery/grounds:plain
  use scenery/grounds:pool at 200 450 scale 0.9 water=land-35
  use scenery/grounds:pool at 1080 500 scale 1.1 water=land-35
  use scenery/grounds:pool at 980 390 scale 0.4 water=land-35
  use scenery/grounds:pool at 420 640 scale 0.8 water=land-35
  use scenery/sky:comet at 400 120 turn 50 scale 0.7
  use scenery/grounds:rubble
  use scenery/air:shade
end
