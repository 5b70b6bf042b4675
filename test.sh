#!/usr/bin/env bash
# Checks the format, builds everything and runs every test, those in a real window included.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/setup.sh

require "${GAME_PACKAGES[@]}" xvfb xauth xdotool x11-apps
dotnet format whitespace --folder --verify-no-changes --exclude '**/bin/' '**/obj/'
dotnet build -c Release -v quiet
xvfb-run --auto-servernum --server-args='-screen 0 1280x1400x24' dotnet test -c Release --no-build "$@"
