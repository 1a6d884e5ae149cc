"""SVG canvas for the painted location backgrounds, plus the surfaces props may rest on.

Pixel space is the picture's: 2000 x 1400, origin top-left, y down, 100 px per world unit.
"""

W, H = 2000, 1400
PX_PER_UNIT = 100


def shade(color, k):
    """Lighten (k > 0) or darken (k < 0) a #rrggbb colour by mixing with white or black."""
    r, g, b = int(color[1:3], 16), int(color[3:5], 16), int(color[5:7], 16)
    t = 255 if k > 0 else 0
    k = abs(k)
    r, g, b = (round(v + (t - v) * k) for v in (r, g, b))
    return f"#{r:02x}{g:02x}{b:02x}"


def mix(a, b, k):
    ra, ga, ba = int(a[1:3], 16), int(a[3:5], 16), int(a[5:7], 16)
    rb, gb, bb = int(b[1:3], 16), int(b[3:5], 16), int(b[5:7], 16)
    return "#%02x%02x%02x" % (round(ra + (rb - ra) * k), round(ga + (gb - ga) * k), round(ba + (bb - ba) * k))


class Surface:
    """Where props may stand.

    kind "line": a shelf, sill, counter or table top at pixel height y from x0 to x1; props stand on it.
    kind "area": a floor or ground region; a prop's foot lands anywhere inside, nearer (lower) ones in front.
    kind "wall": a region where props hang (no contact shadow).
    Props on a surface get drawing orders base+1 .. base+span; the contact shadows sit at base.
    clearance limits the height of props on shelves (pixels).
    """

    def __init__(self, kind, x0, y0, x1, y1, base, span, clearance=None, weight=1.0, tags=()):
        self.kind, self.x0, self.y0, self.x1, self.y1 = kind, x0, y0, x1, y1
        self.base, self.span, self.clearance, self.weight, self.tags = base, span, clearance, weight, set(tags)

    @property
    def capacity(self):
        """Room for props: running length on a line (they stand a little in front of each other),
        about a quarter of the ground of an area (the rest stays open floor)."""
        if self.kind == "line":
            return (self.x1 - self.x0) / PX_PER_UNIT * 1.6 * self.weight
        if self.kind == "wall":
            return (self.x1 - self.x0) * (self.y1 - self.y0) / PX_PER_UNIT ** 2 * 0.25 * self.weight
        return (self.x1 - self.x0) * (self.y1 - self.y0) / PX_PER_UNIT ** 2 * 0.8 * self.weight


def _f(v):
    return f"{v:.1f}".rstrip("0").rstrip(".")


