"""Generates the 27 hidden-object locations: painted backgrounds and the props laid out on them.

    python3 generate.py [--preview DIR] [--only NAME ...]

HI_ASSETS=DIR works on another assets folder than the repository's.

Writes assets/art/locations/<name>.png, assets/art/locations/parts/*.png and
assets/content/locations/location-NN.json. Every location has its own fixed seed, so a run
gives the same files every time. The layout rules that keep finding fair (size on screen,
inside the picture, at most a third covered, no look-alike beside a findable object) are checked
again on the written files.
"""

import argparse
import json
import math
import os
import random
import subprocess
import sys
import tempfile
from concurrent.futures import ProcessPoolExecutor

import numpy as np
from PIL import Image, ImageFilter

import parts
from painter import H, PX_PER_UNIT, W, Canvas
from places import PLACES

HERE = os.path.dirname(os.path.abspath(__file__))
ASSETS = os.environ.get("HI_ASSETS") or os.path.normpath(os.path.join(HERE, "..", "..", "assets"))
ART = os.path.join(ASSETS, "art")
OUT_ART = os.path.join(ART, "locations")
OUT_JSON = os.path.join(ASSETS, "content", "locations")

WORLD_W, WORLD_H = W / PX_PER_UNIT, H / PX_PER_UNIT
PER_SCENE = 9
GRID = 50                 # mask resolution for the overlap rules, cells per world unit
MIN_SIDE = 0.9            # 80 device px at ~98 px per unit on the phone
MAX_COVER = 0.35          # how much of a findable object may be hidden by things drawn above it
COVER_TARGET = 0.30       # what the layout aims for, leaving room for rounding
EDGE = 0.12               # findable objects keep this far from the picture's edge (world units)
FINDABLE_TARGET = 32
FINDABLE_MIN = 30
FOUND_ORDER = 90
SIZE_CLASSES = ("tiny", "small", "medium", "large", "huge")
# the longer side of a prop's picture, world units, by its real-world size; the bands never overlap,
# so a small thing is never drawn bigger than a large one
SIZE_BANDS = {"tiny": (0.95, 1.05), "small": (1.1, 1.3), "medium": (1.35, 1.65), "large": (1.7, 2.1), "huge": (2.3, 3.6)}
MAX_ODDITIES = 2
TINT_AMOUNT = 0.3         # how far the props take on the picture's colour
MIDDLE_HALF_WIDTH = 3.5   # what a 1080 x 2400 phone shows of the picture's width when a level opens
MIDDLE_FINDABLES = 10
MIDDLE_PX = MIDDLE_HALF_WIDTH * PX_PER_UNIT
SURROUND_SIZE = (40, 28)  # texels of the blurred surround, one per half world unit
SURROUND_BLUR = 2.5
SPREAD_COLUMNS, SPREAD_ROWS = 5, 4
DECOYS_MIN = 21
OVERLAYS = {"attic": "cobweb", "workshop": "cobweb", "boathouse": "cobweb", "library": "cobweb",
            "garden": "leaves", "camping": "leaves", "picnic": "leaves", "playground": "leaves",
            "greenhouse": "leaves", "bathroom": "foam", "laundry": "foam"}


# ------------------------------------------------------------------------------ catalog

class Prop:
    """A picture that can be placed: its name, texture path (relative to assets/) and outline."""

    def __init__(self, name, texture, category="prop", places=(), size_class="small", rests=None, lookalike=None):
        self.name, self.texture, self.category, self.places = name, texture, category, set(places)
        # rests: "hang" (only on walls), "wall" (on a wall hook or standing), "sky", "water", or None (stands)
        self.size_class, self.rests = size_class, rests
        self.lookalike = lookalike     # pictures of one group are easy to mistake for each other
        img = Image.open(os.path.join(ASSETS, texture)).convert("RGBA")
        self.aspect = img.width / img.height
        self.alpha = img.getchannel("A").resize((128, round(128 / self.aspect)), Image.BILINEAR)
        box = img.getchannel("A").point(lambda v: 255 if v > 40 else 0).getbbox()
        self.vis_w = (box[2] - box[0]) / img.width
        self.vis_h = (box[3] - box[1]) / img.height

    @property
    def rank(self):
        return SIZE_CLASSES.index(self.size_class)


def read_catalog():
    with open(os.path.join(ART, "catalog.json")) as fh:
        return json.load(fh)["pictures"]


def load_catalog():
    return {e["name"]: Prop(e["name"], "art/" + e["path"], e["category"], e["places"], e["sizeClass"], e.get("rests"),
                            e.get("lookalike"))
            for e in read_catalog() if e["category"] in ("prop", "decor")}


