#!/usr/bin/env bash
# Works the real program with real input. Run it under a 640x360 Xvfb whose -fbdir is the folder that is passed here.
set -euo pipefail
source "$(dirname "$0")/../../scripts/common.sh"
data=$1
log=$data/pipfleet.log

dotnet "$(program Pipfleet.Desktop)" --data-dir "$data" --size 640x360 2>&1 &
game=$!
trap 'kill $game 2>/dev/null || true' EXIT

# Repeats a command until another succeeds.
retry() {
  local goal=$1 deadline=$((SECONDS + 90))
  shift
  until eval "$goal"; do
    [ $SECONDS -lt $deadline ] || { echo "Never true: $goal"; tail "$log"; exit 1; }
    "$@"
    sleep 0.5
  done
}
logged() { grep -qsF "$1" "$log"; }
running() { kill -0 $game 2>/dev/null; }
picture() { cksum <"$data/Xvfb_screen0"; }
click() { xdotool mousemove "$1" "$2" click 1; }

blank=$(picture)
retry 'logged "Login success"' true
retry '[ "$(picture)" != "$blank" ]' true
xdotool windowfocus "$(xdotool search --name '^Pipfleet$')"

retry 'logged "Slot3.sav no backup found"' xdotool key Return

quit() { xdotool key Escape; sleep 1; click 320 257; }
retry '! running' quit
wait $game
