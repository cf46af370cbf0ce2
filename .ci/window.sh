# Drives the real executable on the current display. Set $data, then source this with the command that starts the game,
# such as `out/bustle` or `wine out/bustle.exe`, as its arguments.
set -euo pipefail
game=("$@")
trap 'kill $(jobs -p) 2>/dev/null || true' EXIT

fail() { echo "play: $*" >&2; tail -n 20 "$data/game.log" >&2 || true; exit 1; }

# Repeats a command for up to a minute, until it succeeds.
eventually() {
    local deadline=$((SECONDS + 60))
    while ((SECONDS < deadline)); do "$@" && return; sleep 0.25; done
    fail "still waiting for: $*"
}

has_window() { window=$(xdotool search --onlyvisible --name '^Bustle$' 2>/dev/null | tail -n 1) && [ -n "$window" ]; }
draws() { [ "$(import -window "$window" png:- | identify -format %k -)" -gt 1000 ]; }

saved() { jq -e "$1" "$data/preferences.json" &>/dev/null; }

# Clicks at a point of the 750 x 1334 canvas, counted from its top left.
click() {
    eval "$(xdotool getwindowgeometry --shell "$window")"
    xdotool mousemove --window "$window" $(($1 * WIDTH / 750)) $(($2 * HEIGHT / 1334)) click 1
    sleep 0.7
}

# Wine runs a Windows program in the process that it was started as, so $pid is the game's own there too. A path from / is
# on the drive of the folder that the program starts in: Wine's Z:, which is /.
start() {
    "${game[@]}" --data-dir "$data" 2>/dev/null &
    pid=$!
    eventually has_window
    eventually draws
}

# Wine gives no Windows program a signal to quit on: SIGTERM ends it at once.
under_wine() { [[ ${game[0]} == wine ]]; }

ended_cleanly() { wait "$pid" || fail "the game did not quit cleanly"; }

# Closes the window as a player does, through the window manager.
quit() {
    wmctrl -i -c "$window"
    ended_cleanly
}

# Asks the game to end as the system does when it shuts down.
terminate() {
    kill -TERM "$pid"
    ended_cleanly
}

logged_no_errors() { ! grep -F '[Error]' "$data/game.log" || fail "the game logged errors"; }

openbox &>/dev/null &
