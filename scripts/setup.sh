# Shared by the commands in the repository's root, which source it. It leaves the working directory alone, so that
# a relative path on the command line means what the caller meant.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! command -v dotnet >/dev/null; then
  echo "Barnworks needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
  exit 1
fi

# Each entry is a Debian package and, after the colon, the library, font or command by which other systems show it.
game_packages=(
  libgl1:libGL.so.1 libgl1-mesa-dri: libglx-mesa0: libx11-6:libX11.so.6 libxext6:libXext.so.6
  libxcursor1:libXcursor.so.1 libxi6:libXi.so.6 libxfixes3:libXfixes.so.3 libxrandr2:libXrandr.so.2
  libxss1:libXss.so.1 libxtst6:libXtst.so.6 libfontconfig1:libfontconfig.so.1
  fonts-noto-core:NotoSans fonts-noto-cjk:CJK
)
virtual_screen_packages=(xvfb:Xvfb xauth:xauth xdotool:xdotool xinput:xinput openbox:openbox x11-utils:xmessage)

# Installs the missing ones of the given packages on Debian and Ubuntu, and names them on any other Linux. It never
# stops the command: what is missing may not be needed on this machine.
need_packages() {
  [[ $OSTYPE == linux* ]] || return 0
  local entry present missing=()
  if command -v apt-get >/dev/null && command -v dpkg-query >/dev/null; then
    present=$(dpkg-query -W -f '${db:Status-Status}:${Package}:\n' "${@%%:*}" 2>/dev/null || true)
    for entry; do
      [[ $'\n'$present == *$'\n'"installed:${entry%%:*}:"* ]] || missing+=("${entry%%:*}")
    done
    ((${#missing[@]} == 0)) || apt_install "${missing[@]}" ||
      echo "Could not install them. As root, run: apt-get install ${missing[*]}" >&2
  else
    present=$(PATH=$PATH:/sbin:/usr/sbin ldconfig -p 2>/dev/null || true; fc-list 2>/dev/null || true)
    for entry; do
      [[ $present == *"${entry#*:}"* ]] || command -v "${entry#*:}" >/dev/null || missing+=("${entry%%:*}")
    done
    ((${#missing[@]} == 0)) || echo "Please install what Debian calls: ${missing[*]}" >&2
  fi
}

apt_install() {
  local as_root=(env DEBIAN_FRONTEND=noninteractive)
  ((EUID == 0)) || as_root=(sudo "${as_root[@]}")
  echo "Installing system packages: $*" >&2
  # One unreachable source fails the update, yet the others may have all that is needed.
  "${as_root[@]}" apt-get update -qq >/dev/null || true
  "${as_root[@]}" apt-get install -y -qq --no-install-recommends -o DPkg::Lock::Timeout=120 "$@" >/dev/null
}
