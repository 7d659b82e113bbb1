#!/usr/bin/env bash
# Checks the formatting, builds with warnings as errors and runs every test. Arguments go to 'dotnet test'.
# The tests that open a real window start their own virtual screen.
set -euo pipefail
cd "$(dirname "$(readlink -f "$0")")"
source tools/scripts/prerequisites.sh

need_packages "${PLAY_PACKAGES[@]}" "${TEST_PACKAGES[@]}"
dotnet format whitespace . --folder --exclude artifacts --verify-no-changes
build Ringway.slnx

results=artifacts/test-results
rm -rf "$results"
status=0
dotnet test Ringway.slnx -c Release --no-build --logger trx --results-directory "$results" --blame-hang-timeout 10m --blame-hang-dump-type none "$@" || status=$?

count() { grep -rhoP --include='*.trx' "<Counters .*? $1=\"\K[0-9]+" "$results" | awk '{ sum += $1 } END { print sum + 0 }'; }
[ "$status" -eq 0 ] || echo "The test run failed with status $status."
echo "$(count passed) passed, $(count failed) failed"
exit "$status"
