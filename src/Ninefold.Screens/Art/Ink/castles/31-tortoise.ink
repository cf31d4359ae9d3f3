view -260 -380 520 400
group wall=#f0e0c0 roof=#e07840 trim=#ffc93c pane=#ffe08a turf=#88c070
  fill ink@22 oval 0 2 230 17
  use scenery/masonry:turret at -70 -140 scale 0.7 0.6
  use scenery/masonry:turret at 50 -140 scale 0.7 0.55
  use scenery/masonry:turret at -10 -150 scale 0.85 0.74
  use scenery/masonry:curtain at -10 -140 scale 0.65 0.5
  cel #a8c878 M-190-50L-240-34L-180-26Z
  cel #a8c878 box -156 -60 64 64 22
  cel #a8c878 box 56 -60 64 64 22
  cel #a8c878 M120-80Q150-90 156-120Q170-164 216-150Q254-134 244-98Q226-72 190-70Q170-40 120-40Z
  flat #fff circle 208 -122 11
  fill ink circle 211 -122 6
  line:3 ink M206-92Q226-88 242-100
  cel #4f9468 M-186-52Q-166-158-14-158T156-52Z
  inside line:3 ink@40 M-130-130L-96-96L-110-52M-96-96H-44L-20-128L-30-158M-44-96L-24-52M-20-128H40L66-96L50-52
  inside line:3 ink@40 M66-96L120-110
  shine M60-138Q96-128 112-110
  cel #e8cc80 box -196 -60 362 24 12
end
