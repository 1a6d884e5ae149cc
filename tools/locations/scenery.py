"""Painted building blocks for the location backgrounds: rooms, furniture, skies, ground.

Every function paints onto a Canvas; the ones that offer somewhere to put props also
register a surface (shelf plank, counter top, floor) with the drawing-order band it gets.
"""

from painter import H, W, mix, shade

# ------------------------------------------------------------------------------ rooms


def wall(c, top, bottom, pattern="plain", accent=None, y1=1000):
    c.rect(0, 0, W, y1, c.lin([(0, top), (1, bottom)]))
    accent = accent or shade(bottom, -0.12)
    if pattern == "stripes":
        p = c.pattern(120, 40, f'<rect width="60" height="40" fill="{accent}" opacity="0.22"/>')
        c.rect(0, 0, W, y1, p)
    elif pattern == "dots":
        p = c.pattern(90, 90, f'<circle cx="22" cy="22" r="9" fill="{accent}" opacity="0.3"/>'
                              f'<circle cx="67" cy="67" r="6" fill="{accent}" opacity="0.22"/>')
        c.rect(0, 0, W, y1, p)
    elif pattern == "diamond":
        p = c.pattern(100, 100, f'<path d="M50 8 L92 50 L50 92 L8 50Z" fill="none" stroke="{accent}" '
                                f'stroke-width="4" opacity="0.28"/><circle cx="50" cy="50" r="6" fill="{accent}" opacity="0.3"/>')
        c.rect(0, 0, W, y1, p)
    elif pattern == "brick":
        p = c.pattern(160, 80, f'<rect width="160" height="80" fill="none"/>'
                               f'<path d="M0 40H160M0 80H160M80 0V40M0 40V80M160 40V80" stroke="{accent}" '
                               f'stroke-width="5" opacity="0.45"/>')
        c.rect(0, 0, W, y1, p)
    elif pattern == "tiles":
        p = c.pattern(100, 100, f'<rect x="3" y="3" width="94" height="94" rx="6" fill="#ffffff" opacity="0.18"/>'
                                f'<path d="M0 0H100V100" fill="none" stroke="{accent}" stroke-width="5" opacity="0.35"/>')
        c.rect(0, 0, W, y1, p)
    elif pattern == "planks":
        p = c.pattern(140, 1400, f'<rect width="6" height="1400" fill="{accent}" opacity="0.5"/>'
                                 f'<rect x="6" width="50" height="1400" fill="#ffffff" opacity="0.05"/>')
        c.rect(0, 0, W, y1, p)
    elif pattern == "leaves":
        p = c.pattern(140, 140, f'<path d="M30 40 q20 -30 40 0 q-20 30 -40 0z" fill="{accent}" opacity="0.25"/>'
                                f'<path d="M90 110 q20 -30 40 0 q-20 30 -40 0z" fill="{accent}" opacity="0.2"/>')
        c.rect(0, 0, W, y1, p)
    # light falls from above: the top of the wall is brighter, the corners dimmer
    c.rect(0, 0, W, y1, c.rad([(0, "#ffffff", 0.18), (1, "#ffffff", 0)], cx=0.5, cy=0.0, r=0.8))


def wainscot(c, y0, y1, color):
    c.rect(0, y0, W, y1 - y0, c.lin([(0, shade(color, 0.08)), (1, shade(color, -0.1))]))
    for x in range(40, W, 250):
        c.rect(x, y0 + 35, 200, y1 - y0 - 70, "none", rx=6, stroke=shade(color, -0.25), sw=5, opacity=0.6)
    c.rect(0, y0 - 12, W, 20, shade(color, 0.15))
    c.rect(0, y0 + 6, W, 6, shade(color, -0.3), opacity=0.5)


def _persp_x(bx, y, vy, y0):
    # lines converge on a vanishing point high above the middle of the picture
    t = (y - vy) / (H - vy)
    return 1000 + (bx - 1000) * t


