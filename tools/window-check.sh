#!/usr/bin/env bash
# Plays the real program with real clicks on the current X display, which must be 1280x720.
# Usage: window-check.sh Frolvane.dll FOLDER
set -euo pipefail
program=$1
out=$2
mkdir -p "$out"

play_button="640 360"
open_space="900 420"
help_button="727 580"
close_button="1147 73"
home_button="67 73"
# Between the hanging piece and the ceiling, and the piece itself.
rope_area=150x130+235+170
piece_area=50x50+219+407
# On the Play button, on the tutorial's Close, and beside the home button, which glows after a skip.
play_area=20x20+550+330
close_area=20x10+1050+65
glow_area=8x16+18+65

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

menu_shows() { shoot "$1" && (($(count "$1" $play_area '#98de70') > 200)); }

close_shows() { shoot "$1" && (($(count "$1" $close_area '#ff9b34') > 100)); }

skip_shows() { shoot "$1" && (($(count "$1" $glow_area '#ffd84a') > 60)); }

await() {
  local what=$1 deadline=$((SECONDS + 60))
  shift
  until "$@"; do
    ((SECONDS < deadline)) || fail "$what"
    sleep 0.05
  done
}

saved() { grep -qs "$1" "$out/data/preferences.json"; }

# The scene has been loaded that many times, and its loading screen has gone.
loaded() { (($(grep -c OnLoadingHide "$out/game.log") >= $1)); }

refuses env -u DISPLAY -u WAYLAND_DISPLAY -u XDG_RUNTIME_DIR dotnet "$program" --data-dir "$out/data"
refuses dotnet "$program" --size huge
refuses_broken tiles/00-runway.txt
refuses_broken art/title.svg

dotnet "$program" --data-dir "$out/data" >"$out/game.log" 2>&1 &
game=$!
trap 'kill -KILL $game 2>/dev/null || true' EXIT

await "the game did not finish loading" loaded 1
await "no start menu" menu_shows menu

# Quick clicks: the press and the release reach the game before its next frame, as a touchpad's tap does.
xdotool mousemove $help_button click 1
await "How to play showed no tutorial" close_shows tutorial
sleep 0.5
xdotool mousemove $close_button click 1
await "Close did not skip the tutorial" skip_shows skipped
xdotool mousemove $home_button click 1
await "the home button did not reload the game" loaded 2
await "the home button did not lead back to the start menu" menu_shows menu-again

xdotool mousemove $play_button click 1
# The first run of each scene is the one behind the menu, and the home button reloaded it.
await "Play started no run" saved '"SPIncreaseGamesNumber": 3'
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
echo "The window opened, quick clicks went through the tutorial and started a run, and a held button swung the piece."
