"""Cuts the map puzzles' pictures out of the painted islands and chooses where each puzzle's chests stand.

    /usr/bin/python3 generate.py [--preview DIR]

HI_ASSETS=DIR works on another assets folder than the repository's.

Reads the island tiles and layouts written by tools/islands (assets/content/islands.json,
buildings.json) and writes assets/art/puzzles/island-N-P.png (puzzle P of island N), the cross mark
assets/art/puzzles/cross.png and assets/content/puzzles.json. Each puzzle shows a square of its island
that a phone shows whole, cut into a 3 x 3 grid; the chest of square i stands on land inside that
square's part of the island, clear of the buildings. Fixed seed: a run gives the same files every time.
"""

import argparse
import json
import math
import os
import random
import subprocess
import sys
import tempfile

from PIL import Image, ImageDraw, ImageFilter

HERE = os.path.dirname(os.path.abspath(__file__))
ASSETS = os.environ.get("HI_ASSETS") or os.path.normpath(os.path.join(HERE, "..", "..", "assets"))
OUT_ART = os.path.join(ASSETS, "art", "puzzles")
OUT_CONTENT = os.path.join(ASSETS, "content", "puzzles.json")

SEED = 15
PUZZLES = 6                  # per island; puzzle P of every island shares its lock state
GRID = 3                     # squares per side: totalMapPuzzleLocks is GRID * GRID
SIZE = 6.6                   # world units each puzzle covers, inside the 7.2 a phone shows across
CENTRES = [4.0 + k * 8.0 for k in range(PUZZLES)]  # 4 to 44; kept 3.3 inside 0..48   # heights of the puzzles, bottom to top of the camera's range
PICTURE = 600                # pixels of each puzzle picture
COLOURS = 64
CLEAR = 0.95                 # a chest keeps this far from a building's centre
CHEST_MARGIN = 0.35          # and this far inside its square
PARCHMENT = (236, 214, 166)
INK = (92, 58, 30)


def load(path):
    with open(os.path.join(ASSETS, path)) as f:
        return json.load(f)


def whole_island(island):
    """The island's tiles stitched into one picture, with the pixels per world unit."""
    tiles = island["tiles"]
    first = Image.open(os.path.join(ASSETS, tiles[0]["texture"]))
    ppu = first.width / tiles[0]["width"]
    height = round((island["top"] - island["bottom"]) * ppu)
    full = Image.new("RGB", (first.width, height))
    for t in tiles:
        top = t["y"] + t["height"] / 2
        full.paste(Image.open(os.path.join(ASSETS, t["texture"])).convert("RGB"), (0, round((island["top"] - top) * ppu)))
    return full, ppu


def to_pixel(island, ppu, x, y):
    return (x - island["left"]) * ppu, (island["top"] - y) * ppu


def is_land(full, island, ppu, sea, x, y):
    """Land around (x, y): no pixel of the sea's colour within a small radius."""
    cx, cy = to_pixel(island, ppu, x, y)
    for dx in (-18, 0, 18):
        for dy in (-18, 0, 18):
            r, g, b = full.getpixel((int(cx + dx), int(cy + dy)))
            if abs(r - sea[0]) + abs(g - sea[1]) + abs(b - sea[2]) < 60 or b > r + 40:
                return False
    return True


def chest_place(full, island, ppu, sea, buildings, rng, left, top, cell):
    """A spot on land in the square, clear of buildings; the nearest to the square's middle among a few drawn."""
    for clear in (CLEAR, 0.7, 0.5):
        place = spot_in(full, island, ppu, sea, buildings, rng, left, top, cell, clear)
        if place:
            return place
    return None


