#!/usr/bin/env bash
# Sets up, builds and plays. Options go to the game.
set -euo pipefail
ROOT=$(cd "$(dirname "$0")" && pwd)
source "$ROOT/tools/common.sh"

need_packages "${GAME_PACKAGES[@]}"
[ -f "$(compiled Gleamhollow.Desktop)" ] || echo "Building the game. The first time takes a minute or two." >&2
compile "$ROOT/src/Gleamhollow.Desktop"
exec dotnet "$(compiled Gleamhollow.Desktop)" "$@"
