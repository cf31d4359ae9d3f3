view -260 -380 520 400
group wall=#a8b088 roof=#2fa890 trim=#ffc93c pane=#8fffc8 turf=#48a848
  use scenery/masonry:mound
  use scenery/masonry:foliage at -180 -110 scale 0.6
  use scenery/masonry:foliage at 184 -96 scale 0.55
  cel wall M-216 0L-200-66H200L216 0Z
  cel wall M-166-66L-152-130H152L166-66Z
  cel wall M-118-130L-106-192H106L118-130Z
  use scenery/masonry:block at 0 -192 scale 0.8 0.62
  cel roof box -78 -290 156 24 4
  cel trim M-50-290L-60-330L-26-312L0-356L26-312L60-330L50-290Z
  use scenery/masonry:maw at 0 -192 scale 0.7
  flat wall+28 M-32-192H32L56 4H-56Z
  inside line:2.5 ink@40 M-60-20H60M-60-44H60M-60-68H60M-60-92H60M-60-116H60M-60-140H60M-60-166H60
  use scenery/masonry:fire at -130 -130 scale 0.6
  use scenery/masonry:fire at 130 -130 scale 0.6
  use scenery/masonry:slit at -150 -16
  use scenery/masonry:slit at -100 -16
  use scenery/masonry:slit at 100 -16
  use scenery/masonry:slit at 150 -16
  line:6 turf-10 M-180-66q-6 24 4 40M90-130q8 20 0 44
end
