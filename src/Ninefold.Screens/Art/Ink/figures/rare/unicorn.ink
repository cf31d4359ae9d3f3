view -20 -30 240 240
set plan beast
set portrait 134 88 130
color coat #fffaff #cfc0ec

part tail 46 146
cel #ff9ad5>#b08cff>#7ad7ff M48 142C20 124 4 150 14 170Q16 182 6 188C38 190 34 160 48 154Z
inside line:3 #fffa M30 144q-10 12-6 30
include kit/stand/hooves main=coat trim=#ffc93c

part hair@head 112 70
cel #ff9ad5>#b08cff>#7ad7ff M124 60C92 50 80 76 86 92C70 102 80 118 68 132Q86 134 90 144Q108 138 112 116Z
inside line:3 #fffa M104 70q-10 14-6 28q-10 10-10 26

part body
cel coat M42 152Q42 130 70 130H98L108 104H138Q142 150 130 168Q118 180 90 176Q42 182 42 152Z
fill #ffc93c star 64 150 4 10 3.5
line:4 #ffc93c M104 128Q120 142 138 132
use kit/trinkets:gem at 124 142 scale 0.65 main=#7ad7ff

part head 122 118
glow #ffe68099 circle 156 36 26
cel:3 #ffe680 M136 66L162 14L152 70Z
inside line:2 #d9962c M138 56l18 2M144 44l14 2M150 32l12 1
cel coat M100 92Q100 62 130 62Q158 62 164 90Q184 96 184 112Q180 128 154 126Q102 126 100 92Z
inside fill #ffd8e8 oval 176 114 20 20
cel:3.5 coat M104 76Q96 56 102 44Q118 52 120 68Z
fill #ffb0d0 M107 68Q103 58 105 53Q112 58 114 66Z
cel:3 #ff9ad5 M116 62Q136 50 148 68Q136 66 132 78Q128 72 118 78Z
fill ink oval 174 106 2 3
line:2.5 ink M156 116q8 5 16 2

part eyes
use kit/eyes:lash at 134 94 scale 1.15 iris=#9a58e8
fill #ff6f8d55 oval 126 112 8 4
