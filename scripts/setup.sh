# Shared by play.sh and test.sh: `require PACKAGE...` installs the Debian packages that are missing.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

GAME_PACKAGES=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libxi6 libxcursor1 libxrandr2 libxfixes3
  libfontconfig1 fonts-wqy-microhei fonts-lohit-deva)

if ! command -v dotnet >/dev/null; then
  echo "Mirelo needs the .NET 10 SDK, and there is no dotnet on the PATH." >&2
  exit 1
fi

require() {
  if ! command -v apt-get >/dev/null; then
    echo "This is not a Debian system, so nothing is installed for you. If something is missing, it is among: $*" >&2
    return
  fi

  local package missing=() as_root=()
  for package in "$@"; do
    dpkg-query -W -f='${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2 || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null ||
    echo "Could not install them. Please run: sudo apt-get install ${missing[*]}" >&2
}
