#!/usr/bin/env bash
# Runs a development tool; without arguments it lists them.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
dotnet build "$root/tools/Stackory.Dev" --configuration Release --verbosity quiet --nologo -consoleLoggerParameters:NoSummary >&2
exec dotnet "$root/artifacts/bin/Stackory.Dev/release/Stackory.Dev.dll" "${@:---help}"
