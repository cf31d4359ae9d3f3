# Nine gems about a crowned crest, with the highest grade at the top.
view -200 -200 400 400
color gold #ffc93c #d98a1e
color main #fff
glow #ffd97088 circle 0 0 200
group turn 20
  cel gold star 0 0 9 186 128
end
cel gold circle 0 0 150
flat #5a3fb0>#271d4a circle 0 0 132
inside fill #ffffff1c star 0 0 18 150 50
mirror 0
  group turn 42
    cel #e4ecff M-9 60V-92L0-112L9-92V60Z
    rope:7 gold M-20 72H20M0 74V102
  end
end
cel gold M-70-58Q0-78 70-58V6Q64 68 0 98Q-64 68-70 6Z
flat #5a8ff5>#3548b8 M-56-47Q0-63 56-47V5Q51 58 0 82Q-51 58-56 5Z
inside fill #ffffff22 box 0 -70 60 160
cel gold M-36-62L-46-104L-20-86L0-116L20-86L46-104L36-62Q0-70-36-62Z
flat:2 #ff4d5a circle 0 -82 6
cel gold star 0 8 9 47 25
flat #fff6d0 circle 0 8 15
shine M30-46Q42-44 47-40
use scenery/gem:facet at -49 133 main=#aab2c5
use scenery/gem:facet at -123 71 main=#5fd068
use scenery/gem:facet at -140 -25 main=#4aa3ff
use scenery/gem:facet at -91 -109 main=#b46cff
use scenery/gem:facet at 0 -146 scale 1.15 main=#ffe680
use scenery/gem:facet at 91 -109 main=#ffa63a
use scenery/gem:facet at 140 -25 main=#ff4d5a
use scenery/gem:facet at 123 71 main=#2fe0c8
use scenery/gem:facet at 49 133 main=#ff6ad5
