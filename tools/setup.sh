# shellcheck shell=bash
# Sourced by ./play, ./test and ./dev: finds what the system lacks, says so, and on Debian and its kin installs it.
# Each need is "kind:what:Debian package".

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

playing_needs=(
  "font:Noto Sans Thai:fonts-noto-core"
  "font:Noto Sans CJK:fonts-noto-cjk"
  "command:fc-list:fontconfig"
  "library:libGL.so.1:libgl1"
  "library:libEGL.so.1:libegl1"
  "library:libX11.so.6:libx11-6"
  "library:libXext.so.6:libxext6"
  "library:libXcursor.so.1:libxcursor1"
  "library:libXfixes.so.3:libxfixes3"
  "library:libXi.so.6:libxi6"
  "library:libXrandr.so.2:libxrandr2"
  "library:libasound.so.2:libasound2"
)

# Drawing without a graphics card.
drawing_needs=(
  "library:libEGL_mesa.so.0:libegl-mesa0"
  "library:libGLX_mesa.so.0:libglx-mesa0"
  "driver:swrast_dri.so:libgl1-mesa-dri"
)

# A display without a screen, and a hand on its mouse.
testing_needs=(
  "command:Xvfb:xvfb"
  "command:xdotool:xdotool"
)

# Building the players' packages, and playing the Windows one under Wine.
packaging_needs=(
  "command:zip:zip"
  "command:unzip:unzip"
  "command:import:imagemagick"
  "command:wine:wine"
  "file:/usr/lib/wine/wine64:wine64"
)

is_present() {
  case $1 in
    command) command -v "$2" ;;
    font) grep -E "(^|,)$2(\$|,| [A-Z]{2}\$)" <<<"$(fc-list : family 2>/dev/null)" ;;
    library) grep -F "$2" <<<"$(PATH=$PATH:/sbin:/usr/sbin ldconfig -p)" ;;
    driver) compgen -G "/usr/lib/*/dri/$2" || compgen -G "/usr/lib*/dri/$2" ;;
    file) [ -e "$2" ] ;;
  esac >/dev/null 2>&1
}

install_packages() {
  local as_root=()
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  command -v apt-get >/dev/null || return 1
  "${as_root[@]}" apt-get update -qq || echo "Trying with the package lists as they are." >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "$@" >&2
}

# Takes the needs to meet. Whatever can't be installed is named, and the caller goes on without it.
set_up() {
  if ! command -v dotnet >/dev/null; then
    echo "Fair Whistle needs the .NET 10 SDK, and there is no dotnet command." >&2
    exit 1
  fi

  [ "$(uname)" = Linux ] || return 0
  local need kind what package missing=()
  for need in "$@"; do
    IFS=: read -r kind what package <<<"$need"
    is_present "$kind" "$what" || missing+=("$package")
  done

  [ ${#missing[@]} -gt 0 ] || return 0
  echo "Missing system packages: ${missing[*]}. Installing them." >&2
  install_packages "${missing[@]}" || echo "Could not install them; please do so yourself. Going on without." >&2
}

# Takes a project and a folder, and builds the one into the other as machine code, so that no screen waits for the
# just-in-time compiler. Where the package that does this can't be had, an ordinary Release build has to do. Any
# further arguments go to the build. The folder is emptied first: a file that an earlier build of another kind left
# there, as a framework-dependent build's list of dependencies beside a self-contained build, would be read with it.
precompile() {
  local publish=(dotnet publish "$1" --output "$2" --verbosity quiet --property:RunAnalyzers=false "${@:3}")
  echo "Building..." >&2
  rm -rf "$2"
  "${publish[@]}" --property:PublishReadyToRun=true >/dev/null || "${publish[@]}" >&2
}
