view 1280 720
group sky=#1a1c38>#3f4878 haze=#98a0c0 far=#4a5080 near=#343a60 land=#5a6480 leaf=#3f5068 stone=#8890b0 light=#a8e0ff
  use scenery/sky:wash
  use scenery/sky:overcast
  use scenery/sky:bolt at 400 70
  use scenery/sky:bolt at 960 60 scale 0.9 flip
  use scenery/ranges:crags
  use scenery/air:mist
  use scenery/landmarks:greatsword at 650 380 turn 7 scale 1.2
  use scenery/landmarks:greatsword at 300 366 turn -14 scale 0.55
  use scenery/landmarks:greatsword at 900 366 turn 16 scale 0.6
  use scenery/grounds:plain
  use scenery/grounds:fissures
  use scenery/grounds:boulder at 640 384 scale 1.3 0.7
  use scenery/landmarks:greatsword at 90 450 turn -10 scale 0.9
  use scenery/landmarks:greatsword at 1190 440 turn 12 scale 0.8
  use scenery/air:rain
  use scenery/grounds:rubble
  use scenery/air:shade
end
