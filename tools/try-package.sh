#!/usr/bin/env bash
# Unpacks a Linux archive of ./package, and starts it under Xvfb as on a machine without .NET.
set -euo pipefail
work=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null || true; wait; rm -rf "$work"' EXIT
log=$work/data/qova.log

fail() {
  echo "The packed game $1." >&2
  cat "$log" >&2
  exit 1
}

mkdir "$work/game"
tar -xzf "$1" -C "$work/game" --strip-components 1
mkfifo "$work/display"
Xvfb -displayfd 1 -screen 0 1280x720x24 -noreset >"$work/display" 2>/dev/null &
read -r display <"$work/display"

# Nothing listens on that port, so the device's clock stands in. The system's fonts are hidden: the game brings its own.
echo '<fontconfig/>' >"$work/fonts.conf"
env -i PATH=/nowhere HOME="$work" DISPLAY=":$display" SDL_AUDIO_DRIVER=dummy FONTCONFIG_FILE="$work/fonts.conf" \
  "$work/game/qova" --data-dir "$work/data" --time-server http://127.0.0.1:1/ &
game=$!
until grep -qs 刷新主界面 "$log"; do
  kill -0 $game 2>/dev/null || fail "ended by itself"
  [ $SECONDS -lt 120 ] || fail "never finished loading"
  sleep 0.2
done
grep -q "$work/game/libcoreclr.so" /proc/$game/maps || fail "does not run on its own runtime"
# The trimmed build must also get through what follows the start: building and baking the pages ahead, synthesising the
# sounds, and saving the profile as it quits.
sleep 10
kill -0 $game 2>/dev/null || fail "ended by itself after the start"
kill $game
wait $game || fail "did not quit in good order"
! grep -qF '[Error]' "$log" || fail "logged an error"
echo "The packed game loaded and quit in good order."
