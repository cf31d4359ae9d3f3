view 1280 720
group sky=#280c20>#882828 haze=#ff8838 far=#582430 near=#381c28 land=#503440 leaf=#482c38 stone=#504050 light=#ffa038
  use scenery/sky:wash
  use scenery/sky:overcast
  use scenery/ranges:volcano at 200 362 scale 1.05
  use scenery/ranges:volcano at 1090 362 scale 0.75
  use scenery/grounds:plain
  use scenery/grounds:veins
  use scenery/grounds:pool at 1110 450 scale 0.85 water=#ff7820
  use scenery/grounds:boulder at 130 450 scale 1.2
  use scenery/air:motes
  use scenery/grounds:rubble
  use scenery/air:shade
end
