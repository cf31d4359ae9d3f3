view -260 -380 520 400
color timber #9a5f3c
group wall=#b87c4c roof=#6a8a4a trim=#e8484f pane=#ffd970 turf=#e8f0f8
  use scenery/masonry:mound
  cel wall box -200 -86 400 84
  cel roof M-226-76Q-200-170-150-184H150Q200-170 226-76Z
  inside fill #f4faff M-226-190H226V-150Q180-130 140-156Q90-136 0-160Q-90-136-140-156Q-180-130-226-150Z
  cel wall M-100-2V-130L0-270L100-130V-2Z
  inside line:2 ink@25 M-70 0V-200M-36 0V-240M36 0V-240M70 0V-200
  mirror 0
    rope:14 timber-20 M-118-108L30-306Q44-326 40-340
    cel trim M28-336Q30-366 60-360L86-346L62-340L76-326L44-324Z
    line:5 ink M52-350h.1
    flat trim circle -170 -42 21
    flat #e8e0d0 circle -170 -42 7
    flat #4f8fd8 circle -124 -42 19
    flat #e8e0d0 circle -124 -42 6
  end
  use scenery/masonry:porthole at 0 -166
  use scenery/masonry:door at 0 -2 scale 1.1 1.2
end
