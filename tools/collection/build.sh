#!/usr/bin/env bash
# Renders the collection pictures that assets/content/collection.json names into assets/art/collection,
# each from the Fluent emoji of the same name (npm fluentui-emoji 1.3.0, MIT, licence in assets/art),
# the way tools/art renders its emoji, so pictures already there come out byte for byte the same.
# Needs Debian's rsvg-convert and Pillow, and npm to fetch the emoji package.
set -euo pipefail

here="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)"
repo="$(cd "$here/../.." && pwd)"
package="fluentui-emoji@1.3.0"

if ! command -v rsvg-convert >/dev/null || ! /usr/bin/python3 -c 'import PIL' 2>/dev/null; then
  echo "build.sh: needs the Debian packages librsvg2-bin and python3-pil (apt-get install librsvg2-bin python3-pil)" >&2
  exit 1
fi

emoji="$(mktemp -d)"
trap 'rm -rf "$emoji"' EXIT
npm pack --silent --pack-destination "$emoji" "$package" >/dev/null
tar xzf "$emoji"/fluentui-emoji-*.tgz -C "$emoji"
/usr/bin/python3 "$here/render.py" "$emoji/package/icons/modern" "$repo/assets/content/collection.json" "$repo/assets"
