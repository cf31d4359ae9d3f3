view -20 -30 240 240
set plan warrior
set portrait 104 84 134
color robe #2f58a8
color hair #eceaf8

part hair
use kit/hair:pony at 4 18 main=hair

part offleg
cel:3.5 #3a3460 M78 164H100V194H68Z
flat:2.5 #fff box 76 193 20 7 3

part leg
cel:3.5 #3a3460 M102 164H124L134 194H104Z
flat:2.5 #fff box 110 193 22 7 3

part body
cel robe M78 124H124Q130 146 128 168H74Q72 146 78 124Z
inside flat:2 #fff M90 122L106 150L120 122Z
flat:2.5 #d8384f box 73 158 56 10 2

part head
use kit/heads:human skin=#f5c8a0
cel:3 hair M106 122Q114 118 122 122Q124 142 112 152Q112 136 106 122Z
flat:2.5 hair M114 111Q98 108 90 130Q102 118 114 118Q128 118 136 128Q130 108 114 111Z
cel #e8c070 M26 84L102 34L178 78Q102 92 26 84Z
inside line:2 #a87838 M102 34L60 90M102 34L90 92M102 34L122 92M102 34L152 88
flat:2.5 #d8384f M90 42L102 32L116 42Z
line:2.5 #c8605c M96 90v20

part eyes
use kit/eyes:sly at 112 102 scale 0.95 0.7 iris=#38a8ff

part weapon 146 154
use kit/weapons:sabre at 146 154 turn 42 scale 1 0.98 wood=#d8384f

part arm
use kit/arms:sleeve main=robe trim=#fff skin=#f5c8a0

part offarm 80 134
use kit/weapons:sabre at 66 164 flip turn 68 scale 1 0.8 wood=#d8384f
use kit/arms:off-sleeve main=robe trim=#fff skin=#f5c8a0
