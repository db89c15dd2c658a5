#!/usr/bin/env bash
# The developer's commands. Run it without arguments for the list.
set -euo pipefail
ROOT=$(cd "$(dirname "$0")" && pwd)
source "$ROOT/tools/common.sh"

usage() {
  cat >&2 <<'END'
Usage: ./dev.sh COMMAND
  shots DIR [--lang NAME] [--size WxH] [--no-banner] [PREFIX]
                                                    draws and checks every screen
  play --levels A-B [--seed N] [--date yyyy-MM-dd]  lets a bot play each level once
       [--sample N]                                 ... or only N levels of each badge from that range
  monkey --seeds A-B --minutes M [--jobs N]         taps at random over the whole game; a seed replays its failure, and
         [--trace DIR]                              --trace keeps its moves, its log and its last picture
         [--seconds S]                              ... in place of --minutes, for a short run
         [--plant overcharge|free-purchase]         ... with a fault planted that the audit must report
  kills N [SEED]                                    plays the real program and kills it, N times; a seed that a run
                                                    printed clicks and waits as that run did
  save DIR --level N [--date yyyy-MM-dd]            writes the data folder of a player who has come to level N over the week
                                                    before that day (by default today), for ./run.sh --data-dir DIR
  bench                                             prints the speed and memory figures
  heap FILE [--rounds N]                            drops every object into real heaps and writes how those on top lie
  sheet DIR [--seed N]                              writes contact sheets of every object and sprite; the seed picks
                                                    the random side from which each toy is numbered for naming
        [--heap FILE]                               ... and sheets of the sides that the heaps of that file showed
  sprites OUT.png [PREFIX]                          draws the sprites under a prefix on one sheet
  toys OUT.png [NAME...]                            draws the toys of these ids, tags or types from three sides
  toys OUT.png --sides N [NAME...]                  draws them from the random sides of the sheets of seeds 1 to N
  seal NAME FILE                                    checks and seals a record, for use as a remote value
  sounds                                            synthesises content/sounds afresh
  server [options]                                  runs the server; --help lists the options
  load [--players N] [--seconds N] [--postgres CS]  loads a server on loopback for a bounded time
  publish RID                                       makes a self-contained folder, as for linux-x64, win-x64 or osx-arm64
END
  exit 2
}

publish() {
  local folder="$ROOT/artifacts/publish/$1"
  [[ $1 =~ ^[a-z][a-z0-9-]+$ ]] || usage
  build "$ROOT/tools/Gleamhollow.ContentBuilder"
  rm -rf "$folder"
  dotnet publish "$ROOT/src/Gleamhollow.Desktop" -c Release -v q -r "$1" --self-contained -o "$folder" >&2
  echo "$folder"
}

case "${1:-}" in
  bench)
    need_packages "${GAME_PACKAGES[@]}"
    compile "$ROOT/tools/Gleamhollow.Harness"
    # The game's window takes nine tenths of this height, which comes to 540 x 960.
    VIRTUAL_SCREEN=800x1070 exec_on_screen dotnet "$(compiled Gleamhollow.Harness)" "$@"
    ;;
  shots | play | monkey | save | heap)
    need_packages "${GAME_PACKAGES[@]}"
    build "$ROOT/tools/Gleamhollow.Harness"
    exec_on_screen dotnet "$(program Gleamhollow.Harness)" "$@"
    ;;
  sheet | sprites | toys | seal | sounds)
    [ "$1" != sounds ] || need_packages ffmpeg
    need_packages libfontconfig1 fonts-mplus
    build "$ROOT/tools/Gleamhollow.ContentBuilder" -p:SkipPacks=true
    exec dotnet "$(program Gleamhollow.ContentBuilder)" "$ROOT" "$@"
    ;;
  kills)
    [[ ${2:-} =~ ^[0-9]+$ && ${3:-0} =~ ^[0-9]+$ && $# -le 3 ]] || usage
    KILL_ROUNDS=$2 KILL_SEED=${3:-} exec "$ROOT/test.sh" --filter KillTests --logger "console;verbosity=detailed"
    ;;
  server)
    build "$ROOT/src/Gleamhollow.Server"
    exec dotnet "$(program Gleamhollow.Server)" "${@:2}"
    ;;
  load)
    build "$ROOT/tools/Gleamhollow.Load"
    exec dotnet "$(program Gleamhollow.Load)" "${@:2}"
    ;;
  publish) publish "${2:-}" ;;
  *) usage ;;
esac
