# shellcheck shell=bash
# What ./run, ./test and ./dev share. They set $root and source this file.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# The Korean font and what Skia needs to find it.
drawing_packages=(fonts-nanum libfontconfig1)
# What SDL loads for a window with GL.
window_packages=(libgl1 libgl1-mesa-dri libx11-6 libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libxss1)
# A display for the tests, and a hand to work it.
test_packages=(xvfb xdotool)

if ! command -v dotnet >/dev/null; then
  echo "krel: The .NET 10 SDK is needed, and dotnet is not on the PATH." >&2
  exit 1
fi

# Keeps dotnet from leaving compiler and build processes behind to speed up the next build.
no_build_servers() {
  export MSBUILDDISABLENODEREUSE=1 DOTNET_CLI_USE_MSBUILD_SERVER=0 UseSharedCompilation=false
}

# Runs a command, and shows its output only when it fails.
quietly() {
  local output
  output=$("$@" 2>&1) || { echo "$output" >&2; return 1; }
}

# Installs those of the packages that are missing. Does nothing outside the Debian family.
install_missing() {
  [[ -f /etc/debian_version ]] || return 0

  local package missing=() apt=(env DEBIAN_FRONTEND=noninteractive apt-get -o DPkg::Lock::Timeout=120)
  for package in "$@"; do
    [[ $(dpkg-query --show --showformat='${db:Status-Abbrev}' "$package" 2>/dev/null) == *"ii "* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  ((EUID == 0)) || apt=(sudo "${apt[@]}")
  echo "Installing ${missing[*]}" >&2
  # One unreachable source fails the update, though the others may have all that is needed.
  quietly "${apt[@]}" update || true
  quietly "${apt[@]}" install --yes --no-install-recommends "${missing[@]}" ||
    echo "krel: Could not install ${missing[*]}; trying without." >&2
}

# Builds the project in that folder and becomes its process, so that signals reach it and relative paths stay the caller's.
build_and_exec() {
  local project=$1 name=${1##*/}
  shift
  local program=$root/artifacts/bin/$name/release/$name.dll
  [[ -f $program ]] || echo "Building $name" >&2
  quietly dotnet build "$root/$project" --configuration Release --verbosity quiet
  exec dotnet "$program" "$@"
}

[[ -z ${CI:-} ]] || no_build_servers
