# Gripped at the origin and pointing up; the shields are centred on it.
color main #e4ecfa
color trim #ffc93c
color wood #8a5632
part hilt
rope:6 wood M0-10V13
flat trim circle 0 16 4.5
flat trim M-17-18Q0-13 17-18L15-9Q0-6-15-9Z
part sword
cel:3.5 main M-8-12V-70L0-86L8-70V-12Z
line:2 main-30 M0-20V-68
use kit/weapons:hilt trim=trim wood=wood
part greatsword
cel main M-11-12L-15-86L0-108L15-86L11-12Z
line:4 trim M0-24V-80
use kit/weapons:hilt scale 1.3 1 trim=trim wood=wood
part dagger
cel:3 main M-6-10Q-9-32 2-48Q9-30 6-10Z
use kit/weapons:hilt scale 0.7 trim=trim wood=wood
part sabre
cel:3.5 main M-4-12Q-2-58-14-96Q10-76 7-12Z
rope:6 wood M1-10V18
flat trim oval 1 -12 11 4
part axe
rope:6 wood M0 22V-70
cel:3.5 main M-5-62Q14-62 24-78Q46-50 24-22Q14-40-5-40Z
inside fill #fff M24-78Q46-50 24-22Q35-50 24-78Z
flat trim box -7 -65 12 28 3
part hammer
rope:7 wood M0 24V-56
cel main box -26 -80 52 34 7
inside flat:2.5 trim M-17-84h7v42h-7ZM10-84h7v42h-7Z
part spear
rope:5 wood M0 42V-76
cel:3.5 main M0-114Q15-90 5-76H-5Q-15-90 0-114Z
flat trim box -8 -78 16 7 3
part trident
rope:5 wood M0 42V-70
cel:3 main M-4-66Q-24-68-20-102L-10-90L-13-88Q-13-78-4-77V-94H-8L0-112L8-94H4V-77Q13-78 13-88L10-90L20-102Q24-68 4-66Z
flat trim circle 0 -66 5.5
part scythe
rope:5 wood M0 42Q4-30-2-96
cel:3.5 main M-4-100Q44-112 62-58Q36-86-3-80Z
inside line:4 #fff M62-58Q36-86-3-80
flat trim circle -2 -90 7
part staff
rope:5 wood M0 42V-58
glow main@70 circle 0 -72 28
cel:3 main circle 0 -72 12
fill #fff circle 4 -76 3.5
flat trim M-15-72Q-14-58 0-58Q14-58 15-72Q20-52 0-50Q-20-52-15-72Z
part bow
line:2 #fff M-16-50V50
rope:6 wood M-18-54Q-10-50-6-42Q14-20 0 0Q14 20-6 42Q-10 50-18 54
flat trim circle -17 -53 4
flat trim circle -17 53 4
part shield
cel trim M0-30Q14-22 26-23Q30 16 0 34Q-30 16-26-23Q-14-22 0-30Z
cel:2 main M0-23Q10-17 20-17Q22 12 0 26Q-22 12-20-17Q-10-17 0-23Z
part buckler
cel trim circle 0 0 25
cel:2 main circle 0 0 19
cel:2.5 trim circle 1 0 7