def floor(c, y0, color, kind="planks", color2=None, rng=None):
    c.rect(0, y0, W, H - y0, c.lin([(0, shade(color, -0.18)), (1, shade(color, 0.06))]))
    vy = y0 - 1600
    if kind == "planks":
        for bx in range(-3000, 5000, 190):
            c.line(_persp_x(bx, y0, vy, y0), y0, bx, H, shade(color, -0.3), sw=3, opacity=0.55)
        y = y0 + 40
        gap = 55
        while y < H:
            c.line(0, y, W, y, shade(color, -0.22), sw=2, opacity=0.25)
            y += gap
            gap *= 1.18
    elif kind in ("tiles", "checker"):
        color2 = color2 or shade(color, -0.15)
        rows = [y0]
        gap = 60
        while rows[-1] < H:
            rows.append(rows[-1] + gap)
            gap *= 1.22
        step = 240
        for i in range(len(rows) - 1):
            ya, yb = rows[i], rows[i + 1]
            for j, bx in enumerate(range(-4000, 6000, step)):
                if kind == "checker" and (i + j) % 2:
                    pts = [(_persp_x(bx, ya, vy, y0), ya), (_persp_x(bx + step, ya, vy, y0), ya),
                           (_persp_x(bx + step, yb, vy, y0), yb), (_persp_x(bx, yb, vy, y0), yb)]
                    c.poly(pts, color2)
        if kind == "tiles":
            for bx in range(-4000, 6000, step):
                c.line(_persp_x(bx, y0, vy, y0), y0, bx, H, shade(color, -0.25), sw=3, opacity=0.6)
            for y in rows:
                c.line(0, y, W, y, shade(color, -0.25), sw=3, opacity=0.6)
    elif kind == "carpet":
        p = c.pattern(24, 24, f'<circle cx="6" cy="6" r="2" fill="{shade(color, -0.2)}" opacity="0.4"/>')
        c.rect(0, y0, W, H - y0, p)
    # the wall meets the floor in shadow
    c.rect(0, y0, W, 60, c.lin([(0, "#000000", 0.28), (1, "#000000", 0)]))


def window(c, x, y, w, h, view="sky", frame="#f4efe6", curtain=None, sill_order=None, panes=2):
    c.soft_shadow(x + w / 2, y + h / 2 + 10, w / 2 + 20, h / 2 + 20, opacity=0.18, blur=18)
    sky_top, sky_bottom = {"sky": ("#6fb6ee", "#cfeaff"), "dusk": ("#f7a46b", "#ffe3b0"),
                           "night": ("#1d2b56", "#41578f"), "sea": ("#6fb6ee", "#d8f0ff"),
                           "garden": ("#7fc3ee", "#e0f3ff"), "city": ("#8cc4ea", "#e7f3fb")}[view]
    c.rect(x, y, w, h, c.lin([(0, sky_top), (1, sky_bottom)]))
    if view in ("sky", "garden", "sea", "city"):
        for k in range(2):
            cx = x + w * (0.3 + 0.4 * k)
            cy = y + h * (0.25 + 0.15 * k)
            for dx, r in ((-30, 26), (0, 36), (32, 24)):
                c.circle(cx + dx, cy, r * w / 300, "#ffffff", opacity=0.85)
    if view == "garden":
        c.path(f"M{x} {y + h * 0.7} Q{x + w * 0.3} {y + h * 0.5} {x + w * 0.6} {y + h * 0.68} "
               f"T{x + w} {y + h * 0.62} V{y + h} H{x}Z", "#6cab4f")
        c.path(f"M{x} {y + h * 0.85} Q{x + w * 0.5} {y + h * 0.72} {x + w} {y + h * 0.84} V{y + h} H{x}Z", "#4f8f3a")
    elif view == "sea":
        c.rect(x, y + h * 0.62, w, h * 0.38, c.lin([(0, "#3f9bd4"), (1, "#2a78b3")]))
        c.rect(x, y + h * 0.62, w, 4, "#ffffff", opacity=0.6)
    elif view == "city":
        for k in range(6):
            bw = w / 6
            bh = h * (0.25 + 0.08 * ((k * 37) % 5))
            c.rect(x + k * bw, y + h - bh, bw - 4, bh, mix("#8aa0b8", "#b8c6d6", (k % 3) / 3))
    elif view == "night":
        c.circle(x + w * 0.7, y + h * 0.3, w * 0.08, "#fff6cf")
    if panes:
        c.rect(x + w / 2 - 7, y, 14, h, frame)
        c.rect(x, y + h * 0.45 - 7, w, 14, frame)
    c.rect(x, y, w, h, "none", stroke=frame, sw=26)
    c.rect(x, y, w, h, "#ffffff", opacity=0.08)
    c.path(f"M{x + 20} {y + h - 20} L{x + w * 0.35} {y + 20} L{x + w * 0.5} {y + 20} L{x + 40} {y + h - 20}Z",
           "#ffffff", opacity=0.12)
    # sill
    c.rect(x - 30, y + h + 6, w + 60, 26, c.lin([(0, shade(frame, 0.05)), (1, shade(frame, -0.2))]), rx=4)
    c.rect(x - 30, y + h + 30, w + 60, 12, "#000000", opacity=0.12, blur=4)
    if curtain:
        for side in (0, 1):
            cx0 = x - 70 if side == 0 else x + w - 40
            c.path(f"M{cx0} {y - 40} h110 q-30 {h * 0.5} 10 {h + 70} h-110 q-40 {-h * 0.5} -10 {-h - 70}z",
                   c.lin([(0, shade(curtain, 0.15)), (0.5, curtain), (1, shade(curtain, -0.25))], 0, 0, 1, 0))
            for k in range(3):
                c.line(cx0 + 25 + k * 30, y - 30, cx0 + 20 + k * 30, y + h + 20, shade(curtain, -0.3), sw=4, opacity=0.4)
        c.rect(x - 100, y - 56, w + 200, 18, "#7a5a3a", rx=9)
    if sill_order is not None:
        c.shelf_line(y + h + 6, x - 20, x + w + 20, sill_order, clearance=150, weight=0.8)
    # daylight on the wall below
    c.ellipse(x + w / 2, y + h + 160, w * 0.75, 140, "#fffbe8", opacity=0.12, blur=30)


