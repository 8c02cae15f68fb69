# Shared by play, playtest and test. Sourced, with $root set to the repository.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

drawing_packages=(libgl1 libegl1 libgl1-mesa-dri libfontconfig1 fonts-noto-cjk)
window_packages=(libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libxtst6)

# Installs the Debian packages that are missing. On another Linux it names them; macOS needs none.
need_packages() {
  [ "$(uname)" = Linux ] || return 0
  if ! command -v dpkg-query >/dev/null; then
    echo "If this does not work, install your system's equivalents of: $*" >&2
    return 0
  fi

  local package missing=() as_root=()
  for package in "$@"; do
    dpkg-query -W -f='${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  { "${as_root[@]}" apt-get update -qq &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}"; } >/dev/null ||
    echo "Could not install them; going on without." >&2
}

# Builds a project, silently unless it fails, and hands the process over to it.
build_and_run() {
  local project=$1 name=$2 output
  shift 2
  command -v dotnet >/dev/null || { echo "The .NET 10 SDK is needed, and dotnet is not on the PATH." >&2; exit 1; }
  output=$(dotnet build "$root/$project" --configuration Release --verbosity quiet 2>&1) || { echo "$output" >&2; exit 1; }
  exec dotnet "$root/artifacts/bin/$name/release/$name.dll" "$@"
}
