#!/usr/bin/env bash
# Prints each budget beside its measured figure. Arguments pick the budgets whose class names contain them.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/packages.sh

need_tools
need_packages "${window_packages[@]}" xdotool
dotnet build bench -c Release -v quiet --nologo
with_display dotnet artifacts/bin/Lexivo.Bench/release/Lexivo.Bench.dll "$@"
