view -20 -30 240 240
set plan warrior
set portrait 102 104 120
color main #8d86ad
part offleg
cel main box 76 166 22 34 9
part leg
cel main box 103 166 22 34 9
part body
cel main box 72 122 58 56 20
part head
cel main oval 102 92 43 40
