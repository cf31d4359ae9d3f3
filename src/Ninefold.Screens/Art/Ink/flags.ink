# A part for each Language.
view -4 -20 108 108

part English
flat #2a47a0 box 0 0 100 68 8
inside line:14 #fff M0 0L100 68M100 0L0 68
inside line:5 #e2434f M0 0L100 68M100 0L0 68
inside line:21 #fff M50 0V68M0 34H100
inside line:12 #e2434f M50 0V68M0 34H100

part Turkish
flat #e2303f box 0 0 100 68 8
fill #fff circle 38 34 18
fill #e2303f circle 43 34 14.5
group at 60 34 turn -90
fill #fff star 0 0 5 9.5 3.8
end

part Vietnamese
flat #e2303f box 0 0 100 68 8
fill #ffe04a star 50 36 5 22 8.5

part Russian
flat #fff box 0 0 100 68 8
inside fill #2f5fd0 box 0 23 100 23
inside fill #e2303f box 0 45 100 23

part Ukrainian
flat #2f74dc box 0 0 100 68 8
inside fill #ffd83a box 0 34 100 34

part Spanish
flat #d22c3c box 0 0 100 68 8
inside fill #ffcb30 box 0 17 100 34
flat:1.5 #d22c3c M25 28h14v11q0 7-7 7t-7-7Z
flat:1.5 #ffe68a M26 27l-1-5 4 2 3-3 3 3 4-2-1 5Z
