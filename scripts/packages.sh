# Sourced by the scripts at the root of the repository.

# What a window with OpenGL needs, and what a window without a display needs on top of that.
window_packages=(libx11-6 libgl1 libgl1-mesa-dri)
virtual_display_packages=(xvfb xauth)

# need_packages NAME...: installs those that are missing, or names them and fails. Does nothing outside Debian's family.
need_packages() {
  command -v dpkg-query >/dev/null || return 0

  local name missing=()
  for name in "$@"; do
    dpkg-query -W -f '${Status}\n' "$name" 2>/dev/null | grep -q 'ok installed' || missing+=("$name")
  done
  ((${#missing[@]})) || return 0

  local root=(env DEBIAN_FRONTEND=noninteractive)
  if ((EUID != 0)); then
    if [[ -t 0 ]]; then root=(sudo "${root[@]}"); else root=(sudo -n "${root[@]}"); fi
  fi
  echo "Installing ${missing[*]}"
  "${root[@]}" apt-get update -qq && "${root[@]}" apt-get install -qq --no-install-recommends "${missing[@]}" && return 0

  echo "Please install these packages first: ${missing[*]}" >&2
  return 1
}

# need_tools: the two tools that the build itself runs on.
need_tools() {
  command -v dotnet >/dev/null || { echo "Please install the .NET 10 SDK first." >&2; return 1; }
  command -v npm >/dev/null || need_packages npm
}

# with_display COMMAND...: runs it on the display there is, or else on a virtual one.
with_display() {
  if [[ $OSTYPE != linux* || -n ${DISPLAY:-} ]]; then
    "$@"
  else
    need_packages "${virtual_display_packages[@]}" && xvfb-run -a -s '-screen 0 1920x1080x24' "$@"
  fi
}