def lookalikes_of(prop, props):
    """Names of the other props a player could take for this one."""
    if prop.lookalike is None:
        return set()
    return {p.name for p in props.values() if p.lookalike == prop.lookalike and p is not prop}


# ------------------------------------------------------------------------------ geometry

def inside_picture(x, y, width, height, rotation, margin):
    """Whether the rotated rectangle stays at least margin inside the picture."""
    c, s = math.cos(math.radians(rotation)), math.sin(math.radians(rotation))
    for dx, dy in ((-1, -1), (1, -1), (1, 1), (-1, 1)):
        hx, hy = dx * width / 2, dy * height / 2
        if abs(x + hx * c - hy * s) > WORLD_W / 2 - margin or abs(y + hx * s + hy * c) > WORLD_H / 2 - margin:
            return False
    return True


def mask_of(alpha, width, height, rotation, flip):
    """Opaque cells of a sprite drawn at (width, height) world units, rotated ccw, on the layout grid."""
    w, h = max(1, round(width * GRID)), max(1, round(height * GRID))
    img = alpha.resize((w, h), Image.BILINEAR)
    if flip:
        img = img.transpose(Image.FLIP_LEFT_RIGHT)
    if rotation:
        img = img.rotate(rotation, resample=Image.BILINEAR, expand=True)
    return np.asarray(img) > 90


class Item:
    def __init__(self, prop, x, y, width, height, rotation, order, flip, findable, surface_kind):
        self.prop, self.x, self.y = prop, x, y
        self.width, self.height, self.rotation, self.order, self.flip = width, height, rotation, order, flip
        self.findable = findable
        self.surface_kind = surface_kind
        self.secondary = []
        self.mask = mask_of(prop.alpha, width, height, rotation, flip)
        self.gx = round((x + WORLD_W / 2) * GRID - self.mask.shape[1] / 2)
        self.gy = round((WORLD_H / 2 - y) * GRID - self.mask.shape[0] / 2)
        self.area = max(1, int(self.mask.sum()))
        self.covered = np.zeros_like(self.mask) if findable else None

    @property
    def texture(self):
        return self.prop.texture

    def overlap(self, other):
        """Cells of self that other also covers, as a boolean array over self's mask (or None)."""
        x0, y0 = max(self.gx, other.gx), max(self.gy, other.gy)
        x1 = min(self.gx + self.mask.shape[1], other.gx + other.mask.shape[1])
        y1 = min(self.gy + self.mask.shape[0], other.gy + other.mask.shape[0])
        if x0 >= x1 or y0 >= y1:
            return None
        a = self.mask[y0 - self.gy:y1 - self.gy, x0 - self.gx:x1 - self.gx]
        b = other.mask[y0 - other.gy:y1 - other.gy, x0 - other.gx:x1 - other.gx]
        both = a & b
        if not both.any():
            return None
        full = np.zeros_like(self.mask)
        full[y0 - self.gy:y1 - self.gy, x0 - self.gx:x1 - self.gx] = both
        return full

    def inside(self, margin):
        return inside_picture(self.x, self.y, self.width, self.height, self.rotation, margin)

    def touches_zone(self, zone):
        """Whether the sprite's box reaches into a pixel rectangle of the picture."""
        x0, y0, x1, y1 = zone
        left = (self.gx / GRID) * PX_PER_UNIT
        top = (self.gy / GRID) * PX_PER_UNIT
        right = left + self.mask.shape[1] / GRID * PX_PER_UNIT
        bottom = top + self.mask.shape[0] / GRID * PX_PER_UNIT
        return left < x1 and right > x0 and top < y1 and bottom > y0

    def foot_offset(self):
        """World distance from the centre down to the lowest opaque cell."""
        rows = np.nonzero(self.mask.any(axis=1))[0]
        return (rows[-1] + 1 - self.mask.shape[0] / 2) / GRID

    def visible_centre_x(self):
        cols = np.nonzero(self.mask.any(axis=0))[0]
        return self.x + ((cols[0] + cols[-1] + 1) / 2 - self.mask.shape[1] / 2) / GRID

    def visible_width(self):
        cols = np.nonzero(self.mask.any(axis=0))[0]
        return (cols[-1] + 1 - cols[0]) / GRID


def to_world(px, py):
    return px / PX_PER_UNIT - WORLD_W / 2, WORLD_H / 2 - py / PX_PER_UNIT


