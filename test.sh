#!/usr/bin/env bash
# Everything CI runs: the format check, the tests, and the game in a real window. Options go to `dotnet test`.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/packages.sh

need_tools
need_packages "${window_packages[@]}" "${virtual_display_packages[@]}" xdotool

dotnet restore --locked-mode -v quiet
dotnet format whitespace . --folder --include src tests bench --verify-no-changes
dotnet build -c Release --no-restore -v quiet --nologo

# Always a display of its own, because the tests move its pointer and press its keys.
log=artifacts/test.log
status=0
DISPLAY='' with_display dotnet test -c Release --no-build --blame-hang-timeout 5m --blame-hang-dump-type none \
  --results-directory artifacts/test-results "$@" | tee "$log" || status=$?
sed -nE 's/.*Failed: +([0-9]+), Passed: +([0-9]+), Skipped: +([0-9]+),.*/\2 passed, \1 failed, \3 skipped/p' "$log"
exit "$status"
