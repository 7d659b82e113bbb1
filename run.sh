#!/usr/bin/env bash
# Builds the game and plays it. Arguments are passed on; --help lists them.
set -euo pipefail
root=$(dirname "$(readlink -f "$0")")
source "$root/tools/scripts/prerequisites.sh"

need_packages "${PLAY_PACKAGES[@]}" || echo "Trying without them." >&2
build "$root/src/launcher"
exec dotnet "$root/artifacts/bin/Ringway.Launcher/release/ringway.dll" "$@"
