#!/usr/bin/env bash
# Everything that CI checks: format, build, tests, content and levels, random play, and the real program in a window.
set -eo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/common.sh"
cd "$root"

need_packages "${graphics_packages[@]}" xvfb xauth xdotool ffmpeg

echo "== format and build"
dotnet tool restore >/dev/null
dotnet csharpier check src tests tools
dotnet build -c Release -v quiet
./playtest --version >/dev/null
./run.sh --version >/dev/null

# The checks share nothing, so they run side by side and report in turn.
logs=$(mktemp -d)
trap 'rm -rf "$logs"' EXIT
names=() jobs=()
start() {
  "${@:2}" >"$logs/${#jobs[@]}" 2>&1 </dev/null &
  names+=("$1") jobs+=($!)
}
start "content and levels" ./playtest check
start "random play" ./playtest monkey --seed 1 --minutes 30
start "the real program" tools/window-test.sh
start "tests" dotnet artifacts/bin/Stowaway.Tests/release/Stowaway.Tests.dll -noColor -noLogo

status=0
for i in "${!jobs[@]}"; do
  wait "${jobs[$i]}" && verdict=passed || { verdict=FAILED; status=1; }
  echo "== ${names[$i]}: $verdict"
  cat "$logs/$i"
done
exit $status
