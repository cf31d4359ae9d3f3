view 1280 720
group sky=#4a2a98>#d870c0 haze=#ffd0c0 far=#a868c8 near=#7a4ab0 land=#b890d8 leaf=#7a4ab0 stone=#f5e8ff light=#fff0b8
  use scenery/sky:wash
  use scenery/sky:stars
  use scenery/sky:crescent at 280 110 scale 1.2
  use scenery/sky:planet at 1000 120 turn -16 scale 0.7
  use scenery/ranges:dunes
  use scenery/landmarks:clock at 820 250 turn 24 scale 0.5
  use scenery/landmarks:die at 440 220 turn -24 scale 0.6
  use scenery/grounds:flags
  fill ink@16 M530 350H640V404H511Z M750 350H860L895 404H769Z M310 350H420L382 404H253Z M382 404H511L495 450H350Z M640 404H769L785 450H640Z M895 404H1027L1075 450H930Z M495 450H640V514H472Z M785 450H930L975 514H808Z M205 450H350L305 514H137Z M305 514H472L442 600H244Z M640 514H808L838 600H640Z M975 514H1143L1234 600H1036Z M442 600H640V720H400Z M838 600H1036L1120 720H880Z
  use scenery/landmarks:steed at 640 372 scale 1.25
  use scenery/landmarks:pawn at 110 440 scale 1.3 stone=#4a3478
  use scenery/landmarks:pawn at 1170 440 scale 1.3
  use scenery/landmarks:pawn at 330 374 scale 0.6
  use scenery/landmarks:pawn at 970 374 scale 0.6 stone=#4a3478
  use scenery/air:shade
end
