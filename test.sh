#!/usr/bin/env bash
# Sets up and runs every test. Options go to "dotnet test", as in ./test.sh --filter Audio
set -euo pipefail
ROOT=$(cd "$(dirname "$0")" && pwd)
source "$ROOT/tools/common.sh"

need_packages "${GAME_PACKAGES[@]}" "${SCREEN_PACKAGES[@]}" xdotool ffmpeg
compgen -G '/usr/lib/postgresql/*/bin/initdb' >/dev/null || command -v initdb >/dev/null || need_packages postgresql
build "$ROOT/Gleamhollow.slnx"

results="$ROOT/artifacts/test-results"
rm -rf "$results"
status=0
# Always on a virtual screen, so that the tests' clicks never land on the developer's desktop.
(
  unset DISPLAY WAYLAND_DISPLAY
  exec_on_screen dotnet test "$ROOT/Gleamhollow.slnx" -c Release --no-build --logger trx --results-directory "$results" "$@"
) || status=$?

count() {
  { grep -rhoE "<Counters [^>]*" "$results" || true; } | sed -E "s/.* $1=\"([0-9]+)\".*/\1/" | awk '{ sum += $1 } END { print sum + 0 }'
}
passed=$(count passed)
failed=$(($(count total) - passed))
if [ "$failed" = 0 ] && { [ "$status" != 0 ] || [ "$passed" = 0 ]; }; then
  echo "The test run broke off or found no tests, which counts as a failure."
  failed=1
fi
echo "$passed passed, $failed failed"
[ "$failed" = 0 ]
