#!/usr/bin/env bash
# Plays in a real window: the first seconds of a new game, ended with SIGTERM, and free play, ended with SIGKILL and taken up
# again, by a window that another program destroys and on a data folder deleted under it; then a disk that fills up under
# it, a close of the window while it is full, and an X server that goes away.
# Usage, under a display of its own (test.sh does this): real-window.sh GAME_DLL HARNESS_DLL
set -euo pipefail

game=$1
harness=$2
# The middle of the title's start button, in hundredths of the window.
button_x=50
button_y=86

XDG_DATA_HOME=$(mktemp -d)
export XDG_DATA_HOME
unset WAYLAND_DISPLAY
data=$XDG_DATA_HOME/Kivet
log=$data/kivet.log
output=$XDG_DATA_HOME/output.txt
pid=
mounted=

clean_up() {
  [[ -z $pid ]] || { kill -KILL "$pid" && wait "$pid"; } 2>/dev/null || true
  [[ -z ${reader:-} ]] || kill "$reader" 2>/dev/null || true
  [[ -z $mounted ]] || umount "$mounted" || true
  [[ -z ${display_server:-} ]] || kill "$display_server" 2>/dev/null || true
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
# A full disk takes the log file too, whose lines then go to the output.
said() { grep --quiet --no-messages "$1" "$log" "$output"; }
find_window() { window=$(xdotool search --onlyvisible --name '^Kivet$'); }

saved_seconds() { dotnet "$harness" clock "$data"; }
# More game seconds than pass between the next start and its end, so that a lost save cannot be made up for.
saved_the_morning() { sleep 1 && (($(saved_seconds) + 0 >= 1500)); }

# Starts the game (or the one given), clicks the title's start button, and waits for the window that it leads to.
enter() {
  local width height
  rm -f "$log"
  dotnet "${2:-$game}" >"$output" 2>&1 &
  pid=$!
  await "no window appeared" find_window
  await "the title screen did not open" logged 'Opened LoginUIWnd'
  read -r width height < <(xdotool getwindowgeometry "$window" | sed -n 's/.*Geometry: \(.*\)x/\1 /p')
  xdotool mousemove --window "$window" $((width * button_x / 100)) $((height * button_y / 100)) sleep 1 click 1
  await "the start button did not lead to $1" logged "Opened $1"
}

# Waits for the game to end as it ends when it is asked to: with a last save, status 0 and no error.
ends_in_order() {
  await "$1" ended
  wait "$pid" || fail "the game exited with status $?"
  pid=
  logged 'Quit\.$' || fail "the game did not quit in order"
  ! logged '\[Error\]' || fail "the game logged an error"
}

quit() {
  kill -TERM "$pid"
  ends_in_order "SIGTERM did not end the game"
}

# With no display there is no message box either, so this refusal comes at once.
status=0
env -u DISPLAY -u XDG_RUNTIME_DIR dotnet "$game" >"$output" 2>&1 || status=$?
((status == 1)) && grep --quiet 'no display' "$output" || fail "a start with no display was not refused"
[[ ! -e $data ]] || fail "a refused start made the data folder"

# A graphics library without its driver, whose requests the display refuses. Its message box gives up when nobody answers it.
status=0
LIBGL_DRIVERS_PATH=$XDG_DATA_HOME/no-drivers timeout 60 dotnet "$game" >"$output" 2>&1 || status=$?
((status == 1)) && grep --quiet 'OpenGL 3.2 is not available' "$output" || fail "a start without a graphics driver was not refused"
[[ ! -e $data ]] || fail "a refused start made the data folder"

# The fault box is the game's own, in its Chinese font, since the system's box under X11 shows Chinese as empty squares.
# It is painted without OpenGL, so a missing driver does not keep it from showing, and its button ends the game at once.
# The middle of the box's button, in pixels above the box's lower edge.
box_button_from_bottom=69
box_shown() { grep --quiet "shown in the game's own window, in Noto Sans CJK SC\.$" "$output"; }
LIBGL_DRIVERS_PATH=$XDG_DATA_HOME/no-drivers dotnet "$game" >"$output" 2>&1 &
pid=$!
await "no fault box appeared" find_window
await "the fault box was not drawn in the Chinese font" box_shown
read -r width height < <(xdotool getwindowgeometry "$window" | sed -n 's/.*Geometry: \(.*\)x/\1 /p')
xdotool mousemove --window "$window" $((width / 2)) $((height - box_button_from_bottom)) sleep 0.5 click 1
await "the fault box's button did not close it" ended
status=0
wait "$pid" || status=$?
pid=
((status == 1)) || fail "the game closed its fault box with status $status"
! grep --quiet "nobody closed the message" "$output" || fail "the fault box stayed until it gave up"

# What a data folder holds, to show that a refused start left it as it was.
contents() { [[ ! -e $1 ]] || (cd "$1" && find . | sort && find . -type f -exec md5sum {} + | sort); }

# Starts GAME_DLL on the data folder HOME/Kivet, which it must refuse with a message that says WORDS, as it found it.
# With RUNNER, the game runs under that command, such as one that makes it another user.
refused() {
  local home=$1 words=$2 dll=${3:-$game} runner=${4:-} before status=0
  before=$(contents "$home/Kivet")
  XDG_DATA_HOME=$home timeout 60 $runner dotnet "$dll" >"$home.txt" 2>&1 || status=$?
  if ((status != 1)) || ! grep --quiet --fixed-strings "$words" "$home.txt"; then
    echo "Real window: no refusal saying \"$words\", but status $status and:" >&2
    cat "$home.txt" >&2
    return 1
  fi
  [[ $(contents "$home/Kivet") == "$before" ]] || { echo "Real window: a refusal changed $home/Kivet" >&2 && return 1; }
}

# A game installed without its database, and saves that it cannot play. Each refusal's message box waits a while for
# nobody before it gives up, so they wait side by side.
broken=$XDG_DATA_HOME/broken-install
cp -r "$(dirname "$game")" "$broken"
rm "$broken/package/kivet.db"
pictureless=$XDG_DATA_HOME/pictureless-install
cp -r "$(dirname "$game")" "$pictureless"
rm "$pictureless/package/art.zip"
sound=$XDG_DATA_HOME/sound
dotnet "$harness" save "$sound" 0
refusals=()
impossible() {
  local home=$XDG_DATA_HOME/refused-$1
  mkdir -p "$home/Kivet"
  cp "$sound"/* "$home/Kivet"
  dotnet "$harness" sql "$home/Kivet" "$2"
  refused "$home" "$3" &
  refusals+=($!)
}
impossible profile "DELETE FROM User" "(it holds no player profile)"
impossible level "UPDATE User SET user_level = 999" "(its company level is not one of the game's)"
impossible buildings "DROP TABLE user_produtionunit" "(it has no table user_produtionunit)"
mkdir -p "$XDG_DATA_HOME/refused-db-folder/Kivet/kivet.db"
refused "$XDG_DATA_HOME/refused-db-folder" "kivet.db is a folder" &
refusals+=($!)
refused "$XDG_DATA_HOME/refused-no-package" "kivet.db is missing or damaged. Install the game again." "$broken/Kivet.Desktop.dll" &
refusals+=($!)
refused "$XDG_DATA_HOME/refused-no-pictures" "art.zip is missing or damaged. Install the game again." "$pictureless/Kivet.Desktop.dll" &
refusals+=($!)
# A save that is not a file at all, and a folder where its log belongs.
mkdir -p "$XDG_DATA_HOME/refused-pipe/Kivet" "$XDG_DATA_HOME/refused-log-folder/Kivet/kivet.db-wal"
mkfifo "$XDG_DATA_HOME/refused-pipe/Kivet/kivet.db"
refused "$XDG_DATA_HOME/refused-pipe" "(it is empty, or not a file at all)" &
refusals+=($!)
cp "$sound"/* "$XDG_DATA_HOME/refused-log-folder/Kivet"
refused "$XDG_DATA_HOME/refused-log-folder" "kivet.db-wal is a folder" &
refusals+=($!)
# An earlier version kept the settings beside its save, which lacks their table: a pipe there would keep the start waiting.
earlier_save() {
  mkdir -p "$1/Kivet"
  cp "$sound"/* "$1/Kivet"
  dotnet "$harness" sql "$1/Kivet" "DROP TABLE user_settings"
}
earlier_save "$XDG_DATA_HOME/refused-settings-pipe"
mkfifo "$XDG_DATA_HOME/refused-settings-pipe/Kivet/settings.json"
refused "$XDG_DATA_HOME/refused-settings-pipe" \
  "$XDG_DATA_HOME/refused-settings-pipe/Kivet/settings.json, where an earlier version of the game kept this save's settings, is empty or is not a file at all" &
refusals+=($!)
# Another program that reads the save while the game would start, as a database browser does while it shows it: a real
# second process, whose read is held until it is ended.
reader=
if command -v python3 >/dev/null; then
  held=$XDG_DATA_HOME/refused-held
  mkdir -p "$held/Kivet"
  cp "$sound"/* "$held/Kivet"
  python3 -c '
import sqlite3, sys, time
save = sqlite3.connect(sys.argv[1], isolation_level=None)
save.execute("BEGIN")
save.execute("SELECT COUNT(*) FROM User").fetchall()
print("holding", flush=True)
time.sleep(300)' "$held/Kivet/kivet.db" >"$held.reader" &
  reader=$!
  for _ in $(seq 100); do grep --quiet holding "$held.reader" && break; sleep 0.1; done
  grep --quiet holding "$held.reader" || fail "the reader did not hold the save"
  refused "$held" "Another program has the save $held/Kivet/kivet.db open" &
  refusals+=($!)
else
  echo "Real window: no python3 to hold the save from another program"
fi
# The save's log and index as a run under sudo leaves them: a plain user may read them or not, and write neither. Only root
# can make them; the refusal is the same for any file of the folder that the game may not write.
as_nobody=(setpriv --reuid=65534 --regid=65534 --clear-groups)
# Where the checkout or the SDK lies out of another user's reach (a private home, say), the case cannot be made either.
if ((EUID == 0)) && command -v setpriv >/dev/null && "${as_nobody[@]}" test -r "$game" \
  && "${as_nobody[@]}" env HOME="$XDG_DATA_HOME" dotnet --list-runtimes >/dev/null 2>&1; then
  chmod 755 "$XDG_DATA_HOME"
  cp "${XAUTHORITY:-$HOME/.Xauthority}" "$XDG_DATA_HOME/xauth" 2>/dev/null || true
  chmod 644 "$XDG_DATA_HOME/xauth" 2>/dev/null || true
  for mode in 600 644; do
    home=$XDG_DATA_HOME/refused-side-$mode
    mkdir -p "$home/Kivet"
    cp "$sound"/* "$home/Kivet"
    dotnet "$harness" sql "$home/Kivet" "PRAGMA journal_mode = WAL"
    touch "$home/Kivet/kivet.db-wal" "$home/Kivet/kivet.db-shm"
    chmod "$mode" "$home/Kivet/kivet.db-wal" "$home/Kivet/kivet.db-shm"
    chown -R 65534:65534 "$home"
    chown root "$home/Kivet/kivet.db-wal" "$home/Kivet/kivet.db-shm"
    refused "$home" "The game may not write to $home/Kivet/kivet.db-wal." "$game" \
      "${as_nobody[*]} env HOME=$home XAUTHORITY=$XDG_DATA_HOME/xauth" &
    refusals+=($!)
  done
  # An earlier version's settings, left by a run under sudo where the game may not read them.
  home=$XDG_DATA_HOME/refused-settings-600
  earlier_save "$home"
  echo '{ "cundamenQuest": "1", "bgmIsMute": "1" }' >"$home/Kivet/settings.json"
  chown -R 65534:65534 "$home"
  chown root "$home/Kivet/settings.json"
  chmod 600 "$home/Kivet/settings.json"
  refused "$home" "The game may not read $home/Kivet/settings.json, which holds this save's settings" "$game" \
    "${as_nobody[*]} env HOME=$home XAUTHORITY=$XDG_DATA_HOME/xauth" &
  refusals+=($!)
else
  echo "Real window: no other user to leave files that the game may not write or read (that needs root, and a game that user can run)"
fi
unrefused=0
for refusal in "${refusals[@]}"; do
  wait "$refusal" || unrefused=$((unrefused + 1))
done
[[ -z $reader ]] || kill "$reader"
((unrefused == 0)) || fail "$unrefused starts that should have been refused were not, or left something behind"

# The fault notice's words to standard error, which may lie on a full disk, do not keep the box from showing.
status=0
XDG_DATA_HOME=$XDG_DATA_HOME/refused-log-folder timeout 60 dotnet "$game" >"$output" 2>/dev/full || status=$?
((status == 1)) || fail "a refusal whose standard error is full ended with status $status"

# A first start on a small disk that is nearly full is refused before anything is written, however it is told.
disk=$XDG_DATA_HOME/small-disk
mkdir "$disk"
if mount -t tmpfs -o size=200k tmpfs "$disk" 2>/dev/null; then
  mounted=$disk
  refused "$disk" "The disk is full: a new save in the data folder $disk/Kivet needs" ||
    fail "a first start on a full disk was not refused, or left something behind"
  cat /dev/zero >"$disk/filler" 2>/dev/null || true
  status=0
  XDG_DATA_HOME=$disk timeout 60 dotnet "$game" >"$output" 2>"$disk/errors.txt" || status=$?
  ((status == 1)) && [[ ! -e $disk/Kivet ]] || fail "a start with standard error on the full disk ended with status $status"
  umount "$disk"
  mounted=
  echo "Real window: a start on a full disk was refused"
else
  echo "Real window: no small disk to start on here (mounting one needs root)"
fi

# A save needs nothing of the package's database.
cp -r "$sound" "$data"
enter MainUIWnd "$broken/Kivet.Desktop.dll"
quit
rm -r "$data"

enter RookieGuideUIWnd
quit

rm -r "$data"
dotnet "$harness" save "$data" 0
enter MainUIWnd
await "the game did not save while it was played" saved_the_morning
kill -KILL "$pid"
wait "$pid" 2>/dev/null || true
killed_at=$(saved_seconds)

enter MainUIWnd
quit
(($(saved_seconds) >= killed_at)) || fail "the clock went back from $killed_at after SIGKILL"

# Another program that destroys the window leaves nobody to ask: the game quits as it does on SIGTERM, with a last save.
enter MainUIWnd
sleep 1
before=$(saved_seconds)
xdotool windowclose "$window"
ends_in_order "a window destroyed by another program did not end the game"
logged 'Another program destroyed the window, so the game quits\.' || fail "the game did not say that its window was destroyed"
(($(saved_seconds) > before)) || fail "the game did not save as its window was destroyed"

# A data folder deleted during play is made again at once with its lock, so that a second copy of the game started then is
# refused as ever, and writes nothing into the first one's log.
enter MainUIWnd
rm -r "$data"
await "the data folder deleted during play was not made again with its lock" test -e "$data/kivet.lock"
status=0
timeout 60 dotnet "$game" >"$XDG_DATA_HOME/second.txt" 2>&1 || status=$?
if ((status != 1)) || ! grep --quiet 'The game is already running' "$XDG_DATA_HOME/second.txt"; then
  cat "$XDG_DATA_HOME/second.txt" >&2
  fail "a second copy on the data folder made again was not refused as such, but ended with status $status"
fi
! logged 'Started\.' || fail "a second copy wrote into the first one's log"
quit
# The data folder on a small disk of its own, which fills up during play and is cleared again. Only root may mount one, and
# not in every container; elsewhere the game's own tests stand in for it with faults of the file layer.
mv "$data" "$data.aside"
mkdir "$data"
if mount -t tmpfs -o size=16m tmpfs "$data" 2>/dev/null; then
  mounted=$data
  cp -a "$data.aside/." "$data/"
  enter MainUIWnd
  sleep 2
  before=$(saved_seconds)
  cat /dev/zero >"$data/filler" 2>/dev/null || true
  await "a full disk was not reported" said 'could not be saved'
  rm "$data/filler"
  await "saving did not work again once there was room" said 'Progress is saved again\.'
  quit
  (($(saved_seconds) > before)) || fail "the save made after the disk was cleared is not on it"
  echo "Real window: a full disk was reported and saving came back"

  # Closing the window while the disk refuses the save asks first, in the game's own box. The system's request to end
  # cannot ask: the game tries a last save, and its log says how much play that loses.
  enter MainUIWnd
  cat /dev/zero >"$data/filler" 2>/dev/null || true
  await "a full disk was not reported" said 'could not be saved'
  dotnet "$harness" close "$window" || fail "the window could not be asked to close"
  await "closing the window on a full disk did not ask first" said 'Asked before quitting: the disk refuses the save'
  sleep 1
  running || fail "closing the window on a full disk quit without asking"
  kill -TERM "$pid"
  await "SIGTERM did not end the game" ended
  wait "$pid" || fail "SIGTERM on a full disk ended the game with status $?"
  pid=
  said '\[Error\] Quit without asking while the disk refuses the save: the last [0-9][0-9]* s of play' ||
    fail "SIGTERM on a full disk did not say how much play was lost"
  said 'Quit\.$' || fail "the game did not quit in order on a full disk"
  rm "$data/filler"
  umount "$data"
  mounted=
  echo "Real window: a close on a full disk asked first, and SIGTERM said what it lost"
else
  echo "Real window: no small disk to fill up here (mounting one needs root)"
fi
rm -r "$data" "$data.aside"

# The X server going away is a quit as well. It is a server of the test's own, so that the display of the others stays.
if command -v Xvfb >/dev/null; then
  Xvfb -displayfd 3 -screen 0 1280x1024x24 -nolisten tcp 3>"$XDG_DATA_HOME/display.txt" 2>/dev/null &
  display_server=$!
  for _ in $(seq 100); do [[ -s $XDG_DATA_HOME/display.txt ]] && break; sleep 0.1; done
  [[ -s $XDG_DATA_HOME/display.txt ]] || fail "no X server of the test's own started"
  dotnet "$harness" save "$data" 0
  DISPLAY=:$(<"$XDG_DATA_HOME/display.txt") enter MainUIWnd
  sleep 1
  before=$(saved_seconds)
  kill -TERM "$display_server"
  wait "$display_server" || true
  display_server=
  ends_in_order "the display going away did not end the game"
  logged 'The display went away, so the game quits\.' || fail "the game did not say that the display went away"
  (($(saved_seconds) > before)) || fail "the game did not save as the display went away"
  rm -r "$data"
else
  echo "Real window: no X server of its own to end here"
fi

echo "Real window: passed"
