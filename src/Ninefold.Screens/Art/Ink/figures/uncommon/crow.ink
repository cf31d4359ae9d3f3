view -20 -30 240 240
set plan bird
set portrait 116 96 124
color black #3f3f7c #27244e

part offwing 112 130
use kit/wings:feather at 112 128 flip turn 6 scale 0.85 main=black-10 trim=#4a3fa0

part tail 70 152
cel black M76 142L26 146L38 156L22 168L42 168L36 182L82 164Z

part offleg
rope:4 #e8a83c M94 166V184M86 188l8-4l9 4

part leg
rope:4 #e8a83c M114 166V184M106 188l8-4l9 4

part body
cel black oval 102 144 36 29
inside fill black+18 M104 124l30 4l4 24l-10-4l-4 12l-8-10l-8 8Z
cel:3 #d8384f M82 120Q108 134 132 120L130 132L114 146L84 132Z

part jaw 140 106
cel:3.5 #c98a2c M136 102L176 110Q160 122 138 118Z

part head
cel black M74 92Q72 72 84 62L70 52L92 54L88 36L106 50L116 34L120 52Q150 60 150 92Q150 126 112 126Q78 124 74 92Z
cel:3.5 #ffc04a M134 90Q170 82 190 114Q164 106 134 110Q128 100 134 90Z
fill ink oval 150 95 3 1.6
shine M124 60q10 4 15 11

part eyes
use kit/eyes:angry at 110 90 scale 1.2 iris=#e2434f
line:2.5 #b8b4d8 M104 70l2 8M108 104l2 8

part wing 88 140
use kit/wings:feather at 88 142 scale 1.05 main=black trim=#5a4cc4
