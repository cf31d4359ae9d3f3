view 1280 720
group sky=#181048>#582878 haze=#e86878 far=#482868 near=#302058 land=#684870 leaf=#a82448 stone=#886898 light=#ffd070
  use scenery/sky:wash
  use scenery/sky:stars
  use scenery/sky:firework at 220 190 scale 1.1
  use scenery/sky:firework at 1060 170 scale 1.2 light=#ff88c0
  use scenery/ranges:town
  use scenery/grounds:flags
  use scenery/landmarks:pagoda at 130 400 scale 1.3
  use scenery/landmarks:pagoda at 1160 400 scale 1.3
  use scenery/landmarks:lanterns
  use scenery/landmarks:lanterns at 440 -30
  use scenery/landmarks:lanterns at 880 0
  use scenery/air:motes
  use scenery/air:shade
end
