#!/usr/bin/env bash
# Works the real program with real input, on a 640x360 display of its own whose frame buffer lies in the folder passed here.
set -euo pipefail
source "$(dirname "$0")/../../scripts/common.sh"
data=$1
log=$data/pipfleet.log
export SDL_AUDIO_DRIVER=dummy

# Repeats a command until another succeeds.
retry() {
  local goal=$1 deadline=$((SECONDS + 120))
  shift
  until eval "$goal"; do
    [ $SECONDS -lt $deadline ] || { echo "Never true: $goal"; tail "$log"; exit 1; }
    "$@"
    sleep 0.5
  done
}
logged() { grep -qsF "$1" "$log"; }
flying() { sed -n '/Location is loaded/,$p' "$log" | grep -F "Player SetActive = True" >/dev/null; }
running() { kill -0 "$game" 2>/dev/null; }
picture() { cksum <"$data/Xvfb_screen0"; }
stop() { kill ${game:-} ${screen:-} 2>/dev/null || true; }
trap stop EXIT

# The display server picks a free number itself and tells it, so that runs side by side never share one.
open_display() {
  Xvfb -displayfd 3 -screen 0 640x360x24 -fbdir "$data" -nolisten tcp 3>"$data/display" 2>/dev/null &
  screen=$!
  local deadline=$((SECONDS + 60))
  until [ -s "$data/display" ]; do
    [ $SECONDS -lt $deadline ] && kill -0 $screen 2>/dev/null || { echo "No display"; exit 1; }
    sleep 0.2
  done
  export DISPLAY=":$(cat "$data/display")"
}
click() { xdotool mousemove "$1" "$2" click 1; }

launch_to_the_slots() {
  rm -f "$log"
  blank=$(picture)
  dotnet "$(program Pipfleet.Desktop)" --data-dir "$data" --size 640x360 2>&1 &
  game=$!
  retry 'logged "Login success"' true
  retry '[ "$(picture)" != "$blank" ]' true
  xdotool windowfocus "$(xdotool search --name '^Pipfleet$')"
  retry 'logged "Slot3.sav no backup found"' xdotool key Return
}

# One point lies on the pause menu's last button and on the title's "yes, quit".
back_out() { xdotool key Escape; sleep 1; click 320 257; }

quit_cleanly() {
  retry '! running' back_out
  wait "$game"
  if grep -E '^(Warning|Error):' "$log"; then exit 1; fi
}

struggle() { for key in Escape space a d a d; do xdotool keydown $key sleep 0.15 keyup $key sleep 0.1; done; }

# With no sound card to be had, the game runs silent.
look_and_quit() {
  export SDL_AUDIO_DRIVER=no-such-card
  launch_to_the_slots
  logged "No sound card, so no sound"
  quit_cleanly
}

begin_and_go_on() {
  launch_to_the_slots
  retry 'logged "> CheckSaveFile"' click 115 226
  retry 'logged "> LaunchNewGame"' click 320 286
  retry flying struggle
  quit_cleanly

  launch_to_the_slots
  retry 'logged "> CheckSaveFile"' xdotool key Return
  retry flying true
  quit_cleanly
}

open_display
"$2"
