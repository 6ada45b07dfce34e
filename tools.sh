#!/usr/bin/env bash
# Builds and runs the developer tools. Without a verb it lists them.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

need_packages "${game_packages[@]}"
build src/Pipfleet.Tools
exec dotnet "$(program Pipfleet.Tools)" "$@"
