view -260 -380 520 400
group wall=#e8dcc8 roof=#5a4868 trim=#e8484f pane=#70f090 turf=#6a6058
  use scenery/masonry:mound
  use scenery/masonry:fang at -176 -10 turn -8 scale 0.8 1 wall=roof
  use scenery/masonry:fang at 176 -10 turn 8 scale 0.8 1 wall=roof
  use scenery/masonry:tusk at -100 -220
  use scenery/masonry:tusk at 100 -220 flip
  use scenery/masonry:bastion at 0 -230 scale 0.9 0.55 wall=roof
  cel wall M-86-2V-70Q-150-90-140-170Q-130-270 0-270T140-170Q150-90 86-70V-2Z
  inside line:3 ink@35 M40-270l-10 30l20 16l-8 18
  mirror 0
    flat ink M-106-182Q-60-184-24-150Q-40-112-80-120Q-110-134-106-182Z
    use scenery/masonry:orb at -66 -148 scale 0.42
  end
  flat ink M0-136L-16-100H16Z
  flat ink>pane-40 box -62 -76 124 74 8
  flat wall M-62-78l12 34l13-34l12 26l13-26l12 26l12-26l13 26l12-26l13 34l12-34Z
  use scenery/masonry:rock at -130 8 scale 0.6 wall=roof+30
  use scenery/masonry:rock at 130 8 scale 0.55 flip wall=roof+30
end
