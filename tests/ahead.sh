# Sourced by ./play and ./bench.

# Builds the game as ./play runs it: compiled ahead for this machine, as ./publish compiles its builds, so that it starts without
# waiting for the runtime to compile what the start needs, on the runtime that is installed. It builds in a folder of its own,
# artifacts/play, so that the everyday build and its lock files stay as they are.
build_ahead() {
    local root=$1 output
    if ! output=$(dotnet publish "$root/src/Desktop" --configuration Release --use-current-runtime --self-contained false \
        --output "$root/artifacts/play" --artifacts-path "$root/artifacts/playing" -p:IsPublishing=true \
        -p:PublishReadyToRun=true --verbosity quiet 2>&1); then
        echo "$output" >&2
        return 1
    fi
}
