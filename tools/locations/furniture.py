"""Large theme pieces painted into the backgrounds: stoves, beds, boards, machines, trains."""

from painter import shade
import scenery as s


def stove(c, x, y, w, h, base):
    s.counter(c, x, y, w, h, "#5d6670", "#e9e6e0", base, doors=0, drawers=False)
    c.rect(x + 40, y + 120, w - 80, h - 180, c.lin([(0, "#3a3f45"), (1, "#22262a")]), rx=14)
    c.rect(x + 70, y + 150, w - 140, h - 260, c.rad([(0, "#ffb35a", 0.55), (1, "#3a1e0a", 0.9)]), rx=10)
    c.rect(x + 60, y + 90, w - 120, 14, "#9aa3ad", rx=7)
    for k in range(4):
        c.circle(x + 60 + k * (w - 120) / 3, y + 60, 14, "#2d3136")


def hood(c, x, w, y_bottom, color="#c9ced4"):
    c.poly([(x, y_bottom), (x + w, y_bottom), (x + w * 0.7, y_bottom - 160), (x + w * 0.3, y_bottom - 160)],
           c.lin([(0, shade(color, 0.1)), (1, shade(color, -0.15))], 0, 0, 1, 0))
    c.rect(x + w * 0.38, 0, w * 0.24, y_bottom - 160, shade(color, -0.05))


def fridge(c, x, y, w, h, color="#e8eef2"):
    c.soft_shadow(x + w / 2, y + h, w * 0.6, 24, opacity=0.4, blur=12)
    c.rect(x, y, w, h, c.lin([(0, shade(color, 0.05)), (1, shade(color, -0.15))], 0, 0, 1, 0), rx=22)
    c.rect(x, y + h * 0.36, w, 8, shade(color, -0.3))
    c.rect(x + 24, y + 60, 14, 120, "#9aa3ad", rx=7)
    c.rect(x + 24, y + h * 0.36 + 50, 14, 160, "#9aa3ad", rx=7)


def bed(c, x, y, w, h, frame, sheet, blanket, base):
    c.soft_shadow(x + w / 2, y + h, w * 0.55, 30, opacity=0.4, blur=14)
    c.rect(x - 20, y - 260, 60, h + 260, c.lin([(0, shade(frame, 0.15)), (1, shade(frame, -0.2))], 0, 0, 1, 0), rx=18)
    c.rect(x, y, w, h - 60, sheet, rx=24)
    c.path(f"M{x + 230} {y - 10} H{x + w + 10} V{y + h - 60} Q{x + w * 0.6} {y + h} {x + 230} {y + h - 50}Z",
           c.lin([(0, shade(blanket, 0.12)), (1, shade(blanket, -0.15))]))
    for k in range(5):
        c.line(x + 300 + k * (w - 300) / 5, y + 10, x + 290 + k * (w - 300) / 5, y + h - 70, shade(blanket, -0.2), sw=5, opacity=0.5)
    c.ellipse(x + 130, y + 10, 110, 55, "#fbf8f2")
    c.rect(x + w - 20, y - 80, 50, h + 80, c.lin([(0, shade(frame, 0.1)), (1, shade(frame, -0.2))], 0, 0, 1, 0), rx=14)
    c.shelf_line(y - 5, x + 230, x + w - 30, base, span=6, weight=1.2)


def sofa(c, x, y, w, h, color, base):
    c.soft_shadow(x + w / 2, y + h, w * 0.55, 28, opacity=0.4, blur=14)
    c.rect(x + 40, y - 220, w - 80, 260, c.lin([(0, shade(color, 0.12)), (1, shade(color, -0.1))]), rx=50)
    c.rect(x + 40, y, w - 80, h - 40, c.lin([(0, shade(color, 0.05)), (1, shade(color, -0.2))]), rx=30)
    for k in range(1, 3):
        c.line(x + 40 + k * (w - 80) / 3, y + 10, x + 40 + k * (w - 80) / 3, y + h - 60, shade(color, -0.3), sw=5, opacity=0.5)
    for ax in (x, x + w - 100):
        c.rect(ax, y - 90, 100, h + 50, c.lin([(0, shade(color, 0.15)), (1, shade(color, -0.2))], 0, 0, 1, 0), rx=40)
    for lx in (x + 40, x + w - 70):
        c.rect(lx, y + h - 40, 30, 40, "#5a3b22")
    c.shelf_line(y + 4, x + 110, x + w - 110, base, span=6, weight=1.1)