def spread_cell(x, y):
    """Cell of the coarse grid over the picture that a centre falls in."""
    col = min(SPREAD_COLUMNS - 1, max(0, int((x + WORLD_W / 2) / WORLD_W * SPREAD_COLUMNS)))
    row = min(SPREAD_ROWS - 1, max(0, int((WORLD_H / 2 - y) / WORLD_H * SPREAD_ROWS)))
    return col, row


def cell_cap(count):
    """Most a grid cell may hold of count things: twice an even share, rounded up."""
    return math.ceil(2 * count / (SPREAD_COLUMNS * SPREAD_ROWS))


FINDABLE_CELL_CAP = cell_cap(FINDABLE_MIN)
DECOY_CELL_CAP = cell_cap(DECOYS_MIN)


def suits(prop, surface):
    """Where a thing rests: pictures on walls, coats, guitars and tools on walls or standing, kites and
    birds in the sky, ducks on the water, big things on the floor (or a wall hook), everything else on
    shelves, tables and floors."""
    if "hang" in surface.tags:
        return prop.rests in ("hang", "wall")
    if "sky" in surface.tags or "water" in surface.tags:
        return prop.rests in surface.tags
    if prop.rests == "hang":
        return False
    if prop.rank >= SIZE_CLASSES.index("large"):
        return surface.kind == "area"
    return True


# ------------------------------------------------------------------------------ layout

