view -20 -30 240 240
set plan warrior
set portrait 104 86 128
set size 1.15
color main #303050
color trim #ff78a0

part cape
use kit/bodies:tatters main=trim trim=trim

include kit/stand/boots main=main trim=main-15

part hair
use kit/hair:pony main=#48305c

part body
use kit/bodies:dress main=main trim=trim

part head
use kit/heads:face
use kit/hair:fringe main=#48305c
use kit/mouths:smirk at 114 119
use kit/bodies:scarf main=trim trim=trim
group at 72 60 turn -25
cel:3 #ffffff M-17 0L-18-28L-6-16H6L18-28L17 0Q10 18 0 20Q-10 18-17 0Z
line:3 #e2384f M-12-4l7 4M12-4l-7 4M0-13v5
end

part eyes
use kit/eyes:lashes at 112 100 iris=trim

part weapon 146 154
use kit/weapons:sabre at 148 154 turn 38 scale .95 main=#ffffff trim=trim

part arm
use kit/arms:slim main=main trim=trim

part offarm
use kit/arms:off-slim main=main trim=trim
use kit/weapons:dagger at 66 166 turn -55 main=#ffffff trim=trim
