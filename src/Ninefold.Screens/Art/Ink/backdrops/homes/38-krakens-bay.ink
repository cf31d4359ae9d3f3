view 1280 720
group sky=#102038>#305068 haze=#88b0a8 far=#284858 near=#203848 land=#687878 leaf=#286060 stone=#587080 light=#d0f8e8
  use scenery/sky:wash
  use scenery/sky:moon at 980 110
  use scenery/sky:overcast
  use scenery/landmarks:tentacle at 140 340 scale 1.25 cloth=#a04878
  use scenery/landmarks:tentacle at 330 330 scale 0.7 flip cloth=#a04878
  use scenery/landmarks:tentacle at 1170 340 scale 1.3 flip cloth=#a04878
  use scenery/landmarks:ship at 1000 326 turn 16 scale 0.55
  use scenery/grounds:sea water=#286878
  use scenery/grounds:drifts
  use scenery/grounds:surf
  use scenery/air:rain
  use scenery/grounds:rubble
  use scenery/air:shade
end
