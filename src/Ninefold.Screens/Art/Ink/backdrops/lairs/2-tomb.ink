view 1280 720
group sky=#2a1c30>#5a3c38 haze=#c89050 far=#8a6440 near=#5a4040 land=#a8804e leaf=#2f4a98 stone=#a87e4e light=#6ff0d8
  use scenery/rooms:wall
  glow light@40 circle 640 200 320
  mirror 640
    fill #ffcb4d>#c8862a M640 70Q520 30 400 44Q430 76 480 76Q500 100 550 96Q590 120 640 108Z
    line:4 light@55 M300 130v30m-14-16h28M286 200l14-20l14 20zM290 230q24 10 0 24t20 20
  end
  fill light circle 640 84 26
  use scenery/grounds:flags
  use scenery/grounds:sigil at 640 500
  fill stone-10 M500 372L520 344H760L780 372Z
  use scenery/rooms:sarcophagus at 640 348 scale 1.05
  use scenery/rooms:sarcophagus at 440 364 scale 0.65
  use scenery/rooms:sarcophagus at 840 364 scale 0.65
  use scenery/landmarks:pillar at 150 400 scale 1.5 1.7
  use scenery/landmarks:pillar at 1130 400 scale 1.5 1.7
  use scenery/landmarks:brazier at 290 404
  use scenery/landmarks:brazier at 990 404
  use scenery/rooms:hoard at 40 730
  use scenery/rooms:hoard at 1250 730
  use scenery/air:shade
end