class Layout:
    def __init__(self, place, props, rng):
        self.place, self.props, self.rng = place, props, rng
        self.items = []
        self.surfaces = []
        self.clear_zones = []
        self.used = {}
        self.middle_only = False   # while true, findable objects go where a tall phone opens

    # -- rules
    def acceptable(self, cand):
        if cand.findable and not cand.inside(EDGE):
            return False
        if cand.findable and self.middle_only and abs(cand.x) >= MIDDLE_HALF_WIDTH - 0.3:
            return False
        cell = spread_cell(cand.x, cand.y)
        if sum(1 for i in self.items if i.findable == cand.findable and spread_cell(i.x, i.y) == cell) >= (
                FINDABLE_CELL_CAP if cand.findable else DECOY_CELL_CAP):
            return False          # that part of the picture has its share already
        if any(cand.touches_zone(z) for z in self.clear_zones):
            return False
        if not cand.findable and not cand.inside(-0.2):
            return False
        for other in self.items:
            ov = cand.overlap(other)
            if ov is None:
                continue
            shared = ov.sum()
            if other.order == cand.order and shared > 0.02 * min(cand.area, other.area):
                return False          # equal orders would draw in an undefined order
            if cand.findable and other.findable and shared > 0.12 * min(cand.area, other.area):
                return False          # findable objects do not sit on one another
            if other.findable and cand.order > other.order:
                theirs = other.overlap(cand)
                if (other.covered | theirs).sum() > COVER_TARGET * other.area:
                    return False
            if not cand.findable and shared > 0.3 * cand.area:
                return False          # a decoy buried in a pile adds nothing
        if cand.findable and self.coverage_of(cand) > COVER_TARGET:
            return False
        return True

    def coverage_of(self, item):
        cov = np.zeros_like(item.mask)
        for other in self.items + [s for i in self.items for s in i.secondary if s.order > item.order]:
            if other is item or other.order <= item.order:
                continue
            ov = item.overlap(other)
            if ov is not None:
                cov |= ov
        return cov.sum() / item.area

    def commit(self, item):
        for other in self.items:
            if other.findable and item.order > other.order:
                ov = other.overlap(item)
                if ov is not None:
                    other.covered |= ov
        if item.findable:
            for other in self.items:
                if other.order > item.order:
                    ov = item.overlap(other)
                    if ov is not None:
                        item.covered |= ov
        self.items.append(item)

    # -- candidates
    def candidate(self, prop, surface, findable):
        rng = self.rng
        low, high = SIZE_BANDS[prop.size_class]
        side = rng.uniform(low, high)
        if surface.clearance:
            # a shelf takes what fits under the next one, but never shrinks a thing out of its size class
            side = min(side, surface.clearance / PX_PER_UNIT / prop.vis_h)
            if side < low:
                return None
        width, height = (side, side / prop.aspect) if prop.aspect >= 1 else (side * prop.aspect, side)
        if findable and min(width, height) < MIN_SIDE:
            return None
        if prop.category == "decor":
            rot = rng.gauss(0, 2)
        elif findable:
            rot = rng.gauss(0, 6) if rng.random() < 0.85 else rng.uniform(-25, 25)
        else:
            rot = rng.gauss(0, 8) if rng.random() < 0.9 else rng.choice((-1, 1)) * rng.uniform(60, 95)
        if prop.rests == "hang":
            rot = rng.gauss(0, 2)     # a picture hangs straight, or nearly
        rot = round(max(-95.0, min(95.0, rot)), 1)
        flip = (not findable) and rng.random() < 0.5
        if surface.kind == "area":
            fx, fy = rng.uniform(surface.x0, surface.x1), rng.uniform(surface.y0, surface.y1)
            depth = (fy - surface.y0) / max(1, surface.y1 - surface.y0)
            order = surface.base + 1 + min(surface.span - 1, int(depth * surface.span))
        elif surface.kind == "line":
            fx, fy = rng.uniform(surface.x0, surface.x1), surface.y0 + rng.uniform(4, 12)
            order = surface.base + 1 + rng.randrange(surface.span)
        else:
            fx, fy = rng.uniform(surface.x0, surface.x1), rng.uniform(surface.y0, surface.y1)
            order = surface.base + 1 + rng.randrange(surface.span)
        wx, wy = to_world(fx, fy)
        item = Item(prop, wx, wy, width, height, rot, order, flip, findable, surface.kind)
        if surface.kind != "wall":
            # stand the lowest opaque point of the rotated sprite on the surface
            dy = item.foot_offset()
            item = Item(prop, wx, wy + dy, width, height, rot, order, flip, findable, surface.kind)
        return item

    def pick_surface(self, prop, findable=False):
        """A surface drawn by how much room it still has, so every shelf and floor gets its share;
        None once every surface that suits the prop is full."""
        options = []
        for sfc in self.surfaces:
            if not suits(prop, sfc):
                continue
            if findable and self.middle_only and not (sfc.x0 < W / 2 + MIDDLE_PX and sfc.x1 > W / 2 - MIDDLE_PX):
                continue
            room = sfc.capacity - self.used.get(id(sfc), 0.0)
            if findable:
                room = max(room, 0.5)     # the objects to find always get their place
            if room > 0.3:
                options.append((sfc, room * (4 if sfc.kind == "wall" else 1)))
        if not options:
            return None
        total = sum(w for _, w in options)
        r = self.rng.uniform(0, total)
        for sfc, w in options:
            r -= w
            if r <= 0:
                return sfc
        return options[-1][0]

    def place_prop(self, prop, findable, tries):
        surface = self.pick_surface(prop, findable)
        best, best_score = None, None
        for attempt in range(tries):
            if attempt == tries // 2:
                surface = self.pick_surface(prop, findable)   # that one may be crowded
            if surface is None:
                return None
            cand = self.candidate(prop, surface, findable)
            if cand is None or not self.acceptable(cand):
                continue
            if findable:
                others = [i for i in self.items if i.findable]
                spread = min((math.hypot(cand.x - o.x, (cand.y - o.y) * 1.3) for o in others), default=5)
                score = min(spread, 3.0) + self.rng.random() * 0.6
            else:
                # decoys that tuck against one or two other things make the picture busier
                touching = sum(1 for o in self.items if cand.overlap(o) is not None)
                score = min(touching, 1) + self.rng.random()
            if best_score is None or score > best_score:
                best, best_score = cand, score
            if not findable and best_score >= 1:
                break
        if best is not None:
            self.commit(best)
            width = best.visible_width()
            self.used[id(surface)] = self.used.get(id(surface), 0.0) + (
                width if surface.kind == "line" else width * best.height * 0.8)
        return best

    def add_shadow(self, item, target):
        if item.surface_kind == "wall":
            return
        w = item.visible_width() * 0.95
        shadow = Shadow(item.visible_centre_x(), item.y - item.foot_offset() + 0.03, w, min(0.28, 0.12 + w * 0.08),
                        self._shadow_order(item))
        target.append(shadow)

    def _shadow_order(self, item):
        for sfc in self.surfaces:
            if sfc.base < item.order <= sfc.base + sfc.span:
                return sfc.base
        return item.order - 1


class Shadow:
    """A contact shadow: drawn just below the props of its surface, never a cover."""
    texture = "art/locations/parts/shadow.png"

    def __init__(self, x, y, width, height, order):
        self.x, self.y, self.width, self.height, self.order = x, y, width, height, order
        self.rotation, self.flip = 0.0, False


def belongs(prop, place):
    return place.name in prop.places


def choose_findables(place, props, rng):
    """The objects to find, in the order they are tried: the place's own props in a shuffled order,
    with its deliberate oddities among them."""
    own = [p for p in props.values() if p.category == "prop" and belongs(p, place)
           and p.name not in place.decor and min(p.vis_w, p.vis_h) >= 0.3]
    rng.shuffle(own)
    odd = [props[n] for n in place.oddities]
    for k, p in enumerate(odd):
        own.insert(min(len(own), 4 + 9 * k), p)
    return own


