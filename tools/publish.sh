#!/usr/bin/env bash
# Publishes self-contained, ahead-of-time-compiled archives into dist/.
# Usage: tools/publish.sh [RUNTIME...]    (linux-x64, win-x64 and osx-arm64 by default)
set -eo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
source "$root/tools/common.sh"
cd "$root"

[ $# -gt 0 ] || set -- linux-x64 win-x64 osx-arm64
for runtime in "$@"; do
  name="stowaway-$runtime"
  rm -rf "dist/$name" "dist/$name".*
  # Its own intermediate files, so that publishing never disturbs a running build of the game.
  dotnet publish src/Stowaway.Desktop -c Release -r "$runtime" --self-contained -v quiet -o "dist/$name" \
    --artifacts-path "$root/artifacts/publishing" -p:PublishReadyToRun=true -p:UseCurrentRuntimeIdentifier=false
  find "dist/$name" -name '*.pdb' -delete
  cp -r content licences "dist/$name/"
  cp content/fonts/OFL-* "dist/$name/licences/"
  packages=$(dotnet nuget locals global-packages --list | sed 's/^[^ ]* //')
  for package in $(grep -oP '"(runtimepack\.)?\K[\w.-]+/[\d.]+(?=")' "dist/$name/stowaway.deps.json" | tr A-Z a-z | sort -u); do
    for notice in "$packages/$package"/{LICENSE,THIRD-PARTY-NOTICES}.*; do
      [ ! -f "$notice" ] || cp "$notice" "dist/$name/licences/${package%/*}-${notice##*/}"
    done
  done
  if [[ $runtime == win-* ]]; then
    need_packages zip
    (cd dist && zip -qr "$name.zip" "$name")
  else
    tar -C dist -czf "dist/$name.tar.gz" "$name"
  fi
  rm -r "dist/$name"
  du -h "dist/$name".*
done
