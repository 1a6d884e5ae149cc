#!/usr/bin/env bash
# The Release game in a real window under Xvfb for MINUTES of random taps (now and then a drag or Esc),
# resident memory sampled every 30 s. It passes when the game is still running at the end, closes cleanly,
# logged no error, and its resident memory after the first five minutes grew by at most 10 %
# (goal: at most 250 MB throughout).
#   bench/window-soak.sh [MINUTES]        (30 unless told; SEED=N picks the seed of the game and the taps)
set -uo pipefail
cd "$(dirname "$0")/.."
minutes=${1:-30}
seed=${SEED:-7}
build=${HI_BUILD_DIR:-$(pwd)/artifacts}
dotnet build src/HiddenIsles.Desktop -c Release -v q -nologo >/dev/null || { echo "the game did not build" >&2; exit 1; }
exe="$build/bin/HiddenIsles.Desktop/release/HiddenIsles"
work=$(mktemp -d)
. tools/e2e/game-window.sh
open_game_window "$exe" "$seed"

RANDOM=$seed
rss() { awk '/VmRSS/ { print int($2 / 1024) }' "/proc/$game/status" 2>/dev/null; }
echo "| minute | resident MB |"
echo "| ---: | ---: |"
start=$SECONDS
next=0
taps=0
samples=()
while [ $(( SECONDS - start )) -lt $(( minutes * 60 )) ]; do
  kill -0 "$game" 2>/dev/null || { echo "the game ended after $(( (SECONDS - start) / 60 )) minutes:" >&2; tail -20 "$work/console" >&2; exit 1; }
  if [ $(( SECONDS - start )) -ge "$next" ]; then
    samples+=("$(( (SECONDS - start) / 60 )) $(rss)")
    echo "| $(( (SECONDS - start) / 60 )) | $(rss) |"
    next=$(( next + 30 ))
  fi
  x=$(( RANDOM % 540 )) y=$(( RANDOM % 960 ))
  case $(( RANDOM % 20 )) in
    0) xdotool key --window "$win" Escape ;;
    1) xdotool mousemove --window "$win" "$x" "$y" mousedown 1
       xdotool mousemove --window "$win" "$x" $(( (y + 300) % 960 )); xdotool mouseup 1 ;;
    *) xdotool mousemove --window "$win" "$x" "$y" click 1 ;;
  esac
  taps=$(( taps + 1 ))
  sleep 0.15
done
kill -TERM "$game"
wait "$game"
status=$?
game=""
errors=$(grep -ciE ' error| fatal|exception' "$work/data/HiddenIsles.log" || true)
printf '%s\n' "${samples[@]}" | awk -v taps="$taps" -v status="$status" -v errors="$errors" '
  { m[NR] = $1; r[NR] = $2; if ($2 > peak) peak = $2; if ($1 >= 5 && base == "") base = $2; if ($1 >= 5 && $2 > later) later = $2 }
  END {
    if (base == "") { base = r[NR]; later = r[NR] }
    printf "%d actions; resident %d MB at the start, %d MB at five minutes, highest after %d MB (%.2fx), peak %d MB; exit %d; log errors %d\n",
      taps, r[1], base, later, later / base, peak, status, errors
    exit !(status == 0 && errors == 0 && later <= base * 1.10 && peak <= 250)
  }'
