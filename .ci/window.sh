# What the checks in a real window share: a fresh game on a display, its log, pictures, and patience with bounds.
# Set seconds_allowed and pictures before sourcing; the caller cleans up with the trap this sets.

data=$(mktemp -d)
log=$data/ninefold.log
built=artifacts/bin/Ninefold.Desktop/release
deadline=$((SECONDS + seconds_allowed))
retry_seconds=5
taken=0
rm -rf "$pictures"
mkdir -p "$pictures"

dotnet $built/Ninefold.Desktop.dll --data "$data" &
game=$!
trap 'kill -KILL $game 2> /dev/null || true; cat "$log"; rm -rf "$data"' EXIT

fail() {
  echo "$1" >&2
  exit 1
}

pause() {
  sleep 0.5
  kill -0 $game 2> /dev/null || fail "The game exited."
  [ $SECONDS -lt $deadline ] || { look stuck; fail "The game got no further."; }
}

look() {
  printf -v picture '%s/%02d-%s.png' "$pictures" $((++taken)) "$1"
  import -window "$window" "$picture"
}

has_logged() {
  grep -qsF "$1" "$log"
}

# Presses a key until the log shows its effect: it may not have been ready for the first press.
press_until() {
  local retry_at=0 from
  from=$(cat "$log" 2> /dev/null | wc -l)
  until tail -n +$((from + 1)) "$log" | grep -qF "$2"; do
    if [ $SECONDS -ge $retry_at ]; then
      xdotool mousemove --window "$window" 1 1 key "$1"
      retry_at=$((SECONDS + retry_seconds))
    fi
    pause
  done
}

window=$(timeout 120 xdotool search --sync --onlyvisible --name '^Ninefold$' | head -1) || fail "No window opened."
