view -20 -30 240 240
set plan warrior
set portrait 104 84 132
color ice #a8e8ff #62a8e8
color coat #3f58c0
color skin #eaf4ff #b0c4ec

part cape
use kit/bodies:cape main=#dff4ff trim=ice

part hair
use kit/hair:bob main=#f8fbff
include kit/stand/greaves main=ice trim=#fff

part body
use kit/bodies:dress main=coat trim=ice skin=skin
cel:3 #fff M74 130Q78 118 90 124Q102 128 114 124Q128 118 130 130Q128 142 116 138Q104 146 92 138Q76 144 74 130Z

part head
use kit/trinkets:crystal at 80 58 turn -30 scale 0.75 main=ice
use kit/trinkets:crystal at 126 56 turn 28 scale 0.75 main=ice
use kit/trinkets:crystal at 103 52 main=ice
use kit/heads:elf skin=skin
use kit/hair:parted main=#f8fbff
use kit/trinkets:gem at 117 66 scale 0.7 main=#38a8ff
use kit/mouths:lips at 114 120 scale 0.85

part hair2 68 116
cel:3 #f8fbff oval 64 128 9 10
cel:3 #f8fbff oval 58 143 8 9
cel:3 #f8fbff M52 150h10q0 12-12 18q4-10 2-18Z

part eyes
use kit/eyes:sly at 112 101 iris=#2b8cf0

part weapon 146 154
group at 146 154 turn 22
rope:4 coat M0 40V-56
glow #a8e8ff88 circle 0 -76 32
use kit/trinkets:crystal at 0 -52 scale 1.1 1.3 main=ice
use kit/trinkets:crystal at 0 -50 turn 55 scale 0.5 main=ice
use kit/trinkets:crystal at 0 -50 turn -55 scale 0.5 main=ice
end

part arm
use kit/arms:slim skin=skin trim=coat

part offarm
use kit/arms:off-slim skin=skin trim=coat

part float
use kit/trinkets:spark at 28 108 main=#dff4ff
use kit/trinkets:spark at 190 150 scale 0.7 main=#dff4ff
