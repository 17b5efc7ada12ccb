# Set-up shared by the scripts at the repository's root. They source it.
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Debian packages: what a window with OpenGL needs, and what stands in for a screen and a hand.
window_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libegl1 libegl-mesa0 libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2)
headless_packages=(xvfb xdotool x11-utils)

command -v dotnet >/dev/null || {
  echo "Skyrift needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
  exit 1
}

# How the game and the developer commands are run. The runtime's nursery is 8 MiB (it reads the size in
# hexadecimal); left alone it follows the processor's cache, so differs from machine to machine. Only the
# environment sets it. A frame of play makes some 1.5 KB of garbage, so even this fills only every minute or two;
# 16 MiB made the benchmark's peak some 6 MB higher.
run_dotnet=(env "DOTNET_GCgen0size=${DOTNET_GCgen0size:-0x800000}" dotnet)

# Installs those of the given packages that are missing when it may, and otherwise says how. Only Debian and its
# kin are known here; any other system is trusted to have what it needs.
need_packages() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0
  local missing=() package as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  ((EUID == 0)) || as_root=(sudo -n)
  if "${as_root[@]}" true 2>/dev/null; then
    echo "Installing ${missing[*]}" >&2
    "${as_root[@]}" apt-get update -qq >&2 || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
      apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null && return 0
  fi
  echo "Some system packages are missing. Run: sudo apt-get install ${missing[*]}" >&2
  return 1
}

# build PROJECT CONFIGURATION: says nothing unless the build fails.
build() {
  local output
  output=$(dotnet build "$root/$1" --configuration "$2" --verbosity quiet 2>&1) || {
    echo "$output" >&2
    return 1
  }
}
