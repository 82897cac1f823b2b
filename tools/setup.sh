# What ./play and ./dev share: installing what is missing, and building only when a source has changed.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(fonts-comfortaa libfontconfig1)
window_packages=(libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2)

say() { echo "$*" >&2; }
has() { command -v "$1" >/dev/null; }

as_root() {
  if [ "$(id -u)" = 0 ]; then
    "$@"
  elif [ -t 0 ]; then
    sudo "$@"
  else
    sudo -n "$@"
  fi
}

apt_install() {
  has apt-get || return 1
  say "Installing $*"
  as_root apt-get update -qq </dev/null >&2 &&
    as_root env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "$@" </dev/null >&2
}

# Installs the Debian packages that are missing. Where it cannot, it names them and lets the command try without.
need_packages() {
  if ! has dpkg-query; then
    [ -d "$root/artifacts" ] || say "Have your system's equivalents of these Debian packages installed: $*"
    return 0
  fi

  local installed package missing=()
  installed=$(dpkg-query -W -f '${Package} ${db:Status-Status}\n' "$@" 2>/dev/null || true)
  for package in "$@"; do
    [[ $'\n'$installed == *$'\n'"$package installed"* ]] || missing+=("$package")
  done
  [ ${#missing[@]} = 0 ] || apt_install "${missing[@]}" || say "Please install what is missing: sudo apt-get install ${missing[*]}"
}

has_sdk() { has dotnet && [[ $'\n'$(dotnet --list-sdks) == *$'\n'10.* ]]; }

has_own_sdk() {
  [ -x "$HOME/.dotnet/dotnet" ] && export DOTNET_ROOT=$HOME/.dotnet PATH=$HOME/.dotnet:$PATH && has_sdk
}

# Debian itself packages no SDK, so without a source that does, Microsoft's installer puts one in the home folder.
install_sdk() {
  apt_install dotnet-sdk-10.0 && return
  need_packages curl ca-certificates libicu-dev
  say "Installing the .NET 10 SDK in $HOME/.dotnet"
  local installer
  installer=$(curl -fsSL --max-time 60 https://dot.net/v1/dotnet-install.sh) && bash -c "$installer" install --channel 10.0 >&2
}

need_sdk() {
  has_sdk || has_own_sdk || { has apt-get && install_sdk && { has_sdk || has_own_sdk; }; } || {
    say "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download/dotnet/10.0"
    exit 1
  }
}

# fingerprint FOLDER...: a checksum of the code there. Content is read at run time, so it plays no part.
fingerprint() {
  (cd "$root" && find "$@" Directory.* -type f \( -name '*.cs' -o -name '*.csproj' -o -name 'schedule.json' -o -name '*.props' -o -name '*.targets' \) -exec cksum {} + | sort | cksum)
}

quiet_dotnet() { (cd "$root" && dotnet "$@" --verbosity quiet 2>&1 </dev/null); }

# build TARGET FOLDER...: builds a project or the solution, unless the code in the folders is what it was last built from.
build() {
  local target=$1 stamp sources output
  shift
  stamp=$root/artifacts/$(basename "$target").built
  sources=$(fingerprint "$@")
  if [ "$(cat "$stamp" 2>/dev/null)" = "$sources" ] &&
    [ -z "$(find "$root/artifacts/bin" -maxdepth 3 -name 'Brambleshire.*.dll' -newer "$stamp" 2>&1)" ]; then
    return
  fi

  [ -d "$root/artifacts/bin" ] || say "Building for the first time..."
  if ! output=$(quiet_dotnet build "$target"); then
    grep ': error ' <<<"$output" | sed "s|$root/||g; s| \[[^[]*proj\]$||" | sort -u >&2 || say "$output"
    exit 1
  fi
  echo "$sources" >"$stamp"
}

# run PROJECT_FILE ARGUMENT...: becomes the built program, so that signals reach it.
run() {
  local name
  name=$(basename "$1" .csproj)
  exec dotnet "$root/artifacts/bin/$name/debug/$name.dll" "${@:2}"
}

# precompile PROJECT_FILE: compiles it to machine code beforehand, which shortens the start and spares each window a stutter when it
# first opens. The runtime is compiled in one piece with the game, so that its collections and tasks of the game's own types need no
# compiling at run time either. The runtime's own libraries are first trimmed of what the game never reaches, which leaves that piece
# a third smaller, and the process some 30 MB; the game's own are kept whole, as content reaches their members by name. It builds in
# a tree of its own, as its settings would otherwise reach the ordinary build's, which the tests run. Where the compiler for that
# cannot be had, it makes the ordinary build and fails.
precompile() {
  local name folder sources
  name=$(basename "$1" .csproj)
  folder=$root/artifacts/precompiled/$name
  sources=$(fingerprint src "$(dirname "$1")")
  [ "$(cat "$folder.built" 2>/dev/null)" != "$sources" ] || return 0
  say "Building..."
  # A build made over what an earlier one left has come out unlike a clean build of the same code (it could not read the shapes
  # of the rays it draws); each build starts clean.
  rm -rf "$folder" "$root/artifacts/precompiling"
  if ! quiet_dotnet publish "$1" --configuration Debug --output "$folder" --use-current-runtime --self-contained \
    -p:ArtifactsPath="$root/artifacts/precompiling" -p:PublishReadyToRun=true -p:PublishReadyToRunComposite=true \
    -p:PublishTrimmed=true -p:TrimMode=partial >/dev/null; then
    build "$1" src "$(dirname "$1")"
    return 1
  fi
  echo "$sources" >"$folder.built"
}

# run_precompiled PROJECT_FILE ARGUMENT...: runs it precompiled, or as the ordinary build where it cannot be.
run_precompiled() {
  local name
  name=$(basename "$1" .csproj)
  precompile "$1" || run "$@"
  exec dotnet "$root/artifacts/precompiled/$name/$name.dll" "${@:2}"
}

# run_apart PROJECT_FILE ARGUMENT...: runs it precompiled, as run_precompiled does, but from a copy of its own with the precompiled game
# beside it, so that a build or a ./play during a long run changes nothing that the run is using. Copies of runs that have ended go.
run_apart() {
  local name apart copy stale
  name=$(basename "$1" .csproj)
  apart=$root/artifacts/apart
  for stale in "$apart"/*; do
    [ -e "$stale" ] && ! kill -0 "$(basename "$stale")" 2>/dev/null && rm -rf "$stale"
  done

  # The copy is named for this shell, which becomes the program.
  copy=$apart/$$
  mkdir -p "$copy"
  if precompile "$1"; then
    cp -r "$root/artifacts/precompiled/$name" "$copy/$name"
  else
    cp -r "$root/artifacts/bin/$name/debug" "$copy/$name"
  fi
  [ ! -d "$root/artifacts/precompiled/Brambleshire.Desktop" ] || cp -r "$root/artifacts/precompiled/Brambleshire.Desktop" "$copy/"
  exec dotnet "$copy/$name/$name.dll" "${@:2}"
}
