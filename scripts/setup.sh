# Shared by run.sh and test.sh: checks for the SDK and installs what a fresh Debian lacks.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

GAME_PACKAGES=(
  libfontconfig1 libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libpulse0
  fonts-quicksand fonts-manrope fonts-noto-core fonts-noto-cjk
)
# The system's message window draws with the X server's own fonts, which a bare Xvfb lacks.
TEST_PACKAGES=(xvfb xdotool xfonts-base)

if ! command -v dotnet >/dev/null; then
  echo "Pellowick needs the .NET 10 SDK, and 'dotnet' was not found." >&2
  exit 1
fi

# Does nothing on systems without apt; the README lists what they need.
install_missing() {
  command -v apt-get >/dev/null || return 0

  local package missing=() as_root=()
  for package in "$@"; do
    dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing with apt-get: ${missing[*]}"
  [ "$(id -u)" -eq 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
    apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}
