view 1280 720
group sky=#2a7fd8>#86d0ee haze=#fff0c0 far=#e8b46c near=#c89050 land=#f2d088 leaf=#4aa058 stone=#e8bc78 light=#fffad8
  use scenery/sky:wash
  use scenery/sky:sun at 1000 110
  use scenery/sky:wisp at 240 110 scale 1.2
  use scenery/ranges:dunes
  use scenery/landmarks:pyramid at 400 358 scale 0.7
  use scenery/landmarks:pyramid at 680 360 scale 1.25
  use scenery/landmarks:pyramid at 960 358 scale 0.5
  use scenery/grounds:drifts
  use scenery/landmarks:obelisk at 110 430 scale 1.4
  use scenery/landmarks:obelisk at 1170 430 scale 1.4
  use scenery/plants:palm at 240 380 scale 0.6
  use scenery/plants:palm at 1060 380 scale 0.6 flip
  use scenery/grounds:rubble
  use scenery/air:shade
end
