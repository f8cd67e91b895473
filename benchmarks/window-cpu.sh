#!/usr/bin/env bash
# CPU and memory of the real game window against an empty MonoGame window of the same size, side by side in one run,
# under Xvfb and Mesa's software rasteriser (llvmpipe), for every case of the performance table; prints the median
# of RUNS runs and each case's ratio to the empty window.
# Usage: benchmarks/window-cpu.sh [GAME_DIR] [RUNS] [SECONDS]
#   GAME_DIR: a Release build's output (default src/PetMerge.Desktop/bin/Release/net10.0; build with
#   `dotnet build -c Release` first); RUNS: default 3; SECONDS: the sampling time of each case, default 15.
#   DISPLAY_NUMBER (default 79) picks the virtual display; one run at a time per display.
# Cases: the empty window at 60 frames/s; the home scene focused; a full cat board (41 pets of level 41) focused,
# unfocused and minimised; the resident memory after visiting the three themes' full boards; and launch to the
# first frame (`--screenshot F --at 0`, the whole process, wall and CPU seconds and peak memory).
set -u
here=$(cd "$(dirname "$0")" && pwd); root=$(dirname "$here")
game_dir=$(cd "${1:-$root/src/PetMerge.Desktop/bin/Release/net10.0}" && pwd); runs=${2:-3}; secs=${3:-15}
game=$game_dir/PetMerge
for tool in Xvfb twm xdotool; do command -v $tool >/dev/null || { apt-get update -qq && apt-get install -y -qq xvfb xauth libgl1-mesa-dri twm xdotool >/dev/null 2>&1; break; }; done
work=$(mktemp -d)
dotnet build -c Release -o "$work/empty" "$here/PetMerge.EmptyWindow" >/dev/null 2>&1 || { echo "the empty window did not build"; exit 1; }
dotnet build -c Release -o "$work/screens" "$root/tools/PetMerge.Screens" >/dev/null 2>&1 || { echo "the screens tool did not build"; exit 1; }
empty=$work/empty/PetMerge.EmptyWindow
dotnet "$work/screens/PetMerge.Screens.dll" "$work/full" Cat 41 >/dev/null
for theme in Cat Dog Dinosaur; do dotnet "$work/screens/PetMerge.Screens.dll" "$work/themes" $theme 41 >/dev/null; done

export DISPLAY=:${DISPLAY_NUMBER:-79} ALSOFT_DRIVERS=null
Xvfb "$DISPLAY" -screen 0 1280x1024x24 -nolisten tcp >/dev/null 2>&1 & xvfb=$!; sleep 1
twm >/dev/null 2>&1 & wm=$!; sleep 0.5
e=; g=; trap 'kill $e $g $wm $xvfb 2>/dev/null; rm -rf "$work"' EXIT  # nothing left running, however the run ends
ticks() { awk '{print $14+$15}' "/proc/$1/stat"; }
cpu() {  # pid seconds -> percent of one core
  local a b; a=$(ticks "$1"); sleep "$2"; b=$(ticks "$1")
  python3 -c "print(round(($b-$a)/$(getconf CLK_TCK)/$2*100,1))"
}
rss() { awk '/VmRSS/{print int($2/1024)}' "/proc/$1/status"; }
win_of() { for _ in $(seq 1 40); do w=$(xdotool search --onlyvisible --pid "$1" 2>/dev/null | head -n1); [[ -n $w ]] && { echo "$w"; return; }; sleep 0.25; done; }
mkdir -p "$work/figures"
record() { echo "$2" >> "$work/figures/$1"; }
start_game() { "$game" --data-dir "$1" --window 540x960 --mute "${@:2}" >/dev/null 2>&1 & g=$!; }
stop_game() { kill -TERM $g 2>/dev/null; wait $g 2>/dev/null; g=; }