def spot_in(full, island, ppu, sea, buildings, rng, left, top, cell, clear):
    mid = (left + cell / 2, top - cell / 2)
    spots = []
    steps = 12
    for i in range(steps + 1):
        for j in range(steps + 1):
            x = left + CHEST_MARGIN + (cell - 2 * CHEST_MARGIN) * i / steps
            y = top - CHEST_MARGIN - (cell - 2 * CHEST_MARGIN) * j / steps
            if all(math.hypot(x - b["x"], y - b["y"]) >= clear for b in buildings) and is_land(full, island, ppu, sea, x, y):
                spots.append((x, y))
    if not spots:
        return None
    spots.sort(key=lambda s: math.hypot(s[0] - mid[0], s[1] - mid[1]))
    x, y = rng.choice(spots[: max(1, len(spots) // 3)])
    return round(x, 3), round(y, 3)


def placed(full, island, ppu, sea, buildings, rng, wanted, cell):
    """The puzzle's height and its chests: at the wanted height, or moved a little inland where a square finds only sea."""
    for shift in (0.0, 0.5, -0.5, 1.0, -1.0, 1.5, -1.5, 2.0, -2.0):
        centre = min(max(wanted + shift, SIZE / 2), 48.0 - SIZE / 2)
        left, top = island["cameraX"] - SIZE / 2, centre + SIZE / 2
        chests = []
        for i in range(GRID * GRID):
            row, col = divmod(i, GRID)
            place = chest_place(full, island, ppu, sea, buildings, rng, left + col * cell, top - row * cell, cell)
            if place is None:
                break
            chests.append({"x": place[0], "y": place[1]})
        if len(chests) == GRID * GRID:
            return centre, chests
    sys.exit(f"island {island['number']}: no puzzle near height {wanted} has land in every square")


def as_map(crop):
    """The cut square as a treasure map: warmed towards parchment, darker at the edges, a drawn border."""
    picture = crop.resize((PICTURE, PICTURE), Image.LANCZOS)
    picture = Image.blend(picture, Image.new("RGB", picture.size, PARCHMENT), 0.22)
    vignette = Image.new("L", picture.size, 0)
    ImageDraw.Draw(vignette).rounded_rectangle((28, 28, PICTURE - 28, PICTURE - 28), radius=40, fill=255)
    vignette = vignette.filter(ImageFilter.GaussianBlur(22))
    picture = Image.composite(picture, Image.new("RGB", picture.size, (150, 104, 58)), vignette)
    draw = ImageDraw.Draw(picture)
    draw.rectangle((6, 6, PICTURE - 7, PICTURE - 7), outline=INK, width=6)
    draw.rectangle((18, 18, PICTURE - 19, PICTURE - 19), outline=INK, width=2)
    return picture


def cross():
    """A hand-painted red X with a dark edge, as on a treasure map."""
    size = 256
    image = Image.new("RGBA", (size, size), (0, 0, 0, 0))
    draw = ImageDraw.Draw(image)
    for width, colour in ((62, (84, 20, 16, 255)), (44, (214, 44, 36, 255))):
        draw.line((48, 48, size - 48, size - 48), fill=colour, width=width)
        draw.line((size - 48, 48, 48, size - 48), fill=colour, width=width)
    draw.line((64, 58, size - 80, size - 86), fill=(255, 132, 110, 255), width=8)
    return image


def quantise(image, path):
    with tempfile.TemporaryDirectory() as tmp:
        raw = os.path.join(tmp, "raw.png")
        image.save(raw)
        subprocess.run(["pngquant", "--force", "--strip", "--speed", "1", str(COLOURS), "--output", path, raw], check=True)


def main():
    parser = argparse.ArgumentParser()
    parser.add_argument("--preview", help="also write each puzzle with its chests marked into this folder")
    args = parser.parse_args()

    islands = load("content/islands.json")
    buildings = load("content/buildings.json")["buildings"]
    sea = tuple(int(islands["sea"][k:k + 2], 16) for k in (1, 3, 5))
    rng = random.Random(SEED)
    os.makedirs(OUT_ART, exist_ok=True)
    cell = SIZE / GRID
    out = {"cross": "art/puzzles/cross.png", "size": SIZE, "grid": GRID, "islands": []}
    for island in islands["islands"]:
        full, ppu = whole_island(island)
        own = [b for b in buildings if b["island"] == island["number"]]
        puzzles = []
        for p, wanted in enumerate(CENTRES):
            centre, chests = placed(full, island, ppu, sea, own, rng, wanted, cell)
            left, top = island["cameraX"] - SIZE / 2, centre + SIZE / 2
            x0, y0 = to_pixel(island, ppu, left, top)
            crop = full.crop((round(x0), round(y0), round(x0 + SIZE * ppu), round(y0 + SIZE * ppu)))
            name = f"art/puzzles/island-{island['number']}-{p}.png"
            quantise(as_map(crop), os.path.join(ASSETS, name))
            puzzles.append({"picture": name, "x": round(island["cameraX"], 3), "y": centre, "chests": chests})
            if args.preview:
                preview(crop, chests, left, top, ppu, os.path.join(args.preview, f"island-{island['number']}-{p}.png"))
        out["islands"].append({"number": island["number"], "puzzles": puzzles})
    quantise(cross(), os.path.join(ASSETS, out["cross"]))
    with open(OUT_CONTENT, "w") as f:
        json.dump(out, f, indent=1)
        f.write("\n")


def preview(crop, chests, left, top, ppu, path):
    os.makedirs(os.path.dirname(path), exist_ok=True)
    image = crop.copy()
    draw = ImageDraw.Draw(image)
    for c in chests:
        x, y = (c["x"] - left) * ppu, (top - c["y"]) * ppu
        draw.ellipse((x - 20, y - 20, x + 20, y + 20), outline=(255, 0, 0), width=6)
    image.save(path)


if __name__ == "__main__":
    main()
