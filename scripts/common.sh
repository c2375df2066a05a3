# Sourced by play.sh, tool.sh and test.sh.
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)

play_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libx11-xcb1 libxcursor1 libxi6 libxinerama1 libxrandr2
  libpulse0 libfontconfig1 fonts-noto-core fonts-noto-cjk)
screen_packages=(xvfb xauth)
test_packages=(xdotool ffmpeg)
windows_packages=(wine64 wine) # CI plays the Windows build under Wine

# Installs the Debian packages that are missing. Where it may not, it prints the line to run and fails.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local missing=() package as_root=()
  local installed; installed=$(dpkg-query -W -f '${db:Status-Status} ${Package}\n' "$@" 2>/dev/null || true)
  for package in "$@"; do
    grep -qx "installed $package" <<<"$installed" || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  if [ "$(id -u)" != 0 ]; then
    as_root=(sudo -n)
  fi
  if "${as_root[@]}" true 2>/dev/null; then
    echo "Installing ${missing[*]}" >&2
    "${as_root[@]}" apt-get update -qq >&2 || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null && return 0
  fi
  echo "Some system packages are missing. Run: sudo apt-get install ${missing[*]}" >&2
  return 1
}

# Builds a project, unless no source has changed since it was last built. It says so when it builds, since the first
# build takes a while, and otherwise prints nothing unless the build fails. $2 names the project for the player.
build() {
  local stamp="$root/artifacts/$(basename "$1").built" log
  if [ -e "$stamp" ] && [ -z "$(find "$root"/src "$root"/tools "$root"/*.props -newer "$stamp" | head -n 1)" ]; then
    return 0
  fi
  echo "Building ${2:-$(basename "$1")}..." >&2
  mkdir -p "$root/artifacts"
  touch "$stamp.new"
  log=$(dotnet build "$root/$1" -c Release -v quiet -nodeReuse:false -p:RunAnalyzers=false 2>&1) || { echo "$log" >&2; return 1; }
  mv "$stamp.new" "$stamp"
}

# Runs a command, on a screen of its own if the machine has none.
on_a_screen() {
  if [ "$(uname)" = Linux ] && [ -z "${DISPLAY:-}" ]; then
    need_packages "${screen_packages[@]}"
    xvfb-run -a -s '-screen 0 1920x1080x24' "$@"
  else
    "$@"
  fi
}
