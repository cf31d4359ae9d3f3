view 1280 720
group sky=#284848>#689070 haze=#d0d890 far=#486858 near=#305040 land=#587840 leaf=#588840 stone=#687060 light=#f0ff98
  use scenery/sky:wash
  use scenery/sky:crescent at 300 110
  use scenery/ranges:boles
  use scenery/air:mist
  use scenery/grounds:sea water=#487860
  use scenery/grounds:grass
  use scenery/plants:willow at 110 450 scale 1.9
  use scenery/plants:willow at 1180 440 scale 1.7 flip
  use scenery/grounds:pool at 280 520 water=#488870
  use scenery/grounds:pool at 1030 560 scale 1.1 water=#488870
  use scenery/plants:reeds at 60 740 scale 1.8
  use scenery/plants:reeds at 1220 740 scale 1.8 flip
  use scenery/plants:reeds at 960 410 scale 0.6
  use scenery/air:motes
  use scenery/air:shade
end
