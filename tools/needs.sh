# Sourced by ./play and ./test: checks for the .NET SDK and the system packages that they need.

if ! command -v dotnet >/dev/null; then
  echo "Zenmark is built with the .NET 10 SDK, and 'dotnet' is not on the PATH." >&2
  exit 1
fi
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# need LIBRARY_OR_COMMAND:DEBIAN_PACKAGE ...
# Installs what is missing on Debian and Ubuntu, and names it on any other Linux.
need() {
  [ "$(uname)" = Linux ] || return 0
  local libraries pair missing=() packages=() elevate=()
  libraries=$(PATH=$PATH:/sbin:/usr/sbin ldconfig -p 2>/dev/null || true)
  for pair; do
    if [[ $libraries != *"${pair%%:*} "* ]] && ! command -v "${pair%%:*}" >/dev/null; then
      missing+=("${pair%%:*}")
      packages+=("${pair#*:}")
    fi
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  if command -v apt-get >/dev/null; then
    echo "Installing ${packages[*]}" >&2
    [ "$(id -u)" = 0 ] || elevate=(sudo)
    "${elevate[@]}" apt-get update -qq >&2 || true
    "${elevate[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${packages[@]}" >&2 && return 0
  fi
  echo "This system seems to lack ${missing[*]} (on Debian: ${packages[*]}). Trying without." >&2
}

window_libraries=(
  libX11.so.6:libx11-6 libXext.so.6:libxext6 libXi.so.6:libxi6 libXrandr.so.2:libxrandr2
  libXcursor.so.1:libxcursor1 libGL.so.1:libgl1
)
