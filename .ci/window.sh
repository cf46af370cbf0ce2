# Drives the real executable on the current display. Set $data, then source this with the executable as its argument.
set -euo pipefail
game=$1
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

start() {
    "$game" --data-dir "$data" 2>/dev/null &
    pid=$!
    eventually has_window
    eventually draws
}

quit() {
    kill -TERM "$pid"
    wait "$pid" || fail "the game did not quit cleanly"
}

logged_no_errors() { ! grep -F '[Error]' "$data/game.log" || fail "the game logged errors"; }

openbox &>/dev/null &
