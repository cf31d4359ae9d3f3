view 1280 720
group sky=#2fb8d8>#1668a8 haze=#1f88b0 far=#1a6098 near=#175080 land=#4fa8b0 leaf=#1f9a80 stone=#6fb8c8 light=#d0fff8
  use scenery/sky:wash
  use scenery/landmarks:whale at 330 130 scale 0.8
  use scenery/ranges:town light=far+20
  use scenery/air:mist
  use scenery/landmarks:temple at 660 364 scale 1.15
  use scenery/grounds:drifts
  use scenery/landmarks:stump at 400 380 scale 0.8
  use scenery/landmarks:pillar at 940 384 turn 10 scale 0.8
  use scenery/plants:kelp at 50 440 scale 1.4
  use scenery/plants:kelp at 1150 400 scale 1.2
  use scenery/plants:coral at 190 410
  use scenery/plants:coral at 1230 450 scale 1.2 bloom=#ffb04a
  use scenery/plants:coral at 60 740 scale 1.2 bloom=#b07aff
  use scenery/air:shafts
  use scenery/air:bubbles
  use scenery/air:shade
end
