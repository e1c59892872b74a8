# Sourced by the scripts at the top of the repository.

# What the window needs on Linux, as library:Debian package.
window_libraries=(libGL.so.1:libgl1 libGLX_mesa.so.0:libglx-mesa0 libX11.so.6:libx11-6 libXext.so.6:libxext6
  libXcursor.so.1:libxcursor1 libXi.so.6:libxi6 libXinerama.so.1:libxinerama1 libXrandr.so.2:libxrandr2)

# Installs whichever of the given library-or-command:package pairs are missing; where it cannot, names them and fails.
require() {
  [ "$(uname)" = Linux ] || return 0
  local libraries pair missing=() as_root=()
  libraries=$(PATH="$PATH:/sbin:/usr/sbin" ldconfig -p 2>/dev/null) || true
  for pair; do
    [[ $libraries == *"${pair%:*} "* ]] || command -v "${pair%:*}" >/dev/null || missing+=("${pair#*:}")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  [ "$(id -u)" = 0 ] || as_root=(sudo -n)
  if command -v apt-get >/dev/null && "${as_root[@]}" true 2>/dev/null; then
    echo "Installing ${missing[*]}" >&2
    "${as_root[@]}" apt-get update -qq >&2 || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2 && return 0
  fi
  echo "These system packages are missing (by their Debian names): ${missing[*]}" >&2
  return 1
}
