# Four legs under a trunk that spans 45 to 135 and ends at 180.
color main #f07a38
color trim #ffe2b8
part offleg2
use kit/legs:paw at 128 168 main=main-22 trim=trim-22
part leg2
use kit/legs:paw at 76 168 main=main-22 trim=trim-22
part offleg
use kit/legs:paw at 56 168 main=main trim=trim
part leg
use kit/legs:paw at 108 168 main=main trim=trim
