color main #5a4a78
color trim #7a4a2c
part offleg
use kit/legs:boot at 87 168 main=main trim=trim
part leg
use kit/legs:boot at 113 168 main=main trim=trim
