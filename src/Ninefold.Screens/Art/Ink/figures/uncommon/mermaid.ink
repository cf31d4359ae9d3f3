view -20 -30 240 240
set plan spirit
set portrait 102 92 126
color hair #4fb8f5
color fin #ff7a9c

part hair
cel hair M60 66C34 90 54 112 36 130Q26 150 46 158Q44 146 56 146Q58 164 80 158H128Q156 162 156 140Q148 124 152 108Q156 84 142 66Z

part tail 102 158
cel:3.5 #ffd0c0 M58 180Q44 160 24 164Q30 178 42 182Q32 188 30 202Q52 202 60 186Z
cel fin M84 152H121Q130 186 96 194Q72 196 54 182Q86 180 84 152Z
inside line:2 fin+45 M92 170q5 6 10 0q5 6 10 0M86 181q5 6 10 0q5 6 10 0

part body
cel:3.5 #ffd9b8 M84 124H120Q122 140 120 158H85Q82 140 84 124Z
flat:2.5 #ffd0c0 M82 154L102 160L123 154L122 163L103 169L83 163Z
flat:2.5 #22c4b8 M83 136H122V148Q112 152 104 146Q94 152 83 148Z

part head
use kit/heads:face
use kit/hair:swept main=hair
flat:2.5 #ffd0c0 M68 96L44 86L50 98L42 106L68 110Z
cel:2.5 #ffd257 star 74 64 5 14 7
flat:1.5 #fff circle 92 52 4
flat:1.5 #fff circle 102 49 4
use kit/mouths:open at 113 119 scale 0.75

part eyes
use kit/eyes:lashes at 112 101 iris=#22b8a0

part weapon 146 154
use kit/weapons:trident at 148 154 turn 16 scale 0.82 main=#ffd257 wood=#ff9ab0 trim=#fff

part arm
use kit/arms:slim trim=#fff

part offarm
use kit/arms:off-slim trim=#fff

part float
use kit/trinkets:bubble at 26 104 main=#8ff0ff
use kit/trinkets:bubble at 34 84 scale 0.6 main=#8ff0ff