def shelf_unit(c, x, y, w, h, rows, wood, base, back=None, top_surface=True, clearance=None, weight=1.0,
               books=None, rng=None, span=6):
    """A free-standing shelving unit; each plank top is a surface, orders rise from top row to bottom."""
    back = back or shade(wood, -0.35)
    c.soft_shadow(x + w / 2, y + h, w / 2 + 30, 30, opacity=0.35, blur=14)
    c.rect(x, y, w, h, c.lin([(0, shade(back, -0.1)), (1, shade(back, 0.05))]))
    step = h / rows
    side = 26
    for r in range(rows):
        py = y + step * (r + 1) - 22
        # shadow of the plank above on the back panel
        c.rect(x + side, y + step * r, w - 2 * side, 40,
               c.lin([(0, "#000000", 0.35), (1, "#000000", 0)]))
        if books and r in books:
            _books(c, x + side + 6, py, w - 2 * side - 12, step - 60, rng, books[r])
        c.rect(x, py, w, 22, c.lin([(0, shade(wood, 0.12)), (1, shade(wood, -0.12))]))
        c.rect(x, py, w, 5, shade(wood, 0.3))
        if not books or r not in books or books[r] == "half":
            clear = clearance or (step - 40)
            lo, hi = x + side + 10, x + w - side - 10
            if books and books.get(r) == "half":
                hi = x + w * 0.5
            c.shelf_line(py, lo, hi, base + r * (span + 1), span=span, clearance=clear, weight=weight)
    c.rect(x, y, side, h, c.lin([(0, shade(wood, 0.1)), (1, shade(wood, -0.15))], 0, 0, 1, 0))
    c.rect(x + w - side, y, side, h, c.lin([(0, shade(wood, 0.05)), (1, shade(wood, -0.2))], 0, 0, 1, 0))
    c.rect(x - 8, y - 24, w + 16, 26, c.lin([(0, shade(wood, 0.2)), (1, shade(wood, -0.1))]), rx=4)
    if top_surface:
        c.shelf_line(y - 24, x + 10, x + w - 10, base + rows * (span + 1), span=span, clearance=clearance or 170,
                     weight=weight * 0.8)


def _books(c, x, y_bottom, w, max_h, rng, fill):
    colors = ["#b6463a", "#2f6d9e", "#e0b03a", "#3f8a55", "#7c4f9e", "#d9723a", "#3a4a6a", "#a8322f", "#5aa0a0"]
    limit = x + (w * 0.5 if fill == "half" else w)
    if fill == "half":
        x = x + w * 0.5 + 10
        limit = x + w * 0.5 - 20
    while x < limit - 20:
        bw = rng.randint(22, 44)
        bh = rng.uniform(0.65, 0.98) * max_h
        col = rng.choice(colors)
        if rng.random() < 0.12 and x + bh < limit:
            c.rect(x, y_bottom - bw, bh, bw, col, rx=3)
            c.rect(x + 10, y_bottom - bw + 6, bh - 20, 4, shade(col, 0.4))
            x += bh + 4
            continue
        c.rect(x, y_bottom - bh, bw, bh, c.lin([(0, shade(col, 0.15)), (0.5, col), (1, shade(col, -0.25))], 0, 0, 1, 0), rx=3)
        c.rect(x + 3, y_bottom - bh + 14, bw - 6, 5, shade(col, 0.45), opacity=0.8)
        c.rect(x + 3, y_bottom - 24, bw - 6, 5, shade(col, 0.45), opacity=0.8)
        x += bw + 2


