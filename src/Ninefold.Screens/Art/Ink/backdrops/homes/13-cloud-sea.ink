view 1280 720
group sky=#5888f0>#b8d8ff haze=#fff0f8 far=#a098d0 near=#80d088 land=#e8e8fc leaf=#50b878 stone=#f0e8f8 light=#fff8d8
  use scenery/sky:wash
  use scenery/sky:sun at 640 120 scale 1.2
  use scenery/sky:billow at 180 370 scale 1.1
  use scenery/sky:billow at 1100 370 scale 1.1 flip
  use scenery/sky:billow at 640 380
  use scenery/sky:balloon at 220 150 scale 1.2
  use scenery/sky:balloon at 1150 110 scale 0.6
  use scenery/landmarks:airship at 1010 220 scale 0.8
  use scenery/grounds:drifts
  use scenery/sky:cloud at 170 470 scale 1.2
  use scenery/sky:cloud at 1120 480 scale 1.3 flip
  use scenery/grounds:puffs
end
