"""Paints the three islands of the map and lays their buildings out along a winding road.

    python3 generate.py [--preview DIR]

HI_ASSETS=DIR works on another assets folder than the repository's.

Writes assets/art/islands/island-N-K.png (each island in tiles, top tile first),
assets/content/islands.json (the sea, the camera, the tiles, the vehicles) and
assets/content/buildings.json (every building in building order). Fixed seeds: a run gives the same
files every time. The checks at the end are the ones the game relies on: the counts and `last`
marks, every building inside its island's picture and inside the camera's height range, no two
buildings in a row sharing a picture.
"""

import argparse
import json
import math
import os
import random
import subprocess
import sys
import tempfile

from PIL import Image

HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, os.path.join(HERE, "..", "locations"))
import scenery  # noqa: E402  (the locations' painted pieces: trees, pines, palms, bushes, fences, boats)
from painter import Canvas, mix, shade  # noqa: E402

ASSETS = os.environ.get("HI_ASSETS") or os.path.normpath(os.path.join(HERE, "..", "..", "assets"))
OUT_ART = os.path.join(ASSETS, "art", "islands")
OUT_CONTENT = os.path.join(ASSETS, "content")

PX = 100                      # painting units per world unit
ZOOM = 1.5                    # the pictures are rendered at 150 px per unit, what a phone shows
WIDTH, BOTTOM, TOP = 10.0, -8.0, 56.0   # each island's picture: 10 units wide, y from -8 to 56
TILE_H = 8.0                  # tiles of 10 x 8 units (1000 x 800 px)
CAMERA_Y = (0.0, 48.0)
CAMERA_SIZE = 6.4             # the map camera's half-height
SEA = "#2b8fd0"               # also the camera's background: the sea goes on past the pictures
BUILDING_SIZE = 1.35
REACH = 2.75                  # buildings keep this near the island's middle: a phone shows 3.6 either side
COLOURS = 96                  # palette of each tile

KINDS = ("Build", "Wood", "Stone", "Magic")

ISLANDS = [
    dict(number=1, name="Meadow Isle", camera_x=0.1, seed=11, count=70, bottom=-4.2, top=52.0, half=3.3,
         grass="#7fcb5b", grass_dark="#5fae47", sand="#f3dc9b", road="#e9cf98", road_edge="#b48a56",
         kinds={"Build": 4, "Wood": 4, "Stone": 1, "Magic": 1}, upward=True),
    dict(number=2, name="Harbour Rock", camera_x=10.1, seed=23, count=71, bottom=-1.6, top=45.6, half=3.4,
         grass="#a9c46a", grass_dark="#869f4f", sand="#e8d3a0", road="#d8c7a8", road_edge="#8f7b62",
         kinds={"Build": 3, "Wood": 2, "Stone": 4, "Magic": 1}, upward=False),
    dict(number=3, name="Moonpeak", camera_x=20.1, seed=37, count=70, bottom=-0.8, top=53.0, half=3.3,
         grass="#62c9a4", grass_dark="#3f9f86", sand="#f0d7c2", road="#efe0f5", road_edge="#9b7fc0",
         kinds={"Build": 1, "Wood": 2, "Stone": 2, "Magic": 5}, upward=True),
]

# Where the vehicles wait (world x, y): the steamer off island 1's north shore, the sailing ship off
# island 2's south shore. Each sails straight across at its own height to the next island's harbour.
VEHICLES = [
    dict(name="Transport1", texture="art/vehicles/steamer.png", x=3.95, y=48.4, size=1.6),
    dict(name="Transport2", texture="art/vehicles/sailing-ship.png", x=14.05, y=-3.2, size=1.6),
]


# ------------------------------------------------------------------------------ geometry

def px(island, x, y):
    """World point (relative to the island's camera x) to picture pixels, y down."""
    return (x + WIDTH / 2) * PX, (TOP - y) * PX


