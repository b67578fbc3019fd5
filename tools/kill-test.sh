#!/usr/bin/env bash
# Clicks about in the real program and kills it with SIGKILL at random moments. It must always start again, with no
# more than the last two seconds lost. Too slow for CI.
# Usage: tools/kill-test.sh [KILLS [COPIES]]    (100 kills, shared among 2 copies with a display and a save each)
set -eo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
source "$root/tools/common.sh"

if [ -z "${KILLED_PROGRAM:-}" ]; then
  kills=${1:-100} copies=${2:-2} jobs=() status=0
  need_packages "${graphics_packages[@]}" xvfb xauth xdotool tzdata
  build_program src/Stowaway.Desktop stowaway
  # A small display makes a small window, which software OpenGL draws fast enough for game time to keep up.
  for ((copy = 0; copy < copies; copy++)); do
    KILLED_PROGRAM=$program xvfb-run -a -n $((200 + copy * 10)) -s "-screen 0 400x400x24" "$0" $(((kills + copy) / copies)) &
    jobs+=($!)
  done
  for job in "${jobs[@]}"; do wait "$job" || status=1; done
  exit $status
fi

work=$(mktemp -d)
trap 'kill -9 ${game:-} 2>/dev/null || true; rm -rf "$work"' EXIT
cd "$work"
fail() {
  echo "kill test, start $start: $*" >&2
  tail -n 20 output data/stowaway.log >&2
  exit 1
}

# The game counts local seconds from 2015. It runs in a zone where it is noon, so that the day does not turn.
hours_to_noon=$((12 - 10#$(date -u +%H)))
TZ=$(printf 'Etc/GMT%+d' $((-hours_to_noon)))
export TZ
now_ms() { echo $(($(date +%s%3N) + (hours_to_noon * 3600 - 1420070400) * 1000)); }

# Between the two renames of a flush there is only the backup.
stored() { sed -nE "s/.*\"$1\": *([0-9]+).*/\1/p" data/prefs.json 2>/dev/null || sed -nE "s/.*\"$1\": *([0-9]+).*/\1/p" data/prefs.json.bak; }

# The wheel's cool-down changes the save every second, so the last online time shows how fresh the save is.
# That holds while game time keeps up with the clock: below ten frames a second a whole save can look stale.
mkdir data
echo "{\"game_lvl\": 1, \"spin_state\": 1, \"n_f_cd\": 30000, \"last_time_online\": $(($(now_ms) / 1000))}" >data/prefs.json

level=1 in_play=0 stale=0 stalest=0
for ((start = 1; start <= $1 + 1; start++)); do
  before=$(stored last_time_online)
  # In debug mode no video pauses the game, and the cool-down with it.
  dotnet "$KILLED_PROGRAM" --data-dir data --debug >output 2>&1 &
  game=$!

  # Now and then the blow falls during the start itself; the start after it, and after the last, must come through.
  if [ "${early:-0}" = 0 ] && ((start <= $1 && RANDOM % 5 == 0)); then
    early=1
    sleep "$((RANDOM % 3)).$((RANDOM % 10))"
  else
    early=0
    window=$(timeout 60 xdotool search --sync --onlyvisible --name '^Stowaway$') || fail "no window appeared"
    eval "$(xdotool getwindowgeometry --shell "$window")"
    # The first save comes while it is still loading, and the second once the cool-down runs.
    for _ in 1 2; do
      for ((tries = 0; $(stored last_time_online) == before; tries++)); do
        ((tries < 600)) || fail "it never began to save"
        sleep 0.1
      done
      before=$(stored last_time_online)
    done
    for ((until = $(now_ms) + RANDOM % 9000; start <= $1 && $(now_ms) < until; )); do
      xdotool mousemove --window "$window" $((WIDTH * (20 + RANDOM % 60) / 100)) $((HEIGHT * (26 + RANDOM % 62) / 100)) click 1
      sleep "0.0$((RANDOM % 6))"
    done
  fi

  seen=$(stored game_lvl)
  kill -9 $game || fail "it had ended by itself"
  killed_at=$(now_ms)
  wait $game 2>/dev/null || true

  [ ! -s output ] || fail "it wrote to the terminal"
  ! grep -qs 'Fault:' data/*.log || fail "it logged a fault"
  [ ! -e data/prefs.json.damaged ] || fail "it found a damaged save"
  ((seen >= level && $(stored game_lvl) >= seen)) || fail "the level went back from $level"
  level=$(stored game_lvl)
  ((early == 0 && start <= $1)) || continue
  # The stored time is cut to whole seconds, and is compared in them.
  age=$((killed_at / 1000 - $(stored last_time_online)))
  ((age >= 0 && age <= 2)) || stale=$((stale + 1))
  in_play=$((in_play + 1)) stalest=$((age > stalest ? age : stalest))
done
echo "$1 kills, $in_play of them in play: it always started again, and reached level $level."
echo "The save was at most $stalest s old; too old $stale times."
((stale == 0))
