view -20 -30 240 240
set plan spirit
set portrait 104 92 124
color skin #d8dcf0 #9c9ccc
color hair #34587c #243a60

part hair
cel hair M60 66C36 100 50 130 20 160Q44 164 52 152Q50 174 36 184Q70 182 80 160H128Q146 170 164 158C146 130 160 96 142 66Z

part tail 102 156
cel #b8c8e8 M84 150H120Q136 172 132 188L120 180L110 194L98 182L82 194L78 182L58 186Q78 170 84 150Z

part body
cel:3.5 #d8e2f5 M82 124H122Q128 144 122 164H82Q76 144 82 124Z
flat:2.5 #0e0820 M104 158C84 146 94 134 104 142C114 134 124 146 104 158Z

part head
use kit/heads:face skin=skin
line:2.5 ink M108 121h12M110 118v6M118 118v6
line:3 #6a62a8 M128 108v16

part eyes
fill #0e0820 oval 128 99 9.5 12
use kit/eyes:lamp at 129 100 scale 0.6 iris=#b9a8ff

part head
cel hair M54 128C42 66 70 44 102 44C136 44 156 66 148 108Q142 82 120 72Q118 104 100 122L98 110Q88 130 74 136L74 126Z
inside line:2.5 hair+25 M106 62Q102 92 84 112M88 60Q72 80 68 104
use kit/trinkets:flower at 66 66 scale 1.1 main=#e8e4ff trim=#8f7be0

part weapon 146 154
use kit/weapons:sabre at 146 154 turn 32 scale 1.2 0.9 main=#b9a8ff trim=#4a3d78 wood=hair

part arm
use kit/arms:slim skin=skin trim=#4a3d78

part offarm
use kit/arms:off-slim skin=skin trim=#4a3d78
line:3 #8d97b0 M66 168q-6 8 0 12q6 4 0 10
