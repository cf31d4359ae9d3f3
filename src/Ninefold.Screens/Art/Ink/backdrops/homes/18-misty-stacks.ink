view 1280 720
group sky=#88c0c0>#d8ecdc haze=#fffce8 far=#78a8a0 near=#488870 land=#98c080 leaf=#489858 stone=#c8c8c0 light=#ffe0c0
  use scenery/sky:wash
  fill #f07060cc circle 1000 130 60
  use scenery/ranges:stacks
  use scenery/air:mist
  use scenery/sky:wisps
  use scenery/landmarks:pagoda at 308 152 scale 0.3
  use scenery/sky:birds at 880 90
  use scenery/grounds:grass
  use scenery/plants:bamboo at 60 480 scale 1.2
  use scenery/plants:bamboo at 1220 480 scale 1.2 flip
  use scenery/grounds:boulder at 1020 430 scale 0.8
  use scenery/plants:ferns
  use scenery/air:shade
end
