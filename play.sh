#!/usr/bin/env bash
# Builds and starts the game. See ./play.sh --help.
set -eo pipefail
source "$(dirname "$0")/scripts/common.sh"
need_packages "${play_packages[@]}"
build src/Fennox.Desktop "Fennox 3D"
exec dotnet "$root/artifacts/bin/Fennox.Desktop/release/Fennox.dll" "$@"
