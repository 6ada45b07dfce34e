#!/usr/bin/env bash
# Builds everything, checks formatting and content, and runs every test.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"
cd "$root"

need_packages "${game_packages[@]}" xvfb xauth xdotool
echo "Building"
build Pipfleet.slnx
echo "Checking formatting"
dotnet format whitespace --folder --include src tests --verify-no-changes
echo "Checking content"
dotnet "$(program Pipfleet.Tools)" check
echo "Breaking saves"
dotnet "$(program Pipfleet.Tools)" kill-test 8 1
dotnet "$(program Pipfleet.Tools)" save-fuzz 24 1
echo "Letting a monkey play"
dotnet "$(program Pipfleet.Tools)" monkey 1800 1
echo "Testing"
dotnet test --solution Pipfleet.slnx -c Release --no-build
