# White signs for skills, statuses and emblems. They take sign=COLOUR.
view -50 -50 100 100
color sign #fff #cfd6f4

part Wind
rope:8 sign M-34 -12 H6 C26 -12 24 -36 8 -34 Q1 -33 0 -27 M-38 4 H24 C42 4 40 -16 30 -14 M-26 20 H6 C24 20 20 40 6 35

part Leaf
cel sign M-26 26 C-42 -14 -6 -36 36 -36 C38 8 14 40 -26 26Z
line:4 ink M-35 36 L16 -16 M-10 10 V-8 M-2 3 H14

part Drop
cel sign M0 -41 C10 -22 29 -6 29 12 A29 28 0 0 1 -29 12 C-29 -6 -10 -22 0 -41Z
line:3.5 ink M17 12 Q17 25 5 28

part Moon
cel sign M4 -38 A38 38 0 1 0 37 14 A30 30 0 0 1 4 -38Z
flat sign star 22 -14 4 15 5

part Fire
cel sign M2 -42 C6 -26 31 -14 31 11 C31 30 17 40 0 40 C-18 40 -31 29 -31 11 C-31 0 -26 -10 -19 -18 C-18 -10 -15 -6 -11 -4 C-14 -20 -8 -32 2 -42Z
fill ink M1 6 C16 18 14 31 1 31 C-13 31 -12 19 1 6Z

part Volcano
cel sign M-40 36 L-14 -8 H14 L40 36Z
line:3.5 ink M-21 6 L-10 15 L-2 6 L8 18 L20 4
rope:7 sign M0 -20 V-38 M-14 -20 L-26 -32 M14 -20 L26 -32

part Sun
flat sign star 0 0 10 43 26
cel sign circle 0 0 20

part Snow
rope:7 sign M0 -38 V38 M-33 -19 L33 19 M-33 19 L33 -19 M-10 -33 L0 -22 L10 -33 M-10 33 L0 22 L10 33 M-34 -8 L-19 -11 L-23 -25 M34 8 L19 11 L23 25 M-34 8 L-19 11 L-23 25 M34 -8 L19 -11 L23 -25

part Eye
cel sign M-43 0 Q0 -50 43 0 Q0 50 -43 0Z
fill ink circle 0 0 16
fill sign circle 5 -5 5.5

part Sword
group turn 45
cel sign M0 -54 L12 -39 V16 H24 V27 H6 V48 H-6 V27 H-24 V16 H-12 V-39Z
line:3 ink M0 -32 V16 M-12 16 H12
end

part Swords
use glyphs:Sword scale 0.95 flip
use glyphs:Sword scale 0.95

part Dagger
group turn -135
cel sign M4 -52 Q22 -22 11 12 H19 V21 H6 V44 H-6 V21 H-19 V12 H-9 Q-4 -20 4 -52Z
line:3 ink M-9 12 H11
end
rope:4 sign M-6 -30 L-24 -12 M30 6 L12 24

part Axe
group turn 30
cel sign box -5 -40 10 86 4
mirror 0
cel sign M5 -26 Q18 -26 26 -40 Q46 -16 26 8 Q18 -6 5 -6Z
end
end

part Hammer
group turn 35
cel sign box -6 -14 12 60 4
cel sign box -30 -38 60 32 5
line:3 ink M-18 -38 V-6 M18 -38 V-6
end

part Spear
group turn 45
rope:6 sign M0 -10 V50
cel sign M0 -56 L17 -18 L0 -8 L-17 -18Z
rope:5 sign M-11 2 H11
end

part Trident
rope:8 sign M0 -26 V40 M-24 -22 V-6 Q-24 10 0 10 Q24 10 24 -6 V-22
flat sign M0 -45 L11 -24 H-11Z M-24 -38 L-14 -18 H-34Z M24 -38 L34 -18 H14Z

part Scythe
rope:7 sign M26 -34 L8 40
cel sign M30 -36 C-4 -48 -36 -28 -41 6 Q-14 -22 26 -16Z

part Bow
line:3 sign M-28 -34 L-14 14 L34 28
rope:7 sign M-28 -34 Q40 -40 34 28
rope:5 sign M-30 30 L24 -24
flat sign M40 -40 L33 -14 L14 -33Z

part Arrows
rope:5 sign M-34 -38 L-24 6 M-6 -38 L4 16 M20 -38 L29 2
flat sign M-19 28 L-36 6 L-13 1Z M9 40 L-8 16 L15 11Z M33 24 L17 2 L40 -3Z

part Bullets
cel sign M-38 32 V-6 Q-38 -20 -28 -28 Q-18 -20 -18 -6 V32Z M-10 38 V-16 Q-10 -32 0 -40 Q10 -32 10 -16 V38Z M18 32 V-6 Q18 -20 28 -28 Q38 -20 38 -6 V32Z
line:3 ink M-38 -2 H-18 M-10 -10 H10 M18 -2 H38 M-38 23 H-18 M-10 29 H10 M18 23 H38

