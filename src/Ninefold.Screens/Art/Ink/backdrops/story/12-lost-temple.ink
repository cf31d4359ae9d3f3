view 1280 720
group sky=#2f9c9c>#a0e0b0 haze=#fff0a8 far=#4f9c80 near=#237a54 land=#78b048 leaf=#1f9450 stone=#b0b078 light=#ffe070
  use scenery/sky:wash
  use scenery/sky:sun at 900 120 scale 0.8
  use scenery/ranges:stacks
  use scenery/air:mist
  use scenery/ranges:woodline
  use scenery/landmarks:ziggurat at 640 366 scale 1.25
  use scenery/grounds:grass
  use scenery/grounds:clearing
  use scenery/plants:palm at 240 384 scale 1.1
  use scenery/plants:palm at 1050 384 scale 1.1 flip
  use scenery/plants:palm at 60 430 scale 1.5
  use scenery/plants:palm at 1230 430 scale 1.5 flip
  use scenery/plants:bush at 370 374
  use scenery/plants:bush at 910 374
  use scenery/landmarks:brazier at 540 384 scale 0.6
  use scenery/landmarks:brazier at 740 384 scale 0.6
  use scenery/plants:canopy
  use scenery/plants:ferns
  use scenery/air:shade
end
