view 1280 720
group sky=#181c30>#404868 haze=#90a0b0 far=#404868 near=#2c3c50 land=#486858 leaf=#305048 stone=#788098 light=#d0e8ff
  use scenery/sky:wash
  use scenery/sky:overcast
  use scenery/sky:bolt at 250 60 scale 1.15
  use scenery/sky:bolt at 1060 70 flip
  use scenery/ranges:knolls
  use scenery/grounds:grass
  use scenery/landmarks:dolmen at 170 420 scale 1.1
  use scenery/landmarks:menhir at 1030 400 scale 0.8
  use scenery/landmarks:menhir at 1170 440 turn 6 scale 1.2
  use scenery/air:rain
  use scenery/plants:ferns
  use scenery/air:shade
end
