#!/usr/bin/env bash
# Screenshots for comparing what a player sees before and after a change: the home scene and full boards of the cat
# theme at player levels 1, 25 and 41, each after a fixed stretch of game time (fixed frames, seeded, so two builds
# show the same moment), and the level-41 board twice more while its pets bounce with hearts and income figures.
# Usage: benchmarks/screenshots.sh GAME_DIR SCREENS_DLL OUT_DIR
#   GAME_DIR: a built src/PetMerge.Desktop/bin/Release/net10.0; SCREENS_DLL: a built tools/PetMerge.Screens dll.
# Then: dotnet run -c Release --project benchmarks/PetMerge.Benchmarks -- --compare-screens BEFORE_DIR AFTER_DIR
# The saved games are written one day ahead (needs libfaketime), so entering them pays no offline income and the
# figures on screen do not depend on how long the run took.
set -eu
game=$1/PetMerge; screens=$2; out=$3
command -v faketime >/dev/null || { echo "needs faketime (apt-get install faketime)"; exit 1; }
mkdir -p "$out"; work=$(mktemp -d); trap 'rm -rf "$work"' EXIT
shot() {  # name data-dir seconds [extra options]
  local name=$1 data=$2 at=$3; shift 3
  ALSOFT_DRIVERS=null xvfb-run -a -s "-screen 0 1280x1024x24" "$game" --data-dir "$data" --window 540x960 --mute --seed 1 \
    --screenshot "$out/$name.png" --at "$at" "$@" >/dev/null 2>&1
  echo "$out/$name.png"
}
shot home "$work/home" 6
for level in 1 25 41; do
  faketime -f '+1d' dotnet "$screens" "$work/board-$level" Cat $level 1 >/dev/null
  shot "board-$level" "$work/board-$level" 12 --visit-themes Cat
done
for at in 15 15.4; do
  rm -rf "$work/board-41"; faketime -f '+1d' dotnet "$screens" "$work/board-41" Cat 41 1 >/dev/null
  shot "board-41-at-$at" "$work/board-41" $at --visit-themes Cat
done
