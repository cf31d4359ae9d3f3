view 1280 720
group sky=#382870>#d86868 haze=#ffc070 far=#984858 near=#683848 land=#c07850 leaf=#487858 stone=#a85840 light=#ffd890
  use scenery/sky:wash
  use scenery/sky:starpatch
  use scenery/sky:starpatch at 860 -30
  use scenery/sky:sun at 960 280 scale 1.1
  use scenery/ranges:mesas
  use scenery/grounds:plain
  use scenery/grounds:fissures
  use scenery/plants:cactus at 110 480 scale 1.7
  use scenery/plants:cactus at 300 400 scale 0.7
  use scenery/plants:cactus at 1190 450 scale 1.2 flip
  use scenery/landmarks:skull at 1020 450 scale 0.35
  use scenery/grounds:rubble
  use scenery/air:shade
end