def fireplace(c, x, y, w, h, base):
    c.soft_shadow(x + w / 2, y + h, w * 0.55, 24, opacity=0.35, blur=12)
    c.rect(x, y, w, h, c.lin([(0, "#d8c8b0"), (1, "#bfa888")]))
    c.path(f"M{x + w * 0.2} {y + h} V{y + h * 0.45} Q{x + w / 2} {y + h * 0.15} {x + w * 0.8} {y + h * 0.45} V{y + h}Z", "#2a1c14")
    c.ellipse(x + w / 2, y + h - 40, w * 0.22, 60, c.rad([(0, "#ffe08a"), (0.5, "#ff8a3a"), (1, "#ff5a1a", 0)]))
    for dx in (-60, 0, 60):
        c.path(f"M{x + w / 2 + dx - 30} {y + h - 20} q30 -150 60 0z", "#ffb03a", opacity=0.85)
    c.rect(x - 40, y - 40, w + 80, 44, c.lin([(0, "#8a5a3a"), (1, "#5e3b22")]), rx=6)
    c.shelf_line(y - 40, x - 30, x + w + 30, base, span=6, clearance=200)


def bathtub(c, x, y, w, h, color="#f6f8fa"):
    c.soft_shadow(x + w / 2, y + h, w * 0.55, 26, opacity=0.35, blur=12)
    c.rect(x, y, w, h, c.lin([(0, color), (1, shade(color, -0.15))]), rx=60)
    c.rect(x - 20, y - 10, w + 40, 40, shade(color, 0.05), rx=20)
    for lx in (x + 50, x + w - 90):
        c.path(f"M{lx} {y + h - 20} h40 l-10 50 h-20z", "#d8b04a")
    c.path(f"M{x + w - 60} {y - 10} v-160 q0 -40 -40 -40 h-40", stroke="#b8c0c8", sw=16)


def sink(c, x, y, w, base):
    s.counter(c, x, y, w, 300, "#f2f2f2", "#8fb8c8", base, doors=2, drawers=False)
    c.ellipse(x + w / 2, y + 14, w * 0.28, 16, "#cfd6dc")
    c.path(f"M{x + w / 2} {y} v-80 q0 -20 30 -20 h30", stroke="#b8c0c8", sw=14)


def mirror(c, x, y, w, h, frame="#d8b04a"):
    c.ellipse(x + w / 2 + 8, y + h / 2 + 10, w / 2, h / 2, "#000000", opacity=0.2, blur=8)
    c.ellipse(x + w / 2, y + h / 2, w / 2, h / 2, frame)
    c.ellipse(x + w / 2, y + h / 2, w / 2 - 18, h / 2 - 18, c.lin([(0, "#e8f4fa"), (1, "#a9c6d6")], 0, 0, 1, 1))
    c.path(f"M{x + w * 0.3} {y + h * 0.3} l{w * 0.2} {-h * 0.08} l{-w * 0.1} {h * 0.4}z", "#ffffff", opacity=0.35)


