view -260 -380 520 400
group wall=#fff4e0 roof=#e8405a trim=#ffc93c pane=#ffe08a turf=#8fc860
  use scenery/masonry:mound
  mirror 0
    cel wall box -226 -90 100 88
    inside line:16 #4f8fe8 M-204-90V0M-170-90V0
    use scenery/masonry:pennant at -176 -190
    use scenery/masonry:cone at -176 -88 scale 1.25 1 roof=#4f8fe8
  end
  cel wall M-150 0L-138-140H138L150 0Z
  inside line:28 roof M-116-140L-126 0M-62-140L-68 0M116-140L126 0M62-140L68 0
  flat #3a2050 M-52 0Q-16-50 0-124Q16-50 52 0Z
  use scenery/masonry:pennant at 0 -310 scale 1.4
  cel wall M-166-140Q-50-200 0-314Q50-200 166-140Q140-108 110-136Q82-106 56-134Q28-104 0-134Q-28-104-56-134Q-82-106-110-136Q-140-108-166-140Z
  inside fill roof M0-314L-190-100H-126Z M0-314L-66-100H0Z M0-314L66-100H126Z
  cel trim star 0 -186 5 32 15
end
