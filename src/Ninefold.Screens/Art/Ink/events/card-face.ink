view 0 0 130 170
color gold #ffd95a #e89a1c

cel:3 gold box 3 3 124 164 16
flat:2 #fff6dc>#f3d9a0 box 11 11 108 148 10
fill gold-20 star 65 24 4 8 3
fill gold-20 star 65 146 4 8 3
