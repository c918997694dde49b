#!/usr/bin/env bash
# Builds the game and opens it. Arguments go to the game; try --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/setup.sh"

install_missing "${GAME_PACKAGES[@]}"

# Published rather than only built, so that the game starts from compiled code.
echo "Building Pellowick..."
game="$root/artifacts/game"
if ! log=$(dotnet publish "$root/desktop" -c Release -v quiet -p:CSharpier_Bypass=true -o "$game" 2>&1); then
  echo "$log" >&2
  exit 1
fi
exec dotnet "$game/Pellowick.dll" "$@"
