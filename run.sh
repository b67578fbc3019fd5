#!/usr/bin/env bash
# Builds the game if needed and runs it. See --help.
set -eo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/common.sh"

need_packages "${graphics_packages[@]}"
build_program src/Stowaway.Desktop stowaway
exec dotnet "$program" "$@"
