#!/usr/bin/env python3
"""Rasterise the game's pictures from tools/art/selection.json into assets/art.

Usage: build.py EMOJI_DIR OUT_DIR
EMOJI_DIR is the package's icons/modern folder; OUT_DIR is assets/art (wiped and rebuilt).

Every picture is one of:
  emoji   - a Fluent emoji SVG, rasterised by rsvg-convert;
  svg     - one of our own SVGs under tools/art/svg, rasterised the same way;
  layers  - several of the above placed on one canvas (x, y, w as fractions of the canvas;
            optional flip, opacity, grey (desaturate 0..1) and tint [r, g, b, amount]).
Buildings get their ruin and scaffolding looks derived from the finished look here, so the
three looks of a building always match.
"""

import json
import os
import random
import shutil
import subprocess
import sys
import tempfile

from PIL import Image, ImageChops, ImageDraw, ImageEnhance, ImageFilter

HERE = os.path.dirname(os.path.abspath(__file__))
OWN_SVG = os.path.join(HERE, "svg")


class Renderer:
    def __init__(self, emoji_dir, work_dir):
        self.emoji_dir = emoji_dir
        self.work_dir = work_dir
        self.cache = {}

    def source_path(self, layer):
        if "emoji" in layer:
            path = os.path.join(self.emoji_dir, layer["emoji"] + ".svg")
        else:
            path = os.path.join(OWN_SVG, layer["svg"])
        if not os.path.isfile(path):
            sys.exit(f"selection.json: source picture not found: {path}")
        return path

    def raster(self, layer, size):
        """One source SVG at size x size pixels, as an RGBA image."""
        src = self.source_path(layer)
        key = (src, size)
        if key not in self.cache:
            out = os.path.join(self.work_dir, f"r{len(self.cache)}.png")
            subprocess.run(["rsvg-convert", "-w", str(size), "-h", str(size), "-o", out, src], check=True)
            self.cache[key] = Image.open(out).convert("RGBA")
        return self.cache[key].copy()

    def picture(self, item, size):
        layers = item.get("layers")
        if layers is None:
            return self.raster(item if ("emoji" in item or "svg" in item) else {"emoji": item["name"]}, size)
        canvas = Image.new("RGBA", (size, size), (0, 0, 0, 0))
        for layer in layers:
            w = max(1, round(layer.get("w", 1.0) * size))
            img = self.raster(layer, w)
            if layer.get("flip"):
                img = img.transpose(Image.Transpose.FLIP_LEFT_RIGHT)
            if "opacity" in layer:
                img.putalpha(img.getchannel("A").point(lambda a, o=layer["opacity"]: round(a * o)))
            if layer.get("grey"):
                img = desaturate(img, layer["grey"])
            if "tint" in layer:
                *rgb, amount = layer["tint"]
                img = tint(img, tuple(rgb), amount)
            x = round(layer.get("x", 0.0) * size)
            y = round(layer.get("y", 0.0) * size)
            paste_clipped(canvas, img, x, y)
        return canvas


def paste_clipped(canvas, img, x, y):
    layer = Image.new("RGBA", canvas.size, (0, 0, 0, 0))
    layer.paste(img, (x, y))
    canvas.alpha_composite(layer)


def desaturate(img, amount):
    grey = ImageEnhance.Color(img).enhance(1.0 - amount)
    grey.putalpha(img.getchannel("A"))
    return grey


def tint(img, rgb, amount):
    """Blend the colour channels toward rgb, keeping alpha."""
    solid = Image.new("RGBA", img.size, rgb + (255,))
    mixed = Image.blend(img, solid, amount)
    mixed.putalpha(img.getchannel("A"))
    return mixed


def fade(img, alpha):
    out = img.copy()
    out.putalpha(img.getchannel("A").point(lambda a: round(a * alpha)))
    return out


# --- building looks -------------------------------------------------------------------------

