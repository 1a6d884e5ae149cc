#!/usr/bin/env python3
"""Fails unless every font in FONT_DIR is a TrueType font with a glyph for every code point in codepoints.txt."""

import os
import sys

from fontTools.ttLib import TTFont


def code_points(path):
    points = []
    with open(path) as f:
        for n, line in enumerate(f, 1):
            line = line.split("#", 1)[0].strip()
            if not line:
                continue
            try:
                lo, _, hi = line.partition("-")
                points.extend(range(int(lo, 16), int(hi or lo, 16) + 1))
            except ValueError:
                sys.exit(f"{path}:{n}: not a code point or range: {line!r}")
    return points


def main():
    font_dir = sys.argv[1]
    points = code_points(os.path.join(font_dir, "codepoints.txt"))
    failed = False
    for name in sorted(os.listdir(font_dir)):
        if not name.endswith(".ttf"):
            continue
        font = TTFont(os.path.join(font_dir, name))
        if "glyf" not in font:
            print(f"{name}: not TrueType outlines")
            failed = True
        cmap = font.getBestCmap()
        missing = [p for p in points if p not in cmap]
        if missing:
            print(f"{name}: no glyph for " + " ".join(f"U+{p:04X}" for p in missing))
            failed = True
        else:
            print(f"{name}: {len(cmap)} glyphs mapped, all {len(points)} needed code points present")
    if failed:
        sys.exit(1)


if __name__ == "__main__":
    main()
