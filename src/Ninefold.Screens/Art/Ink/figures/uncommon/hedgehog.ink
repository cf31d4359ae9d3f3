view -20 -30 240 240
set plan warrior
set portrait 100 104 136
color fur #f6d9b0 #d9a684
color quill #8a5a48

part cape 90 130
cel quill-18 M110 50L96 26L84 48L58 30L58 56L28 50L38 76L10 84L32 102L8 122L34 128L18 156L46 152L42 180L76 168L120 130Z
inside line:3 #f6ead0 M60 36l6 12M32 54l12 10M16 85l14 4M14 121l14-3M24 152l12-8
include kit/stand/bare main=#d9a684

part body
cel fur M76 128H126Q138 156 124 180H78Q66 156 76 128Z
inside fill #fff6e6 oval 108 160 17 18

part head
cel fur M62 102Q62 62 104 62Q140 62 146 98L168 106Q164 134 110 138Q62 138 62 102Z
cel quill M58 122L44 108L56 98L42 80L62 78L58 56L80 62L86 42L102 56L120 42L124 62L144 62L136 80L120 76L112 88L102 78Q80 82 76 108Z
cel:3 fur circle 72 92 10
fill #f58f9b circle 73 93 5
fill ink circle 167 106 7
fill #fff circle 169 103 2
use kit/mouths:fang at 132 124
use kit/bodies:scarf at 0 10 main=#3f8cf0

part eyes
use kit/eyes:dots at 116 104 scale 1.05 1.15 iris=#b57b45
line:3 ink M92 90l14 4M138 90l-12 4

part weapon 146 162
cel:3 #f6ead0 M140 160L196 104L154 168Z
flat:2.5 #3f8cf0 M142 148Q158 150 160 164Z

part arm
use kit/arms:plain at 0 8 main=fur skin=fur

part offarm
use kit/arms:off-plain at 4 6 main=fur skin=fur
