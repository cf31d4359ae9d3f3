view 1280 720
group sky=#c84838>#f89848 haze=#ffe080 far=#b86040 near=#884830 land=#d0a048 leaf=#686028 stone=#a87850 light=#fff0a0
  use scenery/sky:wash
  use scenery/sky:sun at 1010 220 scale 2
  use scenery/sky:wisps
  use scenery/ranges:peak at 250 362 scale 1.6 0.8 cap=haze
  use scenery/grounds:grass
  use scenery/plants:acacia at 1090 420 scale 1.6 bark=#482820
  use scenery/plants:acacia at 130 430 scale 1.3 flip bark=#482820
  use scenery/plants:acacia at 330 370 scale 0.5 bark=#482820
  use scenery/sky:birds at 860 110
  use scenery/plants:sheaf at 50 740 scale 1.4
  use scenery/plants:sheaf at 1230 740 scale 1.4 flip
  use scenery/air:shade
end
