#!/usr/bin/env bash
# Builds and runs the makers' tools. See ./tool.sh --help.
set -eo pipefail
source "$(dirname "$0")/scripts/common.sh"
need_packages "${play_packages[@]}"
build tools/Fennox.Tools "the tools"
on_a_screen dotnet "$root/artifacts/bin/Fennox.Tools/release/Fennox.Tools.dll" "$@"
