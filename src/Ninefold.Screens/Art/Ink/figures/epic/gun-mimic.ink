view -20 -30 240 240
set plan mimic
set portrait 110 126 152
color wood #a85c34 #743c2c
color gold #ffc93c
color steel #7f8db0

part body
flat #3a0c2c M48 146L54 112L148 84L152 146Z

part gun 104 128
cel:3 steel-20 box 128 112 58 10 2
cel:3 steel box 128 122 64 10 2
cel:3 steel-20 box 128 132 58 10 2
flat:2.5 gold box 170 109 9 36 2
cel steel box 92 108 46 38 10
flat:2.5 #e2434f circle 116 126 7

part body
flat:2 #fff8e0 M56 148l7-16l7 16l7-18l8 18ZM128 148l7-14l7 14l6-16l6 16Z
cel wood M46 146H156L152 198H50Z
inside line:2 wood-35 M46 166H156M46 182H156
inside flat:2.5 gold M40 142H160V155H40ZM40 155H62V202H40ZM140 155H160V202H140Z
cel:3 gold M96 162h22v16l-11 10l-11-10Z
fill ink M107 167a3.5 3.5 0 0 1 2 6l1 7h-6l1-7a3.5 3.5 0 0 1 2-6Z

part jaw@body 80 146
cel:3 #ff6a8c M70 144Q82 138 92 146Q94 176 80 178Q66 176 70 144Z
line:2 #b8305c M81 148v18

part head 48 142
group at 48 134 turn -24
flat:2 #fff8e0 M20-2l7 15l7-15l8 17l8-17l8 15l8-15l8 17l8-17l8 15l8-15l6 16l6-16Z
cel wood M-2 0C-2-36 14-50 54-50C96-50 112-36 112 0Z
inside flat:2.5 gold M-6-10H116V4H-6ZM8-10C8-36 14-46 24-54H-8V-10Z
shine M76-43q14 2 21 10
end

part eyes
use kit/eyes:fierce at 98 83 turn -24 scale 1.15 iris=#ff3a5c

part float
flat:2 gold oval 30 190 8 6
flat:2 gold oval 172 190 7 6
