view 1280 720
group sky=#3f68d8>#a8d0fa haze=#ffeccb far=#8f9be0 near=#4f9488 land=#a898c0 leaf=#b82c48 stone=#b8a8cc light=#ffe8a0
  use scenery/sky:wash
  use scenery/sky:sun at 640 130 scale 1.2
  use scenery/sky:billow at 640 360 scale 1.6 1
  use scenery/landmarks:viaduct at 640 354 scale 2.2 2.1
  use scenery/grounds:flags
  use scenery/grounds:carpet
  use scenery/rooms:trophy at 640 376 scale 1.4
  use scenery/landmarks:statue at 376 372 scale 0.95 stone=#e8b850
  use scenery/landmarks:statue at 904 372 scale 0.95 flip stone=#e8b850
  use scenery/landmarks:statue at 110 410 scale 1.25 stone=#e8b850
  use scenery/landmarks:statue at 1170 410 scale 1.25 flip stone=#e8b850
  use scenery/landmarks:drape at 244 30 scale 0.8
  use scenery/landmarks:drape at 1036 30 scale 0.8
  use scenery/air:flakes
  use scenery/air:shade
end
