view -260 -380 520 400
color timber #9a5f3c
group wall=#a8683c roof=#e8484f trim=#ffc93c pane=#ffe08a turf=#4fb8e8
  use scenery/masonry:mound
  rope:7 timber M-10-100V-336M110-100V-270M-130-150V-280M180-110L244-150
  use scenery/masonry:pennant at -10 -334 trim=ink
  cel #fff6e4 M-80-314H56Q84-240 58-160Q-10-180-80-160Q-54-240-80-314Z
  inside line:22 roof M-80-276H90M-80-206H90
  cel #fff6e4 M82-254H160Q180-200 160-146H86Q104-200 82-254Z
  cel roof M-134-274L-214-196H-134Z
  cel wall M-226-176H-110L-100-112H130L146-136H212Q196-30 130 0H-160Q-214-50-226-176Z
  inside line:2 ink@25 M-230-50H220M-230-26H220
  inside line:8 trim M-230-100H220
  use scenery/masonry:slit at -190 -126 scale 0.9
  use scenery/masonry:slit at -150 -126 scale 0.9
  use scenery/masonry:porthole at -110 -62 scale 0.7
  use scenery/masonry:porthole at -40 -62 scale 0.7
  use scenery/masonry:porthole at 30 -62 scale 0.7
  use scenery/masonry:porthole at 100 -62 scale 0.7
  use scenery/masonry:puff at -170 6 scale 0.7 0.4
  use scenery/masonry:puff at 0 10 scale 0.9 0.35
  use scenery/masonry:puff at 160 6 scale 0.7 0.4
end