def piano(c, x, y, w, h, base):
    c.soft_shadow(x + w / 2, y + h, w * 0.55, 26, opacity=0.4, blur=12)
    c.rect(x, y, w, h * 0.62, c.lin([(0, "#3a2a24"), (1, "#1c1310")]), rx=12)
    c.rect(x - 20, y + h * 0.62, w + 40, 40, "#241814")
    c.rect(x, y + h * 0.62 + 40, w, 40, "#f8f6f0")
    for k in range(0, int(w), 34):
        c.line(x + k, y + h * 0.62 + 40, x + k, y + h * 0.62 + 80, "#8a8a8a", sw=2)
        if (k // 34) % 7 not in (2, 6):
            c.rect(x + k + 22, y + h * 0.62 + 40, 20, 24, "#111111")
    for lx in (x + 30, x + w - 60):
        c.rect(lx, y + h * 0.62 + 80, 30, h * 0.38 - 80, "#241814")
    c.shelf_line(y, x + 20, x + w - 20, base, span=6, clearance=200)


def chalkboard(c, x, y, w, h, rng):
    c.rect(x + 10, y + 14, w, h, "#000000", opacity=0.25, blur=8)
    c.rect(x, y, w, h, "#8a5a32", rx=8)
    c.rect(x + 22, y + 22, w - 44, h - 44, c.lin([(0, "#2f5a46"), (1, "#23453a")]))
    c.path(f"M{x + 80} {y + 90} q60 -40 120 0 t120 0", stroke="#f2f2ea", sw=6, opacity=0.8)
    c.raw(f'<text x="{x + 80}" y="{y + 200}" font-family="DejaVu Sans" font-size="64" fill="#f2f2ea" opacity="0.85">2 + 3 = 5</text>')
    c.raw(f'<text x="{x + w * 0.55}" y="{y + 160}" font-family="DejaVu Sans" font-size="56" fill="#f7e08a" opacity="0.85">A B C</text>')
    c.circle(x + w * 0.78, y + h * 0.62, 50, "none", stroke="#f2f2ea", sw=5, opacity=0.7)
    c.rect(x + 40, y + h - 10, w - 80, 20, "#6b4426")


def desk(c, x, y, w, color, base, drawers=True):
    c.soft_shadow(x + w / 2, y + 300, w * 0.55, 26, opacity=0.35, blur=12)
    c.rect(x - 10, y, w + 20, 30, c.lin([(0, shade(color, 0.2)), (1, shade(color, -0.1))]), rx=4)
    if drawers:
        c.rect(x + 10, y + 30, 200, 270, c.lin([(0, shade(color, 0.0)), (1, shade(color, -0.18))]))
        for k in range(3):
            c.rect(x + 24, y + 44 + k * 84, 172, 70, shade(color, 0.06), rx=5, stroke=shade(color, -0.3), sw=3)
            c.rect(x + 90, y + 72 + k * 84, 40, 10, shade(color, -0.45), rx=5)
    c.rect(x + w - 40, y + 30, 28, 270, shade(color, -0.2))
    c.shelf_line(y + 4, x + 10, x + w - 10, base, span=6, weight=1.0)


def monitor(c, x, y_base, w):
    h = w * 0.62
    c.rect(x + w / 2 - 14, y_base - 60, 28, 60, "#40464c")
    c.rect(x + w / 2 - 70, y_base - 10, 140, 12, "#40464c", rx=6)
    c.rect(x, y_base - 60 - h, w, h, "#2a2f35", rx=10)
    c.rect(x + 14, y_base - 46 - h, w - 28, h - 28, c.lin([(0, "#5ab0e8"), (1, "#2a6ea8")]))


def washing_machine(c, x, y, w, base):
    h = w * 1.1
    c.soft_shadow(x + w / 2, y + h, w * 0.55, 22, opacity=0.4, blur=10)
    c.rect(x, y, w, h, c.lin([(0, "#f4f6f8"), (1, "#cfd6dc")], 0, 0, 1, 0), rx=18)
    c.rect(x, y, w, 70, "#e2e7ec", rx=18)
    c.circle(x + w - 50, y + 35, 16, "#7a8894")
    c.circle(x + w / 2, y + h * 0.58, w * 0.32, "#9aa6b0")
    c.circle(x + w / 2, y + h * 0.58, w * 0.25, c.rad([(0, "#bfe3f7"), (0.7, "#5a9ec8"), (1, "#2f5f80")]))
    c.path(f"M{x + w * 0.35} {y + h * 0.55} q{w * 0.15} -30 {w * 0.3} 0", stroke="#ffffff", sw=6, opacity=0.6)
    c.shelf_line(y, x + 10, x + w - 10, base, span=5, weight=0.7)


def easel(c, x, y_base, h, canvas_art, rng):
    w = h * 0.55
    c.soft_shadow(x, y_base, w * 0.6, 18, opacity=0.3, blur=10)
    c.line(x - w * 0.45, y_base, x, y_base - h, "#8a5a32", sw=18)
    c.line(x + w * 0.45, y_base, x, y_base - h, "#8a5a32", sw=18)
    c.line(x, y_base - h * 0.2, x, y_base - h * 0.95, "#6b4426", sw=14)
    c.rect(x - w * 0.5, y_base - h * 0.42, w, 20, "#6b4426")
    s.picture(c, x - w * 0.45, y_base - h * 0.92, w * 0.9, h * 0.5, frame="#f8f4ea", art=canvas_art)


def workbench(c, x, y, w, base):
    c.soft_shadow(x + w / 2, y + 330, w * 0.55, 26, opacity=0.4, blur=12)
    c.rect(x - 10, y, w + 20, 48, c.lin([(0, "#c8955a"), (1, "#8f6234")]), rx=4)
    for lx in (x + 20, x + w - 70):
        c.rect(lx, y + 48, 50, 290, "#7a5230")
    c.rect(x + 40, y + 230, w - 80, 26, "#7a5230")
    c.shelf_line(y + 4, x + 10, x + w - 10, base, span=8, weight=1.3)


def pegboard(c, x, y, w, h):
    c.rect(x, y, w, h, "#c89a66", rx=6)
    p = c.pattern(40, 40, '<circle cx="20" cy="20" r="4" fill="#7a5632" opacity="0.6"/>')
    c.rect(x, y, w, h, p)
    c.rect(x, y, w, h, "none", stroke="#8a6238", sw=10, rx=6)


def peg_rail(c, x, y, w, h, wood="#7a5230"):
    """A rail of pegs where coats, caps and tools hang; the wall below them is for hanging things."""
    c.rect(x, y, w, 22, c.lin([(0, shade(wood, 0.15)), (1, shade(wood, -0.2))]), rx=4)
    c.rect(x, y + 22, w, 14, "#000000", opacity=0.2, blur=4)
    for px in range(int(x) + 40, int(x + w) - 20, 90):
        c.circle(px, y + 11, 9, shade(wood, -0.4))
    c.wall_area(x + 20, y + 40, x + w - 20, y + h, 1, weight=1.0)


def noticeboard(c, x, y, w, h):
    c.rect(x + 8, y + 12, w, h, "#000000", opacity=0.22, blur=6)
    c.rect(x, y, w, h, "#8a5a32", rx=6)
    c.rect(x + 16, y + 16, w - 32, h - 32, c.lin([(0, "#c89a62"), (1, "#b0844e")]))
    for k, (px, py, col) in enumerate(((0.12, 0.14, "#fbf6e8"), (0.58, 0.1, "#f7e08a"), (0.3, 0.55, "#bfe0f0"),
                                       (0.7, 0.6, "#fbf6e8"))):
        nx, ny = x + 16 + px * (w - 32), y + 16 + py * (h - 32)
        c.rect(nx, ny, (w - 32) * 0.28, (h - 32) * 0.32, col, opacity=0.9, rx=2)
        c.circle(nx + (w - 32) * 0.14, ny + 8, 6, ["#d2463a", "#3a6ec8"][k % 2])


def wall_bars(c, x, y, w, h, wood="#c89a5a"):
    """Gym wall bars: skis, sticks and bags get hung on the rungs."""
    for px in (x, x + w - 20):
        c.rect(px, y, 20, h, c.lin([(0, shade(wood, 0.1)), (1, shade(wood, -0.2))], 0, 0, 1, 0))
    for ry in range(int(y) + 30, int(y + h), 56):
        c.rect(x + 20, ry, w - 40, 12, shade(wood, 0.05), rx=6)
    c.wall_area(x + 10, y + 20, x + w - 10, y + h * 0.8, 1, weight=1.2)


def ball_cart(c, x, y_base, w, base):
    """A wheeled rack of two wire shelves."""
    c.soft_shadow(x + w / 2, y_base, w * 0.55, 16, opacity=0.3, blur=8)
    for px in (x, x + w - 14):
        c.rect(px, y_base - 300, 14, 280, "#6a7480")
    for k, ry in enumerate((y_base - 300, y_base - 160)):
        c.rect(x - 6, ry, w + 12, 14, "#8a96a4", rx=4)
        c.shelf_line(ry, x + 10, x + w - 10, base + 7 * k, span=6, clearance=130, weight=0.7)
    for wx in (x + 10, x + w - 10):
        c.circle(wx, y_base - 10, 14, "#2c2c2c")


def court_lines(c, y0):
    c.path(f"M0 {y0 + 150} H2000 M1000 {y0} V1400 M0 {y0 + 330} Q1000 {y0 + 200} 2000 {y0 + 330}",
           stroke="#ffffff", sw=8, opacity=0.8)
    c.ellipse(1000, y0 + 230, 260, 80, "none", stroke="#d24a3a", sw=8, opacity=0.85)


def hoop(c, x, y):
    c.rect(x - 10, y - 40, 20, 460, "#5a6470")
    c.rect(x - 130, y - 200, 260, 170, "#f8f8f8", stroke="#d24a3a", sw=8)
    c.rect(x - 50, y - 120, 100, 80, "none", stroke="#d24a3a", sw=6)
    c.ellipse(x, y - 30, 70, 14, "none", stroke="#f06a2a", sw=8)
    c.path(f"M{x - 66} {y - 26} l20 90 M{x + 66} {y - 26} l-20 90 M{x - 30} {y - 20} l10 84 M{x + 30} {y - 20} l-10 84",
           stroke="#ffffff", sw=3, opacity=0.85)


def bleachers(c, x, y, w, rows, color, base):
    for r in range(rows):
        ry = y + r * 90
        c.rect(x + r * 40, ry, w - r * 80, 30, c.lin([(0, shade(color, 0.15)), (1, shade(color, -0.1))]))
        c.rect(x + r * 40, ry + 30, w - r * 80, 60, shade(color, -0.4))
        c.shelf_line(ry + 2, x + r * 40 + 10, x + w - r * 40 - 10, base + r * 7, span=6, weight=0.45)


def train(c, x, y, w, h, color):
    c.rect(x, y, w, h, c.lin([(0, shade(color, 0.15)), (1, shade(color, -0.2))]), rx=40)
    c.rect(x, y + h * 0.72, w, 24, "#f2e6c8")
    for k in range(int(w // 260)):
        c.rect(x + 60 + k * 260, y + 60, 180, h * 0.38, c.lin([(0, "#cfe8f6"), (1, "#8fb8d2")]), rx=16)
    c.rect(x, y + h, w, 36, "#2c2c2c")
    for k in range(int(w // 200)):
        c.circle(x + 100 + k * 200, y + h + 30, 34, "#3a3a3a")


def station_clock(c, x, y):
    c.rect(x - 10, y, 20, 520, "#3a4048")
    c.circle(x, y, 90, "#3a4048")
    c.circle(x, y, 74, "#fbfbf6")
    c.line(x, y, x, y - 52, "#222222", sw=8)
    c.line(x, y, x + 38, y + 10, "#222222", sw=6)


def greenhouse_frame(c, y1, color="#f2f6f2"):
    c.rect(0, 0, 2000, y1, c.lin([(0, "#d8efe6", 0.35), (1, "#ffffff", 0.1)]))
    for x in range(0, 2001, 250):
        c.rect(x - 8, 0, 16, y1, color)
    for y in (y1 * 0.33, y1 * 0.66):
        c.rect(0, y - 7, 2000, 14, color)
    for x in range(0, 2000, 250):
        c.path(f"M{x + 30} {y1 * 0.33 - 20} l60 -180 l30 0 l-60 180z", "#ffffff", opacity=0.25)


def swing_set(c, x, y_base, w, h):
    c.line(x, y_base, x + 80, y_base - h, "#d2463a", sw=22)
    c.line(x + 160, y_base, x + 80, y_base - h, "#d2463a", sw=22)
    c.line(x + w - 160, y_base, x + w - 80, y_base - h, "#d2463a", sw=22)
    c.line(x + w, y_base, x + w - 80, y_base - h, "#d2463a", sw=22)
    c.line(x + 70, y_base - h, x + w - 70, y_base - h, "#3a6ec8", sw=24)
    for sx in (x + w * 0.36, x + w * 0.64):
        c.line(sx - 40, y_base - h, sx - 40, y_base - 140, "#777777", sw=5)
        c.line(sx + 40, y_base - h, sx + 40, y_base - 140, "#777777", sw=5)
        c.rect(sx - 60, y_base - 150, 120, 24, "#f0b93a", rx=8)


def slide(c, x, y_base, h):
    c.line(x, y_base, x, y_base - h, "#3a6ec8", sw=18)
    c.line(x + 120, y_base, x + 120, y_base - h, "#3a6ec8", sw=18)
    for k in range(1, 7):
        c.line(x, y_base - k * h / 7, x + 120, y_base - k * h / 7, "#3a6ec8", sw=10)
    c.rect(x - 10, y_base - h - 20, 160, 30, "#f0b93a", rx=8)
    c.path(f"M{x + 140} {y_base - h} Q{x + 300} {y_base - h * 0.7} {x + 420} {y_base - 40} l50 0 l0 20 l-80 0 "
           f"Q{x + 280} {y_base - h * 0.55} {x + 140} {y_base - h + 50}z", c.lin([(0, "#f06a4a"), (1, "#c8443a")]))


def campfire(c, x, y):
    c.ellipse(x, y, 150, 40, "#5a4a3a")
    for k in range(7):
        c.circle(x - 120 + k * 40, y - 6 + (k % 2) * 8, 24, "#8a8a84")
    c.ellipse(x, y - 100, 160, 140, "#ffb03a", opacity=0.22, blur=30)
    for dx, hgt, col in ((-40, 150, "#ff7a2a"), (30, 170, "#ff9a3a"), (0, 210, "#ffc94a"), (-10, 120, "#fff0a0")):
        c.path(f"M{x + dx - 40} {y - 20} q40 {-hgt} 80 0z", col, opacity=0.95)
    c.line(x - 90, y - 10, x + 90, y - 30, "#6b4426", sw=22)
    c.line(x - 90, y - 30, x + 90, y - 10, "#7a5230", sw=22)


def log_seat(c, x, y, w, base):
    c.soft_shadow(x + w / 2, y + 70, w * 0.55, 18, opacity=0.35, blur=10)
    c.rect(x, y, w, 80, c.lin([(0, "#9a6a3e"), (1, "#6b4426")]), rx=40)
    c.ellipse(x + w - 20, y + 40, 28, 40, "#d8b07a")
    c.shelf_line(y + 4, x + 20, x + w - 40, base, span=5, weight=0.8)


def bench(c, x, y, w, color, base):
    c.soft_shadow(x + w / 2, y + 150, w * 0.55, 18, opacity=0.3, blur=10)
    c.rect(x, y - 150, w, 24, shade(color, 0.05), rx=6)
    c.rect(x, y - 110, w, 24, shade(color, 0.05), rx=6)
    c.rect(x - 10, y, w + 20, 28, c.lin([(0, shade(color, 0.15)), (1, shade(color, -0.15))]), rx=6)
    for lx in (x + 20, x + w - 44):
        c.rect(lx, y - 160, 24, 310, "#3a3f45")
    c.shelf_line(y + 4, x + 10, x + w - 10, base, span=5, weight=0.9)


def display_case(c, x, y, w, h, wood, base):
    s.counter(c, x, y, w, h, wood, shade(wood, -0.1), base, doors=0, drawers=False, surface=False)
    c.rect(x + 30, y + 40, w - 60, h - 90, c.lin([(0, "#eaf6fa"), (1, "#bcd8e2")]), opacity=0.85)
    c.shelf_line(y + 6, x, x + w, base, span=8, weight=1.0)
    c.rect(x + 30, y + h * 0.5, w - 60, 10, "#ffffff", opacity=0.8)
