#!/usr/bin/env bash
# Builds and runs the measuring tool: JSON lines on standard output, progress on standard error.
set -euo pipefail
root=$(dirname "$(readlink -f "$0")")
source "$root/tools/scripts/prerequisites.sh"

need_packages "${PLAY_PACKAGES[@]}" || echo "Trying without them." >&2
build "$root/tools/lab"

# The bench needs a real window; a machine without a display lends it a virtual one.
screen=()
if [ "${1:-}" = bench ] && [ -z "${DISPLAY:-}${WAYLAND_DISPLAY:-}" ] && [ "$(uname)" = Linux ]; then
    need_packages xvfb xauth
    screen=(xvfb-run -a -s "-screen 0 1280x720x24")
fi
# A process of its own, not this script's: the bench times the launch from the start of its process, and this one has built.
"${screen[@]}" dotnet "$root/artifacts/bin/Ringway.Lab/release/Ringway.Lab.dll" "$@"