part Slash
cel sign M-40 34 C10 30 34 4 22 -40 C58 4 26 52 -40 34Z
flat sign M-36 14 Q4 6 4 -32 Q24 18 -36 14Z

part Claws
cel sign M-8 -40 Q-34 -14 -38 24 Q-12 -4 -8 -40Z
cel sign M18 -40 Q-16 -6 -20 42 Q16 2 18 -40Z
cel sign M39 -24 Q12 2 8 40 Q36 12 39 -24Z

part Fangs
cel sign M-38 -14 Q-38 -38 0 -38 Q38 -38 38 -14 L26 12 L16 -14 L8 -5 L0 -14 L-8 -5 L-16 -14 L-26 12Z
cel sign M-32 24 L-22 22 L-14 4 L-6 21 H6 L14 4 L22 22 L32 24 Q26 39 0 39 Q-26 39 -32 24Z

part Fist
cel sign M-32 -22 Q-32 -34 -16 -30 Q-8 -40 1 -32 Q10 -39 17 -29 Q33 -33 33 -18 V8 Q33 20 20 26 V39 H-18 V26 Q-36 18 -36 0Z
line:3.5 ink M-16 -30 V-8 M1 -32 V-8 M17 -29 V-6 M-35 -6 H-2 Q8 2 -2 9 H-14

part Drill
group turn 45
cel sign M0 -52 L23 16 H-23Z
line:3.5 ink M-8 -27 L11 -20 M-14 -10 L17 -1 M-20 7 L14 16
cel sign box -27 16 54 12 4
cel sign box -12 28 24 14 3
end

part Target
rope:7 sign circle 0 0 27
rope:6 sign M0 -40 V-18 M0 40 V18 M-40 0 H-18 M40 0 H18
flat sign circle 0 0 7

part Burst
cel sign M0 -43 L10 -19 L33 -32 L23 -8 L43 4 L20 12 L27 37 L4 23 L-12 42 L-15 18 L-41 20 L-23 -1 L-38 -24 L-13 -20Z
fill ink star 0 1 6 13 6

part Bomb
rope:4 sign M12 -16 L24 -30
cel sign circle -6 10 30
flat sign star 29 -31 6 14 6
line:4 ink M-4 -7 Q9 -4 11 9

part Meteor
cel sign M38 -38 L22 -4 L35 -9 L6 30 A24 24 0 0 1 -30 -6 L9 -35 L4 -22Z
line:3.5 ink circle -11 11 13

part Breath
cel sign M-41 -30 C-16 -26 2 -38 22 -34 Q14 -30 14 -24 Q34 -26 42 -8 Q32 -13 26 -8 Q44 8 36 34 Q32 22 22 20 Q22 34 8 41 Q11 30 2 25 Q-2 32 -12 32 C-8 8 -24 -6 -41 -30Z
fill ink M-18 -16 C2 -18 20 -8 20 8 Q12 0 6 2 Q10 10 6 15 C0 0 -8 -4 -18 -16Z

part Lightning
cel sign M-6 -41 H25 L10 -12 H31 L-15 42 L-5 6 H-27Z

part Tornado
rope:9 sign M-34 -30 H34 M-22 -13 H30 M-20 4 H16 M-6 20 H14 M-6 36 H0

part Wave
cel sign M-40 34 C-40 -4 -24 -36 8 -36 Q32 -36 36 -12 Q20 -22 10 -10 C0 8 22 24 40 16 V34Z
line:3.5 ink M-20 20 Q-22 -10 -2 -20

part Icicles
cel sign M-38 -34 H38 L28 18 L16 -10 L2 42 L-13 -8 L-26 24Z
line:3 ink M2 -20 V8

part Mountain
cel sign M-42 32 L-10 -34 L10 4 L20 -12 L42 32Z
line:3.5 ink M-23 -6 L-14 2 L-8 -6 L0 2 L6 -4

part Skull
cel sign M0 -38 C24 -38 35 -22 35 -4 Q35 14 21 20 V37 H-21 V20 Q-35 14 -35 -4 C-35 -22 -24 -38 0 -38Z
mirror 0
fill ink oval 15 -1 9 10
line:3 ink M7 27 V37
end
fill ink M0 10 L5 20 H-5Z

part Ghost
cel sign M-31 38 V-6 C-31 -50 31 -50 31 -6 V38 L16 27 L0 39 L-16 27Z
fill ink oval -12 -10 6 9
fill ink oval 12 -10 6 9
fill ink oval 0 11 5 6

