view -260 -380 520 400
group wall=#ffd8d0 roof=#ff8fa8 trim=#fff0c8 pane=#7ff0ff turf=#58c8c8
  use scenery/masonry:mound
  mirror 0
    rope:12 #ff7a5c M-206-10V-110M-206-50Q-238-60-238-100M-206-76Q-180-86-182-130
    use scenery/masonry:shaft at -136 -6 scale 0.85 0.9
    use scenery/masonry:porthole at -136 -86 scale 0.8
    cel #b898f0 M-176-148Q-182-176-162-182Q-168-208-150-214L-136-272L-122-214Q-104-208-110-182Q-90-176-96-148Z
    line:2.5 ink M-162-182L-104-168M-150-214L-114-200
  end
  cel roof M-60-110Q-150-200-104-240Q-104-296-54-296Q-36-340 0-326Q36-340 54-296Q104-296 104-240Q150-200 60-110Z
  inside line:3 ink@25 M0-110V-326M-14-110L-54-296M14-110L54-296M-30-110L-104-240M30-110L104-240
  use scenery/masonry:orb at 0 -180 scale 1.5 pane=#f4f0ff
  cel wall M-106-2V-90Q0-180 106-90V-2Z
  use scenery/masonry:door at 0 -2 timber=#3fa8c0
  flat #ffb040 star 76 -40 5 20 9
  use scenery/masonry:steps
end
