#!/usr/bin/env bash
# Starts the built game again and again, each time under its own `xvfb-run -a` as the README says,
# and counts the starts that drew their frames and closed cleanly. A crash (SIGSEGV), a hang or a
# refused window counts as bad and its output is shown.
#   tools/desktop/start-check.sh [STARTS]        (30 unless told; builds Release first)
set -uo pipefail
cd "$(dirname "$0")/../.."
starts=${1:-30}
build=${HI_BUILD_DIR:-$(pwd)/artifacts}
dotnet build src/HiddenIsles.Desktop -c Release -v q -nologo >/dev/null || { echo "the game did not build" >&2; exit 1; }
exe="$build/bin/HiddenIsles.Desktop/release/HiddenIsles"
data=$(mktemp -d)
trap 'rm -rf "$data"' EXIT

good=0
for i in $(seq 1 "$starts"); do
  out=$(timeout 60 xvfb-run -a "$exe" --data-folder "$data" --quit-after-frames 10 2>&1)
  status=$?
  if [ "$status" -eq 0 ]; then
    good=$((good + 1))
  else
    echo "start $i: exit $status" >&2
    echo "$out" | sed 's/^/  /' >&2
  fi
done
echo "$good of $starts starts good"
[ "$good" -eq "$starts" ]
