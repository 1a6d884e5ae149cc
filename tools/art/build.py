#!/usr/bin/env python3
"""Rasterise the game's pictures from tools/art/selection.json into assets/art.

Usage: build.py EMOJI_DIR OUT_DIR
EMOJI_DIR is the package's icons/modern folder; OUT_DIR is assets/art (wiped and rebuilt).

Every picture is one of:
  emoji   - a Fluent emoji SVG, rasterised by rsvg-convert;
  svg     - one of our own SVGs under tools/art/svg, rasterised the same way;
  layers  - several of the above placed on one canvas (x, y, w as fractions of the canvas).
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
    left, top, right, bottom = finished.getchannel("A").point(lambda a: 255 if a > 24 else 0).getbbox()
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
    broken = desaturate(broken, 0.55)
    broken = tint(broken, (92, 74, 60), 0.28)
    broken = ImageEnhance.Brightness(broken).enhance(0.9)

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
        img = renderer.raster({"emoji": name}, w)
        if rnd.random() < 0.5:
            img = img.transpose(Image.Transpose.FLIP_LEFT_RIGHT)
        img = img.rotate(rnd.uniform(-25, 25), resample=Image.Resampling.BICUBIC, expand=True)
        img = desaturate(img, 0.25)
        x = round(cx - img.width / 2)
        y = round(min(size - img.height, bottom - img.height * 0.72))
        paste_clipped(canvas, img, x, y)
    return canvas


def scaffold_svg(left, top, right, bottom, size):
    """Our own overlay of poles, planks and braces fitted to the building's outline."""
    pad = 0.03 * size
    l, r = left - pad, right + pad
    t, b = top + 0.08 * (bottom - top), bottom
    pole_w = 0.028 * size
    plank_h = 0.03 * size
    poles = [l, (l + r) / 2 - pole_w / 2, r - pole_w]
    decks = [t + (b - t) * f for f in (0.0, 0.36, 0.68)]
    parts = []
    for i in range(2):
        x0, x1 = poles[i] + pole_w / 2, poles[i + 1] + pole_w / 2
        for j in range(len(decks)):
            y0 = decks[j]
            y1 = decks[j + 1] if j + 1 < len(decks) else b
            a, c = ((x0, y0), (x1, y1)) if (i + j) % 2 == 0 else ((x1, y0), (x0, y1))
            parts.append(f'<line x1="{a[0]:.1f}" y1="{a[1]:.1f}" x2="{c[0]:.1f}" y2="{c[1]:.1f}" '
                         f'stroke="url(#brace)" stroke-width="{0.016 * size:.1f}" stroke-linecap="round"/>')
    for x in poles:
        parts.append(f'<rect x="{x:.1f}" y="{t - 0.04 * size:.1f}" width="{pole_w:.1f}" height="{b - t + 0.04 * size:.1f}" '
                     f'rx="{pole_w / 2:.1f}" fill="url(#pole)"/>')
    for y in decks[1:]:
        parts.append(f'<rect x="{l - 0.02 * size:.1f}" y="{y:.1f}" width="{r - l + 0.04 * size:.1f}" height="{plank_h:.1f}" '
                     f'rx="{plank_h / 3:.1f}" fill="url(#plank)" filter="url(#shadow)"/>')
    # Rope lashings where planks cross poles.
    for x in poles:
        for y in decks[1:]:
            parts.append(f'<rect x="{x - 0.004 * size:.1f}" y="{y - 0.006 * size:.1f}" width="{pole_w + 0.008 * size:.1f}" '
                         f'height="{plank_h + 0.012 * size:.1f}" rx="{0.008 * size:.1f}" fill="#c9a46a" opacity="0.9"/>')
    return f'''<svg xmlns="http://www.w3.org/2000/svg" width="{size}" height="{size}" viewBox="0 0 {size} {size}">
<defs>
<linearGradient id="pole" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#7a4a2a"/><stop offset="0.45" stop-color="#c88a52"/><stop offset="1" stop-color="#6b3f22"/></linearGradient>
<linearGradient id="plank" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#f0c07a"/><stop offset="0.6" stop-color="#c98d4e"/><stop offset="1" stop-color="#8d5a2f"/></linearGradient>
<linearGradient id="brace" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#b27945"/><stop offset="1" stop-color="#8a5530"/></linearGradient>
<filter id="shadow" x="-5%" y="-50%" width="110%" height="250%"><feDropShadow dx="0" dy="{0.006 * size:.1f}" stdDeviation="{0.005 * size:.1f}" flood-color="#3b2414" flood-opacity="0.45"/></filter>
</defs>
{chr(10).join(parts)}
</svg>'''


def scaffolding_look(finished, work_dir, name, size):
    left, top, right, bottom = finished.getchannel("A").point(lambda a: 255 if a > 24 else 0).getbbox()
    svg_path = os.path.join(work_dir, f"scaffold-{name}.svg")
    with open(svg_path, "w") as f:
        f.write(scaffold_svg(left, top, right, bottom, size))
    png_path = svg_path[:-4] + ".png"
    subprocess.run(["rsvg-convert", "-w", str(size), "-h", str(size), "-o", png_path, svg_path], check=True)
    overlay = Image.open(png_path).convert("RGBA")
    canvas = Image.new("RGBA", (size, size), (0, 0, 0, 0))
    canvas.alpha_composite(fade(desaturate(finished, 0.35), 0.62))
    canvas.alpha_composite(overlay)
    return canvas


# --- main -----------------------------------------------------------------------------------

def save(img, out_dir, rel):
    path = os.path.join(out_dir, rel)
    os.makedirs(os.path.dirname(path), exist_ok=True)
    img.save(path, optimize=True)
    return {"path": rel, "width": img.width, "height": img.height}


def main():
    if len(sys.argv) != 3:
        sys.exit("usage: build.py EMOJI_DIR OUT_DIR")
    emoji_dir, out_dir = sys.argv[1], sys.argv[2]
    with open(os.path.join(HERE, "selection.json")) as f:
        sel = json.load(f)
    themes = set(sel["themes"])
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
                for key in ("themes", "kind", "set", "index", "use"):
                    if key in item:
                        entry[key] = item[key]
                for t in item.get("themes", []):
                    if t not in themes:
                        sys.exit(f"selection.json: {item['name']}: unknown theme {t}")
                catalog.append(entry)

        b = sel.get("buildings")
        if b:
            size = b["size"]
            for kind, spec in b["kinds"].items():
                for variant in spec["variants"]:
                    rnd = random.Random(f'{kind}/{variant["name"]}')
                    finished = r.picture(variant, size)
                    looks = {
                        "finished": finished,
                        "scaffolding": scaffolding_look(finished, work, variant["name"], size),
                        "ruin": ruin_look(finished, variant.get("debris", spec["debris"]), rnd, r, size),
                    }
                    for look in ("ruin", "scaffolding", "finished"):
                        rel = f'{b["folder"]}/{kind.lower()}/{variant["name"]}-{look}.png'
                        entry = save(looks[look], out_dir, rel)
                        catalog.append({"path": rel, "category": "building", "name": variant["name"], "kind": kind,
                                        "look": look, "width": entry["width"], "height": entry["height"]})

    with open(os.path.join(out_dir, "catalog.json"), "w") as f:
        f.write('{\n"source": ' + json.dumps(sel["source"]) + ',\n')
        f.write('"themes": ' + json.dumps(sel["themes"]) + ',\n')
        f.write('"pictures": [\n' + ",\n".join(json.dumps(e) for e in catalog) + "\n]\n}\n")
    print(f"{len(catalog)} pictures written to {out_dir}")


if __name__ == "__main__":
    main()
