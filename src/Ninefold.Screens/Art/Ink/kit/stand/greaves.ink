color main #c9d4ec
color trim #ffc93c
part offleg
use kit/legs:greave at 87 168 main=main trim=trim
part leg
use kit/legs:greave at 113 168 main=main trim=trim
