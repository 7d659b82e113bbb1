#!/usr/bin/env bash
# Builds and runs the measuring tool: JSON lines on standard output, progress on standard error.
set -euo pipefail
root=$(dirname "$(readlink -f "$0")")
source "$root/tools/scripts/prerequisites.sh"

need_packages "${PLAY_PACKAGES[@]}" || echo "Trying without them." >&2
build "$root/tools/lab"
exec dotnet "$root/artifacts/bin/Ringway.Lab/release/Ringway.Lab.dll" "$@"
