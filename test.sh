#!/usr/bin/env bash
# Builds everything and runs every test, some of which play the real window on a virtual screen.
# Arguments go to dotnet test, such as --filter Shop.
set -eo pipefail
source "$(dirname "$0")/scripts/common.sh"
need_packages "${play_packages[@]}" "${screen_packages[@]}" "${test_packages[@]}"
cd "$root"
mkdir -p artifacts
dotnet test -c Release -nodeReuse:false "$@" | tee artifacts/tests.log
sed -nE 's/.*Failed: +([0-9]+), Passed: +([0-9]+), Skipped: +([0-9]+).*/\2 passed, \1 failed, \3 skipped/p' artifacts/tests.log
