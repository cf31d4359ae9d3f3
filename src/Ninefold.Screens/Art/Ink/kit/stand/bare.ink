color main #8fd14f
part offleg
use kit/legs:bare at 87 168 main=main
part leg
use kit/legs:bare at 113 168 main=main
