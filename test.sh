#!/usr/bin/env bash
# Runs every test, those in a real window too, after installing the system packages that they need.
set -euo pipefail
cd "$(dirname "$0")"

packages=(
    xvfb xauth xdotool dbus openbox
    libgl1 libglx-mesa0 libgl1-mesa-dri libegl1 libegl-mesa0
    libxi6 libxcursor1 libxrandr2 libxfixes3 libxss1 libxtst6
)

install_missing_packages() {
    command -v dpkg-query >/dev/null || return 0
    local missing=() as_root=()
    for package in "${packages[@]}"; do
        [[ $(dpkg-query --show --showformat='${db:Status-Status}' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    echo "Installing ${missing[*]}"
    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}"
}

install_missing_packages
echo "Building the game and its tests"
dotnet build --configuration Release --verbosity quiet --nologo

report=$(mktemp)
trap 'rm -f "$report"' EXIT
status=0
DOTNET_CLI_UI_LANGUAGE=en dotnet test --configuration Release --no-build --no-ansi --no-progress "$@" | tee "$report" || status=$?

# A test program that crashes counts no failure of its own, but must not be summed up as a clean run.
awk -v status="$status" '
    $1 == "succeeded:" { passed = $2 }
    $1 == "failed:" { failed = $2 }
    END { printf "%d passed, %d failed\n", passed, status && !failed ? 1 : failed }' "$report"
exit "$status"
