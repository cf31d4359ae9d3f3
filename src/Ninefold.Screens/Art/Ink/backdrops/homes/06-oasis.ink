view 1280 720
group sky=#2888e0>#90dcf0 haze=#fff4c8 far=#e8b870 near=#c89050 land=#f4d690 leaf=#38a858 stone=#e8c080 light=#fffad8
  use scenery/sky:wash
  use scenery/sky:sun at 240 100
  use scenery/ranges:dunes
  use scenery/landmarks:pyramid at 1060 358 scale 0.85
  use scenery/landmarks:pyramid at 1220 360 scale 0.5
  use scenery/grounds:drifts
  use scenery/grounds:pool at 200 450 scale 1.1 1.2
  use scenery/plants:palm at 50 440 scale 1.4
  use scenery/plants:palm at 320 420 flip
  use scenery/plants:palm at 1230 500 scale 1.4 flip
  use scenery/landmarks:tent at 1020 440 scale 0.7 cloth=#2fa8a8
  use scenery/air:shade
end
