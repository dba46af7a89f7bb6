# Sourced by ./play and ./test: installs the Debian packages the program needs when they are missing.

# What the window, the sound and the fonts load at run time.
RUNTIME_PACKAGES="fonts-noto-core fonts-noto-cjk libfontconfig1 libx11-6 libxext6 libxcursor1 libxi6 libxfixes3
  libxrandr2 libxss1 libxkbcommon0 libwayland-client0 libwayland-cursor0 libwayland-egl1 libdecor-0-0
  libgl1 libegl1 libgl1-mesa-dri libglx-mesa0 libasound2 libpulse0"
# What the test of the real program adds: a virtual display, a mouse to click with, and a screenshot.
TEST_PACKAGES="xvfb xdotool imagemagick"

ensure_packages() {
  if ! command -v dpkg-query >/dev/null || ! command -v apt-get >/dev/null; then
    echo "Not a Debian-like system: make sure SDL's X11 libraries and Noto fonts are installed." >&2
    return 0
  fi
  local missing=()
  for p in "$@"; do
    dpkg-query -W -f='${Status}' "$p" 2>/dev/null | grep -q "ok installed" || missing+=("$p")
  done
  [ ${#missing[@]} -eq 0 ] && return 0
  echo "Installing with apt-get: ${missing[*]}"
  local sudo=""
  if [ "$(id -u)" -ne 0 ]; then
    if command -v sudo >/dev/null; then sudo="sudo"; else
      echo "Please install as root: apt-get install ${missing[*]}" >&2
      return 1
    fi
  fi
  export DEBIAN_FRONTEND=noninteractive
  $sudo apt-get update -qq >/dev/null &&
    $sudo apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null ||
    { echo "apt-get could not install: ${missing[*]}" >&2; return 1; }
}
