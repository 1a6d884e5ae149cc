#!/usr/bin/env bash
# Regenerates assets/art from the Fluent emoji package and our own SVGs (tools/art/svg).
# Needs Debian's rsvg-convert and Pillow, and npm to fetch the emoji package.
set -euo pipefail

here="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)"
repo="$(cd "$here/../.." && pwd)"
out="$repo/assets/art"
package="fluentui-emoji@1.3.0"

need=()
command -v rsvg-convert >/dev/null || need+=(librsvg2-bin)
/usr/bin/python3 -c 'import PIL' 2>/dev/null || need+=(python3-pil)
if ((${#need[@]})); then
  apt-get update -qq
  apt-get install -y -qq "${need[@]}"
fi

work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT
(cd "$work" && npm pack --silent "$package" >/dev/null && tar xzf fluentui-emoji-*.tgz)

# Build beside and swap at the end, so a reader never sees a half-written folder. Only the folders
# and files made here are replaced: assets/art/locations belongs to the location generator and
# assets/art/collection to tools/collection.
new="$work/art"
mkdir -p "$new" "$out"
/usr/bin/python3 "$here/build.py" "$work/package/icons/modern" "$new"
cp "$work/package/LICENSE" "$new/LICENSE-fluentui-emoji.txt"
cp "$here/art-readme.md" "$new/README.md"
for entry in "$new"/*; do
  rm -rf "${out:?}/$(basename "$entry")"
  cp -r "$entry" "$out/"
done
