# Rooted at the origin and spread to the upper left; flip one for the off wing.
color main #fff
color trim #c9d4ec
part feather
cel:3.5 trim M2 0C-8-36-40-44-74-74Q-82-54-66-42Q-76-42-80-42Q-76-24-56-20Q-62-16-68-14Q-56 0-38-2Q-40 4-44 8Q-20 18 2 0Z
inside line:2 ink@50 M-66-42L-40-28M-56-20L-32-15M-38-2L-20-4
inside flat:2 main M6 4C-4-40-40-48-76-78Q-68-48-48-40Q-50-26-32-24Q-32-10-18-10Q-14 4 6 4Z
part bat
cel:3.5 trim M0 0L-30-62Q-64-56-82-24Q-66-32-58-12Q-44-22-34-2Q-20-8-12 10Z
line:2.5 main-20 M-30-60Q-50-40-58-13M-30-60Q-36-30-34-3
rope:5 main M0 0Q-8-34-30-62Q-62-56-80-26
flat:2 #fff3d6 M-34-63L-27-76L-25-61Z
part gauze
flat trim@70 M0 0C-20-4-52 0-52 20C-36 32-10 16 0 0Z
flat main@75 M0 0C-6-34-40-68-64-58C-72-34-34-4 0 0Z
line:2 #fffa M-6-6Q-28-36-54-50M-8 4L-42 17
