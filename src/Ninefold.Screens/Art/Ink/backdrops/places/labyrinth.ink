view 1280 720
group sky=#0c1828>#1a3c50 haze=#3f8a90 far=#2a5060 near=#1c3848 land=#3f5c68 leaf=#2a7a60 stone=#4a7480 light=#7ff5d8
  use scenery/sky:wash
  glow light@35 oval 640 180 500 200
  group at 0 -36 scale 1 0.6
    use scenery/landmarks:rampart stone=far-20
  end
  fill far-30 box 0 176 1280 180
  use scenery/landmarks:viaduct at 330 270 scale 1.1 0.6 stone=far
  use scenery/landmarks:viaduct at 990 270 scale 1.1 0.6 stone=far
  use scenery/air:mist
  use scenery/landmarks:viaduct at 150 356 scale 1.1 1.1
  use scenery/landmarks:viaduct at 1130 356 scale 1.1 1.1
  use scenery/grounds:flags
  use scenery/landmarks:portal at 640 366 scale 1.05
  use scenery/rooms:peepers at 282 290
  use scenery/rooms:peepers at 1130 270
  use scenery/landmarks:torch at 216 240
  use scenery/landmarks:torch at 1064 240
  use scenery/plants:canopy
  use scenery/rooms:web
  use scenery/rooms:web at 1280 0 flip
  use scenery/grounds:rubble
  use scenery/air:shade
end