def build_layout(place, props, seed):
    missing = [n for n in place.oddities + place.decor if n not in props]
    if missing:
        raise SystemExit(f"{place.name}: not in the catalog: {', '.join(missing)}")
    if len(place.oddities) > MAX_ODDITIES or any(belongs(props[n], place) for n in place.oddities):
        raise SystemExit(f"{place.name}: at most {MAX_ODDITIES} oddities, and none of them from the place itself")
    rng = random.Random(seed)
    canvas = Canvas()
    place.paint(canvas, rng)
    layout = Layout(place, props, rng)
    layout.surfaces = canvas.surfaces
    layout.clear_zones = canvas.clear_zones

    # big pieces first, so the things to find can tuck in beside and behind them
    decoys = []
    for prop in (props[n] for n in place.decor):
        item = layout.place_prop(prop, False, 40)
        if item is not None:
            decoys.append(item)

    # findable objects next, so decoys have to respect them; once one is placed its look-alikes
    # stay out of the location, or the player would have to guess which of two the list means
    findables = []
    barred = set()
    for prop in choose_findables(place, props, rng):
        if len(findables) >= FINDABLE_TARGET:
            break
        if prop.name in barred:
            continue
        layout.middle_only = sum(1 for f in findables if abs(f.x) < MIDDLE_HALF_WIDTH) < MIDDLE_FINDABLES
        item = layout.place_prop(prop, True, 60)
        if item is None and layout.middle_only:
            layout.middle_only = False
            item = layout.place_prop(prop, True, 60)
        if item is not None:
            findables.append(item)
            barred |= lookalikes_of(prop, props)
    if len(findables) < FINDABLE_MIN:
        raise SystemExit(f"{place.name}: only {len(findables)} findable objects fit")

    # decoys come from the same place, so the eye has to look rather than spot the odd one out
    taken = {i.prop.name for i in findables}
    pool = [p for p in props.values() if p.category == "prop" and belongs(p, place)
            and p.name not in taken and p.name not in barred and p.name not in place.decor]
    target = rng.randint(48, 64)
    uses = {}
    attempts = 0
    while pool and len(decoys) < target and attempts < target * 4:
        attempts += 1
        prop = rng.choice(pool)
        if uses.get(prop.name, 0) >= 2:
            pool.remove(prop)     # a third copy would read as a pattern, not a room
            continue
        item = layout.place_prop(prop, False, 24)
        if item is not None:
            decoys.append(item)
            uses[prop.name] = uses.get(prop.name, 0) + 1
    if len(decoys) < DECOYS_MIN:
        raise SystemExit(f"{place.name}: only {len(decoys)} decoys fit")

    shadows = []
    for item in decoys:
        layout.add_shadow(item, shadows)
    for item in findables:
        layout.add_shadow(item, item.secondary)

    overlay = OVERLAYS.get(place.name)
    if overlay:
        add_overlays(layout, findables, overlay, rng)
    return canvas, findables, decoys, shadows


def add_overlays(layout, findables, overlay, rng):
    part = Prop(overlay, f"art/locations/parts/{overlay}.png", "part")
    added = 0
    for item in rng.sample(findables, len(findables)):
        if added >= 4:
            break
        size = max(item.width, item.height) * 0.55
        corner = rng.choice(((-1, 1), (1, 1), (-1, -1), (1, -1)))
        ox = item.x + corner[0] * item.width * 0.38
        oy = item.y + corner[1] * item.height * 0.38
        rot = {(-1, 1): 0, (1, 1): -90, (1, -1): 180, (-1, -1): 90}[corner] if overlay == "cobweb" else rng.uniform(-30, 30)
        if item.order + 1 >= FOUND_ORDER:
            continue
        ov = Item(part, ox, oy, size, size, rot, item.order + 1, False, False, "part")
        if not ov.inside(0):
            continue
        ok = all(other.order != ov.order or ov.overlap(other) is None for other in layout.items)
        for other in layout.items:
            if ok and other.findable:
                cov = other.overlap(ov)
                if cov is not None and (other.covered | cov).sum() > COVER_TARGET * other.area:
                    ok = False
                    break
        if not ok:
            continue
        for other in layout.items:
            if other.findable and other.order < ov.order:
                cov = other.overlap(ov)
                if cov is not None:
                    other.covered |= cov
        item.secondary.append(ov)
        added += 1


# ------------------------------------------------------------------------------ output

