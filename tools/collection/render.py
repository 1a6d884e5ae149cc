#!/usr/bin/env python3
"""Render the collection pictures named in assets/content/collection.json.

Usage: render.py EMOJI_DIR COLLECTION_JSON ASSETS_DIR
Each item's picture "art/collection/<emoji>.png" is the Fluent emoji <emoji>.svg at 256 x 256.
Pictures of the folder that no item names any more are removed, so the folder holds the collection only.
"""

import json
import os
import subprocess
import sys
import tempfile

from PIL import Image

SIZE = 256
FOLDER = "art/collection/"


def main(emoji_dir, collection_json, assets_dir):
    with open(collection_json) as f:
        sets = json.load(f)["sets"]
    wanted = []
    for s in sets:
        for item in s["items"]:
            picture = item["picture"]
            if not picture.startswith(FOLDER) or not picture.endswith(".png"):
                sys.exit(f"{collection_json}: set {s['name']}, item {item['name']}: picture {picture} is not under {FOLDER}")
            wanted.append(picture)
    if len(set(wanted)) != len(wanted):
        sys.exit(f"{collection_json}: a picture is named twice; every item has a picture of its own")

    out_dir = os.path.join(assets_dir, FOLDER)
    os.makedirs(out_dir, exist_ok=True)
    with tempfile.TemporaryDirectory() as work:
        for picture in wanted:
            name = os.path.basename(picture)[: -len(".png")]
            svg = os.path.join(emoji_dir, name + ".svg")
            if not os.path.isfile(svg):
                sys.exit(f"{collection_json}: no Fluent emoji named {name} for {picture}")
            raw = os.path.join(work, name + ".png")
            subprocess.run(["rsvg-convert", "-w", str(SIZE), "-h", str(SIZE), "-o", raw, svg], check=True)
            Image.open(raw).convert("RGBA").save(os.path.join(assets_dir, picture), optimize=True)
    keep = {os.path.basename(p) for p in wanted}
    for old in os.listdir(out_dir):
        if old not in keep:
            os.remove(os.path.join(out_dir, old))
    print(f"{len(wanted)} pictures in {out_dir}")


if __name__ == "__main__":
    if len(sys.argv) != 4:
        sys.exit(__doc__)
    main(*sys.argv[1:])
