# Shared by play.sh, test.sh and tools.sh.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(fonts-comfortaa fonts-wqy-microhei libgl1 libgl1-mesa-dri libegl1 libegl-mesa0 libglx-mesa0
  libx11-6 libxext6 libxfixes3)

# Installs those of the named Debian packages that are missing. Does nothing on other systems.
need_packages() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    dpkg-query -W -f='${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  echo "Installing missing system packages: ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}

# Builds a project or the solution, and speaks only when that fails.
build() {
  local output
  output=$(dotnet build "$root/$1" -c Release -v quiet -clp:NoSummary 2>&1) || {
    echo "$output" >&2
    return 1
  }
}

# The path of a project's built program.
program() { echo "$root/artifacts/bin/$1/release/$1.dll"; }
