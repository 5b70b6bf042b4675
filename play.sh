#!/usr/bin/env bash
# Builds Mirelo and starts it. Options go to the game: try --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/setup.sh"

require "${GAME_PACKAGES[@]}"
if ! output=$(dotnet build "$root/src/Mirelo.App" -c Release -v quiet 2>&1); then
  echo "$output" >&2
  exit 1
fi
exec dotnet "$root/src/Mirelo.App/bin/Release/net10.0/Mirelo.App.dll" "$@"