def outline(island, rng):
    """The island's coast: half-widths left and right for each height, wavy, tapering at both ends."""
    y0, y1, half = island["bottom"], island["top"], island["half"]
    # A long swell for bays and headlands, shorter ripples for the shore's detail.
    waves = [(rng.uniform(0.45, 0.6), rng.uniform(9.0, 14.0), rng.uniform(0, 6.3))] + [
        (rng.uniform(0.15, 0.3), rng.uniform(2.5, 6.0), rng.uniform(0, 6.3)) for _ in range(3)]
    waves2 = [(rng.uniform(0.45, 0.6), rng.uniform(9.0, 14.0), rng.uniform(0, 6.3))] + [
        (rng.uniform(0.15, 0.3), rng.uniform(2.5, 6.0), rng.uniform(0, 6.3)) for _ in range(3)]

    def edge(y, ws):
        t = (y - y0) / (y1 - y0)
        cap = math.sqrt(max(0.0, 1 - (2 * t - 1) ** 8))
        wob = sum(a * math.sin(y / p + ph) for a, p, ph in ws)
        return max(0.0, (half + wob) * cap)

    steps = 240
    left, right = [], []
    for i in range(steps + 1):
        y = y0 + (y1 - y0) * i / steps
        left.append((-edge(y, waves), y))
        right.append((edge(y, waves2), y))
    return left, right


def width_at(coast, y):
    left, right = coast
    best = min(range(len(left)), key=lambda i: abs(left[i][1] - y))
    return left[best][0], right[best][0]


def road(island, coast, rng):
    """A road that winds across the island from one end to the other: runs across, smooth turns."""
    y_start, y_end = CAMERA_Y[0] + 0.6, CAMERA_Y[1] - 0.6
    if island["number"] == 2:
        y_end = island["top"] - 1.8
    runs = 19
    gap = (y_end - y_start) / (runs - 1)
    pts = []
    for k in range(runs):
        y = y_start + k * gap
        xl, xr = width_at(coast, y)
        a = max(0.8, min(1.35, min(-xl, xr) - 1.75))
        jitter = rng.uniform(-0.25, 0.25)
        xs = (-a + jitter, a + jitter) if k % 2 == 0 else (a + jitter, -a + jitter)
        pts.append((xs[0], y))
        pts.append((xs[1], y))
    # Smooth the zigzag: sample a Catmull-Rom curve through the run ends, with the turns bulging out.
    ctrl = [pts[0]]
    for i in range(1, len(pts) - 1, 2):
        (xa, ya), (xb, yb) = pts[i], pts[i + 1]
        ctrl.append((xa, ya))
        side = 1 if xa > 0 else -1
        ctrl.append((xa + side * gap * 0.4, (ya + yb) / 2))
        ctrl.append((xb, yb))
    ctrl.append(pts[-1])
    curve = []
    for i in range(len(ctrl) - 1):
        p0 = ctrl[max(0, i - 1)]
        p1, p2 = ctrl[i], ctrl[i + 1]
        p3 = ctrl[min(len(ctrl) - 1, i + 2)]
        for s in range(12):
            t = s / 12
            curve.append(tuple(
                0.5 * ((2 * p1[j]) + (-p0[j] + p2[j]) * t + (2 * p0[j] - 5 * p1[j] + 4 * p2[j] - p3[j]) * t * t
                       + (-p0[j] + 3 * p1[j] - 3 * p2[j] + p3[j]) * t ** 3) for j in (0, 1)))
    curve.append(ctrl[-1])
    if not island["upward"]:
        curve.reverse()
    return curve


