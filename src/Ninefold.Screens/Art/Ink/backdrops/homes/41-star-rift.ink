view 1280 720
group sky=#080420>#281058 haze=#7830a0 far=#402078 near=#6038a8 land=#382868 leaf=#483888 stone=#584890 light=#ff98f0
  use scenery/sky:wash
  use scenery/sky:nebula
  use scenery/sky:stars
  use scenery/sky:vortex at 640 190 scale 2.4 1.1
  use scenery/sky:planet at 190 120 turn 20 scale 0.6 light=#80e0ff
  use scenery/ranges:isle at 1080 150 turn 10 scale 0.6
  use scenery/grounds:plain
  use scenery/grounds:sigil at 640 490 scale 1.2
  use scenery/landmarks:portal at 150 440 scale 0.9 light=#80e0ff
  use scenery/landmarks:portal at 1130 440 scale 0.9
  use scenery/air:motes
  use scenery/grounds:rubble
  use scenery/air:shade
end
