# A part for each HeroGrade: its frame, laid over a square portrait. They take main=COLOUR.
view -50 -50 100 100
color gold #ffd044 #eb921c
color steel #e2eafa #97a6cc
color white #fff #c3cbee
color red #f44d55 #b52848
color blue #4fa2ff #2d62d6
color cyan #6fe9ff #2aa5e0
color pink #ff7cc4 #d0409a
color main blue
color trim gold

part rim
line:9 ink box -45.5 -45.5 91 91 13
line:5 main+35>main>main-18 box -45.5 -45.5 91 91 13

part corner
flat:2 trim M44 -49 L49 -44 L47 -32 L40 -40 L32 -47Z

part corners
use frames:corner
use frames:corner turn 90
use frames:corner turn 180
use frames:corner turn 270

part crest
mirror 0
flat:2 trim M0 -48 H17 L11 -41 L0 -38Z
end
flat:2 main+25 M0 -49 L7 -42 L0 -33 L-7 -42Z

part studs
mirror 0
flat:2 trim M45 -9 L49 0 L45 9 L40 0Z
end

part Common
use frames:rim

part Uncommon
use frames:rim

part Rare
use frames:rim
use frames:studs trim=steel

part Epic
use frames:rim
use frames:corners trim=#e6d2ff

part Mythic
use frames:rim
use frames:corners trim=#ffe680
use frames:studs trim=#ffe680

part Legendary
use frames:rim
use frames:corners trim=gold
use frames:crest trim=gold

part Exotic
use frames:rim
use frames:corners trim=white
use frames:studs trim=white
use frames:crest trim=white

part UltraExotic
use frames:rim
use frames:corners trim=cyan
use frames:studs trim=gold
use frames:crest trim=gold

part Reborn
use frames:rim
line:5 #ffe680>#ff8ad0>#7ae8ff>#ffe680 box -45.5 -45.5 91 91 13
use frames:corners trim=white
use frames:studs trim=pink
use props:wings at 0 -38 scale 0.52 0.3
use props:diamond at 0 -42 scale 0.2 main=red
