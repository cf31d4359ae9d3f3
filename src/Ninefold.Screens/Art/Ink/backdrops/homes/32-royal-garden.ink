view 1280 720
group sky=#58a8e8>#c0e8f8 haze=#fff8e8 far=#a8b8d8 near=#388858 land=#88cc68 leaf=#308850 stone=#f0e8e8 light=#fff8d8
  use scenery/sky:wash
  use scenery/sky:sun at 640 80
  use scenery/sky:clouds
  use scenery/landmarks:viaduct at 200 356 scale 0.8
  use scenery/landmarks:viaduct at 1080 356 scale 0.8
  use scenery/ranges:woodline
  use scenery/grounds:grass
  group at 0 200 scale 1 0.73
    use scenery/grounds:road
  end
  use scenery/landmarks:fountain at 200 460 scale 1.15
  use scenery/landmarks:fountain at 1080 460 scale 1.15
  use scenery/plants:cypress at 40 440 scale 1.3
  use scenery/plants:cypress at 1240 440 scale 1.3
  use scenery/plants:cypress at 360 390 scale 0.8
  use scenery/plants:cypress at 920 390 scale 0.8
  use scenery/plants:posies bloom=#f04868
  use scenery/air:shade
end
