# Shared by ./play, ./test and ./workbench: checks for the .NET SDK and for system packages, and builds.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

require_dotnet() {
  command -v dotnet >/dev/null && return
  echo "Orvalith needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
  exit 1
}

# Builds without a word, unless it fails.
build_quietly() {
  local output
  output="$(dotnet build --verbosity quiet "$@" 2>&1)" && return
  echo "$output" >&2
  return 1
}

# Newer releases of Debian add "t64" to the names of some libraries.
is_installed() {
  [[ "$(dpkg-query --show --showformat='${Status}\n' "$1" "$1t64" 2>/dev/null)" == *"ok installed"* ]]
}

# Installs those of the named Debian packages that are missing. Where it may not, it says how to, and fails.
require_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    is_installed "$package" || missing+=("$package")
  done
  [ ${#missing[@]} -eq 0 ] && return

  [ "$(id -u)" -eq 0 ] || as_root=(sudo --non-interactive)
  if "${as_root[@]}" true 2>/dev/null; then
    echo "Installing ${missing[*]}" >&2
    "${as_root[@]}" apt-get update -qq >&2 || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}" >&2 && return
  fi
  echo "Some system packages are missing. Install them with: sudo apt-get install ${missing[*]}" >&2
  return 1
}

# What a window needs: OpenGL with a driver, and the X11 client libraries.
window_packages=(libgl1 libgl1-mesa-dri libegl1 libx11-6 libxext6)
