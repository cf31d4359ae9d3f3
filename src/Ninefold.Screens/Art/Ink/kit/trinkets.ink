# Small things about the origin; those that stand on something have their foot there.
color main #ffc93c
color trim #e2434f
part crown
cel:3 main M-22 0L-27-26L-12-14L0-32L12-14L27-26L22 0Q0 5-22 0Z
flat:2 trim oval 0 -8 4 5
part halo
glow main@55 oval 0 0 42 18
rope:4 main oval 0 0 27 7
part gem
flat:2.5 main M0-11L8 0L0 11L-8 0Z
fill #fff9 M0-8L5 0H0Z
part orb
glow main@70 circle 0 0 24
cel:3 main circle 0 0 11
fill #fff circle 4 -4 3.2
part horn
cel:3.5 main M-9 2Q-28-14-16-44Q-12-22 9-12Q8 2-9 2Z
inside line:2 main-30 M-20-10L-4-18M-22-22L-12-26
part spike
cel:3 main M-8 2L0-24L8 2Z
part crystal
flat main M-7 0L-11-26L0-42L11-26L7 0Z
inside fill #fff6 M0-42L11-26L7 0H1Z
inside fill ink@20 M-11-26L-4-24L-2 0H-8Z
part flame
glow trim@45 circle 0 -20 36
flat trim M0 2C-22 2-24-20-15-34Q-13-26-8-24C-12-38-4-48 6-56Q3-42 12-32Q15-35 16-40C26-22 22 2 0 2Z
fill main M0-1C-13-1-14-14-9-19Q-6-14-3-15Q-5-26 2-33Q3-23 9-18C14-10 11-1 0-1Z
fill #fffc M0-2Q-8-5 0-15Q8-5 0-2Z
part leaf
cel:2.5 main M0 0Q-16-16 0-34Q16-16 0 0Z
line:1.8 main-35 M0-2V-24
part flower
flat:2 main M0-5C-8-18 8-18 0-5C10-16 19-2 5-1C19 3 9 16 3 4C5 19-11 16-3 4C-16 11-19-5-5-2C-17-9-7-17 0-5Z
flat:1.5 trim circle 0 0 4
part spark
fill main star 0 0 4 9 2.4
fill #fff star 0 0 4 5 1.4
part bolt
flat:2.5 main M4-20L-10 3H-1L-5 20L10-4H1Z
part skull
flat:2.5 #f4eedd M-11 0C-12-15 12-15 11 0Q11 5 6 6V11H-6V6Q-11 5-11 0Z
fill ink M-8-1a3.2 3.6 0 1 0 0-.1ZM1.6-1a3.2 3.6 0 1 0 0-.1Z
part gear
cel:3 main M-4-20h8l1 5l4 2l4-3l5 6l-3 4l1 3l5 1v8l-6 1l-2 3l2 5l-6 4l-4-4h-5l-2 5l-8-2v-5l-3-3h-6l-2-8l5-3v-4l-4-4l5-6l5 2l5-2Z
flat:2.5 trim circle 0 0 6
part bubble
flat:2 main@45 circle 0 0 7
fill #fff circle 2 -2.5 2