part Grave
cel sign M-27 28 V-12 C-27 -46 27 -46 27 -12 V28Z
cel sign box -37 26 74 13 4
line:5 ink M0 -20 V12 M-12 -8 H12

part Demon
cel sign M-14 -18 H14 Q28 -22 28 -40 Q48 -14 28 0 Q28 28 0 40 Q-28 28 -28 0 Q-48 -14 -28 -40 Q-28 -22 -14 -18Z
mirror 0
fill ink M4 10 L21 -2 Q21 15 4 10Z
end
line:3 ink M-7 25 H7

part Bat
cel sign M0 -8 L9 -22 L12 -6 Q22 -8 26 -26 Q46 -12 43 16 Q32 4 25 20 Q12 10 0 32 Q-12 10 -25 20 Q-32 4 -43 16 Q-46 -12 -26 -26 Q-22 -8 -12 -6 L-9 -22Z

part Dragon
cel sign M-36 38 Q-40 4 -24 -10 L-38 -30 L-12 -22 L-12 -40 L8 -18 L38 -6 L41 8 L8 8 L32 22 L24 28 L0 20 Q-6 28 0 38Z
fill ink M-4 -11 L12 -5 L0 -1Z

part Paw
cel sign M0 0 C14 0 32 22 24 33 C18 40 8 33 0 33 C-8 33 -18 40 -24 33 C-32 22 -14 0 0 0Z
mirror 0
cel:3.5 sign oval 13 -23 10 14
cel:3.5 sign oval 32 -2 9 12
end

part Slime
cel sign M0 -36 C8 -18 39 -10 39 16 Q39 35 0 35 Q-39 35 -39 16 C-39 -10 -8 -18 0 -36Z
fill ink oval -13 8 4.5 7
fill ink oval 13 8 4.5 7
line:3 ink M-5 21 Q0 25 5 21

part Helmet
cel sign M0 -39 C26 -39 33 -20 33 0 V28 L10 39 V8 L23 2 V-8 L0 0 L-23 -8 V2 L-10 8 V39 L-33 28 V0 C-33 -20 -26 -39 0 -39Z
line:3 ink M0 -38 V-12

part Armor
cel sign M-14 -34 Q0 -22 14 -34 L38 -26 L41 -4 L25 0 L22 34 Q0 44 -22 34 L-25 0 L-41 -4 L-38 -26Z
line:3 ink M0 -26 V16 M-23 18 Q0 12 23 18 M25 0 L22 -30 M-25 0 L-22 -30

part Shield
cel sign M0 -40 Q16 -30 33 -30 C35 6 26 27 0 41 C-26 27 -35 6 -33 -30 Q-16 -30 0 -40Z
fill ink M0 -26 Q10 -20 21 -19 C21 4 16 18 0 27Z

part BrokenShield
cel sign M-4 -38 L-12 -14 L0 0 L-10 16 L-4 40 C-30 26 -38 6 -36 -29 Q-20 -29 -4 -38Z
cel sign M8 -38 Q22 -28 38 -28 C39 6 30 27 7 41 L2 17 L13 0 L1 -15Z

part Barrier
rope:6 sign M-36 28 V4 C-36 -46 36 -46 36 4 V28Z
flat sign star 0 3 4 20 7

part Reflect
cel sign M14 -40 Q58 0 14 40 Q30 0 14 -40Z
rope:8 sign M-32 -28 L8 0 L-20 20
flat sign M-39 33 L-28 6 L-10 31Z

part Thorns
cel sign star 0 0 9 43 25
line:4 ink circle 0 0 13

part Pierce
rope:7 sign oval 0 0 13 33
rope:7 sign M-38 0 H-22 M0 0 H22
cel sign M44 0 L20 -16 V16Z

part Heart
cel sign M0 38 C-28 18 -39 2 -39 -13 C-39 -37 -9 -40 0 -18 C9 -40 39 -37 39 -13 C39 2 28 18 0 38Z

part BrokenHeart
use glyphs:Heart
line:5 ink M0 -18 L-8 -4 L7 6 L-4 20 L0 36

part Mend
use glyphs:Heart
line:7 ink M0 -5 V19 M-12 7 H12

part Heal
cel sign M-12 -36 H12 V-12 H36 V12 H12 V36 H-12 V12 H-36 V-12 H-12Z

part HealAll
use glyphs:Heal at -12 10 scale 0.76
use glyphs:Heal at 24 -24 scale 0.45
use glyphs:Heal at 29 29 scale 0.28

part Cleanse
use glyphs:Drop at -7 4 scale 0.88
flat sign star 27 -24 4 17 6

part Ankh
rope:9 sign M0 38 V-2 C-30 -22 -10 -36 0 -36 C10 -36 30 -22 0 -2 M-24 6 H24

