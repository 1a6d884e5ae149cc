#!/usr/bin/env bash
# Process start to the game's first drawn frame of the real executable under Xvfb, as the game
# reports it with --report-start; the goal is 1000 ms at the median. One virtual display serves
# every start, so only the game's own start is timed.
#   bench/start-time.sh [STARTS]        (20 unless told; builds Release first)
set -uo pipefail
cd "$(dirname "$0")/.."
starts=${1:-20}
build=${HI_BUILD_DIR:-$(pwd)/artifacts}
dotnet build src/HiddenIsles.Desktop -c Release -v q -nologo >/dev/null || { echo "the game did not build" >&2; exit 1; }
exe="$build/bin/HiddenIsles.Desktop/release/HiddenIsles"
data=$(mktemp -d)
times=$(mktemp)
trap 'rm -rf "$data" "$times"' EXIT

xvfb-run -a bash -c '
  for i in $(seq 1 "$1"); do
    "$2" --data-folder "$3" --quit-after-frames 5 --report-start 2>/dev/null | sed -n "s/^first frame drawn \([0-9]*\) ms.*/\1/p"
  done' _ "$starts" "$exe" "$data" > "$times"

count=$(wc -l < "$times")
if [ "$count" -ne "$starts" ]; then
  echo "only $count of $starts starts reported their first frame" >&2
  exit 1
fi
echo "first start: $(head -1 "$times") ms"
sort -n "$times" | awk '{ t[NR] = $1 } END {
  printf "process start to first frame over %d starts: min %d ms, median %d ms, p90 %d ms, max %d ms (goal: median <= 1000 ms)\n",
    NR, t[1], t[int((NR + 1) / 2)], t[int(NR * 0.9 + 0.5)], t[NR] }'
