#!/usr/bin/env bash
# Regenerates the map puzzles from the committed islands: their pictures (assets/art/puzzles) and the
# chest places (assets/content/puzzles.json). Run it after tools/islands. Same output on every run.
# `build.sh --preview DIR` also writes each cut with its chests circled.
set -euo pipefail

here="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)"

need=()
command -v pngquant >/dev/null || need+=(pngquant)
/usr/bin/python3 -c 'import PIL' 2>/dev/null || need+=(python3-pil)
if ((${#need[@]})); then
  apt-get update -qq
  apt-get install -y -qq "${need[@]}"
fi

exec /usr/bin/python3 "$here/generate.py" "$@"