def ruin_look(finished, debris, rnd, renderer, size):
    """The lower part of the building with a broken top edge, weathered, with rubble in front."""
    left, top, right, bottom = bbox(finished)
    height = bottom - top
    cut = top + 0.5 * height
    points = []
    x = left - 4
    while x < right + 4:
        points.append((x, cut + rnd.uniform(-0.13, 0.13) * height))
        x += rnd.uniform(0.06, 0.12) * size
    points.append((right + 4, cut + rnd.uniform(-0.1, 0.1) * height))
    mask = Image.new("L", finished.size, 0)
    ImageDraw.Draw(mask).polygon(points + [(right + 4, size), (left - 4, size)], fill=255)
    mask = mask.filter(ImageFilter.GaussianBlur(1.2))
    broken = finished.copy()
    broken.putalpha(ImageChops.multiply(finished.getchannel("A"), mask))
    broken.putalpha(ImageChops.multiply(broken.getchannel("A"), grounded(broken, top, bottom)))
    broken = desaturate(broken, 0.45)
    broken = tint(broken, (120, 96, 74), 0.2)

    canvas = Image.new("RGBA", (size, size), (0, 0, 0, 0))
    canvas.alpha_composite(broken)
    # Rubble along the foot of the building, largest pieces at the back.
    count = 4
    span = right - left
    pieces = []
    for i in range(count):
        w = round(rnd.uniform(0.2, 0.28) * size)
        cx = left + span * (i + 0.5) / count + rnd.uniform(-0.06, 0.06) * span
        pieces.append((w, cx, debris[i % len(debris)]))
    for w, cx, name in sorted(pieces, key=lambda p: -p[0]):
        img = renderer.raster({"svg": name} if name.endswith(".svg") else {"emoji": name}, w)
        if rnd.random() < 0.5:
            img = img.transpose(Image.Transpose.FLIP_LEFT_RIGHT)
        img = img.rotate(rnd.uniform(-25, 25), resample=Image.Resampling.BICUBIC, expand=True)
        img = weather_rubble(img)
        x = round(cx - img.width / 2)
        y = round(min(size - img.height, bottom - img.height * 0.72))
        paste_clipped(canvas, img, x, y)
    return canvas


def shadowed(x, y, w, h, rx, fill, size):
    """A rounded bar with a soft dark copy just below it, so it stands off the building."""
    d = 0.008 * size
    return (f'<rect x="{x:.1f}" y="{y + d:.1f}" width="{w:.1f}" height="{h:.1f}" rx="{rx:.1f}" fill="#3b2414" opacity=".35"/>'
            f'<rect x="{x:.1f}" y="{y:.1f}" width="{w:.1f}" height="{h:.1f}" rx="{rx:.1f}" fill="url(#{fill})"/>')


def grounded(img, top, bottom):
    """Mask of the parts that still stand on the ground (touch the lowest fifth of the building):
    pieces the break left floating are dropped."""
    solid = img.getchannel("A").point(lambda a: 255 if a > 24 else 0)
    for y in range(round(bottom - 0.2 * (bottom - top)), bottom):
        for x in range(solid.width):
            if solid.getpixel((x, y)) == 255:
                ImageDraw.floodfill(solid, (x, y), 128)
    return solid.point(lambda v: 255 if v == 128 else 0).filter(ImageFilter.MaxFilter(3)).filter(ImageFilter.GaussianBlur(0.8))


def weather_rubble(img):
    """Warm and darken rubble so the pale rock and brick read as debris, not snow."""
    return ImageEnhance.Brightness(tint(desaturate(img, 0.2), (122, 98, 76), 0.38)).enhance(0.92)


def stumps_look(finished, debris, rnd, renderer, size):
    """A felled grove: tree stumps, logs and leaves where the trees will stand."""
    left, top, right, bottom = bbox(finished)
    canvas = Image.new("RGBA", (size, size), (0, 0, 0, 0))
    span = right - left
    pieces = [("wood", 0.34, 0.22), ("wood", 0.3, 0.72), ("wood", 0.26, 0.47)]
    pieces += [(name, 0.2, f) for name, f in zip(debris, (0.1, 0.36, 0.6, 0.88))]
    for name, w, f in pieces:
        img = renderer.raster({"svg": name} if name.endswith(".svg") else {"emoji": name}, round(w * size))
        if rnd.random() < 0.5:
            img = img.transpose(Image.Transpose.FLIP_LEFT_RIGHT)
        if name != "wood":
            img = weather_rubble(img.rotate(rnd.uniform(-30, 30), resample=Image.Resampling.BICUBIC, expand=True))
        x = round(left + span * f - img.width / 2)
        y = round(bottom - img.height * (1.0 if name == "wood" else 0.85)) - (round(0.1 * size) if w == 0.26 else 0)
        paste_clipped(canvas, img, x, y)
    return canvas


