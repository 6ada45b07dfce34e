#!/usr/bin/env bash
# Builds everything, checks formatting and content, and runs every test.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"
cd "$root"

# Names each stage with the seconds spent so far, so that a slow one shows.
stage() { echo "$1 (at ${SECONDS} s)"; }

need_packages "${game_packages[@]}" xvfb xauth xdotool
stage "Building"
build Pipfleet.slnx
stage "Checking formatting"
dotnet format whitespace --folder --include src tests --verify-no-changes
stage "Checking content"
dotnet "$(program Pipfleet.Tools)" check
stage "Breaking saves"
dotnet "$(program Pipfleet.Tools)" kill-test 8 1
dotnet "$(program Pipfleet.Tools)" save-fuzz 24 1
stage "Letting a monkey play"
dotnet "$(program Pipfleet.Tools)" monkey 1800 1
stage "Testing"
# The journeys that fly a whole chapter take minutes; .ci/run plays them beside the whole game.
dotnet test --solution Pipfleet.slnx -c Release --no-build --filter-not-trait "Length=Chapter"
stage "Done"
