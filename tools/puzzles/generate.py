"""Cuts the map puzzles' pictures out of the painted islands and chooses where each puzzle's chests stand.

    /usr/bin/python3 generate.py [--preview DIR]

HI_ASSETS=DIR works on another assets folder than the repository's.

Reads the island tiles and layouts written by tools/islands (assets/content/islands.json,
buildings.json) and writes assets/art/puzzles/island-N-P.png (puzzle P of island N), the cross mark
assets/art/puzzles/cross.png and assets/content/puzzles.json. Each puzzle shows a square of its island
around the camera's line, narrow enough that its chests stand clear of the lobby's side panels, cut
into a 3 x 3 grid; the chest of square i stands on land inside that
square's part of the island, clear of the buildings. Fixed seed: a run gives the same files every time.
"""

import argparse
import colorsys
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
SIZE = 4.4                   # world units each puzzle covers: its chests stay clear of the lobby's side panels
CENTRES = [4.0 + k * 8.0 for k in range(PUZZLES)]   # heights of the puzzles, 4 to 44, inside the camera's 0 to 48
PICTURE = 600                # pixels of each puzzle picture
COLOURS = 64
CLEAR = 0.95                 # a chest keeps this far from a building's centre
CHEST_MARGIN = 0.3           # and this far inside its square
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


def with_buildings(full, island, ppu, buildings):
    """The finished buildings drawn onto the island, lower ones in front, as landmarks to find the chest by."""
    drawn = full.convert("RGBA")
    for b in sorted(buildings, key=lambda b: -b["y"]):
        side = round(b["size"] * ppu)
        look = Image.open(os.path.join(ASSETS, b["complete"])).convert("RGBA").resize((side, side), Image.LANCZOS)
        x, y = to_pixel(island, ppu, b["x"], b["y"])
        drawn.alpha_composite(look, (round(x - side / 2), round(y - side / 2)))
    return drawn.convert("RGB")


def to_pixel(island, ppu, x, y):
    return (x - island["left"]) * ppu, (island["top"] - y) * ppu


def is_water(rgb):
    """The sea and its shallows are the pictures' only saturated sky-blue."""
    h, s, v = colorsys.rgb_to_hsv(*(c / 255 for c in rgb))
    return 0.5 <= h <= 0.6 and s > 0.3


def is_land(full, island, ppu, x, y):
    """Land around (x, y): no water within a small radius."""
    cx, cy = to_pixel(island, ppu, x, y)
    return not any(is_water(full.getpixel((int(cx + dx), int(cy + dy)))) for dx in (-18, 0, 18) for dy in (-18, 0, 18))


def chest_place(full, island, ppu, buildings, rng, left, top, cell):
    """A spot on land in the square, clear of buildings; the nearest to the square's middle among a few drawn."""
    for clear in (CLEAR, 0.7, 0.5):
        place = spot_in(full, island, ppu, buildings, rng, left, top, cell, clear)
        if place:
            return place
    return None


def spot_in(full, island, ppu, buildings, rng, left, top, cell, clear):
    mid = (left + cell / 2, top - cell / 2)
    spots = []
    steps = 12
    for i in range(steps + 1):
        for j in range(steps + 1):
            x = left + CHEST_MARGIN + (cell - 2 * CHEST_MARGIN) * i / steps
            y = top - CHEST_MARGIN - (cell - 2 * CHEST_MARGIN) * j / steps
            if all(math.hypot(x - b["x"], y - b["y"]) >= clear for b in buildings) and is_land(full, island, ppu, x, y):
                spots.append((x, y))
    if not spots:
        return None
    spots.sort(key=lambda s: math.hypot(s[0] - mid[0], s[1] - mid[1]))
    x, y = rng.choice(spots[: max(1, len(spots) // 3)])
    return round(x, 3), round(y, 3)


def placed(full, island, ppu, buildings, rng, wanted, cell):
    """The puzzle's height and its chests: at the wanted height, or moved a little inland where a square finds only sea."""
    for shift in (0.0, 0.5, -0.5, 1.0, -1.0, 1.5, -1.5, 2.0, -2.0, 2.5, 3.0, 3.5):
        centre = min(max(wanted + shift, SIZE / 2), 48.0 - SIZE / 2)
        left, top = island["cameraX"] - SIZE / 2, centre + SIZE / 2
        chests = []
        for i in range(GRID * GRID):
            row, col = divmod(i, GRID)
            place = chest_place(full, island, ppu, buildings, rng, left + col * cell, top - row * cell, cell)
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
    rng = random.Random(SEED)
    os.makedirs(OUT_ART, exist_ok=True)
    cell = SIZE / GRID
    out = {"cross": "art/puzzles/cross.png", "size": SIZE, "grid": GRID, "islands": []}
    for island in islands["islands"]:
        full, ppu = whole_island(island)
        own = [b for b in buildings if b["island"] == island["number"]]
        drawn = with_buildings(full, island, ppu, own)
        puzzles = []
        for p, wanted in enumerate(CENTRES):
            centre, chests = placed(full, island, ppu, own, rng, wanted, cell)
            left, top = island["cameraX"] - SIZE / 2, centre + SIZE / 2
            x0, y0 = to_pixel(island, ppu, left, top)
            crop = drawn.crop((round(x0), round(y0), round(x0 + SIZE * ppu), round(y0 + SIZE * ppu)))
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
