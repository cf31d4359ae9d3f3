# Hangs over the roulette's wheel and marks the winning segment.
view 0 0 100 100

cel:5 #e2434f M50 94 L24 44 A29 29 0 1 1 76 44Z
cel:3 #ffd95a circle 50 32 12
shine M60 10 Q72 16 73 28
