view -260 -380 520 400
group wall=#7a7498 roof=#3a2f58 trim=#9fe870 pane=#c8ff80 turf=#4a5860
  use scenery/masonry:mound
  rope:9 #3a2c40 M206-6Q196-90 220-150M204-80L176-120M212-124L244-140
  group at -130 -4 turn -5
    use scenery/masonry:shaft scale 1 1.3
    use scenery/masonry:casement at 0 -130
    use scenery/masonry:cone at 0 -206 scale 1.1 1.4
  end
  cel wall-15 M96-180L104-280H130L124-180Z
  use scenery/masonry:hall at 60 -4 scale 1.3 1.15
  group at -10 -4 turn 3
    use scenery/masonry:block scale 0.7 1.75
    use scenery/masonry:gable at 0 -226 scale 1.05 1.5
    use scenery/masonry:porthole at 0 -248 scale 0.8
    use scenery/masonry:casement at 0 -130 scale 1.1
  end
  use scenery/masonry:door at -10 -2 scale 0.9 timber=roof
  use scenery/landmarks:grave at -196 8 turn -8 scale 0.7
  use scenery/plants:pumpkin at 120 8 scale 0.7
  cel #f0fff4 M172-270Q172-298 196-298T220-268Q222-244 244-232Q176-216 172-270Z
  line:6 ink M188-274v3M204-274v3
end
