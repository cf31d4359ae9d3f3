view -260 -380 520 400
group wall=#54486c roof=#2f2648 trim=#e0384f pane=#ff6a4a turf=#4a4058
  use scenery/masonry:mound
  use scenery/masonry:fang at 0 -90 scale 1.15 1.1
  use scenery/masonry:shard at 0 -292 scale 0.42 0.4 roof=pane
  use scenery/masonry:fang at -96 -40 scale 0.85 1
  use scenery/masonry:fang at 96 -40 scale 0.85 1
  use scenery/masonry:curtain at 0 -4 scale 1.2 0.9
  use scenery/masonry:fang at -186 0 scale 0.95 0.75
  use scenery/masonry:fang at 186 0 scale 0.95 0.75
  use scenery/masonry:maw at 0 -4 scale 1.2
  use scenery/masonry:hanging at -96 -76 roof=trim
  use scenery/masonry:hanging at 96 -76 roof=trim
  use scenery/masonry:steps
end
