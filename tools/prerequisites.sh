# shellcheck shell=bash
# Sourced by ./play, ./check and ./package: finds the system packages that are missing, and installs them on Debian and Ubuntu.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! command -v dotnet >/dev/null; then
  echo "QOVA needs the .NET 10 SDK; get it from https://dotnet.microsoft.com/download." >&2
  exit 1
fi

missing=()

want_command() { command -v "$1" >/dev/null || missing+=("$2"); }

want_library() { grep -qF "$1 " <<<"$(PATH=$PATH:/sbin:/usr/sbin ldconfig -p 2>/dev/null)" || missing+=("$2"); }

want_game_packages() {
  # Skia links fontconfig, though the game draws with its own font; SDL loads the rest when it starts.
  want_library libfontconfig.so.1 libfontconfig1
  want_library libX11.so.6 libx11-6
  want_library libX11-xcb.so.1 libx11-xcb1
  want_library libXext.so.6 libxext6
  want_library libXcursor.so.1 libxcursor1
  want_library libXfixes.so.3 libxfixes3
  want_library libXi.so.6 libxi6
  want_library libXrandr.so.2 libxrandr2
  want_library libXss.so.1 libxss1
  want_library libXtst.so.6 libxtst6
  # Brings Mesa's drivers with it.
  want_library libGL.so.1 libgl1
}

want_window_test_packages() {
  want_command Xvfb xvfb
  want_command xdotool xdotool
  want_command xwininfo x11-utils
  # OpenGL without a display, for the tests of drawing on it.
  want_library libEGL.so.1 libegl1
  want_library libEGL_mesa.so.0 libegl-mesa0
}

# Fails if something is still missing afterwards.
install_missing() {
  [ ${#missing[@]} -gt 0 ] || return 0
  local as_root=(env DEBIAN_FRONTEND=noninteractive)
  [ "$(id -u)" = 0 ] || as_root=(sudo "${as_root[@]}")
  if ! command -v apt-get >/dev/null || ! command -v "${as_root[0]}" >/dev/null; then
    echo "Please install these packages (the names are Debian's): ${missing[*]}" >&2
    return 1
  fi
  echo "Installing the system packages that are missing: ${missing[*]}" >&2
  # One unreachable source fails the update, though the others may have all that is needed.
  "${as_root[@]}" apt-get update -qq >&2 || true
  "${as_root[@]}" apt-get install -y -qq --no-install-recommends -o DPkg::Lock::Timeout=120 "${missing[@]}" >&2
}
