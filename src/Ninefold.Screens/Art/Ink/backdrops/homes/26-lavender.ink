view 1280 720
group sky=#8888e0>#f0c0d8 haze=#fff0d0 far=#a890c8 near=#688878 land=#9878d0 leaf=#487858 stone=#e8d8c8 light=#fff0c8
  use scenery/sky:wash
  use scenery/sky:sun at 280 210
  use scenery/sky:wisps
  use scenery/ranges:hills
  use scenery/ranges:knolls
  use scenery/grounds:plain
  fill #48785860 M600 352L-200 560V620Z M620 352L120 720H220Z M660 352L1060 720H1160Z M680 352L1480 560V620Z M560 352L0 410V428Z M720 352L1280 410V428Z
  use scenery/landmarks:cottage at 1050 372 cloth=#d87848
  use scenery/plants:cypress at 1160 380
  use scenery/plants:cypress at 1220 390 scale 1.2
  use scenery/plants:cypress at 70 390 scale 1.2
  use scenery/plants:cypress at 140 376 scale 0.8
  use scenery/sky:balloon at 1000 120 scale 0.7
  use scenery/plants:sheaf at 60 740 scale 1.6 leaf=#7848c0
  use scenery/plants:sheaf at 1220 740 scale 1.6 flip leaf=#7848c0
  use scenery/air:shade
end