def along(curve, n, offset):
    """n points spread evenly along the road, alternately on its left and right side."""
    lengths = [0.0]
    for a, b in zip(curve, curve[1:]):
        lengths.append(lengths[-1] + math.dist(a, b))
    total = lengths[-1]
    spots = []
    seg = 0
    for i in range(n):
        s = total * (i + 0.5) / n
        while lengths[seg + 1] < s:
            seg += 1
        a, b = curve[seg], curve[seg + 1]
        t = (s - lengths[seg]) / max(1e-9, lengths[seg + 1] - lengths[seg])
        x, y = a[0] + (b[0] - a[0]) * t, a[1] + (b[1] - a[1]) * t
        dx, dy = b[0] - a[0], b[1] - a[1]
        d = math.hypot(dx, dy) or 1.0
        nx, ny = -dy / d, dx / d
        side = 1 if i % 2 == 0 else -1
        # On a turn the outer side runs off the island: everything sits on the inner side there.
        if abs(dy / d) > 0.55:
            side = 1 if (nx * -x) > 0 else -1
        bx = max(-REACH, min(REACH, x + nx * offset * side))
        spots.append((bx, y + ny * offset * side + 0.18))
    return spots


def clamp_y(y):
    return min(CAMERA_Y[1] - 0.3, max(CAMERA_Y[0] + 0.3, y))


# ------------------------------------------------------------------------------ painting

class IslandCanvas(Canvas):
    def svg(self):
        w, h = int(WIDTH * PX), int((TOP - BOTTOM) * PX)
        return (f'<svg xmlns="http://www.w3.org/2000/svg" width="{w}" height="{h}" viewBox="0 0 {w} {h}">'
                f'<defs>{"".join(self._defs)}</defs>{"".join(self._body)}</svg>')


def coast_path(island, coast, grow):
    left, right = coast
    pts = [px(island, x - grow, y) for x, y in left] + [px(island, x + grow, y) for x, y in reversed(right)]
    return "M" + " L".join(f"{x:.1f} {y:.1f}" for x, y in pts) + "Z"


def paint_sea(c, island, rng):
    w, h = WIDTH * PX, (TOP - BOTTOM) * PX
    c.rect(0, 0, w, h, SEA)
    for _ in range(140):
        x, y = rng.uniform(40, w - 40), rng.uniform(40, h - 40)
        ln = rng.uniform(30, 70)
        c.path(f"M{x:.0f} {y:.0f} q{ln / 2:.0f} -10 {ln:.0f} 0", stroke="#62b7e8", sw=5, opacity=0.55)


def paint_land(c, island, coast, rng):
    for grow, colour, opacity in ((0.9, "#5fc4ee", 0.55), (0.5, "#86d8f2", 0.8), (0.22, island["sand"], 1.0)):
        d = coast_path(island, coast, grow)
        c.path(d, fill=colour, opacity=opacity)
    d = coast_path(island, coast, 0.0)
    c.path(d, fill=island["grass"])
    # A darker rim inside the shore gives the land some height.
    c.path(d, fill="none", stroke=island["grass_dark"], sw=22, opacity=0.55)
    # Foam along the beach.
    d2 = coast_path(island, coast, 0.32)
    c.path(d2, fill="none", stroke="#ffffff", sw=6, opacity=0.7)


def paint_road(c, island, curve):
    d = "M" + " L".join("%.1f %.1f" % px(island, x, y) for x, y in curve)
    c.path(d, stroke=shade(island["road_edge"], -0.1), sw=62, opacity=0.35)
    c.path(d, stroke=island["road_edge"], sw=52)
    c.path(d, stroke=island["road"], sw=40)
    c.raw(f'<path d="{d}" fill="none" stroke="{shade(island["road"], 0.35)}" stroke-width="5" '
          f'stroke-dasharray="14 26" stroke-linecap="round"/>')
    for x, y in (curve[0], curve[-1]):
        cx, cy = px(island, x, y)
        c.ellipse(cx, cy, 70, 48, island["road"], stroke=island["road_edge"], sw=7)
        c.ellipse(cx, cy, 38, 24, shade(island["road"], 0.25))


