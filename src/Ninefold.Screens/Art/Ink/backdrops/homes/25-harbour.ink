view 1280 720
group sky=#4890d8>#b0d8f0 haze=#ffe8d0 far=#8898c0 near=#588888 land=#b0a098 leaf=#3f9e54 stone=#b8b0b8 light=#fff0b0
  use scenery/sky:wash
  use scenery/sky:clouds
  use scenery/sky:birds at 900 130
  use scenery/ranges:roofs at 0 290 scale 1 0.9
  use scenery/grounds:sea
  use scenery/landmarks:lighthouse at 1110 340 scale 1.2
  use scenery/landmarks:ship at 230 350 scale 1.05
  use scenery/grounds:planks land=#b88860
  use scenery/rooms:barrel at 90 460
  use scenery/rooms:barrel at 1180 470 scale 1.1
  use scenery/rooms:crate at 170 470 scale 0.9
  use scenery/landmarks:lamppost at 980 420
  use scenery/air:shade
end
