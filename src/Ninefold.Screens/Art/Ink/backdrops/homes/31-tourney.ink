view 1280 720
group sky=#48a0f0>#b8e4fa haze=#fff8e0 far=#a0b0e0 near=#60b078 land=#98d860 leaf=#48a858 stone=#e0c8a8 light=#fff8d0
  use scenery/sky:wash
  use scenery/sky:clouds
  group at 0 100 scale 1 0.72
    use scenery/landmarks:stands
  end
  use scenery/grounds:grass
  use scenery/grounds:clearing
  use scenery/landmarks:tent at 130 450 scale 1.4 cloth=#3f78e0
  use scenery/landmarks:tent at 1150 450 scale 1.4
  use scenery/landmarks:standard at 320 430 cloth=#3f78e0
  use scenery/landmarks:standard at 960 430
  use scenery/landmarks:bunting at 0 10 scale 1.34
  use scenery/landmarks:bunting at 428 10 scale 1.34
  use scenery/landmarks:bunting at 856 10 scale 1.34
  use scenery/air:shade
end
