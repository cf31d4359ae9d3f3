# Mouths about the origin.
part smile
line:3 ink M-7-1q7 7 14 0
part smirk
line:3 ink M-7 1q9 3 15-4
part frown
line:3 ink M-7 2q7-5 14 0
part lips
flat:1.5 #e0456b M-6-1q3-2 6 0q3-2 6-1q-5 9-12 1Z
part open
flat:2.5 #6b1435 M-8-3Q0-1 8-3Q7 9 0 9Q-7 9-8-3Z
inside fill #ff7d92 oval 0 8 6 4
part fang
flat:1.5 #fff M1 1L4 8L7-1Z
line:3 ink M-8 0q9 4 17-3
part grin
flat:2.5 #fff M-15-4Q0 2 16-6Q13 9 0 9Q-12 8-15-4Z
inside line:1.8 ink M-7-2V9M1-1V9M9-3V8
part fangs
flat:2.5 #6b1435 M-16-5Q0 0 17-6Q14 13 0 13Q-13 12-16-5Z
inside fill #ff7d92 oval 0 13 9 5
inside flat:1.5 #fff M-13-6L-9 5L-4-5ZM5-5L10 4L14-7Z
part tusks
line:3.5 ink M-16 2Q0-3 16 1
flat:2.2 #fff8e0 M-16 2Q-18-7-13-13Q-12-5-7 0ZM8-1Q12-5 13-13Q18-7 16 1Z
part jagged
flat:2.5 #4a0f2e M-20-6Q0 0 20-7Q17 14 0 14Q-16 13-20-6Z
inside flat:1.5 #fff M-20-8L-14 4L-10-4L-5 5L0-3L5 5L10-4L14 3L20-9Z
inside flat:1.5 #fff M-12 15L-8 7L-3 15ZM3 15L8 7L12 15Z
