# Sourced by the scripts that drive the game's real window (tools/e2e/play-through.sh, bench/window-soak.sh).
# open_game_window EXE SEED: starts the game on its own Xvfb display with --seed SEED and a new data folder
# $work/data (its console in $work/console) and waits for its window. Sets game (the process), win (the window)
# and DISPLAY; on exit the game and the display end and $work goes.
open_game_window() {
  local exe=$1 seed=$2
  # The server picks a free display and says which when it is ready: runs side by side never share one.
  Xvfb -displayfd 3 -screen 0 1280x1024x24 -nolisten tcp 3>"$work/display" >/dev/null 2>&1 &
  xvfb=$!
  game=""
  trap '[ -n "$game" ] && kill "$game" 2>/dev/null; kill "$xvfb" 2>/dev/null; rm -rf "$work"' EXIT
  for _ in $(seq 1 100); do
    [ -s "$work/display" ] && break
    sleep 0.1
  done
  [ -s "$work/display" ] || { echo "the virtual display did not start" >&2; exit 1; }
  export DISPLAY=:$(head -1 "$work/display")
  "$exe" --seed "$seed" --data-folder "$work/data" > "$work/console" 2>&1 &
  game=$!
  win=""
  for _ in $(seq 1 200); do
    win=$(xdotool search --onlyvisible --pid "$game" 2>/dev/null | head -1 || true)
    [ -n "$win" ] && return 0
    kill -0 "$game" 2>/dev/null || { echo "the game exited before showing its window:" >&2; cat "$work/console" >&2; exit 1; }
    sleep 0.1
  done
  echo "no window appeared in 20 s" >&2
  exit 1
}
