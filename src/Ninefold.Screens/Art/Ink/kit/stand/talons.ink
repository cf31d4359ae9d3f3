color main #c8443c
color trim #fff3d6
part offleg
use kit/legs:talon at 85 168 main=main trim=trim
part leg
use kit/legs:talon at 114 168 main=main trim=trim
