#!/usr/bin/env bash
# Regenerates the 27 hidden-object locations: painted backgrounds (assets/art/locations) and
# their layouts (assets/content/locations). Needs the props of tools/art first.
# Same output on every run. `build.sh --preview DIR` also writes composited previews.
set -euo pipefail

here="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)"

need=()
command -v rsvg-convert >/dev/null || need+=(librsvg2-bin)
/usr/bin/python3 -c 'import PIL' 2>/dev/null || need+=(python3-pil)
/usr/bin/python3 -c 'import numpy' 2>/dev/null || need+=(python3-numpy)
if ((${#need[@]})); then
  apt-get update -qq
  apt-get install -y -qq "${need[@]}"
fi

exec /usr/bin/python3 "$here/generate.py" "$@"