def paint_islets(c, island, rng):
    """Small sandbanks with a palm or a rock off the coast, out where a wide screen shows the sea."""
    for k in range(5):
        side = -1 if k % 2 == 0 else 1
        x = side * rng.uniform(4.0, 4.2)
        y = rng.uniform(-4.0, 52.0)
        cx, cy = px(island, x, y)
        r = rng.uniform(24, 36)
        c.ellipse(cx, cy + 6, r * 1.9, r * 0.9, "#86d8f2", opacity=0.8)
        c.ellipse(cx, cy, r * 1.4, r * 0.6, island["sand"], stroke=shade(island["sand"], -0.2), sw=4)
        if rng.random() < 0.6:
            scenery.palm(c, cx - 10, cy, 0.18)
        else:
            c.ellipse(cx, cy - 10, r * 0.6, r * 0.45, "#9a958d", stroke="#6d6861", sw=4)


def free(spot, taken, radius):
    return all(math.dist(spot, t) > radius + r for t, r in taken)


def scatter(island, coast, curve, buildings, rng, n, radius, inset=0.35):
    """Spots for scenery on the land, clear of the road and of every building."""
    taken = [(b, 0.8) for b in buildings] + [(p, 0.5) for p in curve[::2]]
    out = []
    tries = 0
    while len(out) < n and tries < n * 60:
        tries += 1
        y = rng.uniform(island["bottom"] + 0.6, island["top"] - 0.6)
        xl, xr = width_at(coast, y)
        if xr - xl < 2 * inset + 0.2:
            continue
        x = rng.uniform(xl + inset, xr - inset)
        if free((x, y), taken, radius):
            taken.append(((x, y), radius))
            out.append((x, y))
    return out


def paint_meadow(c, island, coast, curve, spots, rng):
    # Patchwork fields between the road's bends.
    for x, y in scatter(island, coast, curve, spots, rng, 26, 0.7, inset=0.7):
        cx, cy = px(island, x, y)
        w, h = rng.uniform(70, 120), rng.uniform(45, 75)
        ang = rng.uniform(-20, 20)
        crop = rng.choice(["#f2d36b", "#c6e27a", "#a77b4f", "#e9b44c", "#9bd36a"])
        c.raw(f'<g transform="rotate({ang:.0f} {cx:.0f} {cy:.0f})">'
              f'<rect x="{cx - w:.0f}" y="{cy - h:.0f}" width="{2 * w:.0f}" height="{2 * h:.0f}" rx="10" '
              f'fill="{crop}" stroke="{shade(crop, -0.3)}" stroke-width="4"/>'
              + "".join(f'<line x1="{cx - w + 8:.0f}" y1="{cy - h + k:.0f}" x2="{cx + w - 8:.0f}" y2="{cy - h + k:.0f}" '
                        f'stroke="{shade(crop, -0.18)}" stroke-width="4"/>' for k in range(14, int(2 * h) - 6, 16))
              + "</g>")
    for x, y in scatter(island, coast, curve, spots, rng, 6, 0.6, inset=0.8):
        cx, cy = px(island, x, y)
        c.ellipse(cx, cy, 62, 40, "#4fb6e3", stroke="#2f86b8", sw=5)
        c.ellipse(cx - 14, cy - 10, 26, 10, "#9fe0f6", opacity=0.7)
    for x, y in scatter(island, coast, curve, spots, rng, 90, 0.28):
        cx, cy = px(island, x, y)
        if rng.random() < 0.75:
            scenery.tree(c, cx, cy + 40, rng.uniform(0.22, 0.3), leaf=rng.choice(["#4c9a45", "#5aa94c", "#3f8a40"]))
        else:
            scenery.bush(c, cx, cy, rng.uniform(22, 30), color="#4f9a47", flowers=["#ff7eb6", "#ffe066", "#ffffff"], rng=rng)


