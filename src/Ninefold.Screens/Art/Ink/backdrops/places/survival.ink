view 1280 720
group sky=#0c1030>#283868 haze=#6a6898 far=#2c3460 near=#1a2844 land=#46584f leaf=#24504a stone=#6a6888 light=#ffb860
  use scenery/sky:wash
  use scenery/sky:stars
  use scenery/sky:moon at 900 110 light=#ff8a78
  use scenery/ranges:peaks cap=far+25
  use scenery/ranges:firline
  use scenery/rooms:peepers at 560 336 scale 0.8
  use scenery/rooms:peepers at 720 330
  use scenery/rooms:peepers at 640 344 scale 0.6
  use scenery/landmarks:palisade
  use scenery/grounds:grass
  use scenery/grounds:clearing
  use scenery/landmarks:watchtower at 190 396 scale 1.25
  use scenery/landmarks:watchtower at 1090 396 scale 1.25
  use scenery/landmarks:brazier at 490 384
  use scenery/landmarks:brazier at 790 384
  use scenery/air:motes
  use scenery/plants:ferns
  use scenery/air:shade
end
