# Shared by the scripts that play the real program under a virtual screen: start it, find its window, press,
# hold and type the way a player does, take pictures, and stop it the way closing the window does.
# The caller sets: binary, data, shots, width, height.

fail() {
    echo "${0##*/}: $*" >&2
    [[ -f "$data/game.log" ]] && tail -n 40 "$data/game.log" >&2
    exit 1
}

# Design units (1080x1920, origin bottom left) to window pixels.
to_window() { echo "$(( $1 * width / 1080 )) $(( (1920 - $2) * height / 1920 ))"; }

start_game() {
    "$binary" --data "$data" --size "${width}x${height}" 2>>"$shots/stderr.log" &
    game=$!
    window=""
    for _ in $(seq 1 100); do
        window=$(xdotool search --name '^Coinmill$' 2>/dev/null | head -n 1 || true)
        [[ -n "$window" ]] && break
        sleep 0.2
    done
    [[ -n "$window" ]] || fail "the window did not open"
}

stop_game() {
    kill -TERM "$game"
    local status=0
    wait "$game" || status=$?
    [[ $status -eq 0 ]] || fail "the game exited with $status"
    if grep -q '\[Exception\]' "$data/game.log"; then
        fail "the log has an exception"
    fi
}

shoot() { import -window "$window" "$shots/$1.png"; }

# A press held long enough to be seen by a frame, at a point in design units.
click() { hold "$1" "$2" 0.12; }

hold() {
    local x y
    read -r x y < <(to_window "$1" "$2")
    xdotool mousemove --window "$window" "$x" "$y" mousedown 1
    sleep "$3"
    xdotool mouseup 1
}

type_text() { xdotool type --window "$window" --delay 200 "$1"; }

# Waits up to the given seconds for a line matching the pattern in game.log.
wait_for_log() {
    local pattern=$1 seconds=$2
    for _ in $(seq 1 $(( seconds * 5 ))); do
        grep -qa -- "$pattern" "$data/game.log" 2>/dev/null && return 0
        sleep 0.2
    done
    fail "no '$pattern' in the log within $seconds s"
}

# Whether a design-unit rectangle (x y w h) differs between two pictures.
changed() {
    local x y
    read -r x y < <(to_window "$3" "$(( $4 + $6 ))")
    local w=$(( $5 * width / 1080 )) h=$(( $6 * height / 1920 ))
    local diff
    diff=$(compare -metric AE -fuzz 6% -crop "${w}x${h}+${x}+${y}" "$shots/$1.png" "$shots/$2.png" null: 2>&1 || true)
    [[ "${diff%% *}" =~ ^[0-9]+$ ]] && (( ${diff%% *} > 50 ))
}
