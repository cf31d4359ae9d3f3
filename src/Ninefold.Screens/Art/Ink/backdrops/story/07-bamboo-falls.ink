view 1280 720
group sky=#6fc4c8>#c4ecdc haze=#fffbe4 far=#7fb0a8 near=#4a9470 land=#9ccb74 leaf=#4aa850 stone=#d8ccc0 light=#fff6c8
  use scenery/sky:wash
  use scenery/sky:sun at 400 130 scale 0.8
  use scenery/ranges:stacks
  use scenery/ranges:cascade at 660 362
  use scenery/air:mist
  use scenery/landmarks:pagoda at 930 362 scale 1.1
  use scenery/grounds:grass
  use scenery/grounds:pool at 660 366 scale 1 0.6
  use scenery/grounds:clearing
  use scenery/landmarks:gateway at 350 384 scale 0.8
  use scenery/plants:bamboo at 50 440 scale 1.1
  use scenery/plants:bamboo at 1230 440 scale 1.1 flip
  use scenery/air:flakes light=#ff9fc0
  use scenery/plants:ferns
  use scenery/air:shade
end
