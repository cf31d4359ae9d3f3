view 1280 720
group sky=#07051c>#1f0f48 haze=#5a2a88 far=#3a2470 near=#5a3aa0 land=#34285e leaf=#4a3a88 stone=#54468a light=#8fe8ff
  use scenery/sky:wash
  use scenery/sky:nebula
  use scenery/sky:stars
  use scenery/sky:vortex at 640 190 scale 1.7 1
  use scenery/ranges:isle at 220 190 turn -12 scale 0.7
  use scenery/ranges:isle at 1050 150 turn 14 scale 0.55
  use scenery/ranges:isle at 900 280 scale 0.3
  use scenery/ranges:isle at 400 90 turn 20 scale 0.3
  use scenery/sky:comet at 1180 250 turn 40
  use scenery/grounds:plain
  use scenery/grounds:veins
  use scenery/landmarks:portal at 640 372 scale 1.15
  use scenery/landmarks:menhir at 110 440 scale 1.3
  use scenery/landmarks:menhir at 1170 440 scale 1.3 flip
  use scenery/landmarks:menhir at 350 376 scale 0.7
  use scenery/landmarks:menhir at 930 376 scale 0.7 flip
  use scenery/air:motes
  use scenery/grounds:rubble
  use scenery/air:shade
end