def paint_rocky(c, island, coast, curve, spots, rng):
    # Grey cliffs all round the shore, the rock showing between grass and sand.
    d = coast_path(island, coast, 0.05)
    c.path(d, fill="none", stroke="#8d8a85", sw=34)
    c.path(d, fill="none", stroke="#b3aea6", sw=14, opacity=0.8)
    for x, y in scatter(island, coast, curve, spots, rng, 60, 0.3, inset=0.3):
        cx, cy = px(island, x, y)
        r = rng.uniform(18, 34)
        pts = [(cx + r * math.cos(a) * rng.uniform(0.75, 1.15), cy + r * 0.75 * math.sin(a) * rng.uniform(0.75, 1.1))
               for a in [k * math.pi / 4 for k in range(8)]]
        c.poly(pts, rng.choice(["#9a958d", "#aaa49a", "#8b857c"]), stroke="#6d6861", sw=4)
        c.circle(cx - r * 0.3, cy - r * 0.3, r * 0.25, "#c8c3ba", opacity=0.7)
    for x, y in scatter(island, coast, curve, spots, rng, 70, 0.28):
        cx, cy = px(island, x, y)
        if rng.random() < 0.7:
            scenery.pine(c, cx, cy + 40, rng.uniform(0.28, 0.36), leaf=rng.choice(["#2f6e45", "#3a7a4a", "#2b6440"]))
        else:
            scenery.bush(c, cx, cy, rng.uniform(18, 26), color="#7d9a4a", flowers=["#ffe066", "#ffffff"], rng=rng)
    # The harbour at the north end: a quay and two piers into the bay where the steamer comes in.
    qx, qy = px(island, 0.0, island["top"] - 0.4)
    c.rect(qx - 260, qy - 40, 520, 70, "#b08a5a", rx=8, stroke="#7a5a36", sw=6)
    for dx in (-200, 160):
        c.rect(qx + dx, qy - 330, 44, 300, "#a57c4c", stroke="#6f5030", sw=5)
        for k in range(6):
            c.line(qx + dx, qy - 310 + k * 50, qx + dx + 44, qy - 310 + k * 50, "#6f5030", sw=3)
    scenery.boat(c, qx - 150, qy - 180, 110, hull="#d9534a")
    scenery.boat(c, qx + 230, qy - 260, 90, hull="#3f7fbf", cabin=False)
    # A small jetty at the south end where the sailing ship waits.
    jx, jy = px(island, 2.2, island["bottom"] + 0.6)
    c.rect(jx, jy - 20, 190, 36, "#a57c4c", stroke="#6f5030", sw=5)


def paint_highland(c, island, coast, curve, spots, rng):
    # Terraces of violet rock rising to the peak at the north end.
    for k in range(5):
        y = island["top"] - 1.2 - k * 0.9
        xl, xr = width_at(coast, y)
        pts = []
        for i in range(13):
            x = xl + 0.3 + (xr - xl - 0.6) * i / 12
            pts.append(px(island, x, y + 0.8 * math.sin(i / 12 * math.pi) + rng.uniform(-0.1, 0.1)))
        pts.append(px(island, xr - 0.3, y - 0.6))
        pts.append(px(island, xl + 0.3, y - 0.6))
        c.poly(pts, mix("#8b6fd1", "#5a46a8", k / 5), opacity=0.85)
    px_, py_ = px(island, 0.0, island["top"] - 0.6)
    c.poly([(px_ - 140, py_ + 120), (px_, py_ - 120), (px_ + 150, py_ + 120)], "#f4f1ff", stroke="#b7a8ea", sw=6)
    for x, y in scatter(island, coast, curve, spots, rng, 36, 0.3, inset=0.4):
        cx, cy = px(island, x, y)
        hue = rng.choice([("#9be7ff", "#4fb3e6"), ("#ffb3f0", "#d65bc4"), ("#c9b6ff", "#7f63e0")])
        c.circle(cx, cy + 4, 30, hue[0], opacity=0.25, blur=6)
        for dx, hgt, lean in ((-12, 46, -8), (0, 64, 0), (13, 40, 9)):
            c.poly([(cx + dx - 9, cy), (cx + dx + lean, cy - hgt), (cx + dx + 9, cy)], hue[0], stroke=hue[1], sw=3)
    for x, y in scatter(island, coast, curve, spots, rng, 40, 0.25):
        cx, cy = px(island, x, y)
        cap = rng.choice(["#e4505a", "#f08a3c", "#c65ad6"])
        c.rect(cx - 6, cy - 24, 12, 26, "#f6ecd8", rx=4)
        c.path(f"M{cx - 26:.0f} {cy - 20:.0f} q26 -40 52 0z", fill=cap, stroke=shade(cap, -0.3), sw=3)
        c.circle(cx - 8, cy - 30, 4, "#ffffff")
        c.circle(cx + 9, cy - 26, 3, "#ffffff")
    for x, y in scatter(island, coast, curve, spots, rng, 60, 0.28):
        cx, cy = px(island, x, y)
        scenery.tree(c, cx, cy + 40, rng.uniform(0.2, 0.28), leaf=rng.choice(["#3fae8f", "#5b8fe0", "#8a6fd8"]))
    # A landing at the south end where the sailing ship puts in.
    lx, ly = px(island, -1.5, island["bottom"] + 0.6)
    c.rect(lx - 150, ly - 20, 170, 36, "#a57c4c", stroke="#6f5030", sw=5)


