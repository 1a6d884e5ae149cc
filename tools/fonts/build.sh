#!/usr/bin/env bash
# Regenerates assets/fonts: Fredoka (body text) and Luckiest Guy (titles) as TTF, with their licences.
# The fonts come from the npm packages of fontsource as WOFF2 (latin subset) and are unpacked to TTF
# with Debian's fontTools; check.py then makes sure every code point in codepoints.txt has a glyph, and
# AtlasBaker bakes each font's signed-distance glyph atlas, so the game does no font work while it runs.
set -euo pipefail

here="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)"
repo="$(cd "$here/../.." && pwd)"
out="$repo/assets/fonts"
py=/usr/bin/python3

if ! "$py" -c 'import fontTools, brotli' 2>/dev/null; then
  apt-get update -qq
  apt-get install -y -qq python3-fonttools python3-brotli
fi

work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT
(cd "$work" && npm pack --silent @fontsource/fredoka@5.3.1 @fontsource/luckiest-guy@5.3.0 >/dev/null)
mkdir -p "$work/fredoka" "$work/luckiest-guy"
tar xzf "$work"/fontsource-fredoka-*.tgz -C "$work/fredoka"
tar xzf "$work"/fontsource-luckiest-guy-*.tgz -C "$work/luckiest-guy"

rm -rf "$out"
mkdir -p "$out"
unpack() { "$py" -m fontTools.ttLib.woff2 decompress "$1" -o "$out/$2"; }
unpack "$work/fredoka/package/files/fredoka-latin-400-normal.woff2" Fredoka-Regular.ttf
unpack "$work/fredoka/package/files/fredoka-latin-600-normal.woff2" Fredoka-SemiBold.ttf
unpack "$work/fredoka/package/files/fredoka-latin-700-normal.woff2" Fredoka-Bold.ttf
unpack "$work/luckiest-guy/package/files/luckiest-guy-latin-400-normal.woff2" LuckiestGuy-Regular.ttf
cp "$work/fredoka/package/LICENSE" "$out/OFL-Fredoka.txt"
cp "$work/luckiest-guy/package/LICENSE" "$out/LICENSE-LuckiestGuy-Apache-2.0.txt"
cp "$here/codepoints.txt" "$out/codepoints.txt"
cp "$here/fonts-readme.md" "$out/README.md"
"$py" "$here/check.py" "$out"
dotnet run -c Release --project "$here/AtlasBaker" -- "$out"
