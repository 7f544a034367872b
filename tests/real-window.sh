#!/usr/bin/env bash
# Plays the first seconds in a real window: start, click the title's start button, end with SIGTERM.
# Usage, under a display of its own (test.sh does this): real-window.sh GAME_DLL
set -euo pipefail

game=$1
# The middle of the title's start button, in hundredths of the window.
button_x=50
button_y=86

XDG_DATA_HOME=$(mktemp -d)
export XDG_DATA_HOME
unset WAYLAND_DISPLAY
log=$XDG_DATA_HOME/Kivet/kivet.log
output=$XDG_DATA_HOME/output.txt
pid=

clean_up() {
  [[ -z $pid ]] || kill -KILL "$pid" 2>/dev/null || true
  rm -rf "$XDG_DATA_HOME"
}
trap clean_up EXIT

fail() {
  echo "Real window: $1" >&2
  cat "$output" "$log" >&2 || true
  exit 1
}

# Gives a condition a minute to come true.
await() {
  local complaint=$1 deadline=$((SECONDS + 60))
  shift
  until "$@"; do
    ((SECONDS < deadline)) && running || "$@" || fail "$complaint"
    sleep 0.1
  done
}

running() { kill -0 "$pid" 2>/dev/null; }
ended() { ! running; }
logged() { grep --quiet --no-messages "$1" "$log"; }
find_window() { window=$(xdotool search --onlyvisible --name '^Kivet$'); }

# With no display there is no message box either, so this refusal comes at once.
status=0
env -u DISPLAY -u XDG_RUNTIME_DIR dotnet "$game" >"$output" 2>&1 || status=$?
((status == 1)) && grep --quiet 'no display' "$output" || fail "a start with no display was not refused"
[[ ! -e $XDG_DATA_HOME/Kivet ]] || fail "a refused start made the data folder"

dotnet "$game" >"$output" 2>&1 &
pid=$!
await "no window appeared" find_window
await "the title screen did not open" logged 'Opened LoginUIWnd'

read -r width height < <(xdotool getwindowgeometry "$window" | sed -n 's/.*Geometry: \(.*\)x/\1 /p')
xdotool mousemove --window "$window" $((width * button_x / 100)) $((height * button_y / 100)) sleep 1 click 1
await "the start button did not answer" logged 'Opened RookieGuideUIWnd'

kill -TERM "$pid"
await "SIGTERM did not end the game" ended
wait "$pid" || fail "the game exited with status $?"
pid=
logged 'Quit\.$' || fail "the game did not quit in order"
! logged '\[Error\]' || fail "the game logged an error"
echo "Real window: passed"
