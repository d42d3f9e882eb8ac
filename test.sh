#!/usr/bin/env bash
# Checks the formatting, builds everything and runs every test. Arguments go to `dotnet test`.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en

# The window tests need a virtual display, a software renderer and a way to click.
install_missing_packages() {
    command -v apt-get >/dev/null || return 0
    local package missing=() as_root=()
    for package in xvfb xdotool libgl1 libglx-mesa0 libgl1-mesa-dri; do
        [[ "$(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null)" == installed ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    echo "Installing ${missing[*]}"
    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}"
}

install_missing_packages
format=(dotnet format whitespace --folder --exclude artifacts)
"${format[@]}" --verify-no-changes || { echo "To mend the formatting, run: ${format[*]}"; exit 1; }
dotnet build -c Release -v quiet

log=artifacts/test.log
status=0
dotnet test -c Release --no-build "$@" | tee "$log" || status=$?

total() { sed -nE "s/^(Passed|Failed)!.* $1: *([0-9]+),.*/\2/p" "$log" | awk '{ sum += $1 } END { print sum + 0 }'; }
echo "$(total Passed) passed, $(total Failed) failed"
((status == 0 && $(total Passed) > 0))