def scaffold_svg(left, top, right, bottom, size, low=False):
    """Our own overlay of poles, planks and braces fitted to the building's outline.
    With low=True only a short fence of stakes and rails: young trees get no scaffolding."""
    pad = 0.03 * size
    l, r = left - pad, right + pad
    b = bottom
    t = b - 0.26 * (bottom - top) if low else top + 0.1 * (bottom - top)
    pole_w = 0.04 * size
    plank_h = 0.05 * size
    poles = [l, (l + r) / 2 - pole_w / 2, r - pole_w]
    decks = [t + (b - t) * f for f in ((0.0, 0.55) if low else (0.0, 0.4, 0.74))]
    parts = []
    if not low:
        for i in range(2):
            x0, x1 = poles[i] + pole_w / 2, poles[i + 1] + pole_w / 2
            y0, y1 = decks[1], decks[2]
            a, c = ((x0, y0), (x1, y1)) if i == 0 else ((x1, y0), (x0, y1))
            parts.append(f'<line x1="{a[0]:.1f}" y1="{a[1]:.1f}" x2="{c[0]:.1f}" y2="{c[1]:.1f}" '
                         f'stroke="url(#brace)" stroke-width="{0.022 * size:.1f}" stroke-linecap="round"/>')
    for x in poles:
        parts.append(shadowed(x, t - 0.04 * size, pole_w, b - t + 0.04 * size, pole_w / 2, "pole", size))
    for y in decks[1:] if not low else decks:
        y += 0.02 * size if low else 0
        parts.append(shadowed(l - 0.025 * size, y, r - l + 0.05 * size, plank_h, plank_h / 4, "plank", size))
        # Grain and board joints, so the plank reads as wood even when small.
        parts.append(f'<rect x="{l:.1f}" y="{y + plank_h * 0.45:.1f}" width="{r - l:.1f}" height="{0.004 * size:.1f}" fill="#a8703c" opacity=".55"/>')
        for jx in (l + (r - l) * 0.3, l + (r - l) * 0.68):
            parts.append(f'<rect x="{jx:.1f}" y="{y:.1f}" width="{0.006 * size:.1f}" height="{plank_h:.1f}" fill="#8d5a2f" opacity=".6"/>')
        for x in poles:
            parts.append(f'<rect x="{x - 0.005 * size:.1f}" y="{y - 0.008 * size:.1f}" width="{pole_w + 0.01 * size:.1f}" '
                         f'height="{plank_h + 0.016 * size:.1f}" rx="{0.01 * size:.1f}" fill="url(#rope)"/>')
    return f"""<svg xmlns="http://www.w3.org/2000/svg" width="{size}" height="{size}" viewBox="0 0 {size} {size}">
<defs>
<linearGradient id="pole" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#7a4a2a"/><stop offset="0.4" stop-color="#d39a5e"/><stop offset="1" stop-color="#6b3f22"/></linearGradient>
<linearGradient id="plank" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#ffd08a"/><stop offset="0.55" stop-color="#d9984f"/><stop offset="1" stop-color="#9a6233"/></linearGradient>
<linearGradient id="brace" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#c0864d"/><stop offset="1" stop-color="#8a5530"/></linearGradient>
<linearGradient id="rope" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#f3dca6"/><stop offset="1" stop-color="#b99458"/></linearGradient>
</defs>
{chr(10).join(parts)}
</svg>"""


def bbox(img):
    return img.getchannel("A").point(lambda a: 255 if a > 24 else 0).getbbox()


def overlay(work_dir, name, svg_text, size):
    svg_path = os.path.join(work_dir, f"overlay-{name}.svg")
    with open(svg_path, "w") as f:
        f.write(svg_text)
    png_path = svg_path[:-4] + ".png"
    subprocess.run(["rsvg-convert", "-w", str(size), "-h", str(size), "-o", png_path, svg_path], check=True)
    return Image.open(png_path).convert("RGBA")


def scaffolding_look(finished, renderer, work_dir, name, size):
    """The building faded behind scaffolding, with a road barrier at its foot."""
    left, top, right, bottom = bbox(finished)
    canvas = Image.new("RGBA", (size, size), (0, 0, 0, 0))
    canvas.alpha_composite(fade(desaturate(finished, 0.3), 0.72))
    canvas.alpha_composite(overlay(work_dir, name, scaffold_svg(left, top, right, bottom, size), size))
    barrier = renderer.raster({"emoji": "construction"}, round(0.3 * size))
    paste_clipped(canvas, barrier, max(0, left - round(0.04 * size)), size - barrier.height)
    return canvas


