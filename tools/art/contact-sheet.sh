#!/usr/bin/env bash
# Renders the committed pictures into labelled PNG grids for a look-over: one sheet per category (at
# most 80 pictures each), and all.png, every sheet stacked into one picture.
# Usage: contact-sheet.sh [OUT_DIR] [CATEGORY...]   (default /tmp/hi-contact-sheet, all categories)
set -euo pipefail

here="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)"
art="$(cd "$here/../../assets/art" && pwd)"
out="${1:-/tmp/hi-contact-sheet}"
shift || true
command -v montage >/dev/null || { apt-get update -qq && apt-get install -y -qq imagemagick; }
mkdir -p "$out"

categories=("$@")
if ((${#categories[@]} == 0)); then
  mapfile -t categories < <(/usr/bin/python3 -c '
import json, sys
seen = []
for p in json.load(open(sys.argv[1]))["pictures"]:
    if p["category"] not in seen: seen.append(p["category"])
print("\n".join(seen))' "$art/catalog.json")
fi

for cat in "${categories[@]}"; do
  mapfile -t files < <(/usr/bin/python3 -c '
import json, sys
for p in json.load(open(sys.argv[1]))["pictures"]:
    if p["category"] == sys.argv[2]: print(p["path"])' "$art/catalog.json" "$cat")
  # One sheet per 80 pictures keeps the labels readable.
  for ((i = 0; i < ${#files[@]}; i += 80)); do
    args=()
    for f in "${files[@]:i:80}"; do args+=(-label "${f##*/}" "$art/$f"); done
    montage -font DejaVu-Sans -pointsize 11 -background '#f3ead8' -fill '#333' \
      -geometry 150x150+6+6 -tile 10x "${args[@]}" "$out/$cat-$((i / 80 + 1)).png"
  done
done
# One sheet of everything: the category sheets stacked, which is far quicker than one huge montage.
if (($# == 0)); then
  sheets=()
  for cat in "${categories[@]}"; do sheets+=("$out/$cat"-*.png); done
  convert "${sheets[@]}" -background '#f3ead8' -append +repage -depth 8 "$out/all.png"
fi
ls "$out"
