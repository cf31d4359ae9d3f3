view 1280 720
group sky=#140f48>#4a2888 haze=#e86a90 far=#4a2c78 near=#2f2460 land=#6a4478 leaf=#a82448 stone=#8a6898 light=#ffd070
  use scenery/sky:wash
  use scenery/sky:stars
  use scenery/sky:firework at 330 150 scale 1.1 light=#ff8fc0
  use scenery/sky:firework at 660 100 scale 0.8
  use scenery/sky:firework at 960 160 scale 1.2 light=#7fe0ff
  use scenery/sky:firework at 520 230 scale 0.45 light=#9fff9a
  use scenery/ranges:town
  use scenery/grounds:flags
  use scenery/landmarks:tent at 640 376 scale 1.4
  use scenery/landmarks:stall at 130 420 scale 1.15
  use scenery/landmarks:stall at 1150 420 scale 1.15 cloth=#f0a030
  use scenery/landmarks:pagoda at 380 360 scale 0.7
  use scenery/landmarks:pagoda at 900 360 scale 0.7
  use scenery/landmarks:lanterns at 0 10 scale 1.1
  use scenery/landmarks:lanterns at 840 10 scale 1.1
  use scenery/air:flakes
  use scenery/air:shade
end