part Wings
mirror 0
cel sign M4 26 C2 -2 20 -6 41 -22 Q46 -4 34 4 L40 6 Q36 17 26 18 L28 23 Q16 34 4 26Z
end
rope:4 sign oval 0 -28 16 7

part Bird
cel sign M0 -34 L13 -26 L6 -22 L8 -8 Q28 -12 38 -36 Q50 8 12 16 L20 38 L7 31 L0 42 L-7 31 L-20 38 L-12 16 Q-50 8 -38 -36 Q-28 -12 -8 -8 Q-12 -30 0 -34Z

part Rise
cel sign M0 -40 L32 -12 V6 L0 -20 L-32 6 V-12Z
cel sign M0 -6 L32 22 V40 L0 14 L-32 40 V22Z

part Fall
use glyphs:Rise turn 180

part Haste
use glyphs:Rise turn 90

part AttackUp
use glyphs:Sword at -14 0 turn -45 scale 0.82
cel:3.5 sign M25 -16 L43 8 H32 V34 H18 V8 H7Z

part AttackDown
use glyphs:Sword at -14 0 turn -45 scale 0.82
cel:3.5 sign M25 38 L43 14 H32 V-12 H18 V14 H7Z

part DefenceUp
use glyphs:Shield at -8 -3 scale 0.9
cel:3.5 sign M25 -10 L43 14 H32 V38 H18 V14 H7Z

part Banner
rope:6 sign M-26 -37 V38
cel sign M-22 -34 H36 L22 -12 L36 10 H-22Z
fill ink star 0 -11 5 12 5

part Horn
cel sign M-38 -8 Q-6 -6 14 -32 V32 Q-6 6 -38 8Z
rope:5 sign M26 -18 L37 -26 M28 0 H40 M26 18 L37 26

part Crown
cel sign M-31 30 L-39 -22 L-17 -2 L0 -34 L17 -2 L39 -22 L31 30Z
line:3.5 ink M-32 18 H32

part Star
cel sign star 0 3 5 43 21

part Stun
rope:5 sign oval 0 6 36 17
flat sign star -20 -14 5 20 9.5
flat sign star 16 20 5 22 10
flat sign star 25 -22 5 14 6.5

part Spiral
rope:7 sign M2 0 C2 -10 -14 -8 -13 4 C-11 22 18 20 19 -1 C20 -30 -30 -32 -32 2 C-33 38 22 46 36 18

part Ban
rope:9 sign M-22 -22 L22 22 A31 31 0 0 0 -22 -22 A31 31 0 0 0 22 22

part Chains
group turn -45
rope:7 sign box -44 -13 36 26 13
rope:7 sign box 8 -13 36 26 13
rope:7 sign M-18 0 H18
end

part Unchain
group turn -45
rope:7 sign M-14 -13 H-31 A13 13 0 0 0 -31 13 H-18 M18 -13 H31 A13 13 0 0 1 31 13 H14
rope:4 sign M0 -22 V-36 M0 22 V36
end

part Hourglass
cel sign M-23 -30 H23 Q23 -8 6 0 Q23 8 23 30 H-23 Q-23 8 -6 0 Q-23 -8 -23 -30Z
fill ink M-12 -17 H12 L0 -6Z M0 12 L14 26 H-14Z
rope:6 sign M-27 -34 H27 M-27 34 H27

part Clock
cel sign circle 0 4 34
rope:6 sign M-9 -38 H9
line:6 ink M0 -16 V4 L14 13

part Gauge
cel sign M-37 26 A41 41 0 1 1 37 26Z
line:6 ink M0 12 L18 -14
line:3.5 ink M-29 6 L-23 7 M-20 -14 L-16 -9 M0 -22 V-16
fill ink circle 0 12 7

part Cycle
use icons:Refresh

part Portal
rope:6 sign oval 0 22 36 14
cel sign M0 -41 L22 -14 H9 V22 H-9 V-14 H-22Z

part Allies
mirror 0
cel:3.5 sign M10 26 C10 -6 42 -6 42 26Z
cel:3.5 sign circle 26 -12 11
end
cel sign M-23 37 C-23 -6 23 -6 23 37Z
cel sign circle 0 -14 16

part Flower
mirror 0
cel sign M0 30 Q38 38 42 2 Q14 0 0 30Z
cel sign M0 30 Q36 14 29 -24 Q2 -12 0 30Z
end
cel sign M0 30 Q-30 0 0 -37 Q30 0 0 30Z

part Cube
cel sign M0 -39 L34 -20 V20 L0 39 L-34 20 V-20Z
line:3.5 ink M-34 -20 L0 -1 L34 -20 M0 -1 V39

part Flask
cel sign M-10 -30 H10 V-10 L32 26 Q36 38 24 38 H-24 Q-36 38 -32 26 L-10 -10Z
rope:6 sign M-13 -34 H13
fill ink M-13 12 H13 L23 29 H-23Z
