view 1280 720
group sky=#061c40>#0f4a80 haze=#2fa8c8 far=#14588c near=#0f3462 land=#2f7898 leaf=#1f9a88 stone=#3f7098 light=#a8f5ff
  use scenery/sky:wash
  use scenery/sky:vortex at 640 210 scale 1.5 0.8
  use scenery/ranges:crags
  use scenery/landmarks:tentacle at 400 350 scale 1.1 cloth=#7a58c0
  use scenery/landmarks:tentacle at 880 350 scale 1.2 flip cloth=#7a58c0
  use scenery/landmarks:tentacle at 540 340 scale 0.5 flip cloth=#7a58c0
  use scenery/grounds:sea water=#1f88c0
  use scenery/ranges:cavern
  use scenery/grounds:drifts
  use scenery/grounds:surf
  use scenery/grounds:pool at 240 650 scale 1.2
  use scenery/grounds:pool at 1060 404 scale 0.8 0.6
  use scenery/plants:coral at 90 440 scale 1.2
  use scenery/plants:coral at 1190 450 scale 1.2 flip bloom=#ffb04a
  use scenery/plants:kelp at 20 760
  use scenery/plants:kelp at 1230 760
  use scenery/air:shafts
  use scenery/air:bubbles
  use scenery/air:shade
end
