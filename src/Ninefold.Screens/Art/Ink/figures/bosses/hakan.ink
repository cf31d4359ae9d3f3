view -20 -30 240 240
set plan warrior
set portrait 104 86 130
set size 1.4
color main #985828
color trim #ffc93c
color skin #d8a070

part cape
use kit/bodies:tatters main=#287868 trim=trim

include kit/stand/boots main=#241a3c+20 trim=#8a5632

part body
use kit/bodies:plate main=#c9d4ec-20 trim=#ffc93c
use kit/bodies:scarf main=#f4eedd trim=trim

part head
use kit/heads:human skin=skin
use kit/hair:swept main=#241a3c+10
use kit/mouths:frown at 114 119
rope:4 #241a3c+10 M114 112Q94 108 92 138M114 112Q134 108 136 136
use kit/regalia:plume at 104 22 scale .8 main=#e2384f
cel #c9d4ec-10 M62 68Q72 36 102 16Q134 36 144 68Z
inside line:4 #ffc93c M102 16V68
cel main box 52 60 100 22 11
line:2 main-35 M68 66v9M88 68v9M112 68v9M134 66v9

part eyes
use kit/eyes:fierce at 112 98 scale .95 iris=#ff7a1f

part weapon 146 154
use kit/weapons:sabre at 148 154 turn 40 scale 1.1

part arm
use kit/arms:plate main=#c9d4ec-20 trim=#ffc93c

part offarm
use kit/arms:off-plate main=#c9d4ec-20 trim=#ffc93c
use kit/weapons:buckler at 64 162 scale 1.3 main=#287868 trim=#ffc93c
use kit/trinkets:spike at 64 162 turn -60 scale .6 main=#c9d4ec
