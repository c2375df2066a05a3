#!/usr/bin/env bash
# Makes a folder that runs without .NET, in artifacts/publish, for each system named or else for all three.
set -eo pipefail
cd "$(dirname "$0")"
[ $# -gt 0 ] || set -- linux-x64 win-x64 osx-arm64
for system in "$@"; do
  [[ $system =~ ^[a-z]+(-[a-z0-9]+)+$ ]] || { echo "Usage: $0 [linux-x64] [win-x64] [osx-arm64]" >&2; exit 1; }
  rm -rf "artifacts/publish/$system"
  dotnet publish src/Fennox.Desktop -c Release -r "$system" --self-contained -o "artifacts/publish/$system" \
    -v quiet -nodeReuse:false -p:RunAnalyzers=false
  rm -f "artifacts/publish/$system"/lib*.pdb # The native libraries' symbols would double the size for Windows.
  echo "artifacts/publish/$system"
done