PAINTERS = {1: paint_meadow, 2: paint_rocky, 3: paint_highland}


# ------------------------------------------------------------------------------ buildings

def pictures():
    with open(os.path.join(ASSETS, "art", "catalog.json")) as f:
        catalog = json.load(f)
    variants = {}
    for p in catalog["pictures"]:
        if p["category"] == "building":
            variants.setdefault(p["kind"], {}).setdefault(p["name"], {})[p["look"]] = "art/" + p["path"]
    return variants


def choose(island, rng, variants, recent):
    kinds = [k for k in KINDS for _ in range(island["kinds"][k])]
    kind = rng.choice(kinds)
    names = sorted(variants[kind])
    fresh = [n for n in names if n not in recent] or names
    return kind, rng.choice(fresh)


def buildings_of(island, spots, first_index, rng, variants, recent):
    out = []
    for k, (x, y) in enumerate(spots):
        index = first_index + k
        kind, name = choose(island, rng, variants, recent)
        recent.append(name)
        del recent[:-5]
        looks = variants[kind][name]
        out.append({
            "buildingNumber": index,
            "island": island["number"],
            "kind": kind,
            "picture": name,
            "x": round(island["camera_x"] + x, 3),
            "y": round(clamp_y(y), 3),
            "size": BUILDING_SIZE,
            "coinsCost": 40 + 12 * index,
            "starCountReward": 1 + index // 30,
            "last": k == len(spots) - 1,
            "broken": looks["ruin"],
            "process": looks["scaffolding"],
            "complete": looks["finished"],
        })
    return out


# ------------------------------------------------------------------------------ output

def render(svg, out_png):
    with tempfile.NamedTemporaryFile("w", suffix=".svg", delete=False) as f:
        f.write(svg)
        name = f.name
    try:
        subprocess.run(["rsvg-convert", "-z", str(ZOOM), "-o", out_png, name], check=True)
    finally:
        os.unlink(name)


def tiles(island, full_png):
    image = Image.open(full_png).convert("RGB")
    count = int((TOP - BOTTOM) / TILE_H)
    out = []
    for k in range(count):
        box = (0, round(k * TILE_H * PX * ZOOM), round(WIDTH * PX * ZOOM), round((k + 1) * TILE_H * PX * ZOOM))
        name = f"island-{island['number']}-{k}.png"
        path = os.path.join(OUT_ART, name)
        image.crop(box).save(path, optimize=True)
        subprocess.run(["pngquant", "--force", "--skip-if-larger", "--speed", "1", "--nofs", str(COLOURS),
                        "--output", path, path], check=True)
        out.append({"texture": f"art/islands/{name}", "x": island["camera_x"],
                    "y": TOP - (k + 0.5) * TILE_H, "width": WIDTH, "height": TILE_H})
    return out


