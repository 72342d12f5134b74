#!/usr/bin/env bash
# Builds what is stale and opens the game. Options go to the game: try --help.
set -euo pipefail
repository=$(dirname "$0")
source "$repository/scripts/packages.sh"

need_tools
need_packages "${window_packages[@]}"
dotnet build "$repository/src/desktop" -c Release -v quiet --nologo
exec dotnet "$repository/artifacts/bin/Lexivo.Desktop/release/Lexivo.Desktop.dll" "$@"
