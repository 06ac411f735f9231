# Sourced by ./test and ./bench.

# Starts an X server that lasts as long as the calling script, and points DISPLAY at it.
start_virtual_screen() {
    command -v Xvfb >/dev/null || return 0
    local number
    read -r number < <(exec Xvfb -displayfd 1 -screen 0 2560x1440x24 -nolisten tcp -noreset 2>/dev/null) || {
        echo "Xvfb did not start." >&2
        return 1
    }
    screen=$!
    trap 'kill "$screen" 2>/dev/null' EXIT
    export DISPLAY=":$number"
    unset WAYLAND_DISPLAY
}
