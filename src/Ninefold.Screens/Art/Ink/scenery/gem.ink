# One cut stone of the emblem.
color main #4aa3ff

part facet
glow main@60 circle 0 0 46
flat:5 main M0 32L-32-6L-18-26H18L32-6Z
inside fill ink@26 M-32-6H-12L0 32Z
inside fill #fff6 M-12-6L0-26L12-6Z
inside fill #fffa M18-26L32-6H12Z
inside fill #fff3 M-12-6H12L0 32Z
