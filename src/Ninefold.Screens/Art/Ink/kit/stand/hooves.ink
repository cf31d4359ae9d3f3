# Four legs under a trunk that spans 45 to 135 and ends at 176.
color main #b9804f
color trim #4a3550
part offleg2
use kit/legs:hoof at 124 168 main=main-22 trim=trim
part leg2
use kit/legs:hoof at 76 168 main=main-22 trim=trim
part offleg
use kit/legs:hoof at 56 168 main=main trim=trim
part leg
use kit/legs:hoof at 106 168 main=main trim=trim
