#!/usr/bin/env bash
# Builds whatever has changed and starts the game.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
dotnet build "$root/src/Stackory.Desktop" --configuration Release --verbosity quiet --nologo -consoleLoggerParameters:NoSummary >&2
exec dotnet "$root/artifacts/bin/Stackory.Desktop/release/Stackory.dll" "$@"
