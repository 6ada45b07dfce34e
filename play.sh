#!/usr/bin/env bash
# Builds and starts the game. See ./play.sh --help.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

need_packages "${game_packages[@]}"
build src/Pipfleet.Desktop
exec dotnet "$(program Pipfleet.Desktop)" "$@"
