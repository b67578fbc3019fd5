#!/usr/bin/env bash
# Publishes the Linux archive, unpacks it elsewhere, and plays level 1 in its real window with real clicks.
set -eo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
[ -n "${ON_OWN_DISPLAY:-}" ] || ON_OWN_DISPLAY=1 exec xvfb-run -a -s "-screen 0 1280x1024x24" "$0"

work=$(mktemp -d)
trap 'kill -9 ${game:-} 2>/dev/null || true; rm -rf "$work"' EXIT
fail() {
  echo "window test: $*" >&2
  cat "$work/data/stowaway.log" >&2 2>/dev/null
  exit 1
}

"$root/tools/publish.sh" linux-x64
tar -C "$work" -xzf "$root/dist/stowaway-linux-x64.tar.gz"
program="$work/stowaway-linux-x64/stowaway"
cd "$work"

said=$(env -u DISPLAY -u WAYLAND_DISPLAY -u XDG_RUNTIME_DIR "$program" --data-dir data 2>&1) && fail "it started without a display"
[[ $said == "Stowaway needs a display"* && $said != *$'\n'* ]] || fail "without a display it said: $said"

# refused EXPECTED ARGUMENT...: one line that holds EXPECTED, and status 1, before the display is even looked for.
refused() {
  local expected=$1 said status=0
  shift
  said=$(env -u DISPLAY -u WAYLAND_DISPLAY -u XDG_RUNTIME_DIR "$program" "$@" 2>&1) || status=$?
  [[ $status == 1 && $said == *"$expected"* && $said != *$'\n'* ]] || fail "with $* it exited $status and said: $said"
}
touch a-file
mkdir -p locked/lock
refused "Expected --data-dir to name a folder" --data-dir ""
refused "Expected --data-dir to name a folder" --data-dir a-file
refused "cannot be made" --data-dir a-file/folder
refused "Expected --language to be en or zh" --language xx
refused "Expected --language to be en or zh" --language 7
# A lock that cannot be opened, as one left by another user, would let a second copy save over this one.
refused "cannot open its lock file" --data-dir locked

"$program" --data-dir data --language en >output 2>&1 &
game=$!
window=$(timeout 60 xdotool search --sync --onlyvisible --name '^Stowaway$') || fail "no window appeared"
said=$("$program" --data-dir data 2>&1) && fail "a second copy started on the same files"
[[ $said == *"already running"* ]] || fail "a second copy said: $said"

# One spot is both the tap-to-play area and, once the level runs, the bubble that wins it.
read -r x y < <(printf 'tap MainPanelUI.TapToPlay\nwait 3\nstate\n' | "$root/playtest" run |
  sed -E 's/.*"right":true,"x":([0-9]+),"y":([0-9]+).*/\1 \2/')
for _ in $(seq 90); do
  grep -qs '"game_lvl": 2' data/prefs.json && break
  xdotool mousemove --window "$window" $((x / 2)) $((y / 2)) click 1
  sleep 1
done

kill -TERM $game
wait $game || fail "it did not close cleanly"
grep -q '"game_lvl": 2' data/prefs.json || fail "level 1 was not won"
[ ! -s output ] || fail "it wrote to the terminal: $(cat output)"
! grep -q 'Fault:' data/stowaway.log || fail "it logged a fault"

# Broken content read while the game is put together, by the managers and then by the game scene, stops it with one
# line, and the save stays as it was.
saved=$(md5sum <data/prefs.json)
for file in levels/normal/03.yaml models/characters/crew.yaml; do
  cp "stowaway-linux-x64/content/$file" intact
  sed -i '1i mapp: 1' "stowaway-linux-x64/content/$file"
  status=0
  said=$(timeout 60 "$program" --data-dir data 2>&1) || status=$?
  [ $status = 1 ] || fail "with a broken $file it ended with status $status: $said"
  [[ $said == "content/$file:1: unknown field 'mapp'; expected one of "* && $said != *$'\n'* ]] ||
    fail "with a broken $file it said: $said"
  [ "$(md5sum <data/prefs.json)" = "$saved" ] || fail "with a broken $file it changed the save"
  mv intact "stowaway-linux-x64/content/$file"
done
# A picture that is read only ahead of its use, behind the splash, stops the start as well.
file=pictures/icons/back.svg
cp "stowaway-linux-x64/content/$file" intact
head -c 300 intact >"stowaway-linux-x64/content/$file"
status=0
said=$(timeout 60 "$program" --data-dir data 2>&1) || status=$?
[[ $status == 1 && $said == "content/$file:"*": expected valid SVG"* && $said != *$'\n'* ]] ||
  fail "with a broken $file it ended with status $status and said: $said"
[ "$(md5sum <data/prefs.json)" = "$saved" ] || fail "with a broken $file it changed the save"
mv intact "stowaway-linux-x64/content/$file"
# So do a file that only the code names, one that is read only late in a game, and a font that is missing or broken
# whatever the language.
cp -r stowaway-linux-x64/content intact
while IFS='|' read -r file breakage expected language; do
  case $breakage in
  delete) rm -r "stowaway-linux-x64/content/$file" ;;
  cut*) truncate -s "${breakage#cut }" "stowaway-linux-x64/content/$file" ;;
  append*) echo "${breakage#append }" >>"stowaway-linux-x64/content/$file" ;;
  esac
  status=0
  said=$(timeout 60 "$program" --data-dir data --language "$language" 2>&1) || status=$?
  [[ $status == 1 && $said == "$expected"* && $said != *$'\n'* ]] ||
    fail "with $breakage $file it ended with status $status and said: $said"
  [ "$(md5sum <data/prefs.json)" = "$saved" ] || fail "with $breakage $file it changed the save"
  rm -r stowaway-linux-x64/content && cp -r intact stowaway-linux-x64/content
done <<'CASES'
pictures/beams/syrup.svg|delete|content/pictures/beams/syrup.svg is missing|en
models/traps/crane.yaml|delete|content/models/traps/crane.yaml is missing|en
TableDatas/GameTable.SlotMachine.Item.json|append junk{|content/TableDatas/GameTable.SlotMachine.Item.json:8: expected a list of rows|en
fonts|delete|content/fonts/Fredoka.ttf is missing|en
fonts/Fredoka.ttf|cut 1000|content/fonts/Fredoka.ttf: expected a font|en
fonts/NotoSansSC.otf|cut 0|content/fonts/NotoSansSC.otf is empty|zh
fonts/Fredoka.ttf|cut 2000|content/fonts/Fredoka.ttf is cut short|en
models/characters/crew.yaml|cut 0|content/models/characters/crew.yaml is empty|en
levels/normal/48.yaml|cut 914|content/levels/normal/48.yaml is cut short|en
CASES
echo "The published program won level 1 in its window and saved level 2, and stopped at once on broken content."
