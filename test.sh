#!/usr/bin/env bash
# Runs every test. Options go to `dotnet test`: ./test.sh --filter Chest
set -euo pipefail
source "$(dirname "$0")/tools/scripts/setup.sh"

exec dotnet test "$root/tests" "$@"
