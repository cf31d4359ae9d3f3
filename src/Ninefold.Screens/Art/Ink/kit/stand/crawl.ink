# Six legs under a trunk that spans 55 to 140 and ends at 184.
color main #d9683c
color trim #5a2a3c
part leg2 124 168
use kit/legs:spike at 130 168 main=main-18 trim=trim
part offleg2 70 168
use kit/legs:spike at 60 168 flip main=main-18 trim=trim
part offleg 114 168
use kit/legs:spike at 114 168 main=main trim=trim
part leg 78 168
use kit/legs:spike at 76 168 flip main=main trim=trim
part offleg3 92 170
use kit/legs:spike at 92 168 flip scale 0.8 1 main=main trim=trim
part leg3 100 170
use kit/legs:spike at 100 168 scale 0.8 1 main=main trim=trim
