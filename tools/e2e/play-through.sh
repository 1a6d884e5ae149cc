#!/usr/bin/env bash
# A new player's first session in the real window: the consent form, the lobby's tutorial, level 1 to its
# win, Home, the first two buildings (the second finished with crystals), the wheel's free spin, the
# collection and achievements pages; a screenshot after each step, then the save checked through the
# game's save inspector. The taps come from tools/e2e/Planner, which plays the same seed headless with the
# real scene builders; xdotool does them under Xvfb.
#   tools/e2e/play-through.sh [SHOTS_FOLDER]     (/tmp/hidden-isles-e2e unless told; SEED=N picks the seed, 5)
# Needs: xvfb, xauth, xdotool, imagemagick, python3.
set -euo pipefail
cd "$(dirname "$0")/../.."
shots=$(realpath -m "${1:-/tmp/hidden-isles-e2e}")
seed=${SEED:-5}
build=${HI_BUILD_DIR:-$(pwd)/artifacts}
window=540x960
dotnet build src/HiddenIsles.Desktop -c Release -v q -nologo >/dev/null || { echo "the game did not build" >&2; exit 1; }
dotnet build tools/e2e/Planner -c Release -v q -nologo >/dev/null || { echo "the planner did not build" >&2; exit 1; }
exe="$build/bin/HiddenIsles.Desktop/release/HiddenIsles"
work=$(mktemp -d)
mkdir -p "$shots"
rm -f "$shots"/*.png

"$build/bin/Planner/release/Planner" "$seed" "$window" > "$work/plan" || { echo "the planner could not play the session" >&2; exit 1; }

. tools/e2e/game-window.sh
open_game_window "$exe" "$seed"
sleep 1

at() { xdotool mousemove --window "$win" "$1" "$2"; }
steps=0
expects=()
while read -r verb a b c d; do
  case "$verb" in
    tap) at "$a" "$b"; sleep 0.05; xdotool mousedown 1; sleep 0.12; xdotool mouseup 1 ;;
    drag) at "$a" "$b"; xdotool mousedown 1
          for s in $(seq 1 12); do at $(( a + (c - a) * s / 12 )) $(( b + (d - b) * s / 12 )); sleep 0.03; done
          xdotool mouseup 1 ;;
    key) xdotool keydown "$a"; sleep 0.1; xdotool keyup "$a" ;;
    wait) sleep "$a" ;;
    shot) steps=$((steps + 1)); import -window "$win" "$shots/$(printf %02d "$steps")-$a.png" ;;
    expect) expects+=("$a=$b") ;;
    *) echo "unknown step '$verb' in the plan" >&2; exit 1 ;;
  esac
  kill -0 "$game" 2>/dev/null || { echo "the game exited during the session:" >&2; tail -20 "$work/console" >&2; exit 1; }
done < "$work/plan"

# Closing writes what is still on its way to the save.
kill -TERM "$game"
wait "$game" || { echo "the game did not close cleanly:" >&2; tail -20 "$work/console" >&2; exit 1; }
game=""
"$exe" --print-save "$work/data/MySaveData.dat" > "$work/save.json"
python3 - "$work/save.json" "${expects[@]}" <<'PY'
import json, sys
save = json.load(open(sys.argv[1]))
wrong = []
for expect in sys.argv[2:]:
    field, value = expect.split("=", 1)
    got = save.get(field)
    shown = str(got) if not isinstance(got, bool) else ("True" if got else "False")
    if shown != value:
        wrong.append(f"{field}: the save holds {shown}, the session should have left {value}")
print("\n".join(wrong) if wrong else f"the save holds what the session did ({len(sys.argv) - 2} fields)")
sys.exit(1 if wrong else 0)
PY
echo "play-through done: $steps screenshots in $shots"
