view 1280 720
group sky=#30c8e0>#1878b8 haze=#2098c0 far=#1868a0 near=#185888 land=#68b8b8 leaf=#20a880 stone=#68b0c0 light=#d8fff8
  use scenery/sky:wash
  use scenery/ranges:stacks near=far
  use scenery/landmarks:whale at 1020 140 flip
  use scenery/grounds:drifts
  use scenery/plants:kelp at 40 460 scale 1.5
  use scenery/plants:kelp at 330 380 scale 0.8
  use scenery/plants:kelp at 1240 440 scale 1.3
  use scenery/plants:coral at 170 450 scale 1.4
  use scenery/plants:coral at 1080 440 scale 1.2 bloom=#ffb04a
  use scenery/plants:coral at 980 390 scale 0.6 bloom=#c088ff
  use scenery/plants:coral at 60 750 scale 1.3 bloom=#ffb04a
  use scenery/plants:coral at 1220 750 scale 1.3
  use scenery/air:shafts
  use scenery/air:bubbles
  use scenery/air:shade
end