def check(buildings, islands):
    counts = {i["number"]: 0 for i in islands}
    for i, b in enumerate(buildings):
        assert b["buildingNumber"] == i, f"building {i} numbered {b['buildingNumber']}"
        counts[b["island"]] += 1
        isl = next(x for x in islands if x["number"] == b["island"])
        assert abs(b["x"] - isl["cameraX"]) + b["size"] / 2 <= WIDTH / 2, f"building {i} off its island's picture"
        assert CAMERA_Y[0] <= b["y"] <= CAMERA_Y[1], f"building {i} outside the camera's height range"
        if i:
            assert b["picture"] != buildings[i - 1]["picture"], f"buildings {i - 1} and {i} share a picture"
    assert counts[1] == 70 and counts[2] == 71 and counts[3] >= 60, counts
    lasts = [b["buildingNumber"] for b in buildings if b["last"]]
    assert lasts[:2] == [69, 140], lasts


def main():
    parser = argparse.ArgumentParser()
    parser.add_argument("--preview", help="also write each whole island with its buildings here")
    args = parser.parse_args()
    os.makedirs(OUT_ART, exist_ok=True)
    variants = pictures()
    all_buildings, islands_out, recent = [], [], []
    for island in ISLANDS:
        rng = random.Random(island["seed"])
        coast = outline(island, rng)
        curve = road(island, coast, rng)
        spots = along(curve, island["count"], 0.78)
        c = IslandCanvas()
        paint_sea(c, island, rng)
        paint_islets(c, island, rng)
        paint_land(c, island, coast, rng)
        paint_road(c, island, curve)
        PAINTERS[island["number"]](c, island, coast, curve, spots, rng)
        built = buildings_of(island, spots, len(all_buildings), rng, variants, recent)
        all_buildings.extend(built)
        with tempfile.TemporaryDirectory() as tmp:
            full = os.path.join(tmp, "full.png")
            render(c.svg(), full)
            island_tiles = tiles(island, full)
            if args.preview:
                preview(island, full, built, args.preview)
        islands_out.append({"number": island["number"], "name": island["name"], "cameraX": island["camera_x"],
                            "left": island["camera_x"] - WIDTH / 2, "right": island["camera_x"] + WIDTH / 2,
                            "bottom": BOTTOM, "top": TOP, "tiles": island_tiles})
    check(all_buildings, islands_out)
    with open(os.path.join(OUT_CONTENT, "islands.json"), "w") as f:
        json.dump({"sea": SEA, "cameraSize": CAMERA_SIZE, "cameraBottom": CAMERA_Y[0], "cameraTop": CAMERA_Y[1],
                   "islands": islands_out, "vehicles": VEHICLES}, f, indent=1)
        f.write("\n")
    with open(os.path.join(OUT_CONTENT, "buildings.json"), "w") as f:
        f.write("{\"buildings\": [\n")
        f.write(",\n".join(json.dumps(b) for b in all_buildings))
        f.write("\n]}\n")


def preview(island, full, built, folder):
    os.makedirs(folder, exist_ok=True)
    image = Image.open(full).convert("RGBA")
    image = image.resize((round(image.width / ZOOM), round(image.height / ZOOM)))
    for b in sorted(built, key=lambda b: -b["y"]):
        pic = Image.open(os.path.join(ASSETS, b["broken" if b["buildingNumber"] % 3 else "complete"])).convert("RGBA")
        s = int(b["size"] * PX)
        pic = pic.resize((s, s))
        x, y = px(island, b["x"] - island["camera_x"], b["y"])
        image.alpha_composite(pic, (int(x - s / 2), int(y - s / 2)))
    image.convert("RGB").save(os.path.join(folder, f"island-{island['number']}.png"))


if __name__ == "__main__":
    main()
