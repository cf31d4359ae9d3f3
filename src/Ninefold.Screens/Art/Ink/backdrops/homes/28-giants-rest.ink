view 1280 720
group sky=#58a098>#b8d8b8 haze=#f8f0c0 far=#689880 near=#407860 land=#80b060 leaf=#388850 stone=#98a890 light=#a8fff0
  use scenery/sky:wash
  use scenery/air:shafts
  use scenery/ranges:stacks
  use scenery/air:mist
  use scenery/ranges:woodline
  use scenery/grounds:grass
  use scenery/landmarks:colossus at 170 420 turn -6 scale 1.3
  use scenery/landmarks:greatsword at 1110 420 turn 12 scale 1.35
  use scenery/plants:bush at 300 426
  use scenery/plants:bush at 1090 430 scale 1.2
  use scenery/plants:bush at 50 440 scale 1.2
  use scenery/sky:birds at 940 90
  use scenery/plants:ferns
  use scenery/air:shade
end
