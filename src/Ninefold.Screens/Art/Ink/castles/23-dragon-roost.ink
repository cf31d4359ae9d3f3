view -260 -380 520 400
group wall=#d0b4a4 roof=#d83c48 trim=#ffc93c pane=#ffb040 turf=#8a7860
  use scenery/masonry:mound
  use scenery/masonry:batwing at -10 -196 scale 1.15 1 flip roof=roof-20
  use scenery/masonry:batwing at 10 -196 turn -14 scale 0.7 0.95 roof=roof-30
  use scenery/masonry:curtain at 0 -4 scale 1.2 0.75
  use scenery/masonry:bastion at -180 0 scale 0.85 0.65
  use scenery/masonry:bastion at 180 0 scale 0.85 0.65
  use scenery/masonry:shaft at 0 -2 scale 1.7 1.02
  use scenery/masonry:merlons at 0 -166 scale 1.6 0.9
  use scenery/masonry:slit at 0 -104
  rope:17 roof M-50-208Q-120-190-84-140Q-40-110 62-134Q96-140 104-116
  cel trim M92-120L122-130L118-90Z
  flat trim M-64-236L-66-270L-40-252L-30-282L-10-256L8-282L18-250Z
  cel roof M-76-200Q-70-262 10-258Q40-262 50-300L96-284Q90-226 56-194Z
  inside fill #ffd9a0 M100-290Q60-240 10-190H110Z
  inside line:2 ink@25 M68-252l20 8M56-234l22 10M42-218l20 12
  cel roof M-40-226Q0-236 0-200L14-186H-36Z
  cel roof M26-226L50-222L52-198L66-186H30Z
  flat #f6ecd8 M62-322L24-366L84-332Z M50-306L12-326L60-324Z
  cel roof M46-304Q56-340 100-332L122-318L164-312Q174-296 162-288L116-286L150-270Q140-256 100-264Q52-268 46-304Z
  flat:2 #fff M130-287l5 10l6-10M146-288l5 9l5-9
  flat:2 #fff0a0 M86-316L110-308L92-300Z
  line:4 ink M97-310v5M154-303h.1
  use scenery/masonry:fire at 172 -280 turn 96 scale 1.05
  use scenery/masonry:maw at 0 -2
  use scenery/masonry:steps
end
