view 1280 720
group sky=#14081f>#58184a haze=#e8586a far=#4a1c48 near=#2f1638 land=#4a3050 leaf=#4a3a88 stone=#5a4068 light=#ffb070
  use scenery/sky:wash
  use scenery/sky:vortex at 640 160 scale 2.4 1.1 light=#ff5a8a
  use scenery/landmarks:eye at 640 160 scale 1.1
  use scenery/sky:bolt at 250 30
  use scenery/sky:bolt at 1040 40 flip
  use scenery/ranges:crags
  use scenery/ranges:isle at 400 250 turn 20 scale 0.3 near=far
  use scenery/ranges:isle at 900 240 turn -24 scale 0.35 near=far
  use scenery/grounds:plain
  use scenery/grounds:veins light=#ff5a8a
  use scenery/landmarks:stump at 110 440 turn -8 scale 1.3
  use scenery/landmarks:stump at 1170 440 turn 9 scale 1.4
  use scenery/air:motes
  use scenery/grounds:rubble
  use scenery/air:shade
end
