#!/usr/bin/env bash
# Regenerates the map's three islands: the painted pictures in tiles (assets/art/islands) and the
# island and building layouts (assets/content/islands.json, buildings.json). Needs the building
# pictures of tools/art and the painted pieces of tools/locations. Same output on every run.
# `build.sh --preview DIR` also writes each whole island with its buildings.
set -euo pipefail

here="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)"

need=()
command -v rsvg-convert >/dev/null || need+=(librsvg2-bin)
command -v pngquant >/dev/null || need+=(pngquant)
/usr/bin/python3 -c 'import PIL' 2>/dev/null || need+=(python3-pil)
if ((${#need[@]})); then
  apt-get update -qq
  apt-get install -y -qq "${need[@]}"
fi

exec /usr/bin/python3 "$here/generate.py" "$@"
