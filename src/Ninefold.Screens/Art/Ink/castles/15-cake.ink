view -260 -380 520 400
group wall=#ffe0b8 roof=#ff8fb8 trim=#ffffff pane=#fff0a0 turf=#f8c8e0
  use scenery/masonry:mound
  mirror 0
    use scenery/masonry:shaft at -190 0 scale 0.8 0.9 wall=#e8b070
    line:2 ink@30 M-212-20l44-44M-212-60l44-44M-168-20l-44-44M-168-60l-44-44
    use scenery/masonry:onion at -190 -144 scale 0.95 roof=#9fe8d0
  end
  cel wall box -150 -120 300 120 12
  inside fill roof M-150-120H150V-84q-18 30-38 0q-18 44-38 0q-18 24-36 0q-20 20-38 0q-18 24-38 0q-18 44-36 0q-20 24-38 0q-20 36-38 0Z
  cel #9a5c44 box -104 -206 208 88 12
  inside fill trim M-104-206H104V-180q-18 30-36 0q-16 20-34 0q-16 30-34 0q-18 20-34 0q-18 34-36 0q-16 20-34 0Z
  cel roof box -62 -274 124 70 12
  use scenery/masonry:slit at -60 -126 scale 0.8
  use scenery/masonry:slit at 0 -126 scale 0.8
  use scenery/masonry:slit at 60 -126 scale 0.8
  use scenery/masonry:porthole at 0 -238 scale 0.8
  use scenery/masonry:puff at 0 -274 scale 0.75 0.55
  line:4 ink M0-330Q4-356 22-364
  cel #e8304f circle 0 -322 19
  use scenery/masonry:door scale 0.85
  line:12 #6fc8f0 M-110-30h.1M80-44h.1
  line:12 #e8304f M-76-46h.1M114-28h.1
end
