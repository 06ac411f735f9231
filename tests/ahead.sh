# Sourced by ./play and ./bench.

# Builds the game as ./play runs it, compiled ahead for this machine, so that it starts without waiting for the runtime to
# compile what the start needs. It carries its runtime, which is compiled with the libraries as one image, as ./publish
# compiles it, so that the code that their generic types and async methods make of the runtime's is compiled too; that image
# is kept from build to build, and the game's own assemblies are compiled each on its own beside it, so that a change to the
# game compiles only the game again. It builds in a folder of its own, artifacts/play, so that the everyday build and its
# lock files stay as they are.
build_ahead() {
    local root=$1 output composite=true
    [[ $(uname) == Darwin ]] && composite=false # as ./publish builds for macOS
    if ! output=$(dotnet publish "$root/src/Desktop" --configuration Release --use-current-runtime --self-contained \
        --output "$root/artifacts/play" --artifacts-path "$root/artifacts/playing" -p:IsPublishing=true \
        -p:PublishReadyToRun=true -p:PublishReadyToRunComposite=$composite -p:CompilesGameApart=true --verbosity quiet 2>&1); then
        echo "$output" >&2
        return 1
    fi
}