def wall_shelf(c, x, y, w, wood, base, clearance=160, weight=1.0, span=6):
    c.rect(x, y, w, 22, c.lin([(0, shade(wood, 0.15)), (1, shade(wood, -0.15))]), rx=3)
    c.rect(x, y + 22, w, 26, "#000000", opacity=0.18, blur=6)
    for bx in (x + 40, x + w - 60):
        c.path(f"M{bx} {y + 22} h20 v10 l-20 50z", shade(wood, -0.3))
    c.shelf_line(y, x + 10, x + w - 10, base, span=span, clearance=clearance, weight=weight)


def counter(c, x, y, w, h, top, body, base, doors=3, drawers=True, span=8, weight=1.0, clearance=None,
            surface=True):
    c.soft_shadow(x + w / 2, y + h, w / 2 + 20, 26, opacity=0.4, blur=12)
    c.rect(x + 10, y + 30, w - 20, h - 30, c.lin([(0, shade(body, 0.05)), (1, shade(body, -0.12))]))
    dw = (w - 20) / max(doors, 1)
    for k in range(doors):
        dx = x + 10 + k * dw
        top_y = y + 30
        if drawers:
            c.rect(dx + 12, top_y + 14, dw - 24, 60, shade(body, 0.08), rx=6, stroke=shade(body, -0.25), sw=3)
            c.rect(dx + dw / 2 - 30, top_y + 38, 60, 12, shade(body, -0.4), rx=6)
            top_y += 84
        c.rect(dx + 12, top_y + 12, dw - 24, y + h - top_y - 40, shade(body, 0.04), rx=8, stroke=shade(body, -0.25), sw=3)
        c.rect(dx + dw - 40, top_y + 40, 10, 60, shade(body, -0.4), rx=5)
    c.rect(x + 10, y + h - 24, w - 20, 24, shade(body, -0.35))
    c.rect(x - 14, y, w + 28, 34, c.lin([(0, shade(top, 0.18)), (1, shade(top, -0.12))]), rx=5)
    c.rect(x - 14, y + 34, w + 28, 16, "#000000", opacity=0.2, blur=5)
    if surface:
        c.shelf_line(y + 6, x, x + w, base, span=span, clearance=clearance, weight=weight)


def table(c, x, y, w, top, legs, base, leg_h=240, cloth=None, span=8, weight=1.0, round_top=False):
    cx = x + w / 2
    c.soft_shadow(cx, y + leg_h + 10, w / 2 + 10, 30, opacity=0.35, blur=14)
    if cloth:
        c.path(f"M{x - 20} {y + 10} H{x + w + 20} L{x + w + 40} {y + leg_h * 0.55} "
               + " ".join(f"Q{x + w + 40 - (k + 0.5) * (w + 80) / 8} {y + leg_h * 0.55 + 30} "
                          f"{x + w + 40 - (k + 1) * (w + 80) / 8} {y + leg_h * 0.55}" for k in range(8))
               + f" Z", c.lin([(0, shade(cloth, 0.1)), (1, shade(cloth, -0.15))]))
        for lx in (x + 30, x + w - 50):
            c.rect(lx, y + leg_h * 0.55, 20, leg_h * 0.45, shade(legs, -0.1))
    else:
        for lx in (x + 20, x + w - 46):
            c.rect(lx, y + 20, 26, leg_h - 20, c.lin([(0, shade(legs, 0.1)), (1, shade(legs, -0.2))], 0, 0, 1, 0))
        c.rect(x + 30, y + 26, w - 60, 30, shade(legs, -0.15))
    if round_top:
        c.ellipse(cx, y + 12, w / 2 + 20, 22, c.lin([(0, shade(top, 0.2)), (1, shade(top, -0.15))]))
    else:
        c.rect(x - 16, y, w + 32, 26, c.lin([(0, shade(top, 0.2)), (1, shade(top, -0.15))]), rx=5)
    c.shelf_line(y + 6, x, x + w, base, span=span, weight=weight)


def rug(c, cx, cy, rx, ry, color, border):
    c.ellipse(cx, cy, rx, ry, border)
    c.ellipse(cx, cy, rx - 26, ry - 14, c.rad([(0, shade(color, 0.15)), (1, color)]))
    c.ellipse(cx, cy, rx * 0.55, ry * 0.55, "none", stroke=border, sw=8, opacity=0.7)


