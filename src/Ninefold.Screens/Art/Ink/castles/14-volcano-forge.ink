view -260 -380 520 400
group wall=#6a5058 roof=#3f3040 trim=#ff8a30 pane=#ffa030 turf=#54404a
  use scenery/masonry:mound
  use scenery/masonry:fire at 0 -262 scale 1.7 1.6
  cel wall M-214-4Q-100-110-60-270L-20-258L14-272L60-266Q100-110 214-4Z
  inside fill #ffd05a>#ff5a2a M-70-280H70L70-226L50-222L66-150L36-200L14-226L0-170L-20-224L-56-170L-52-230Z
  use scenery/masonry:bastion at -160 0 scale 0.9 0.85
  use scenery/masonry:bastion at 160 0 scale 0.9 0.85
  use scenery/masonry:fire at -160 -160 scale 0.8
  use scenery/masonry:fire at 160 -160 scale 0.8
  use scenery/masonry:curtain scale 0.8 0.85 wall=wall+14
  use scenery/masonry:maw scale 1.1 0.95
  use scenery/masonry:slit at -80 -30
  use scenery/masonry:slit at 80 -30
end
