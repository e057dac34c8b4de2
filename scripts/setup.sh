# shellcheck shell=bash
# What ./run, ./test and ./dev share. They set $root and source this file.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# The Korean font and what Skia needs to find it.
drawing_packages=(fonts-nanum libfontconfig1)
# What SDL loads for a window with GL.
window_packages=(libgl1 libgl1-mesa-dri libx11-6 libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libxss1)
# A display for the tests, a hand to work it, and a wall clock to set for the memory walk.
test_packages=(xvfb xdotool libfaketime)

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

  local package installed missing=() apt=(env DEBIAN_FRONTEND=noninteractive apt-get -o DPkg::Lock::Timeout=120)
  # One query for all: each costs a good part of a tenth of a second, and the game waits for them at every start.
  installed=$'\n'$(dpkg-query --show --showformat='${db:Status-Abbrev}${Package}\n' "$@" 2>/dev/null || true)$'\n'
  for package in "$@"; do
    [[ $installed == *$'\n'"ii $package"$'\n'* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  ((EUID == 0)) || apt=(sudo "${apt[@]}")
  echo "Installing ${missing[*]}" >&2
  # One unreachable source fails the update, though the others may have all that is needed.
  quietly "${apt[@]}" update || true
  quietly "${apt[@]}" install --yes --no-install-recommends "${missing[@]}" ||
    echo "krel: Could not install ${missing[*]}; trying without." >&2
}

# Builds the project in that folder unless nothing it is built from has changed since its last build, and sets $program to
# what it built. A program that runs the game is published as GameRuntime.props sets it: with the game's own code compiled
# ahead to native code as well, so that no frame waits for the compiler to translate game code that it runs for the first
# time, as a run's first end did.
build_if_changed() {
  local project=$1 name=${1##*/}
  local stamp=$root/artifacts/obj/$name/release/built-from inputs fresh
  program=$root/artifacts/publish/$name/release/$name.dll
  inputs=$(build_inputs "$project" -exec ls -lnd {} +)
  if [[ ! -f $program || ! -f $stamp || $(<"$stamp") != "$inputs" || -n $(build_inputs "$project" -newer "$stamp" -print) ]]; then
    echo "Building $name" >&2
    mkdir -p "${stamp%/*}"
    # Written before the build, so that a file saved while it runs is newer than the stamp and gets built the next time. A
    # name of its own, for another command may be building the same project at the same time: each stamp names the files
    # as they were before its own build, so whichever is moved last is true.
    fresh=$(mktemp "$stamp.XXXXXX")
    printf '%s\n' "$inputs" >"$fresh"
    # A publish over an earlier one copies only what is newer than what is there, so a file that a changed setting now
    # publishes otherwise, such as a library that is no longer compiled ahead, would keep its earlier form: a change to the
    # settings publishes into an empty folder.
    if [[ ! -f $stamp || $(publish_settings <"$stamp") != $(publish_settings <<<"$inputs") ||
      -n $(build_inputs "$project" -newer "$stamp" -print | publish_settings) ]]; then
      rm -rf "${program%/*}"
    fi
    if ! quietly dotnet publish "$root/$project" --configuration Release --verbosity quiet; then
      rm -f "$fresh"
      return 1
    fi
    mv -f "$fresh" "$stamp"
  fi
}

# Builds the project in that folder if it changed, and becomes its process, so that signals reach it and relative paths
# stay the caller's. The process alone gets the environment that its configuration asks for.
build_and_exec() {
  build_if_changed "$1" || return 1
  shift
  local setting
  while IFS= read -r setting; do
    [[ -v ${setting%%=*} ]] || export "${setting?}"
  done < <(program_environment "$program")
  exec dotnet "$program" "$@"
}

# Prints as NAME=VALUE lines the settings that the runtime reads from the environment only, which GameRuntime.props puts
# into the program's configuration as Krel.Environment.NAME; one set in the caller's environment is left as it is there.
program_environment() {
  local config=${1%.dll}.runtimeconfig.json
  [[ ! -f $config ]] ||
    sed -nE 's/^[[:space:]]*"Krel\.Environment\.([A-Za-z_][A-Za-z0-9_]*)":[[:space:]]*"?([^",]*)"?,?[[:space:]]*$/\1=\2/p' "$config"
}

# Keeps, of lines that end in the paths of files that a build depends on, those of the files that hold the settings of how
# a project is built and published rather than what it is built from: the projects and the shared settings.
publish_settings() {
  grep -iE '(\.(props|targets|csproj|slnx|sln)|/global\.json|/nuget\.config)$' || true
}

# Lists, sorted, the files that a build of the project in that folder depends on, with the find actions given: the
# shared settings, the sources and projects of src/ and of the project's own top folder, and the assets.
build_inputs() {
  local project=$1 folders=("$root/src" "$root/assets")
  shift
  [[ $project == src/* ]] || folders+=("$root/${project%%/*}")
  {
    find "$root" -maxdepth 1 -type f \( -name '*.props' -o -name '*.targets' -o -name '*.slnx' -o -name '*.sln' \
      -o -name global.json -o -iname nuget.config \) "$@"
    find "${folders[@]}" \( -name bin -o -name obj \) -prune -o -type f "$@"
  } | LC_ALL=C sort
}

[[ -z ${CI:-} ]] || no_build_servers
