view -260 -380 520 400
group wall=#fff0d8 roof=#e83c3c trim=#ffc030 pane=#ffb030 turf=#c88850
  use scenery/masonry:mound
  mirror 0
    cel #ffd040>#f04a30 M30-130Q60-280 236-340Q236-290 200-266Q240-262 196-214Q226-200 170-166Q190-140 120-124Z
    inside line:3 ink@25 M200-266L110-224M196-214L104-190M170-166L96-156
  end
  use scenery/masonry:shaft at 0 -90 scale 1.2 1
  use scenery/masonry:onion at 0 -246 scale 1.15 0.72
  use scenery/masonry:fire at 0 -312 scale 0.95
  use scenery/masonry:casement at 0 -166
  use scenery/masonry:block at 0 -4 scale 1.9 0.85
  use scenery/masonry:eaves at 0 -108 scale 1.6 0.8
  use scenery/masonry:column at -130 -4 scale 0.85
  use scenery/masonry:column at -80 -4 scale 0.85
  use scenery/masonry:column at 80 -4 scale 0.85
  use scenery/masonry:column at 130 -4 scale 0.85
  use scenery/masonry:door at 0 -4 timber=roof
  mirror 0
    use scenery/masonry:column at -206 2 scale 1.2 0.5
    use scenery/masonry:fire at -206 -62 scale 0.8
  end
  use scenery/masonry:steps
end