def sprite_json(obj, flip_field=True):
    d = {"texture": obj.texture,
         "x": round(obj.x, 3), "y": round(obj.y, 3),
         "width": round(obj.width, 3), "height": round(obj.height, 3),
         "rotation": round(obj.rotation, 1), "order": obj.order}
    if flip_field:
        d["flipX"] = bool(obj.flip)
    return d


def make_surround(background, path):
    """The picture's colours blurred to a few texels: what a screen wider than the picture shows around it,
    the place going on out of focus instead of copies of its things."""
    os.makedirs(os.path.dirname(path), exist_ok=True)
    small = Image.open(background).convert("RGB").resize(SURROUND_SIZE, Image.BOX)
    small.filter(ImageFilter.GaussianBlur(SURROUND_BLUR)).save(path, optimize=True)


def light_of(background):
    """The picture's light for its props: white moved a little toward the painting's own hue."""
    mean = np.asarray(Image.open(background).convert("RGB"), dtype=np.float64).reshape(-1, 3).mean(axis=0)
    hue = mean / mean.max()
    rgb = 1 - TINT_AMOUNT * (1 - hue)
    return "#" + "".join(f"{round(v * 255):02x}" for v in rgb)


def life_json(kind, x0, y0, x1, y1):
    (ax, ay), (bx, by) = to_world(x0, y0), to_world(x1, y1)
    return {"kind": kind, "x": round((ax + bx) / 2, 3), "y": round((ay + by) / 2, 3),
            "width": round(abs(bx - ax), 3), "height": round(abs(by - ay), 3)}


def location_json(number, place, findables, decoys, shadows, tint, life):
    decor = sorted([sprite_json(s) for s in shadows] + [sprite_json(d) for d in decoys],
                   key=lambda d: (d["order"], d["x"]))
    objects = []
    for item in sorted(findables, key=lambda i: (i.x, i.y)):
        o = {"name": item.prop.name}
        o.update(sprite_json(item, flip_field=False))
        o["panelTexture"] = item.prop.texture
        o["secondary"] = [sprite_json(s, flip_field=False) for s in item.secondary]
        objects.append(o)
    return {"levelNumber": number, "scene": math.ceil(number / PER_SCENE), "name": place.title,
            "width": WORLD_W, "height": WORLD_H, "background": f"art/locations/{place.name}.png",
            "surround": f"art/locations/surround/{place.name}.png", "tint": tint,
            "life": [life_json(*patch) for patch in life], "decor": decor, "objects": objects}


def write_json(path, data):
    """2-space JSON with one sprite a line: a few hundred short lines are easy to edit by hand."""
    def one(d):
        return json.dumps(d, ensure_ascii=False)

    head = {k: v for k, v in data.items() if k not in ("decor", "objects", "life")}
    lines = ["{"] + [f"  {json.dumps(k)}: {json.dumps(v)}," for k, v in head.items()]
    lines.append('  "life": [')
    lines += [f"    {one(p)}," for p in data["life"]]
    if data["life"]:
        lines[-1] = lines[-1].rstrip(",")
    lines.append("  ],")
    lines.append('  "decor": [')
    lines += [f"    {one(d)}," for d in data["decor"]]
    lines[-1] = lines[-1].rstrip(",")
    lines.append("  ],")
    lines.append('  "objects": [')
    for k, o in enumerate(data["objects"]):
        body = one({key: v for key, v in o.items() if key != "secondary"})[:-1]
        if o["secondary"]:
            inner = ",\n".join(f"      {one(p)}" for p in o["secondary"])
            text = f'    {body}, "secondary": [\n{inner}\n    ]}}'
        else:
            text = f'    {body}, "secondary": []}}'
        lines.append(text + ("," if k < len(data["objects"]) - 1 else ""))
    lines.append("  ]")
    lines.append("}")
    with open(path, "w") as fh:
        fh.write("\n".join(lines) + "\n")


def rasterise(svg_text, png_path, width, height, palette=False):
    with tempfile.NamedTemporaryFile("w", suffix=".svg", delete=False) as fh:
        fh.write(svg_text)
        tmp = fh.name
    try:
        subprocess.run(["rsvg-convert", "-w", str(width), "-h", str(height), "-o", png_path, tmp], check=True)
    finally:
        os.unlink(tmp)
    img = Image.open(png_path)
    if palette:
        # the painted grain would make a full-colour file four times larger; 256 colours keep its look
        img = img.convert("RGB").quantize(colors=256, method=Image.Quantize.MEDIANCUT, dither=Image.Dither.NONE)
    img.save(png_path, optimize=True)


