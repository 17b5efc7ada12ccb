#!/usr/bin/env bash
# The developer commands: ./dev.sh --help
#   SKYRIFT_NO_BUILD=1             runs what was last built
#   SKYRIFT_CONFIGURATION=Release  uses the optimised build, as bench and simulate always do
set -euo pipefail
source "$(dirname "$0")/tools/scripts/setup.sh"

configuration=${SKYRIFT_CONFIGURATION:-Debug}
case ${1:-} in
  bench | simulate) configuration=Release ;;
  monkey | kill) configuration=${SKYRIFT_CONFIGURATION:-Release} ;;
esac
case ${1:-} in gallery | bench | compare | smoke | kill) need_packages "${window_packages[@]}" "${headless_packages[@]}" ;; esac

[[ -n ${SKYRIFT_NO_BUILD:-} ]] || build tools/dev "$configuration"
exec "${run_dotnet[@]}" "$root/artifacts/bin/Skyrift.Dev/$(tr 'A-Z' 'a-z' <<<"$configuration")/Skyrift.Dev.dll" "$@"
