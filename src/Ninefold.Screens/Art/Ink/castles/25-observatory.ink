view -260 -380 520 400
group wall=#c8d0f0 roof=#38489c trim=#ffd060 pane=#a8f0ff turf=#586898
  use scenery/masonry:mound
  group at 40 -220 turn -38
    cel trim box 0 -20 130 40 4
    cel wall box 110 -28 70 56 5
    flat pane oval 182 0 9 28
  end
  use scenery/masonry:block at 0 -4 scale 1.6 1.1
  use scenery/masonry:dome at 0 -146 scale 2.6 2.5
  fill trim star -60 -200 5 12 5
  fill trim star 10 -236 5 9 4
  fill trim star 54 -184 5 11 5
  use scenery/masonry:bastion at -186 0 scale 0.8 0.65
  use scenery/masonry:orb at -186 -166
  line:4 trim oval -186 -166 44 11
  use scenery/masonry:shaft at 180 0 scale 0.9 0.55
  use scenery/masonry:dome at 180 -88 scale 0.8
  use scenery/masonry:casement at -84 -50
  use scenery/masonry:casement at 84 -50
  use scenery/masonry:door at 0 -4
  use scenery/masonry:steps
  use scenery/sky:spark at -150 -300 scale 1.6
  use scenery/sky:spark at -210 -250
end