def picture(c, x, y, w, h, frame="#c9963f", art="landscape"):
    c.rect(x + 8, y + 12, w, h, "#000000", opacity=0.2, blur=6)
    c.rect(x, y, w, h, c.lin([(0, shade(frame, 0.2)), (1, shade(frame, -0.2))]))
    ix, iy, iw, ih = x + 16, y + 16, w - 32, h - 32
    if art == "landscape":
        c.rect(ix, iy, iw, ih, c.lin([(0, "#9fd3f2"), (1, "#f2f0d0")]))
        c.path(f"M{ix} {iy + ih * 0.65} Q{ix + iw * 0.4} {iy + ih * 0.35} {ix + iw} {iy + ih * 0.6} V{iy + ih} H{ix}Z", "#6aa65a")
        c.circle(ix + iw * 0.75, iy + ih * 0.3, ih * 0.12, "#ffd76a")
    elif art == "sea":
        c.rect(ix, iy, iw, ih, c.lin([(0, "#f7c59f"), (1, "#fbe6c8")]))
        c.rect(ix, iy + ih * 0.55, iw, ih * 0.45, "#3d8ec9")
        c.poly([(ix + iw * 0.4, iy + ih * 0.55), (ix + iw * 0.55, iy + ih * 0.15), (ix + iw * 0.58, iy + ih * 0.55)], "#ffffff")
    elif art == "abstract":
        c.rect(ix, iy, iw, ih, "#f3ead8")
        c.circle(ix + iw * 0.35, iy + ih * 0.45, ih * 0.25, "#e0603a")
        c.rect(ix + iw * 0.5, iy + ih * 0.2, iw * 0.35, ih * 0.55, "#2f6d9e")
        c.rect(ix + iw * 0.15, iy + ih * 0.75, iw * 0.7, ih * 0.1, "#e8b93a")
    elif art == "portrait":
        c.rect(ix, iy, iw, ih, c.lin([(0, "#5b4a6b"), (1, "#2f2838")]))
        c.circle(ix + iw / 2, iy + ih * 0.4, iw * 0.2, "#e9c3a0")
        c.ellipse(ix + iw / 2, iy + ih * 0.95, iw * 0.38, ih * 0.3, "#8a3a3a")


def pendant_lamp(c, x, y, color="#2f5d50"):
    c.line(x, 0, x, y - 60, "#333333", sw=4)
    c.ellipse(x, y + 60, 220, 120, "#fff4c8", opacity=0.14, blur=30)
    c.path(f"M{x - 70} {y} Q{x} {y - 110} {x + 70} {y}Z", c.lin([(0, shade(color, 0.2)), (1, shade(color, -0.2))]))
    c.ellipse(x, y, 70, 12, "#fff3b8")


def potted_plant(c, x, y_base, size=1.0, pot="#c0643a", leaf="#3f8a4a"):
    s = size
    c.soft_shadow(x, y_base, 80 * s, 16 * s, opacity=0.3, blur=8)
    for k, (dx, dy, ang) in enumerate(((-60, -220, -30), (60, -230, 30), (0, -300, 0), (-100, -140, -55),
                                        (100, -150, 55), (-30, -260, -12), (35, -270, 14))):
        col = shade(leaf, 0.12 * ((k % 3) - 1))
        c.raw(f'<ellipse cx="{x + dx * s}" cy="{y_base - 110 * s + dy * s * 0.5}" rx="{28 * s}" ry="{95 * s}" '
              f'fill="{col}" transform="rotate({ang} {x + dx * s} {y_base - 110 * s + dy * s * 0.5})"/>')
    c.path(f"M{x - 70 * s} {y_base - 130 * s} h{140 * s} l{-20 * s} {130 * s} h{-100 * s}z",
           c.lin([(0, shade(pot, 0.15)), (1, shade(pot, -0.2))], 0, 0, 1, 0))
    c.rect(x - 78 * s, y_base - 140 * s, 156 * s, 26 * s, shade(pot, 0.1), rx=6)


# ---------------------------------------------------------------------------- outdoors


def sky(c, y1, top, bottom, rng, sun=None, clouds=5):
    c.rect(0, 0, W, y1, c.lin([(0, top), (1, bottom)]))
    if sun:
        sx, sy, sr = sun
        c.circle(sx, sy, sr * 3, "#fff6d0", opacity=0.25, blur=40)
        c.circle(sx, sy, sr, "#fff3b0")
    for _ in range(clouds):
        cx, cy = rng.uniform(80, 1920), rng.uniform(60, y1 * 0.55)
        s = rng.uniform(0.7, 1.4)
        c.ellipse(cx, cy + 30 * s, 150 * s, 26 * s, "#ffffff", opacity=0.55, blur=6)
        for dx, dy, r in ((-80, 10, 45), (-25, -20, 62), (45, -5, 52), (100, 15, 38)):
            c.circle(cx + dx * s, cy + dy * s, r * s, "#ffffff", opacity=0.9)


