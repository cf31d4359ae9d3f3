view -20 -30 240 240
set plan warrior
set portrait 112 88 130
set size 1.08
color main #2d6a6a
color trim #ffc93c

part cape
use kit/bodies:cape main=#e2384f trim=#ffc93c

include kit/stand/talons main=#e8982c trim=#f4eedd

part body
use kit/bodies:plate main=main trim=trim

part head
cel #e8982c circle 72 64 14
cel #e8982c circle 134 60 13
cel #e8982c M60 84Q66 52 104 52Q142 52 148 86L160 104L148 108L152 120Q106 146 56 122L62 112L48 104Z
inside fill #ffffff oval 116 124 34 18
inside fill #241a3c M96 50l6 26l6-26ZM114 50l4 20l7-18ZM56 90l22 8l-22 4ZM58 110l22 0l-18 10Z
fill #241a3c M109 108h16l-8 8Z
use kit/mouths:fangs at 116 123 scale .7

part eyes
use kit/eyes:fierce at 114 94 iris=#5cd65c

part weapon 146 154
group at 148 154 turn 20
rope:5 #8a5632 M0 42V-56
cel:3.5 #c9d4ec M-5-54Q-8-88-14-108Q26-92 14-62L6-54Z
flat #ffc93c circle 0 -54 7
rope:4 #e2384f M2-50q16 6 12 24
end

part arm
use kit/arms:plate main=main trim=trim

part offarm
use kit/arms:off-plate main=main trim=trim

part offarm
cel:3 #f4eedd M40 148Q44 178 78 168L76 160Q56 162 56 144Z
inside line:4 #ffc93c M38 152L58 148
