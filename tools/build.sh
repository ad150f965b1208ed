# Shared by ./play, ./test, ./playtest and tools/publish, which source it.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# quiet_dotnet ARGUMENT...: runs dotnet, silently unless it fails.
quiet_dotnet() {
  local output
  command -v dotnet >/dev/null || { echo "Gigloom needs the .NET 10 SDK (dotnet is not on the PATH)." >&2; exit 1; }
  output=$(dotnet "$@" -v q 2>&1 </dev/null) || { echo "$output" | awk '!seen[$0]++' >&2; exit 1; }
}

# build FOLDER debug|release|ready: builds the project in FOLDER and sets $program to the result.
# A ready build is compiled ahead, libraries and all, so that neither the start nor a first opening waits for the compiler.
build() {
  local name how
  name=$(basename "$1")
  program=$root/artifacts/bin/$name/$2/$name.dll
  case "$2" in
    debug) how=(build -c Debug) ;;
    release) how=(build -c Release) ;;
    ready)
      program=$root/artifacts/ready/$name/$name.dll
      how=(publish --use-current-runtime --no-self-contained --artifacts-path "$root/artifacts/ready" -o "$(dirname "$program")"
        -p:PublishReadyToRun=true -p:IsPublishable=true -p:ReadsRepositoryContent=true) ;;
  esac
  quiet_dotnet "${how[@]}" "$root/$1"
}

# Each fresh game compiles its code anew, and these settings make that a third cheaper.
# The game itself, and the bench that measures it, run without them.
quicken_fresh_games() { export DOTNET_TieredPGO=0 DOTNET_EnableWriteXorExecute=0 DOTNET_gcConcurrent=0; }

# missing_packages NAME...: prints those of the Debian packages that are not installed. Other systems print nothing.
missing_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package
  for package in "$@"; do
    dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || printf '%s ' "$package"
  done
}

window_packages=(libgl1 libgl1-mesa-dri)
test_packages=("${window_packages[@]}" xvfb xdotool openbox openssl dbus xclip)