class Canvas:
    def __init__(self):
        self._defs = []
        self._body = []
        self._ids = 0
        self._blur = {}
        self.surfaces = []
        self.clear_zones = []
        self.life = []

    # ---- definitions -------------------------------------------------------------------
    def _id(self, prefix):
        self._ids += 1
        return f"{prefix}{self._ids}"

    def lin(self, stops, x1=0, y1=0, x2=0, y2=1):
        """Linear gradient; stops are (offset, colour) or (offset, colour, opacity)."""
        gid = self._id("g")
        s = "".join(
            f'<stop offset="{o}" stop-color="{c}" stop-opacity="{rest[0] if rest else 1}"/>'
            for o, c, *rest in stops)
        self._defs.append(f'<linearGradient id="{gid}" x1="{x1}" y1="{y1}" x2="{x2}" y2="{y2}">{s}</linearGradient>')
        return f"url(#{gid})"

    def rad(self, stops, cx=0.5, cy=0.5, r=0.5, fx=None, fy=None):
        gid = self._id("r")
        s = "".join(
            f'<stop offset="{o}" stop-color="{c}" stop-opacity="{rest[0] if rest else 1}"/>'
            for o, c, *rest in stops)
        focus = f' fx="{fx}" fy="{fy}"' if fx is not None else ""
        self._defs.append(f'<radialGradient id="{gid}" cx="{cx}" cy="{cy}" r="{r}"{focus}>{s}</radialGradient>')
        return f"url(#{gid})"

    def pattern(self, w, h, content):
        pid = self._id("p")
        self._defs.append(
            f'<pattern id="{pid}" width="{_f(w)}" height="{_f(h)}" patternUnits="userSpaceOnUse">{content}</pattern>')
        return f"url(#{pid})"

    def blur(self, amount):
        if amount not in self._blur:
            fid = self._id("f")
            self._defs.append(
                f'<filter id="{fid}" x="-50%" y="-50%" width="200%" height="200%">'
                f'<feGaussianBlur stdDeviation="{amount}"/></filter>')
            self._blur[amount] = fid
        return f' filter="url(#{self._blur[amount]})"'

    # ---- shapes ------------------------------------------------------------------------
    @staticmethod
    def _style(fill, stroke, sw, opacity, blur):
        s = f' fill="{fill}"'
        if stroke:
            s += f' stroke="{stroke}" stroke-width="{_f(sw)}" stroke-linejoin="round" stroke-linecap="round"'
        if opacity != 1:
            s += f' opacity="{opacity}"'
        return s + blur

    def raw(self, text):
        self._body.append(text)

    def rect(self, x, y, w, h, fill, rx=0, stroke=None, sw=2, opacity=1, blur=0):
        b = self.blur(blur) if blur else ""
        r = f' rx="{_f(rx)}"' if rx else ""
        self._body.append(
            f'<rect x="{_f(x)}" y="{_f(y)}" width="{_f(w)}" height="{_f(h)}"{r}'
            f'{self._style(fill, stroke, sw, opacity, b)}/>')

    def ellipse(self, cx, cy, rx, ry, fill, stroke=None, sw=2, opacity=1, blur=0):
        b = self.blur(blur) if blur else ""
        self._body.append(
            f'<ellipse cx="{_f(cx)}" cy="{_f(cy)}" rx="{_f(rx)}" ry="{_f(ry)}"{self._style(fill, stroke, sw, opacity, b)}/>')

    def circle(self, cx, cy, r, fill, **kw):
        self.ellipse(cx, cy, r, r, fill, **kw)

    def poly(self, pts, fill, stroke=None, sw=2, opacity=1, blur=0):
        b = self.blur(blur) if blur else ""
        p = " ".join(f"{_f(x)},{_f(y)}" for x, y in pts)
        self._body.append(f'<polygon points="{p}"{self._style(fill, stroke, sw, opacity, b)}/>')

    def path(self, d, fill="none", stroke=None, sw=2, opacity=1, blur=0):
        b = self.blur(blur) if blur else ""
        self._body.append(f'<path d="{d}"{self._style(fill, stroke, sw, opacity, b)}/>')

    def line(self, x1, y1, x2, y2, stroke, sw=2, opacity=1):
        o = f' opacity="{opacity}"' if opacity != 1 else ""
        self._body.append(
            f'<line x1="{_f(x1)}" y1="{_f(y1)}" x2="{_f(x2)}" y2="{_f(y2)}" stroke="{stroke}" '
            f'stroke-width="{_f(sw)}" stroke-linecap="round"{o}/>')

    def soft_shadow(self, cx, cy, rx, ry, opacity=0.35, blur=14):
        self.ellipse(cx, cy, rx, ry, "#000000", opacity=opacity, blur=blur)

    # ---- surfaces ----------------------------------------------------------------------
    def shelf_line(self, y, x0, x1, base, span=6, clearance=None, weight=1.0, tags=()):
        self.surfaces.append(Surface("line", x0, y, x1, y, base, span, clearance, weight, tags))

    def floor_area(self, x0, y0, x1, y1, base, span=20, weight=1.0, tags=()):
        self.surfaces.append(Surface("area", x0, y0, x1, y1, base, span, None, weight, tags))

    def wall_area(self, x0, y0, x1, y1, base, span=3, weight=1.0, sky=False):
        """Somewhere to hang pictures and clocks, or (sky=True) open air for kites and birds."""
        self.surfaces.append(Surface("wall", x0, y0, x1, y1, base, span, None, weight, ("sky",) if sky else ("hang",)))

    def water_area(self, x0, y0, x1, y1, base, span=3, weight=1.0):
        """Open water where ducks and buoys float."""
        self.surfaces.append(Surface("wall", x0, y0, x1, y1, base, span, None, weight, ("water",)))

    def alive(self, kind, x0, y0, x1, y1):
        """Where the place moves when the player stops (clouds, steam, glints on water), drawn behind every prop."""
        self.life.append((kind, x0, y0, x1, y1))

    def keep_clear(self, x0, y0, x1, y1):
        """A painted feature that props must not hide (a campfire, a chalkboard's writing)."""
        self.clear_zones.append((x0, y0, x1, y1))

    def svg(self):
        return (f'<svg xmlns="http://www.w3.org/2000/svg" width="{W}" height="{H}" viewBox="0 0 {W} {H}">'
                f'<defs>{"".join(self._defs)}</defs>{"".join(self._body)}</svg>')
