view 1280 720
group sky=#40101c>#c8402f haze=#ff9a50 far=#5a2430 near=#38202f land=#5a4450 leaf=#a82434 stone=#5c4454 light=#ffa850
  use scenery/rooms:wall
  use scenery/rooms:window at 330 270 scale 0.9
  use scenery/rooms:window at 950 270 scale 0.9
  glow #ff4a3c66 circle 640 200 300
  use scenery/grounds:flags
  use scenery/grounds:carpet
  use scenery/landmarks:rib at 500 350 scale 1.3
  use scenery/landmarks:rib at 780 350 scale 1.3 flip
  use scenery/rooms:throne at 640 372 scale 1.05 gold=#9a94b0 cloth=#a82434
  use scenery/rooms:vault at 170 0
  use scenery/rooms:vault at 1110 0
  use scenery/landmarks:drape at 170 60 scale 1.1 cloth=#a82434
  use scenery/landmarks:drape at 1110 60 scale 1.1 cloth=#a82434
  use scenery/rooms:shield at 470 80 scale 0.6
  use scenery/rooms:shield at 810 80 scale 0.6
  use scenery/landmarks:brazier at 400 400 scale 1.1
  use scenery/landmarks:brazier at 880 400 scale 1.1
  use scenery/landmarks:brazier at 60 680 scale 1.6
  use scenery/landmarks:brazier at 1220 680 scale 1.6
  use scenery/air:shade
end
