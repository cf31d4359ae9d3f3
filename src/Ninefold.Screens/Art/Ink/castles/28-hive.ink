view -260 -380 520 400
group wall=#ffc848 roof=#b87828 trim=#fff0b0 pane=#8a4820 turf=#88c850
  use scenery/masonry:mound
  mirror 0
    cel wall-8 box -220 -60 110 60 28
    cel wall-8 box -208 -108 86 52 26
    cel wall-8 box -192 -142 54 38 19
    use scenery/masonry:slit at -166 -14
  end
  cel wall box -140 -80 280 80 38
  cel wall box -128 -148 256 72 36
  cel wall box -104 -210 208 66 33
  cel wall box -72 -260 144 54 27
  cel trim M-40-258L-50-316L-22-292L0-330L22-292L50-316L40-258Z
  flat pane star -70 -112 3 20 20
  flat pane star 0 -116 3 20 20
  flat pane star 70 -112 3 20 20
  flat pane star -32 -178 3 18 18
  flat pane star 32 -178 3 18 18
  use scenery/masonry:door scale 0.85 0.8
  use scenery/masonry:bee at 170 -250
  use scenery/masonry:bee at -160 -220 scale 0.8 flip
end
