#!/usr/bin/env bash
# Plays the real program with real clicks on the current X display, which must be 1280x720.
# Usage: window-check.sh Frolvane.dll FOLDER
set -euo pipefail
program=$1
out=$2
mkdir -p "$out"

play_button="640 360"
open_space="900 420"
# Between the hanging piece and the ceiling, and the piece itself.
rope_area=150x130+235+170
piece_area=50x50+219+407

fail() {
  echo "window check failed: $1" >&2
  tail -n 20 "$out/game.log" >&2 || true
  exit 1
}

refuses() {
  local said
  said=$("$@" 2>&1) && fail "it accepted: $*"
  [[ $(wc -l <<<"$said") == 1 ]] || fail "not one clear line: $said"
}

# Runs a copy of the program in which one asset ends in nonsense.
refuses_broken() {
  local copy said
  copy=$(mktemp -d)
  cp -rL "$(dirname "$program")/." "$copy"
  echo "<nonsense" >>"$copy/assets/$1"
  said=$(timeout 60 dotnet "$copy/$(basename "$program")" --data-dir "$copy/data" 2>&1 >/dev/null) && said="it exited with 0"
  rm -rf "$copy"
  [[ $said == *"$1"* && $(wc -l <<<"$said") == 1 ]] || fail "not one clear line about $1: $said"
}

# Stopping the game keeps a slow screenshot from outlasting the swing.
shoot() {
  kill -STOP "$game"
  import -window root "$out/$1.png"
  kill -CONT "$game"
}

# Counts the pixels of an area that are close to a colour.
count() {
  convert "$out/$1.png" -crop "$2" +repage -fuzz 12% -fill black +opaque "$3" -fill white -opaque "$3" -format '%[fx:round(mean*w*h)]' info:
}

piece_hangs_at_start() { shoot "$1" && (($(count "$1" $piece_area '#ff4f8b') > 300)); }

rope_shows() { shoot "$1" && (($(count "$1" $rope_area '#4a1d4f') > 60)); }

piece_has_moved() { ! piece_hangs_at_start "$1"; }

await() {
  local what=$1 deadline=$((SECONDS + 60))
  shift
  until "$@"; do
    ((SECONDS < deadline)) || fail "$what"
    sleep 0.05
  done
}

saved() { grep -qs "$1" "$out/data/preferences.json"; }

refuses env -u DISPLAY -u WAYLAND_DISPLAY -u XDG_RUNTIME_DIR dotnet "$program" --data-dir "$out/data"
refuses dotnet "$program" --size huge
refuses_broken tiles/00-runway.txt
refuses_broken art/title.svg

dotnet "$program" --data-dir "$out/data" >"$out/game.log" 2>&1 &
game=$!
trap 'kill -KILL $game 2>/dev/null || true' EXIT

await "the game did not finish loading" grep -q OnLoadingHide "$out/game.log"
shoot menu
xdotool mousemove $play_button click 1
# The first run is the one behind the menu.
await "Play started no run" saved '"SPIncreaseGamesNumber": 2'
await "no piece hangs at the start" piece_hangs_at_start waiting
sleep 0.5
rope_shows waiting && fail "a rope shows before any press"

xdotool mousemove $open_space mousedown 1
await "a held button shows no rope" rope_shows rope
await "the rope does not move the piece" piece_has_moved swing
xdotool mouseup 1

kill -TERM "$game"
wait "$game" || fail "the game did not quit cleanly"
grep -q '^error: ' "$out/game.log" && fail "the game logged an error"
echo "The window opened, a click started a run, and a held button swung the piece."