def growing_look(finished, renderer, work_dir, name, size):
    """Young trees: the finished grove at two thirds of its size, seedlings and a low fence."""
    left, top, right, bottom = bbox(finished)
    scale = 0.66
    small = finished.resize((round(size * scale), round(size * scale)), Image.Resampling.LANCZOS)
    canvas = Image.new("RGBA", (size, size), (0, 0, 0, 0))
    x = round((size - small.width) / 2)
    y = round(bottom - bottom * scale)
    canvas.alpha_composite(small, (x, y))
    canvas.alpha_composite(overlay(work_dir, name, scaffold_svg(left, top, right, bottom, size, low=True), size))
    for fx, w in ((0.1, 0.24), (0.66, 0.22)):
        sprout = renderer.raster({"emoji": "seedling"}, round(w * size))
        paste_clipped(canvas, sprout, round(fx * size), min(size, bottom + round(0.02 * size)) - sprout.height)
    return canvas


# --- main -----------------------------------------------------------------------------------

def save(img, out_dir, rel):
    path = os.path.join(out_dir, rel)
    os.makedirs(os.path.dirname(path), exist_ok=True)
    img.save(path, optimize=True)
    return {"path": rel, "width": img.width, "height": img.height}


SIZE_CLASSES = ("tiny", "small", "medium", "large", "huge")
RESTS = ("hang", "wall", "sky", "water")


def check_placing(item, category, places):
    """Props and decor say where they belong and how big they are in the real world."""
    name = item["name"]
    if category not in ("prop", "decor"):
        return
    if not item.get("places"):
        sys.exit(f"selection.json: {name}: no places")
    for p in item["places"]:
        if p not in places:
            sys.exit(f"selection.json: {name}: unknown place {p}")
    if item.get("sizeClass") not in SIZE_CLASSES:
        sys.exit(f"selection.json: {name}: sizeClass must be one of {', '.join(SIZE_CLASSES)}")
    if "rests" in item and item["rests"] not in RESTS:
        sys.exit(f"selection.json: {name}: rests must be one of {', '.join(RESTS)}")


def main():
    if len(sys.argv) != 3:
        sys.exit("usage: build.py EMOJI_DIR OUT_DIR")
    emoji_dir, out_dir = sys.argv[1], sys.argv[2]
    with open(os.path.join(HERE, "selection.json")) as f:
        sel = json.load(f)
    places = set(sel["places"])
    catalog = []
    seen = set()
    with tempfile.TemporaryDirectory() as work:
        r = Renderer(emoji_dir, work)
        for group in sel["groups"]:
            size = group["size"]
            for item in group["items"]:
                rel = f'{group["folder"]}/{item["name"]}.png'
                if rel in seen:
                    sys.exit(f"selection.json: picture listed twice: {rel}")
                seen.add(rel)
                entry = save(r.picture(item, item.get("size", size)), out_dir, rel)
                entry = {"path": rel, "category": group["category"], "name": item["name"], **{k: v for k, v in entry.items() if k != "path"}}
                for key in ("places", "sizeClass", "rests", "lookalike", "kind", "set", "index", "use"):
                    if key in item:
                        entry[key] = item[key]
                check_placing(item, group["category"], places)
                catalog.append(entry)

        b = sel.get("buildings")
        if b:
            size = b["size"]
            for kind, kind_sel in b["kinds"].items():
                for variant in kind_sel["variants"]:
                    rnd = random.Random(f'{kind}/{variant["name"]}')
                    finished = r.picture(variant, size)
                    process = growing_look if kind_sel.get("process") == "grow" else scaffolding_look
                    looks = {
                        "finished": finished,
                        "scaffolding": process(finished, r, work, variant["name"], size),
                        "ruin": (stumps_look if kind_sel.get("ruin") == "stumps" else ruin_look)(
                            finished, variant.get("debris", kind_sel["debris"]), rnd, r, size),
                    }
                    for look in ("ruin", "scaffolding", "finished"):
                        rel = f'{b["folder"]}/{kind.lower()}/{variant["name"]}-{look}.png'
                        entry = save(looks[look], out_dir, rel)
                        catalog.append({"path": rel, "category": "building", "name": variant["name"], "kind": kind,
                                        "look": look, "width": entry["width"], "height": entry["height"]})

    with open(os.path.join(out_dir, "catalog.json"), "w") as f:
        f.write('{\n"source": ' + json.dumps(sel["source"]) + ',\n')
        f.write('"places": ' + json.dumps(sel["places"]) + ',\n')
        f.write('"pictures": [\n' + ",\n".join(json.dumps(e) for e in catalog) + "\n]\n}\n")
    print(f"{len(catalog)} pictures written to {out_dir}")


if __name__ == "__main__":
    main()
