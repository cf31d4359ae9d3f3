view 1280 720
group sky=#141c38>#2f5878 haze=#a8c8b0 far=#34506c near=#24384c land=#566460 leaf=#2f5a50 stone=#647080 light=#ffb050
  use scenery/sky:wash
  use scenery/sky:moon at 260 130 scale 1.1 light=#d8f5e0
  use scenery/sky:wisps
  use scenery/ranges:crags
  fill far>far-30 M300 362L420 170L500 130L560 40L650 10L730 60L790 140L880 190L990 362Z
  inside fill ink@22 M650 10L590 160L520 362H300V0Z
  fill #ffc060>#c8402f M530 362Q520 190 645 176Q770 190 760 362Z
  glow light@70 circle 645 320 200
  fill #e8e0d0 M540 230l26 70l14-98Z M750 230l-26 70l-14-98Z M610 180l14 44l14-48Z M654 176l14 48l14-44Z
  fill light M560 110l60 26l-44 10Z M730 110l-60 26l44 10Z
  use scenery/rooms:hoard at 645 364 scale 0.55
  use scenery/grounds:plain
  use scenery/grounds:fissures
  use scenery/landmarks:dragon at 1010 130 scale 1.2 flip
  use scenery/landmarks:rib at 130 430 scale 1.1
  use scenery/landmarks:rib at 1150 430 scale 1.1 flip
  use scenery/landmarks:standard at 330 390 scale 0.7
  use scenery/landmarks:standard at 950 390 scale 0.7
  use scenery/grounds:rubble
  use scenery/air:shade
end
