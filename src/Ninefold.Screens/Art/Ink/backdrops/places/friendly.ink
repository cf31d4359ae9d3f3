view 1280 720
group sky=#58a8f0>#b8e8fa haze=#fff6dc far=#a0b4e0 near=#68b080 land=#9cd868 leaf=#4aae58 stone=#c8c0d0 light=#fff8d0
  use scenery/sky:wash
  use scenery/sky:clouds
  use scenery/ranges:hills
  use scenery/sky:balloon at 880 130 scale 0.9
  use scenery/ranges:woodline
  use scenery/grounds:grass
  use scenery/grounds:clearing
  use scenery/landmarks:tent at 640 372 scale 1.4 cloth=#3fa0e0
  use scenery/landmarks:tent at 420 366 scale 0.8
  use scenery/landmarks:tent at 860 366 scale 0.8 cloth=#f0a030
  use scenery/landmarks:fence at 0 388
  use scenery/landmarks:fence at 150 384
  use scenery/landmarks:fence at 1000 384
  use scenery/landmarks:fence at 1150 388
  use scenery/landmarks:target at 100 450 scale 1.2
  use scenery/landmarks:target at 1180 450 scale 1.2 flip
  use scenery/landmarks:bunting at 0 20 scale 1.3
  use scenery/landmarks:bunting at 864 20 scale 1.3
  use scenery/plants:posies
  use scenery/air:shade
end
