#!/usr/bin/env bash
# Builds the game and opens it. Arguments go to the game; try --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/setup.sh"

install_missing "${GAME_PACKAGES[@]}"

echo "Building Pellowick..."
if ! log=$(dotnet build "$root/desktop" -c Release -v quiet -p:CSharpier_Bypass=true 2>&1); then
  echo "$log" >&2
  exit 1
fi
exec dotnet "$root/artifacts/bin/Pellowick.Desktop/release/Pellowick.dll" "$@"
