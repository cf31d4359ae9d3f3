view 1280 720
group sky=#0c0830>#301868 haze=#7a48c0 far=#3a2470 near=#5a3aa0 land=#3c2c78 leaf=#4a3a88 stone=#6450a8 light=#c898ff
  use scenery/sky:wash
  use scenery/sky:nebula
  use scenery/sky:stars
  line:3 light@45 circle 640 210 250
  line:2 light@30 star 640 210 9 250 190
  use scenery/ranges:isle at 250 170 scale 0.5
  use scenery/ranges:isle at 1030 170 scale 0.5
  use scenery/landmarks:crystal at 250 164 scale 0.55
  use scenery/landmarks:crystal at 1030 164 scale 0.55 gem=#ff8fe0
  use scenery/grounds:flags
  use scenery/grounds:sigil at 640 520
  use scenery/landmarks:portal at 640 380 scale 1.25
  use scenery/landmarks:pillar at 90 450 scale 1.4
  use scenery/landmarks:pillar at 1190 450 scale 1.4
  use scenery/landmarks:pillar at 380 376 scale 0.7
  use scenery/landmarks:pillar at 900 376 scale 0.7
  use scenery/landmarks:crystal at 90 108 scale 0.5
  use scenery/landmarks:crystal at 1190 108 scale 0.5
  use scenery/air:motes
  use scenery/air:shade
end
