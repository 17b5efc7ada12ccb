#!/usr/bin/env bash
# Builds Skyrift and starts it. Options go to the game: ./play.sh --help
set -euo pipefail
source "$(dirname "$0")/tools/scripts/setup.sh"

need_packages "${window_packages[@]}"
# Asked for by file, since the package's name differs between releases.
compgen -G '/usr/lib/*/libasound.so.2' >/dev/null || need_packages libasound2 || echo "The game may be silent." >&2
[[ -d $root/artifacts/bin/Skyrift.Desktop/release ]] || echo "Building Skyrift for the first time..." >&2
build src/desktop Release
exec "${run_dotnet[@]}" "$root/artifacts/bin/Skyrift.Desktop/release/skyrift.dll" "$@"