def make_parts():
    os.makedirs(os.path.join(OUT_ART, "parts"), exist_ok=True)
    for name in parts.PARTS:
        rasterise(parts.svg(name), os.path.join(OUT_ART, "parts", f"{name}.png"), parts.SIZE, parts.SIZE)


def generate(job):
    number, place_index = job
    place = PLACES[place_index]
    props = load_catalog()
    canvas, findables, decoys, shadows = build_layout(place, props, f"hidden-isles/{place.name}/1")
    background = os.path.join(OUT_ART, f"{place.name}.png")
    rasterise(canvas.svg(), background, W, H, palette=True)
    make_surround(background, os.path.join(OUT_ART, "surround", f"{place.name}.png"))
    data = location_json(number, place, findables, decoys, shadows, light_of(background), canvas.life)
    path = os.path.join(OUT_JSON, f"location-{number:02d}.json")
    write_json(path, data)
    return path, len(findables), len(decoys)


# ------------------------------------------------------------------------------ checks and preview

def load_texture(cache, rel):
    if rel not in cache:
        cache[rel] = Image.open(os.path.join(ASSETS, rel)).convert("RGBA")
    return cache[rel]


def sprites_of(data):
    out = [(d, False) for d in data["decor"]]
    for o in data["objects"]:
        out.append((o, True))
        out.extend((s, False) for s in o.get("secondary", []))
    return out


def check(path):
    """The fairness rules, measured on the file as written."""
    with open(path) as fh:
        data = json.load(fh)
    problems = []
    names = [o["name"] for o in data["objects"]]
    textures = {o["texture"] for o in data["objects"]}
    if len(set(names)) != len(names) or len(textures) != len(names):
        problems.append("a findable object appears twice")
    if any(d["texture"] in textures for d in data["decor"]):
        problems.append("a decoy repeats a findable object")
    if len(names) < FINDABLE_MIN:
        problems.append(f"{len(names)} findable objects")
    group = {"art/" + e["path"]: e["lookalike"] for e in read_catalog() if "lookalike" in e}
    for o in data["objects"]:
        if o["texture"] not in group:
            continue
        alike = sorted({s["texture"] for s, _ in sprites_of(data)
                        if s["texture"] != o["texture"] and group.get(s["texture"]) == group[o["texture"]]})
        if alike:
            problems.append(f"{o['name']} has look-alikes in the picture: {', '.join(alike)}")
    problems += placing_problems(data)
    cache = {}

    def grid_mask(s):
        tex = load_texture(cache, s["texture"]).getchannel("A")
        m = mask_of(tex, s["width"], s["height"], s["rotation"], s.get("flipX", False))
        gx = round((s["x"] + WORLD_W / 2) * GRID - m.shape[1] / 2)
        gy = round((WORLD_H / 2 - s["y"]) * GRID - m.shape[0] / 2)
        return m, gx, gy

    everything = [(s, grid_mask(s)) for s, _ in sprites_of(data)]
    for o in data["objects"]:
        if min(o["width"], o["height"]) < MIN_SIDE:
            problems.append(f"{o['name']} is {min(o['width'], o['height'])} units")
        if o["order"] >= FOUND_ORDER:
            problems.append(f"{o['name']} order {o['order']}")
        if not inside_picture(o["x"], o["y"], o["width"], o["height"], o["rotation"], 0):
            problems.append(f"{o['name']} leaves the picture")
        m, gx, gy = grid_mask(o)
        cov = np.zeros_like(m)
        for s, (m2, gx2, gy2) in everything:
            if s is o or s["order"] <= o["order"]:
                continue
            x0, y0 = max(gx, gx2), max(gy, gy2)
            x1, y1 = min(gx + m.shape[1], gx2 + m2.shape[1]), min(gy + m.shape[0], gy2 + m2.shape[0])
            if x0 < x1 and y0 < y1:
                cov[y0 - gy:y1 - gy, x0 - gx:x1 - gx] |= m2[y0 - gy2:y1 - gy2, x0 - gx2:x1 - gx2]
        frac = (cov & m).sum() / max(1, m.sum())
        if frac > MAX_COVER:
            problems.append(f"{o['name']} is {frac:.0%} covered")
    return data, problems


