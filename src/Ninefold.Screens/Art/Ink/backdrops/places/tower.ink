view 1280 720
group sky=#2a3a90>#7a88e0 haze=#ffd8c0 far=#8f9be0 near=#4f9488 land=#70689c leaf=#3f58b8 stone=#7068a4 light=#9fe0ff
  use scenery/rooms:wall
  use scenery/rooms:window at 300 290
  use scenery/rooms:window at 980 290
  fill ink@75 M520 352V160A120 120 0 0 1 760 160V352Z
  inside glow light@80 circle 720 110 190
  inside fill stone+25>stone-10 M520 352V322H560V292H596V262H630V232H662V202H692V172H722V142H760V352Z
  line:18 stone+20 M512 352V160A128 128 0 0 1 768 160V352
  use scenery/grounds:flags
  use scenery/grounds:sigil at 640 500
  use scenery/rooms:vault at 130 0
  use scenery/rooms:vault at 1150 0
  use scenery/landmarks:torch at 440 200 light=#ffc060
  use scenery/landmarks:torch at 840 200 light=#ffc060
  use scenery/air:shade
end
