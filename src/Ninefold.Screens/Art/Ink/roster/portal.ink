# A stone gate whose opening, centred on 200 190, glows in the colour main=.
view 0 0 400 400
color main #4fa2ff
color stone #9b8fd0 #62559c
color gold #ffd044 #eb921c

fill main-75 circle 200 190 140
glow main circle 200 190 165
glow main+70 circle 200 190 70
mirror 200
cel:4 stone-10 M40 362 L52 250 L84 262 L132 318 L140 362Z
end
line:50 ink circle 200 190 150
line:42 stone circle 200 190 150
line:9 stone-28 circle 200 190 134
line:4 stone+35 M232 29 A164 164 0 0 1 358 146
mirror 200
line:3 ink M151 71 L135 32 M81 141 L42 125 M81 239 L42 255 M151 309 L135 348
flat:3 main+25 M94 70 L107 84 L94 98 L81 84Z
flat:3 main+25 M50 174 L62 190 L50 206 L38 190Z
flat:3 main+25 M94 282 L107 296 L94 310 L81 296Z
end
cel:4 gold M168 8 H232 L222 70 H178Z
flat:3 main M200 18 L216 38 L200 60 L184 38Z
shine M202 28 L208 36
cel:4 stone box 92 332 216 34 8
cel:4 stone-10 box 22 360 356 34 10
inside line:2 ink@50 M110 360 V394 M200 360 V394 M290 360 V394