def placing_problems(data):
    """Things from their own place, in size order, spread over the picture, and enough of them in the middle,
    where the tallest phone opens."""
    problems = []
    middle = sum(1 for o in data["objects"] if abs(o["x"]) < MIDDLE_HALF_WIDTH)
    if middle < MIDDLE_FINDABLES:
        problems.append(f"only {middle} findable objects in the middle {2 * MIDDLE_HALF_WIDTH} units")
    place = os.path.splitext(os.path.basename(data["background"]))[0]
    catalog = {"art/" + e["path"]: e for e in read_catalog() if e["category"] in ("prop", "decor")}
    odd = [o["name"] for o in data["objects"] if place not in catalog[o["texture"]]["places"]]
    if len(odd) > MAX_ODDITIES:
        problems.append(f"{len(odd)} findable objects from elsewhere: {', '.join(odd)}")
    decoys = [d for d in data["decor"] if d["texture"] in catalog]
    stray = sorted({d["texture"] for d in decoys if place not in catalog[d["texture"]]["places"]})
    if stray:
        problems.append(f"decoys from elsewhere: {', '.join(stray)}")
    placed = [(catalog[s["texture"]]["sizeClass"], max(s["width"], s["height"]), s["texture"]) for s in decoys + data["objects"]]
    for cls in SIZE_CLASSES[:-1]:
        rank = SIZE_CLASSES.index(cls)
        smaller = [p for p in placed if SIZE_CLASSES.index(p[0]) <= rank]
        bigger = [p for p in placed if SIZE_CLASSES.index(p[0]) > rank]
        if smaller and bigger and max(p[1] for p in smaller) > min(p[1] for p in bigger):
            a, b = max(smaller, key=lambda p: p[1]), min(bigger, key=lambda p: p[1])
            problems.append(f"{a[2]} ({a[0]}) drawn bigger than {b[2]} ({b[0]})")
    for kind, group in (("findable objects", data["objects"]), ("decoys", decoys)):
        cells = {}
        for s in group:
            cell = spread_cell(s["x"], s["y"])
            cells[cell] = cells.get(cell, 0) + 1
        worst = max(cells.items(), key=lambda kv: kv[1])
        if worst[1] > cell_cap(len(group)):
            problems.append(f"{worst[1]} {kind} heaped in grid cell {worst[0]}, more than {cell_cap(len(group))}")
    return problems


def preview(path, folder):
    with open(path) as fh:
        data = json.load(fh)
    cache = {}
    base = Image.open(os.path.join(ASSETS, data["background"])).convert("RGBA")
    sprites = sorted(sprites_of(data), key=lambda t: t[0]["order"])
    marked = []
    for s, findable in sprites:
        tex = load_texture(cache, s["texture"])
        w, h = max(1, round(s["width"] * PX_PER_UNIT)), max(1, round(s["height"] * PX_PER_UNIT))
        img = tex.resize((w, h), Image.LANCZOS)
        if s.get("flipX"):
            img = img.transpose(Image.FLIP_LEFT_RIGHT)
        if s["rotation"]:
            img = img.rotate(s["rotation"], resample=Image.BICUBIC, expand=True)
        cx, cy = (s["x"] + WORLD_W / 2) * PX_PER_UNIT, (WORLD_H / 2 - s["y"]) * PX_PER_UNIT
        base.alpha_composite(img, (round(cx - img.width / 2), round(cy - img.height / 2)))
        if findable:
            marked.append((cx, cy, w, h, s["name"]))
    name = os.path.splitext(os.path.basename(data["background"]))[0]
    base.convert("RGB").save(os.path.join(folder, f"{name}.png"))
    from PIL import ImageDraw
    draw = ImageDraw.Draw(base)
    for cx, cy, w, h, _ in marked:
        draw.rectangle((cx - w / 2, cy - h / 2, cx + w / 2, cy + h / 2), outline=(255, 0, 0, 255), width=4)
    base.convert("RGB").save(os.path.join(folder, f"{name}-marked.png"))


def main():
    parser = argparse.ArgumentParser()
    parser.add_argument("--preview", help="folder for composited previews")
    parser.add_argument("--only", nargs="*", help="location names to regenerate")
    args = parser.parse_args()
    os.makedirs(OUT_JSON, exist_ok=True)
    make_parts()
    jobs = [(k + 1, k) for k, p in enumerate(PLACES) if not args.only or p.name in args.only]
    with ProcessPoolExecutor(max_workers=min(8, os.cpu_count() or 1)) as pool:
        results = list(pool.map(generate, jobs))
    failed = False
    for path, n_find, n_decoy in results:
        _, problems = check(path)
        print(f"{os.path.basename(path)}: {n_find} findable, {n_decoy} decoys"
              + ("" if not problems else "  PROBLEMS: " + "; ".join(problems)))
        failed |= bool(problems)
        if args.preview:
            os.makedirs(args.preview, exist_ok=True)
            preview(path, args.preview)
    sys.exit(1 if failed else 0)


if __name__ == "__main__":
    main()
