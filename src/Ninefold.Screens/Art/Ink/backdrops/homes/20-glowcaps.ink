view 1280 720
group sky=#180c40>#382880 haze=#8850c0 far=#302468 near=#282058 land=#404888 leaf=#385898 stone=#6060a0 light=#c8f8ff
  use scenery/sky:wash
  use scenery/sky:stars
  use scenery/ranges:boles
  use scenery/air:mist
  use scenery/grounds:grass
  use scenery/plants:toadstool at 140 450 turn 5 scale 1.7 bloom=#38c8e8
  use scenery/plants:toadstool at 1150 440 turn -6 scale 1.5 bloom=#f060b8
  use scenery/plants:toadstool at 330 390 scale 0.6 bloom=#f0a050
  use scenery/plants:toadstool at 960 390 scale 0.5 bloom=#88e868
  use scenery/plants:toadstool at 60 740 scale 0.7
  use scenery/plants:toadstool at 1220 740 scale 0.6
  use scenery/air:motes
  use scenery/air:shade
end
