view 1280 720
group sky=#180c28>#40204f haze=#9a4a80 far=#40244f near=#2a1838 land=#4a3858 leaf=#5a3a78 stone=#5a4a70 light=#e8a0ff
  use scenery/sky:wash
  use scenery/sky:moon at 640 150 scale 1.5 light=#ff9ab0
  use scenery/ranges:boles
  use scenery/air:mist
  use scenery/plants:snag at 640 368 scale 1.5 1.3 bark=#3a2444
  use scenery/grounds:plain
  use scenery/grounds:fissures
  glow #c8ff7088 oval 640 350 150 60
  fill #e4f5b0>#8aa860 oval 590 346 24 32
  fill #e4f5b0>#8aa860 oval 690 348 22 28
  fill #f0ffc8>#9ab868 oval 640 346 30 40
  use scenery/plants:briar at 150 420 scale 1.4 bark=#4a3058 bloom=#ff4a78
  use scenery/plants:briar at 1130 420 scale 1.4 flip bark=#4a3058 bloom=#ff4a78
  use scenery/plants:briar at 380 370 scale 0.7 bark=#4a3058 bloom=#ff4a78
  use scenery/plants:briar at 900 370 scale 0.7 flip bark=#4a3058 bloom=#ff4a78
  use scenery/plants:briar at 30 790 bark=#4a3058 bloom=#ff4a78
  use scenery/plants:briar at 1250 790 flip bark=#4a3058 bloom=#ff4a78
  use scenery/rooms:web scale 1.4
  use scenery/rooms:web at 1280 0 scale 1.4 flip
  use scenery/air:motes
  use scenery/air:shade
end
