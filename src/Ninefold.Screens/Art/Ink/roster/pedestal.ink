# The round stone that a hero is shown on. main= colours its ring.
view 0 0 320 100
color main #b46cff
color stone #6a55b5 #4a3a8e

cel:3 stone-30 M8 42 V58 A152 38 0 0 0 312 58 V42Z
inside line:2 ink@50 M60 70 V92 M125 78 V98 M195 78 V98 M260 70 V92
flat:3 stone oval 160 42 152 38
fill stone-18 oval 160 42 122 28
line:4 main oval 160 42 122 28
glow main@60 oval 160 42 115 27
line:2 #fff5 M205 9 Q268 16 294 32
