# Shared by the scripts at the top of the repository. Source it with $root set.
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# What a window, and drawing without one, need on Debian.
graphics_packages=(libgl1 libegl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libxtst6)

# Installs the Debian packages that are missing. On other Linux systems it can only name them.
need_packages() {
  [ "$(uname)" = Linux ] || return 0
  if ! command -v dpkg-query >/dev/null || ! command -v apt-get >/dev/null; then
    [ -e "$root/artifacts" ] || echo "Stowaway needs this system's equivalents of: $*" >&2
    return 0
  fi
  local missing installed as_root=()
  installed=$(dpkg-query -W -f='${db:Status-Status} ${Package}\n' "$@" 2>/dev/null | sed -n 's/^installed //p' || true)
  missing=$(printf '%s\n' "$@" | grep -vxF "${installed:-none}" | xargs || true)
  [ -n "$missing" ] || return 0
  echo "Installing: $missing" >&2
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  {
    "${as_root[@]}" apt-get update -qq &&
      "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends $missing
  } </dev/null >/dev/null || echo "Could not install them. Please install: $missing" >&2
}

# Builds a project unless nothing has changed since it was last built, and sets $program to what it made.
build_program() {
  local project=$1 name=$2 log
  local stamp="$root/artifacts/$name.built"
  if ! command -v dotnet >/dev/null; then
    echo "Stowaway needs the .NET 10 SDK, and there is no dotnet on the PATH." >&2
    exit 1
  fi
  # A file added to content/, taken from it or changed changes the list of files, each with its size and checksum,
  # that the program checks at start.
  if [ ! -e "$stamp" ] || [ -n "$(find "$root/src" "$root/$project" "$root"/Directory.* -newer "$stamp" -print -quit)" ] ||
    [ -n "$(find "$root/content" -newer "$stamp" -print -quit)" ]; then
    mkdir -p "$root/artifacts"
    touch "$stamp.new"
    if ! log=$(dotnet build "$root/$project" -c Release -v quiet </dev/null 2>&1); then
      echo "$log" | sort -u >&2
      exit 1
    fi
    touch -r "$stamp.new" "$stamp"
  fi
  program=$(echo "$root/artifacts/bin/$(basename "$project")"/release*/"$name.dll")
}
