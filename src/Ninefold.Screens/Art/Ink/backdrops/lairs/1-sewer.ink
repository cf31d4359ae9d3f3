view 1280 720
group sky=#1a2a28>#2f4a40 haze=#6a8a58 far=#3a5048 near=#2a3a38 land=#566a5c leaf=#4a7a3c stone=#56705f light=#a8e050
  use scenery/rooms:wall
  fill stone+12 M440 352V200A200 170 0 0 1 840 200V352Z
  fill #0c1418>#1c3424 M470 352V202A170 144 0 0 1 810 202V352Z
  use scenery/rooms:peepers at 560 250
  use scenery/rooms:peepers at 700 200 scale 0.8
  use scenery/rooms:peepers at 740 290 scale 1.2
  use scenery/rooms:peepers at 620 150 scale 0.6
  use scenery/rooms:peepers at 640 300 scale 0.7
  line:26 #6a5444 M0 50H360Q390 50 390 80V340M1280 70H930Q900 70 900 100V340
  line:34 #86684f M120 50h6M390 200v6M1100 70h6M900 230v6
  use scenery/grounds:flags
  fill light-35>light-10 box 0 346 1280 40
  fill stone+10 box 0 384 1280 10
  use scenery/rooms:outfall at 200 226
  use scenery/rooms:outfall at 1080 226
  use scenery/rooms:barrel at 60 460
  use scenery/rooms:barrel at 1220 470 turn 8 scale 1.1
  use scenery/rooms:crate at 1140 440 scale 0.8
  use scenery/rooms:web
  use scenery/air:motes
  use scenery/air:shade
end
