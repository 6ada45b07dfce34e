#!/usr/bin/env bash
# Plays one route on each of the given seeds at once, each from an empty data folder, and fails if any of them fails or
# warns of anything. Usage: scripts/play-seeds.sh ROUTE SEED...
set -uo pipefail
source "$(dirname "$0")/common.sh"
cd "$root"

route=$1
shift
need_packages "${game_packages[@]}"
build src/Pipfleet.Tools || exit 1
logs=$(mktemp -d)
trap 'rm -rf "$logs"' EXIT
echo "Playing $route on seeds $*"
for seed in "$@"; do
  nice -n 10 dotnet "$(program Pipfleet.Tools)" play "$route" --seed "$seed" >"$logs/$seed.log" 2>&1 &
  echo $! >"$logs/$seed.pid"
done
passed=0 failed=0
for seed in "$@"; do
  if wait "$(cat "$logs/$seed.pid")" && ! grep -q '^warning:' "$logs/$seed.log"; then
    passed=$((passed + 1))
    echo "seed $seed:"; grep -v "^warning:" "$logs/$seed.log" | tail -n 4
  else
    failed=$((failed + 1))
    echo "seed $seed failed:"
    tail -n 40 "$logs/$seed.log"
  fi
done
echo "$passed passed, $failed failed"
[ "$failed" = 0 ]
