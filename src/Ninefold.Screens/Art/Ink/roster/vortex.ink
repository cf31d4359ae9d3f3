# The light that turns inside a portal.
view -128 -128 256 256
color main #4fa2ff

group turn 0
fill main+50@70 M0 0 C-10 -60 50 -110 104 -68 C54 -88 10 -54 0 0Z
fill main+50@70 M0 0 C10 60 -50 110 -104 68 C-54 88 -10 54 0 0Z
end
group turn 60
fill main+20@70 M0 0 C-10 -60 50 -110 104 -68 C54 -88 10 -54 0 0Z
fill main+20@70 M0 0 C10 60 -50 110 -104 68 C-54 88 -10 54 0 0Z
end
group turn 120
fill #fff@45 M0 0 C-10 -60 50 -110 104 -68 C54 -88 10 -54 0 0Z
fill #fff@45 M0 0 C10 60 -50 110 -104 68 C-54 88 -10 54 0 0Z
end
fill #fff star 70 52 4 9 3
fill #fff star -88 -30 4 7 2
fill #fff star 10 -104 4 6 2
glow #fff circle 0 0 46
