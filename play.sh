#!/usr/bin/env bash
# Builds whatever has changed and starts the game.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
# The build speaks only when it fails; a game that starts needs no report of how it was built.
if ! built=$(dotnet build "$root/src/Stackory.Desktop" --configuration Release --verbosity quiet --nologo 2>&1); then
    printf '%s\n' "$built" >&2
    exit 1
fi
exec dotnet "$root/artifacts/bin/Stackory.Desktop/release/Stackory.dll" "$@"
