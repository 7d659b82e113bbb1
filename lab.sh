#!/usr/bin/env bash
# Builds and runs the measuring tool: JSON lines on standard output, progress on standard error.
set -euo pipefail
root=$(dirname "$(readlink -f "$0")")
log=$(dotnet build "$root/tools/lab" -c Release -v quiet --nologo 2>&1) || { echo "$log" >&2; exit 1; }
exec dotnet "$root/artifacts/bin/Ringway.Lab/release/Ringway.Lab.dll" "$@"