def sea(c, y0, y1, rng, deep="#1f6fa8", light="#5cc0e6"):
    c.rect(0, y0, W, y1 - y0, c.lin([(0, deep), (1, light)]))
    c.rect(0, y0, W, 5, "#ffffff", opacity=0.5)
    for _ in range(60):
        x = rng.uniform(0, W)
        y = rng.uniform(y0 + 15, y1 - 10)
        w = rng.uniform(30, 90) * (0.5 + (y - y0) / (y1 - y0))
        c.path(f"M{x} {y} q{w / 2} -10 {w} 0", stroke="#ffffff", sw=3, opacity=0.45)


def hills(c, y, color, amp, rng, n=5):
    pts = [(x, y - rng.uniform(0, amp)) for x in range(-200, W + 400, W // n)]
    d = f"M{pts[0][0]} {pts[0][1]}"
    for (xa, ya), (xb, yb) in zip(pts, pts[1:]):
        d += f" Q{xa + (xb - xa) / 2} {min(ya, yb) - amp * 0.4} {xb} {yb}"
    c.path(d + f" V{H} H-200Z", c.lin([(0, shade(color, 0.08)), (1, shade(color, -0.1))]))


def ground(c, y0, top, bottom, rng, texture="grass", y1=H):
    c.rect(0, y0, W, y1 - y0, c.lin([(0, top), (1, bottom)]))
    if texture == "grass":
        for _ in range(380):
            x, y = rng.uniform(0, W), rng.uniform(y0 + 10, y1)
            h = 10 + (y - y0) / (y1 - y0) * 22
            col = shade(top, rng.choice((-0.25, -0.15, 0.15)))
            c.path(f"M{x} {y} l-5 {-h} M{x} {y} l2 {-h * 1.2} M{x} {y} l7 {-h * 0.9}", stroke=col, sw=3, opacity=0.7)
    elif texture == "sand":
        for _ in range(500):
            x, y = rng.uniform(0, W), rng.uniform(y0, y1)
            c.circle(x, y, rng.uniform(1.5, 4), shade(top, rng.choice((-0.15, 0.2))), opacity=0.6)
    elif texture in ("cobble", "gravel"):
        y = y0 + 10
        row = 0
        while y < y1:
            hgt = 26 + (y - y0) / (y1 - y0) * 50
            x = -rng.uniform(0, 60)
            while x < W:
                w = hgt * rng.uniform(1.3, 2.0)
                col = shade(top, rng.uniform(-0.15, 0.12))
                c.rect(x + 3, y + 3, w - 6, hgt - 6, col, rx=hgt * 0.35, opacity=0.9 if texture == "cobble" else 0.4)
                x += w
            y += hgt
            row += 1
    elif texture == "dirt":
        for _ in range(200):
            x, y = rng.uniform(0, W), rng.uniform(y0, y1)
            c.ellipse(x, y, rng.uniform(6, 18), rng.uniform(3, 7), shade(top, rng.choice((-0.2, 0.15))), opacity=0.5)


def tree(c, x, y_base, size, leaf="#4c9a45", trunk="#7a5232"):
    s = size
    c.soft_shadow(x, y_base, 150 * s, 26 * s, opacity=0.3, blur=12)
    c.path(f"M{x - 30 * s} {y_base} q{20 * s} {-150 * s} {10 * s} {-330 * s} h{40 * s} "
           f"q{-10 * s} {180 * s} {10 * s} {330 * s}z", c.lin([(0, shade(trunk, 0.1)), (1, shade(trunk, -0.25))], 0, 0, 1, 0))
    for dx, dy, r, k in ((-110, -380, 130, -0.1), (110, -390, 125, -0.12), (0, -470, 150, 0.0),
                         (-60, -520, 110, 0.1), (70, -510, 105, 0.08), (0, -340, 120, -0.18)):
        c.circle(x + dx * s, y_base + dy * s, r * s, shade(leaf, k))
    c.circle(x - 40 * s, y_base - 540 * s, 50 * s, shade(leaf, 0.25), opacity=0.6)


def pine(c, x, y_base, size, leaf="#2f6e45"):
    s = size
    c.rect(x - 15 * s, y_base - 80 * s, 30 * s, 80 * s, "#6b4a2e")
    for k in range(4):
        w = (180 - k * 35) * s
        yb = y_base - (60 + k * 95) * s
        c.poly([(x - w, yb), (x + w, yb), (x, yb - 170 * s)], shade(leaf, 0.06 * k - 0.06))


def palm(c, x, y_base, size):
    s = size
    c.path(f"M{x} {y_base} q{40 * s} {-200 * s} {120 * s} {-420 * s}", stroke="#8a6137", sw=34 * s)
    tx, ty = x + 120 * s, y_base - 420 * s
    for ang in (-150, -110, -60, -20, 20, 70):
        c.raw(f'<path d="M{tx} {ty} q{90 * s} -60 {200 * s} 20 q-100 -20 -200 -20z" fill="#3f9a4a" '
              f'transform="rotate({ang} {tx} {ty})"/>')
    c.circle(tx, ty + 10 * s, 18 * s, "#6b4a2e")


def bush(c, x, y, r, color="#4f9a47", flowers=None, rng=None):
    for dx, dy, k in ((-0.7, 0, -0.12), (0.7, 0, -0.1), (0, -0.45, 0.05), (-0.35, -0.3, 0.0), (0.4, -0.3, 0.1)):
        c.circle(x + dx * r, y + dy * r, r * 0.75, shade(color, k))
    if flowers and rng:
        for _ in range(9):
            c.circle(x + rng.uniform(-r, r), y - rng.uniform(-0.1, 0.8) * r, r * 0.09, rng.choice(flowers))


def fence(c, x0, x1, y, h, color="#f3ede2"):
    c.rect(x0, y - h * 0.75, x1 - x0, 18, shade(color, -0.08))
    c.rect(x0, y - h * 0.3, x1 - x0, 18, shade(color, -0.08))
    for x in range(int(x0), int(x1), 70):
        c.path(f"M{x} {y} v{-h} l22 -26 l22 26 v{h}z", c.lin([(0, color), (1, shade(color, -0.12))], 0, 0, 1, 0),
               stroke=shade(color, -0.3), sw=2)


def deck(c, y0, y1, wood, x0=0, x1=W):
    c.rect(x0, y0, x1 - x0, y1 - y0, c.lin([(0, shade(wood, -0.15)), (1, shade(wood, 0.05))]))
    y, gap = y0, 28
    while y < y1:
        c.line(x0, y, x1, y, shade(wood, -0.35), sw=3, opacity=0.6)
        y += gap
        gap *= 1.12
    c.rect(x0, y0, x1 - x0, 40, c.lin([(0, "#000000", 0.25), (1, "#000000", 0)]))


def boat(c, x, y, w, hull="#c9493a", cabin=True, mast=False):
    h = w * 0.28
    c.path(f"M{x} {y} H{x + w} Q{x + w * 0.92} {y + h} {x + w * 0.8} {y + h} H{x + w * 0.15} Q{x + w * 0.05} {y + h} {x} {y}Z",
           c.lin([(0, shade(hull, 0.1)), (1, shade(hull, -0.25))]))
    c.rect(x, y - 8, w, 14, "#f4f0e6")
    if cabin:
        c.rect(x + w * 0.35, y - h * 0.8, w * 0.3, h * 0.8, "#f4f0e6")
        c.rect(x + w * 0.39, y - h * 0.65, w * 0.08, h * 0.3, "#7fb8dd")
        c.rect(x + w * 0.52, y - h * 0.65, w * 0.08, h * 0.3, "#7fb8dd")
    if mast:
        c.rect(x + w * 0.5 - 5, y - w * 0.9, 10, w * 0.9, "#6b4a2e")
        c.poly([(x + w * 0.5 + 8, y - w * 0.85), (x + w * 0.9, y - 20), (x + w * 0.5 + 8, y - 20)], "#fbf7ee")
    c.ellipse(x + w / 2, y + h + 6, w * 0.55, 10, "#000000", opacity=0.15)


def awning_stall(c, x, y_counter, w, stripe_a, stripe_b, base, wood="#a06a3c", span=8, racks=0):
    """A market stall; racks > 0 raises the awning over that many stepped shelves behind the counter."""
    top = y_counter - 430 - 90 * racks
    for k in (x + 10, x + w - 30):
        c.rect(k, top, 20, y_counter + 210 - top, shade(wood, -0.15))
    for r in range(racks):
        ry = y_counter - 130 * (r + 1)
        c.rect(x + 30, ry, w - 60, y_counter - ry, shade(wood, -0.45), opacity=0.5)
        c.rect(x + 20, ry, w - 40, 18, c.lin([(0, shade(wood, 0.15)), (1, shade(wood, -0.2))]), rx=3)
        c.rect(x + 20, ry + 18, w - 40, 14, "#000000", opacity=0.2, blur=4)
        c.shelf_line(ry, x + 40, x + w - 50, base - 7 * (r + 1), span=6, clearance=110, weight=0.8)
    n = 8
    sw = (w + 60) / n
    for k in range(n):
        col = stripe_a if k % 2 == 0 else stripe_b
        c.poly([(x - 30 + k * sw, top), (x - 30 + (k + 1) * sw, top), (x - 30 + (k + 1) * sw + 6, top + 110),
                (x - 30 + k * sw + 6, top + 110)], col)
        c.path(f"M{x - 24 + k * sw} {top + 110} q{sw / 2} 40 {sw} 0z", col)
    c.rect(x - 30, top - 16, w + 60, 18, shade(stripe_a, -0.3))
    counter(c, x, y_counter, w, 200, wood, shade(wood, -0.1), base, doors=0, drawers=False, span=span)


def hut(c, x, y, w, h, wall, roof):
    """A small planked hut standing on the ground at y + h: a harbour office, a bait shed."""
    c.soft_shadow(x + w / 2, y + h, w * 0.55, 24, opacity=0.35, blur=12)
    c.rect(x, y, w, h, c.lin([(0, shade(wall, 0.08)), (1, shade(wall, -0.15))], 0, 0, 1, 0))
    for px in range(int(x) + 36, int(x + w), 36):
        c.line(px, y + 6, px, y + h, shade(wall, -0.25), sw=3, opacity=0.55)
    c.rect(x, y, w, 50, c.lin([(0, "#000000", 0.25), (1, "#000000", 0)]))
    c.poly([(x - 40, y + 10), (x + w / 2, y - 90), (x + w + 40, y + 10)], c.lin([(0, shade(roof, 0.12)), (1, shade(roof, -0.2))]))
    c.rect(x - 40, y + 4, w + 80, 16, shade(roof, -0.35))


def crate_stack(c, x, y_base, size, columns, base, wood="#b07a44"):
    """Cargo crates stacked in a pyramid; each level's lids are somewhere to put things."""
    c.soft_shadow(x + size * columns / 2, y_base, size * columns * 0.55, 20, opacity=0.35, blur=10)
    for level in range(columns):
        n = columns - level
        x0 = x + level * size / 2
        y0 = y_base - (level + 1) * size
        for k in range(n):
            cx = x0 + k * size
            col = shade(wood, 0.06 * ((k + level) % 3 - 1))
            c.rect(cx + 3, y0 + 3, size - 6, size - 6, c.lin([(0, shade(col, 0.1)), (1, shade(col, -0.15))]), rx=4,
                   stroke=shade(wood, -0.4), sw=4)
            c.rect(cx + 12, y0 + 12, size - 24, size - 24, "none", stroke=shade(wood, -0.3), sw=6, opacity=0.7)
            c.line(cx + 14, y0 + size - 14, cx + size - 14, y0 + 14, shade(wood, -0.3), sw=6, opacity=0.7)
        c.shelf_line(y0 + 4, x0 + 8, x0 + n * size - 8, base - 7 * level, span=6, weight=0.45)


def tent(c, x, y_base, w, h, color):
    c.soft_shadow(x + w / 2, y_base, w * 0.6, 28, opacity=0.3, blur=12)
    c.poly([(x, y_base), (x + w / 2, y_base - h), (x + w, y_base)], c.lin([(0, shade(color, 0.15)), (1, shade(color, -0.2))], 0, 0, 1, 0))
    c.poly([(x + w * 0.38, y_base), (x + w / 2, y_base - h * 0.62), (x + w * 0.62, y_base)], shade(color, -0.5))
    c.line(x + w / 2, y_base - h, x + w / 2, y_base - h - 40, "#555555", sw=6)


def vignette(c, strength=0.35):
    """The finish every place gets: a painted grain, light pooling in the middle, darker edges."""
    c.raw('<filter id="grain" x="0" y="0" width="100%" height="100%">'
          '<feTurbulence type="fractalNoise" baseFrequency="0.0045 0.006" numOctaves="3" seed="7"/>'
          '<feColorMatrix values="0 0 0 0 0.5  0 0 0 0 0.45  0 0 0 0 0.4  0 0 0 1.6 -0.55"/></filter>'
          f'<rect x="0" y="0" width="{W}" height="{H}" filter="url(#grain)" opacity="0.26"/>')
    c.rect(0, 0, W, H, c.rad([(0, "#fff6d8", 0.22), (1, "#fff6d8", 0)], cx=0.5, cy=0.35, r=0.6))
    c.rect(0, 0, W, H, c.rad([(0.55, "#000000", 0), (1, "#1a1030", strength)], cx=0.5, cy=0.5, r=0.75))