for run in $(seq 1 "$runs"); do
  "$empty" 540 960 60 & e=$!; sleep 4
  record empty "$(cpu $e "$secs")"; record empty-rss "$(rss $e)"
  kill $e; wait $e 2>/dev/null; e=

  rm -rf "$work/home"; start_game "$work/home"; sleep 9
  record home "$(cpu $g "$secs")"; record home-rss "$(rss $g)"
  stop_game

  rm -rf "$work/run"; cp -r "$work/full" "$work/run"; start_game "$work/run" --visit-themes Cat; sleep 16
  gw=$(win_of $g)
  record board "$(cpu $g "$secs")"; record board-rss "$(rss $g)"
  "$empty" 200 200 4 & e=$!; ew=$(win_of $e); xdotool windowfocus "$ew" 2>/dev/null; sleep 2
  record unfocused "$(cpu $g "$secs")"
  xdotool windowminimize "$gw" 2>/dev/null; sleep 2
  # Without a window manager that iconifies, unmapping hides the window the same way.
  grep -q -- "-> Minimised" "$work/run/petmerge.log" || { xdotool windowunmap "$gw" 2>/dev/null; sleep 2; }
  record minimised "$(cpu $g "$secs")"
  grep -q -- "-> Minimised" "$work/run/petmerge.log" || echo "run $run: the window was not minimised; its figure is not the minimised one"
  kill $e; wait $e 2>/dev/null; e=; stop_game
  grep -h "frames/s" "$work/run/petmerge.log" | sed "s/^/  run $run log: /"

  rm -rf "$work/run"; cp -r "$work/themes" "$work/run"; start_game "$work/run" --visit-themes Cat,Dog,Dinosaur; sleep 40
  record themes-rss "$(rss $g)"
  stop_game
  grep -h "Memory" "$work/run/petmerge.log" | tail -n 1 | sed "s/^/  run $run log: /"

  for i in 1 2 3 4 5; do
    rm -rf "$work/launch"
    /usr/bin/time -f "%e %U %S %M" -o "$work/time" "$game" --data-dir "$work/launch" --window 540x960 --mute --screenshot "$work/launch.png" --at 0 >/dev/null 2>&1
    read -r wall user sys peak < "$work/time"
    record launch-wall "$wall"; record launch-cpu "$(python3 -c "print(round($user+$sys,2))")"; record launch-peak "$((peak / 1024))"
  done
done

median() { sort -n "$work/figures/$1" | awk '{a[NR]=$1} END{print (NR%2 ? a[(NR+1)/2] : (a[NR/2]+a[NR/2+1])/2)}'; }
ratio() { python3 -c "print(f'{$1/$2:.2f}x')"; }
E=$(median empty)
echo "median of $runs runs, $secs s each, 540x960, $game"
printf '%-36s %8s %8s %s\n' case "% core" "RSS MB" "ratio to the empty window"
printf '%-36s %8s %8s %s\n' "empty window, 60 frames/s" "$E" "$(median empty-rss)" "1.00x"
printf '%-36s %8s %8s %s\n' "home scene, focused" "$(median home)" "$(median home-rss)" "$(ratio "$(median home)" "$E")"
printf '%-36s %8s %8s %s\n' "full board, focused" "$(median board)" "$(median board-rss)" "$(ratio "$(median board)" "$E")"
printf '%-36s %8s %8s %s\n' "full board, unfocused" "$(median unfocused)" "" "$(ratio "$(median unfocused)" "$E")"
printf '%-36s %8s %8s %s\n' "full board, minimised" "$(median minimised)" "" "$(ratio "$(median minimised)" "$E")"
printf '%-36s %8s %8s %s\n' "after visiting the three themes" "" "$(median themes-rss)" "$(ratio "$(median themes-rss)" "$(median empty-rss)") of the empty window's memory"
echo "launch to the first frame (median of $((runs * 5))): $(median launch-wall) s wall, $(median launch-cpu) s CPU, $(median launch-peak) MB peak"
