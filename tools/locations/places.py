"""The 27 locations in play order: which props suit each place and how its background is painted.

Drawing-order bands: wall hangings 1-5, shelves 6-39, furniture tops 40-59, floor 60-88
(a found object is drawn at 90).
"""

from dataclasses import dataclass, field

from painter import shade
import furniture as f
import scenery as s


@dataclass
class Place:
    name: str
    title: str
    oddities: list = field(default_factory=list)   # props from elsewhere, put in on purpose (two at most)
    decor: list = field(default_factory=list)      # large catalog decor pieces that stand in it
    paint: object = None


PLACES = []


def place(name, title, oddities=(), decor=()):
    def register(fn):
        PLACES.append(Place(name, title, list(oddities), list(decor), fn))
        return fn
    return register


def floor_band(c, y0, y1=1370, base=60, span=28, x0=40, x1=1960, weight=1.0):
    c.floor_area(x0, y0, x1, y1, base, span, weight=weight)


# ------------------------------------------------------------------------------ scene 1

@place("kitchen", "Kitchen", ["rubber-duck"], ["chair"])
def kitchen(c, rng):
    s.wall(c, "#fff4dc", "#f3dfb8", "tiles", "#d9b77a", y1=1000)
    s.floor(c, 1000, "#d9cdb8", "checker", "#8a5f48", rng)
    s.window(c, 700, 130, 420, 380, "garden", curtain="#d2463a", sill_order=20)
    s.wall_shelf(c, 60, 280, 520, "#a86f3e", 8)
    s.wall_shelf(c, 60, 500, 520, "#a86f3e", 14)
    s.pendant_lamp(c, 910, 80)
    s.counter(c, 40, 700, 1160, 380, "#e9e2d4", "#5c8fa8", 40, doors=4)
    f.hood(c, 1240, 380, 520)
    f.stove(c, 1240, 700, 380, 380, 50)
    f.fridge(c, 1700, 300, 260, 780)
    c.shelf_line(300, 1710, 1950, 26, clearance=200, weight=0.8)
    c.wall_area(1250, 60, 1640, 200, 1, weight=0.5)
    floor_band(c, 1130)
    c.alive("steam", 1290, 520, 1580, 690)
    c.alive("motes", 700, 130, 1120, 520)
    s.vignette(c)


@place("beach", "Sunny Beach", ["teddy-bear"], ["palm-tree", "beach-umbrella", "rock"])
def beach(c, rng):
    s.sky(c, 560, "#4aa7e8", "#bfe6fb", rng, sun=(1650, 150, 70), clouds=5)
    s.sea(c, 520, 820, rng)
    c.path("M0 800 Q500 760 1000 800 T2000 790 V860 H0Z", "#ffffff", opacity=0.6)
    s.ground(c, 800, "#f6e2b0", "#e8c688", rng, "sand")
    s.palm(c, 180, 900, 1.2)
    s.boat(c, 1300, 600, 260, "#e05a3a", cabin=False, mast=True)
    c.raw('<rect x="700" y="1020" width="560" height="220" rx="20" fill="#3aa0d8" transform="rotate(-4 980 1130)"/>')
    c.raw('<rect x="700" y="1060" width="560" height="40" fill="#ffffff" opacity="0.8" transform="rotate(-4 980 1130)"/>')
    c.raw('<rect x="700" y="1160" width="560" height="40" fill="#ffffff" opacity="0.8" transform="rotate(-4 980 1130)"/>')
    c.rect(1560, 380, 420, 560, "#f4efe6")
    for x in range(1560, 1980, 70):
        c.rect(x, 380, 35, 560, "#3aa0d8", opacity=0.8)
    c.poly([(1530, 390), (1770, 250), (2010, 390)], "#e05a3a")
    c.rect(1600, 450, 340, 240, "#6b4a2e")
    s.wall_shelf(c, 1600, 560, 340, "#c8955a", 20, clearance=100)
    s.counter(c, 1560, 690, 420, 250, "#c8955a", "#f4efe6", 30, doors=2, drawers=False)
    c.wall_area(300, 60, 1400, 420, 1, weight=0.6, sky=True)
    c.water_area(80, 600, 1200, 760, 10, 8)
    floor_band(c, 900, 1370, x1=1540, weight=1.5)
    c.floor_area(1540, 1000, 1960, 1370, 60, 28, weight=0.5)
    c.alive("clouds", 0, 40, 2000, 330)
    c.alive("gull", 0, 90, 2000, 280)
    c.alive("shimmer", 0, 540, 1540, 790)
    s.vignette(c, 0.25)


@place("library", "Old Library", ["roller-skate"], ["chair"])
def library(c, rng):
    s.wall(c, "#7a4a3a", "#5a3428", "diamond", "#3f2218", y1=1000)
    s.floor(c, 1000, "#8a5a3a", "planks", rng=rng)
    s.rug(c, 1000, 1220, 820, 140, "#8a2a2a", "#d8a84a")
    for k, x in enumerate((40, 700, 1360)):
        s.shelf_unit(c, x, 130, 600, 860, 4, "#7a4a2a", 6 + k * 2, rng=rng,
                     books={0: "half", 1: "full", 2: "half"} if k != 1 else {0: "full", 2: "half", 3: "half"}, span=1)
    s.pendant_lamp(c, 660, 60, "#2f4a3a")
    s.pendant_lamp(c, 1340, 60, "#2f4a3a")
    s.table(c, 620, 1040, 760, "#6b3f22", "#4a2a16", 44, leg_h=200)
    floor_band(c, 1180)
    c.alive("motes", 200, 120, 1800, 950)
    c.alive("flicker", 610, 70, 710, 170)
    c.alive("flicker", 1290, 70, 1390, 170)
    s.vignette(c, 0.4)


@place("garden", "Cottage Garden", ["teapot"], ["deciduous-tree", "fountain", "ladder", "mailbox"])
def garden(c, rng):
    s.sky(c, 600, "#7cc4f0", "#e3f4ff", rng, sun=(300, 140, 60), clouds=4)
    s.hills(c, 560, "#8fc46a", 60, rng)
    c.rect(1250, 250, 560, 420, "#d8c8a8")
    c.poly([(1220, 260), (1530, 80), (1840, 260)], "#b5523a")
    c.rect(1330, 360, 130, 130, "#9ad2ee", stroke="#ffffff", sw=12)
    c.rect(1310, 490, 170, 16, "#ffffff")
    c.shelf_line(490, 1315, 1475, 20, clearance=140, weight=0.8)
    c.rect(1600, 430, 120, 240, "#6b4426")
    s.ground(c, 640, "#78b854", "#4f8f3a", rng, "grass")
    s.fence(c, 0, 2000, 720, 160)
    s.tree(c, 200, 760, 1.1)
    c.path("M850 1400 Q950 1000 1000 700 L1080 700 Q1120 1000 1300 1400Z", "#d8c49a")
    for x, y in ((500, 900), (1500, 880), (1750, 1000)):
        s.bush(c, x, y, 110, flowers=["#e8506a", "#f7d04a", "#ffffff"], rng=rng)
    s.table(c, 1450, 1020, 420, "#8a5a32", "#6b4426", 44, leg_h=180)
    c.wall_area(400, 60, 1200, 420, 1, weight=0.5, sky=True)
    c.keep_clear(960, 760, 1110, 1400)
    floor_band(c, 780)
    c.alive("clouds", 0, 40, 2000, 330)
    c.alive("gull", 0, 90, 2000, 260)
    c.alive("leaves", 0, 620, 2000, 1000)
    s.vignette(c, 0.25)


@place("workshop", "Workshop", ["teddy-bear"], ["ladder", "oil-drum"])
def workshop(c, rng):
    s.wall(c, "#b8a58a", "#998668", "planks", "#6b5a40", y1=980)
    s.floor(c, 980, "#8c8c86", "tiles", "#7a7a74", rng)
    f.pegboard(c, 120, 140, 900, 460)
    s.wall_shelf(c, 140, 340, 860, "#8a5a32", 8, clearance=170)
    s.wall_shelf(c, 140, 560, 860, "#8a5a32", 14, clearance=190)
    s.window(c, 1180, 140, 360, 300, "garden", sill_order=20, frame="#e8e0d0")
    s.shelf_unit(c, 1620, 160, 340, 900, 4, "#8a5a32", 24, span=3)
    f.workbench(c, 100, 700, 1300, 42)
    floor_band(c, 1100)
    c.alive("motes", 1180, 140, 1540, 700)
    c.alive("motes", 200, 200, 1100, 700)
    s.vignette(c, 0.4)


@place("harbour", "Harbour", ["top-hat"], ["oil-drum", "rock"])
def harbour(c, rng):
    s.sky(c, 500, "#5aa8e0", "#cce8f8", rng, sun=(1750, 120, 55), clouds=4)
    s.hills(c, 470, "#6f9a8a", 40, rng)
    s.sea(c, 480, 820, rng, "#1a5f90", "#3a9acc")
    c.rect(1500, 150, 110, 370, "#f4f0e6")
    for k in range(3):
        c.rect(1500, 180 + k * 120, 110, 50, "#d2463a")
    c.poly([(1490, 150), (1555, 90), (1620, 150)], "#3a3a3a")
    s.boat(c, 200, 680, 480, "#2f6d9e")
    s.boat(c, 800, 720, 340, "#e0b03a", cabin=False, mast=True)
    c.shelf_line(572, 378, 502, 22, span=4, weight=0.8)
    s.deck(c, 820, 1400, "#a0764a")
    for x in range(60, 2000, 320):
        c.rect(x, 760, 44, 110, "#6b4426", rx=10)
    s.hut(c, 1650, 300, 330, 560, "#e8dcc4", "#2f6d9e")
    s.window(c, 1700, 340, 230, 130, "sea", frame="#2f6d9e", panes=0)
    c.shelf_line(476, 1690, 1940, 26, span=4, clearance=140, weight=0.7)
    f.peg_rail(c, 1670, 560, 290, 260)
    s.crate_stack(c, 20, 900, 110, 4, 54)
    c.rect(1280, 880, 600, 260, "#b0764a")
    for k in range(3):
        c.rect(1290, 890 + k * 85, 580, 70, "#c8905a", rx=6)
    c.shelf_line(880, 1290, 1640, 40, span=8)
    c.wall_area(300, 60, 1300, 380, 1, weight=0.4, sky=True)
    c.water_area(60, 500, 1600, 740, 10, 8)
    floor_band(c, 960, weight=1.1)
    c.alive("clouds", 0, 40, 2000, 300)
    c.alive("gull", 0, 80, 2000, 280)
    c.alive("shimmer", 0, 500, 2000, 800)
    s.vignette(c, 0.25)


@place("toy-shop", "Toy Shop", ["owl"], ["carousel-horse"])
def toy_shop(c, rng):
    s.wall(c, "#ffe0ea", "#f6c3d2", "stripes", "#e88aa8", y1=1000)
    s.floor(c, 1000, "#e8d8b8", "checker", "#8ab8d8", rng)
    c.rect(760, 60, 480, 70, "#3a8ad2", rx=20)
    c.raw('<text x="1000" y="115" font-family="DejaVu Sans" font-weight="bold" font-size="52" fill="#ffffff" text-anchor="middle">TOYS</text>')
    s.shelf_unit(c, 40, 160, 620, 830, 4, "#f0b93a", 6, back="#fff3c8", span=3)
    s.shelf_unit(c, 1340, 160, 620, 830, 4, "#f0b93a", 22, back="#fff3c8", span=3)
    s.window(c, 770, 180, 460, 380, "city", frame="#3a8ad2", panes=0)
    for k in range(9):
        c.poly([(700 + k * 70, 150), (770 + k * 70, 150), (735 + k * 70, 210)], ["#e8506a", "#f7d04a", "#3aa0d8"][k % 3])
    s.counter(c, 700, 760, 600, 320, "#f7d04a", "#e8506a", 40, doors=2)
    floor_band(c, 1120)
    c.alive("motes", 770, 180, 1230, 700)
    s.vignette(c, 0.3)


@place("market", "Market Square", ["crown"], ["shopping-cart"])
def market(c, rng):
    s.sky(c, 520, "#78c0ee", "#e8f6ff", rng, sun=None, clouds=4)
    for k, (x, w, col) in enumerate(((-20, 360, "#e8c8a0"), (330, 300, "#d8a880"), (620, 380, "#f0dcb8"),
                                     (990, 320, "#c8b090"), (1300, 360, "#e8b890"), (1650, 380, "#d8c8b0"))):
        h = 380 + (k * 53) % 120
        c.rect(x, 600 - h, w, h + 60, col)
        for j in range(2):
            c.rect(x + 50 + j * (w - 160), 640 - h + 60, 70, 90, "#7aa8c8", stroke="#ffffff", sw=8)
        c.poly([(x - 10, 600 - h), (x + w / 2, 520 - h), (x + w + 10, 600 - h)], "#a8523a")
    s.ground(c, 640, "#c8b89a", "#a8987a", rng, "cobble")
    s.awning_stall(c, 80, 780, 560, "#d2463a", "#fbf3e4", 40, racks=2)
    s.awning_stall(c, 730, 740, 540, "#3a8a55", "#fbf3e4", 49, racks=2)
    s.awning_stall(c, 1360, 780, 560, "#3a6ec8", "#fbf3e4", 40, racks=2)
    floor_band(c, 1060)
    c.alive("clouds", 0, 0, 2000, 160)
    c.alive("gull", 0, 40, 2000, 180)
    s.vignette(c, 0.25)


@place("attic", "Dusty Attic", ["rubber-duck"], ["ladder", "christmas-tree"])
def attic(c, rng):
    s.wall(c, "#b89a78", "#8a6e50", "planks", "#5a4228", y1=1020)
    c.poly([(0, 0), (700, 0), (0, 520)], "#4a3422")
    c.poly([(2000, 0), (1300, 0), (2000, 520)], "#4a3422")
    for x in (120, 420):
        c.line(x, 0, x - 200, 520, "#3a2816", sw=30)
    for x in (1880, 1580):
        c.line(x, 0, x + 200, 520, "#3a2816", sw=30)
    c.circle(1000, 230, 150, "#5a4228")
    c.circle(1000, 230, 125, c.lin([(0, "#ffd89a"), (1, "#f0b870")]))
    c.line(875, 230, 1125, 230, "#5a4228", sw=14)
    c.line(1000, 105, 1000, 355, "#5a4228", sw=14)
    c.path("M920 330 L600 1400 H1400 L1080 330Z", "#fff4d0", opacity=0.08)
    s.floor(c, 1020, "#8a6a48", "planks", rng=rng)
    s.shelf_unit(c, 80, 440, 560, 560, 3, "#7a5230", 8, span=4)
    s.counter(c, 1380, 720, 540, 360, "#7a5a3a", "#6b4a2e", 40, doors=2)
    c.rect(760, 860, 480, 220, "#7a4a2a", rx=18)
    c.rect(760, 860, 480, 60, "#8a5a32", rx=18)
    c.rect(980, 900, 40, 60, "#d8b04a")
    c.shelf_line(862, 770, 1230, 50, span=6)
    floor_band(c, 1130)
    c.alive("motes", 700, 330, 1300, 1300)
    s.vignette(c, 0.5)


# ------------------------------------------------------------------------------ scene 2

@place("bakery", "Bakery", ["black-cat"], [])
def bakery(c, rng):
    s.wall(c, "#fbe6c8", "#f0cfa0", "brick", "#c8905a", y1=1000)
    s.floor(c, 1000, "#c89a6a", "tiles", "#b08050", rng)
    c.path("M1400 1000 V420 Q1640 180 1880 420 V1000Z", "#8a4a2a")
    c.path("M1470 1000 V460 Q1640 280 1810 460 V1000Z", "#2a1a12")
    c.ellipse(1640, 900, 150, 90, c.rad([(0, "#ffd06a"), (1, "#ff7a2a", 0)]))
    for k in range(3):
        s.wall_shelf(c, 80, 220 + k * 200, 1180, "#9a6a3e", 8 + k * 8, clearance=170, span=6)
    f.display_case(c, 60, 760, 1240, 320, "#9a6a3e", 40)
    floor_band(c, 1120)
    c.alive("flicker", 1500, 800, 1780, 980)
    c.alive("steam", 200, 620, 1200, 760)
    s.vignette(c, 0.3)


@place("camping", "Forest Camp", ["alarm-clock"], ["tent", "evergreen-tree", "canoe", "rock"])
def camping(c, rng):
    s.sky(c, 640, "#f6a86a", "#ffe2b0", rng, sun=(1000, 520, 80), clouds=2)
    s.hills(c, 560, "#6a8a7a", 80, rng)
    for x in range(-40, 2100, 150):
        s.pine(c, x, 700 + (x * 7) % 40, 0.9 + ((x // 150) % 3) * 0.15, "#2f5e45")
    s.ground(c, 680, "#8aa860", "#5a7a3a", rng, "grass")
    s.tent(c, 1250, 960, 620, 480, "#e8823a")
    f.campfire(c, 860, 1000)
    c.keep_clear(720, 840, 1000, 1030)
    s.table(c, 100, 820, 520, "#a07a4a", "#7a5230", 36, leg_h=200)
    f.log_seat(c, 440, 1140, 420, 44)
    f.log_seat(c, 1100, 1180, 460, 52)
    f.log_seat(c, 1560, 760, 360, 30)
    c.wall_area(200, 60, 1600, 360, 1, weight=0.3, sky=True)
    floor_band(c, 740)
    c.alive("clouds", 0, 40, 2000, 330)
    c.alive("gull", 0, 90, 2000, 280)
    c.alive("flicker", 780, 900, 940, 1010)
    c.alive("steam", 820, 760, 900, 900)
    c.alive("leaves", 0, 600, 2000, 1000)
    s.vignette(c, 0.35)


@place("music-room", "Music Room", ["rubber-duck"], ["chair"])
def music_room(c, rng):
    s.wall(c, "#3a4a7a", "#2a3560", "diamond", "#5a6aa8", y1=1000)
    s.floor(c, 1000, "#a0704a", "planks", rng=rng)
    s.window(c, 760, 120, 480, 420, "night", curtain="#8a2a3a", frame="#d8c8a8")
    s.picture(c, 160, 160, 280, 200, art="portrait")
    s.picture(c, 1560, 160, 280, 200, art="abstract")
    f.piano(c, 80, 560, 700, 520, 40)
    s.shelf_unit(c, 1560, 420, 400, 640, 3, "#6b3f22", 8, span=4)
    s.wall_shelf(c, 900, 620, 560, "#6b3f22", 26)
    s.rug(c, 1000, 1230, 700, 130, "#d8a84a", "#8a2a3a")
    floor_band(c, 1120)
    c.alive("motes", 760, 120, 1240, 900)
    s.vignette(c, 0.4)


@place("playground", "Playground", ["crown"], ["deciduous-tree", "bicycle"])
def playground(c, rng):
    s.sky(c, 600, "#6ab8f0", "#dff2ff", rng, sun=(1800, 120, 60), clouds=5)
    s.hills(c, 560, "#9ac86a", 50, rng)
    s.ground(c, 620, "#86c25a", "#5a9a3a", rng, "grass")
    s.tree(c, 1850, 720, 0.9)
    f.swing_set(c, 80, 880, 760, 560)
    f.slide(c, 1120, 900, 420)
    c.shelf_line(462, 1115, 1265, 30, clearance=200, weight=0.6)
    c.ellipse(1000, 1180, 520, 150, "#e8d09a")
    c.ellipse(1000, 1180, 520, 150, "none", stroke="#c8443a", sw=24)
    f.bench(c, 1500, 1010, 400, "#3a8a55", 44)
    c.wall_area(300, 60, 1600, 340, 1, weight=0.5, sky=True)
    floor_band(c, 920, weight=1.5)
    c.alive("clouds", 0, 40, 2000, 330)
    c.alive("gull", 0, 90, 2000, 280)
    c.alive("leaves", 1600, 500, 2000, 1000)
    s.vignette(c, 0.25)


@place("office", "Busy Office", ["frog"], ["file-cabinet", "chair"])
def office(c, rng):
    s.wall(c, "#e6ecf0", "#cfd8de", "plain", y1=1000)
    s.floor(c, 1000, "#7a8894", "carpet", rng=rng)
    s.window(c, 680, 110, 640, 420, "city", frame="#9aa6b0", sill_order=20)
    for k in range(12):
        c.rect(690, 120 + k * 34, 620, 16, "#e8ecef", opacity=0.55)
    s.wall_shelf(c, 80, 300, 480, "#9aa6b0", 8)
    s.wall_shelf(c, 1440, 300, 480, "#9aa6b0", 26)
    c.wall_area(100, 380, 560, 600, 1)
    f.desk(c, 80, 740, 760, "#c8a070", 40)
    f.monitor(c, 560, 744, 240)
    f.desk(c, 1160, 740, 760, "#c8a070", 48)
    s.potted_plant(c, 1000, 1080, 1.1)
    floor_band(c, 1130)
    c.alive("motes", 680, 110, 1320, 800)
    s.vignette(c, 0.25)


@place("greenhouse", "Greenhouse", ["teapot"], ["cactus"])
def greenhouse(c, rng):
    s.sky(c, 1000, "#a8d8e8", "#e8f6ee", rng, sun=(1500, 160, 60), clouds=3)
    s.hills(c, 700, "#9ac88a", 50, rng)
    for x in range(100, 2000, 300):
        s.bush(c, x, 700, 120, "#5a9a4a")
    f.greenhouse_frame(c, 1000)
    s.floor(c, 1000, "#a89a88", "tiles", rng=rng)
    for k, y in enumerate((620, 860)):
        c.rect(40 + k * 60, y, 1920 - k * 120, 30, c.lin([(0, "#c8955a"), (1, "#8f6234")]), rx=4)
        for lx in range(80 + k * 60, 2000 - k * 60, 460):
            c.rect(lx, y + 30, 30, 1090 - y - 30 + k * 20, "#7a5230")
        c.shelf_line(y + 4, 60 + k * 60, 1940 - k * 60, 10 + k * 20, span=8, weight=1.2)
    c.wall_area(200, 80, 1800, 360, 1, weight=0.4, sky=True)
    floor_band(c, 1160)
    c.alive("clouds", 0, 40, 2000, 360)
    c.alive("motes", 100, 300, 1900, 1000)
    c.alive("leaves", 0, 600, 2000, 1100)
    s.vignette(c, 0.25)


@place("living-room", "Living Room", ["crystal-ball"], ["christmas-tree"])
def living_room(c, rng):
    s.wall(c, "#e8d8b0", "#d8c090", "stripes", "#c8a868", y1=980)
    s.wainscot(c, 700, 980, "#a8794a")
    s.floor(c, 980, "#a8683a", "planks", rng=rng)
    s.rug(c, 1000, 1230, 820, 140, "#3a6a8a", "#d8b04a")
    s.picture(c, 180, 180, 360, 260, art="landscape")
    s.picture(c, 1480, 160, 300, 360, art="portrait")
    f.fireplace(c, 760, 560, 480, 440, 40)
    c.wall_area(760, 160, 1240, 440, 1)
    f.sofa(c, 60, 860, 620, 240, "#c8523a", 47)
    s.shelf_unit(c, 1500, 560, 440, 480, 2, "#6b3f22", 10, span=5)
    floor_band(c, 1130)
    c.alive("flicker", 820, 760, 1180, 960)
    c.alive("motes", 200, 150, 1800, 900)
    s.vignette(c, 0.35)


@place("fishing-pier", "Fishing Pier", ["teddy-bear"], ["canoe"])
def fishing_pier(c, rng):
    s.sky(c, 520, "#f0a07a", "#ffe0c0", rng, sun=(500, 420, 90), clouds=3)
    s.sea(c, 500, 1400, rng, "#2a6a98", "#4aa0c8")
    s.boat(c, 1400, 620, 300, "#f4f0e6", cabin=False, mast=True)
    c.poly([(0, 760), (2000, 700), (2000, 1400), (0, 1400)], c.lin([(0, "#b08050"), (1, "#8a5a32")]))
    for k in range(14):
        y = 760 + k * 48 + k * k * 1.5
        c.line(0, y, 2000, y - 60 * (1 - y / 1400) * 1.0, "#6b4426", sw=3, opacity=0.6)
    for x in range(40, 2000, 280):
        c.rect(x, 560, 30, 220, "#6b4426")
    c.rect(0, 590, 2000, 32, c.lin([(0, "#9a6a3e"), (1, "#6b4426")]))
    c.rect(0, 590, 2000, 6, "#b88a5a")
    c.rect(0, 690, 2000, 18, "#7a5230")
    c.shelf_line(592, 640, 1960, 30, span=6, weight=0.3)
    s.hut(c, 40, 260, 520, 560, "#cfc0a0", "#b5523a")
    c.rect(70, 300, 300, 470, "#3a2a1e")
    c.raw('<text x="220" y="255" font-family="DejaVu Sans" font-weight="bold" font-size="44" fill="#fbf3e4" '
          'text-anchor="middle">BAIT</text>')
    for y, base in ((440, 20), (600, 26)):
        s.wall_shelf(c, 70, y, 300, "#9a6a3e", base, clearance=130, span=5)
    s.counter(c, 60, 730, 320, 90, "#9a6a3e", "#7a5230", 34, doors=0, drawers=False, span=5, weight=0.6)
    f.peg_rail(c, 390, 330, 160, 380)
    c.rect(1480, 860, 420, 220, "#9a6a3e", rx=10)
    c.shelf_line(862, 1490, 1890, 40, span=6)
    c.wall_area(900, 60, 1900, 360, 1, weight=0.4, sky=True)
    c.water_area(60, 520, 1900, 600, 10, 8)
    floor_band(c, 880, weight=1.4)
    c.alive("clouds", 0, 40, 2000, 330)
    c.alive("gull", 0, 90, 2000, 300)
    c.alive("shimmer", 0, 500, 2000, 700)
    s.vignette(c, 0.25)


@place("classroom", "Classroom", ["parrot"], ["chair"])
def classroom(c, rng):
    s.wall(c, "#f0e6c0", "#e0d098", "plain", y1=1000)
    s.wainscot(c, 760, 1000, "#7aa8a0")
    s.floor(c, 1000, "#b8885a", "planks", rng=rng)
    f.chalkboard(c, 560, 130, 880, 440, rng)
    c.wall_area(1520, 140, 1940, 420, 1)
    s.shelf_unit(c, 40, 200, 440, 820, 4, "#c8955a", 8, span=3)
    s.window(c, 1560, 480, 360, 260, "garden", frame="#ffffff", sill_order=26)
    s.table(c, 600, 800, 780, "#c8955a", "#5a6470", 40, leg_h=250)
    floor_band(c, 1100)
    c.alive("motes", 1560, 480, 1920, 900)
    c.alive("motes", 300, 150, 1500, 900)
    s.vignette(c, 0.25)


# ------------------------------------------------------------------------------ scene 3

@place("picnic", "Picnic in the Park", ["crown"], ["deciduous-tree", "bicycle", "fountain"])
def picnic(c, rng):
    s.sky(c, 600, "#70bcf0", "#e0f4ff", rng, sun=(300, 120, 60), clouds=5)
    s.hills(c, 540, "#8cc46a", 70, rng)
    s.ground(c, 600, "#7cbc58", "#4f8f3a", rng, "grass")
    s.tree(c, 1720, 780, 1.2)
    s.tree(c, 240, 700, 0.8)
    c.path("M0 760 Q700 700 2000 780 V840 Q700 760 0 820Z", "#d8c49a")
    c.raw('<g transform="rotate(-3 1000 1120)"><rect x="420" y="960" width="1160" height="360" fill="#e8e0d8"/>'
          + "".join(f'<rect x="{420 + k * 80}" y="960" width="40" height="360" fill="#d2463a" opacity="0.75"/>' for k in range(15))
          + "".join(f'<rect x="420" y="{960 + k * 80}" width="1160" height="40" fill="#d2463a" opacity="0.5"/>' for k in range(5))
          + '</g>')
    c.wall_area(500, 60, 1500, 400, 1, weight=0.5, sky=True)
    floor_band(c, 860, weight=1.5)
    c.alive("clouds", 0, 40, 2000, 330)
    c.alive("gull", 0, 90, 2000, 280)
    c.alive("leaves", 1500, 500, 2000, 1000)
    s.vignette(c, 0.25)


@place("bathroom", "Bathroom", ["crown"], ["toilet"])
def bathroom(c, rng):
    s.wall(c, "#dff2f4", "#bfe0e6", "tiles", "#8ac0c8", y1=1000)
    s.floor(c, 1000, "#e8eef0", "checker", "#6a8a98", rng)
    f.mirror(c, 260, 120, 320, 400)
    f.sink(c, 160, 760, 520, 40)
    s.wall_shelf(c, 140, 600, 560, "#ffffff", 8, clearance=150)
    s.window(c, 1280, 120, 340, 300, "sky", frame="#ffffff", sill_order=14)
    f.bathtub(c, 1000, 780, 900, 300)
    s.wall_shelf(c, 820, 380, 380, "#ffffff", 20)
    c.shelf_line(776, 1000, 1900, 48, span=6)
    floor_band(c, 1140)
    c.alive("steam", 1000, 560, 1900, 780)
    c.alive("motes", 1280, 120, 1620, 600)
    s.vignette(c, 0.25)


@place("train-station", "Train Station", ["parrot"], ["seat", "postbox", "bicycle"])
def train_station(c, rng):
    s.wall(c, "#d8c8a8", "#b8a888", "brick", "#8a7858", y1=760)
    for x in range(0, 2000, 400):
        c.path(f"M{x + 40} 480 V160 Q{x + 200} 20 {x + 360} 160 V480Z", c.lin([(0, "#cfe6f2"), (1, "#9ac0d8")]))
        c.path(f"M{x + 40} 480 V160 Q{x + 200} 20 {x + 360} 160 V480Z", "none", stroke="#5a4a3a", sw=14)
    c.rect(0, 510, 2000, 60, "#6b5a48")
    c.rect(0, 500, 2000, 14, "#8a7860")
    c.shelf_line(502, 20, 1980, 8, clearance=200, weight=0.6)
    f.train(c, -40, 560, 2080, 240, "#2f6d9e")
    c.rect(0, 820, 2000, 40, "#f0d04a")
    s.floor(c, 860, "#b8b0a4", "tiles", rng=rng)
    f.station_clock(c, 1000, 340)
    c.keep_clear(900, 240, 1100, 440)
    for x in range(20, 2000, 260):
        c.shelf_line(712, x + 10, x + 170, 20, span=4, clearance=95, weight=0.5)
    f.bench(c, 200, 1060, 560, "#8a5a32", 44)
    f.bench(c, 1260, 1060, 560, "#8a5a32", 50)
    floor_band(c, 920)
    c.alive("steam", 200, 520, 1800, 640)
    c.alive("motes", 0, 100, 2000, 500)
    s.vignette(c, 0.3)


@place("art-studio", "Art Studio", ["black-cat"], ["ladder"])
def art_studio(c, rng):
    s.wall(c, "#f4f0e8", "#e0d8c8", "plain", y1=1000)
    for _ in range(26):
        c.circle(rng.uniform(0, 2000), rng.uniform(600, 1000), rng.uniform(8, 30),
                 rng.choice(["#e8506a", "#3aa0d8", "#f7d04a", "#3f8a55", "#7c4f9e"]), opacity=0.5)
    s.floor(c, 1000, "#c8b8a0", "planks", rng=rng)
    s.window(c, 700, 100, 600, 460, "sky", frame="#ffffff", panes=2)
    s.picture(c, 100, 120, 260, 200, art="abstract")
    s.picture(c, 1620, 110, 280, 340, art="landscape")
    f.easel(c, 420, 1010, 560, "sea", rng)
    f.easel(c, 1640, 1000, 520, "abstract", rng)
    s.table(c, 800, 760, 500, "#d8c8b0", "#8a7a68", 40, leg_h=300)
    s.wall_shelf(c, 760, 620, 580, "#8a5a32", 14)
    s.wall_shelf(c, 40, 470, 240, "#8a5a32", 22)
    s.wall_shelf(c, 1470, 580, 480, "#8a5a32", 28)
    floor_band(c, 1110, weight=1.3)
    c.alive("motes", 700, 100, 1300, 800)
    s.vignette(c, 0.25)


@place("boathouse", "Boathouse", ["owl"], ["canoe", "oil-drum"])
def boathouse(c, rng):
    s.wall(c, "#9a7a58", "#7a5a3a", "planks", "#5a4228", y1=1000)
    c.path("M600 1000 V300 Q1000 80 1400 300 V1000Z", "#3a5a70")
    c.path("M640 1000 V320 Q1000 130 1360 320 V1000Z", c.lin([(0, "#f0b880"), (1, "#ffe0b0")]))
    s.sea(c, 720, 1000, rng, "#2a6a90", "#4a90b0")
    s.boat(c, 700, 860, 560, "#d2463a")
    c.rect(0, 1000, 2000, 400, c.lin([(0, "#8a6a48"), (1, "#a07a52")]))
    c.rect(560, 1000, 880, 400, c.lin([(0, "#2a6a90"), (1, "#3a80a8")]))
    for k in range(10):
        c.path(f"M{600 + k * 80} {1060 + (k % 3) * 90} q30 -8 60 0", stroke="#ffffff", sw=3, opacity=0.4)
    s.shelf_unit(c, 60, 160, 460, 820, 4, "#6b4426", 8, span=3)
    s.shelf_unit(c, 1480, 160, 460, 820, 4, "#6b4426", 24, span=3)
    c.wall_area(1440, 40, 1980, 150, 1, weight=0.5)
    floor_band(c, 1060, x0=40, x1=540)
    c.floor_area(1460, 1060, 1960, 1370, 60, 28)
    c.water_area(620, 1080, 1380, 1340, 60, 28)
    c.shelf_line(1000, 20, 560, 40, span=8, clearance=160)
    # a gangway across the slip and a beam over the doors, so the middle of the shed holds things too
    c.rect(560, 1150, 880, 34, c.lin([(0, "#b08a5a"), (1, "#7a5a3a")]), rx=6)
    for x in range(600, 1440, 120):
        c.rect(x, 1184, 22, 150, "#5a4228")
    c.shelf_line(1152, 580, 1420, 70, span=8, weight=1.4)
    c.rect(580, 300, 840, 28, c.lin([(0, "#8a6a48"), (1, "#5a4228")]), rx=4)
    c.shelf_line(302, 620, 1380, 20, span=4, clearance=170, weight=1.2)
    c.alive("shimmer", 620, 720, 1380, 1340)
    c.alive("motes", 640, 320, 1360, 900)
    s.vignette(c, 0.45)


@place("bedroom", "Bedroom", ["crystal-ball"], [])
def bedroom(c, rng):
    s.wall(c, "#d8d8f0", "#b8b8e0", "dots", "#8a8ac8", y1=1000)
    s.floor(c, 1000, "#b88a5a", "planks", rng=rng)
    s.rug(c, 1000, 1240, 760, 120, "#e8a0b0", "#8a5a8a")
    s.window(c, 1300, 120, 420, 380, "night", curtain="#6a5aa8", sill_order=30)
    s.picture(c, 280, 200, 300, 220, art="landscape")
    f.bed(c, 480, 780, 720, 300, "#8a5a3a", "#fbf8f2", "#7a8ad8", 46)
    s.counter(c, 60, 800, 300, 280, "#8a5a3a", "#a87a4a", 40, doors=1)
    s.shelf_unit(c, 1400, 640, 520, 420, 2, "#a87a4a", 8, span=6)
    floor_band(c, 1130)
    c.alive("motes", 1300, 120, 1720, 800)
    s.vignette(c, 0.35)


@place("sports-hall", "Sports Hall", ["rubber-duck"], ["bicycle"])
def sports_hall(c, rng):
    s.wall(c, "#e0e6ee", "#c0cad6", "brick", "#a0aab6", y1=820)
    for x in range(100, 2000, 450):
        c.rect(x, 50, 300, 150, c.lin([(0, "#cfe8f6"), (1, "#a8cce2")]), stroke="#8a96a4", sw=10)
    s.floor(c, 820, "#e0a868", "planks", rng=rng)
    f.court_lines(c, 900)
    f.hoop(c, 1000, 480)
    f.bleachers(c, 60, 440, 640, 4, "#3a6ec8", 8)
    f.bleachers(c, 1300, 440, 640, 4, "#d2463a", 38)
    s.wall_shelf(c, 80, 345, 600, "#a87a4a", 2, clearance=135, span=4)
    s.wall_shelf(c, 1320, 345, 600, "#a87a4a", 2, clearance=135, span=4)
    f.wall_bars(c, 720, 290, 140, 520)
    f.noticeboard(c, 1145, 290, 145, 200)
    c.wall_area(1150, 300, 1285, 480, 1, weight=0.5)
    f.ball_cart(c, 1150, 840, 140, 62)
    floor_band(c, 860, weight=0.8)
    c.alive("motes", 100, 80, 1900, 800)
    s.vignette(c, 0.25)


@place("cafe", "Corner Café", ["black-cat"], ["chair", "potted-plant"])
def cafe(c, rng):
    s.wall(c, "#6a4a3a", "#4a3428", "stripes", "#3a261c", y1=1000)
    s.floor(c, 1000, "#d8d0c0", "checker", "#3a3a3a", rng)
    c.rect(80, 120, 560, 380, "#2a2a2a", rx=10, stroke="#8a5a32", sw=16)
    c.raw('<text x="360" y="200" font-family="DejaVu Sans" font-size="52" fill="#f2f2ea" text-anchor="middle">MENU</text>')
    for k in range(5):
        c.rect(140, 240 + k * 48, 300, 10, "#f2f2ea", opacity=0.6)
        c.rect(480, 240 + k * 48, 100, 10, "#f7e08a", opacity=0.6)
    s.window(c, 1340, 120, 560, 420, "city", frame="#2f5a46", curtain=None, sill_order=30)
    c.path("M1320 110 h600 l-40 90 h-520z", "#2f5a46")
    s.wall_shelf(c, 760, 300, 460, "#8a5a32", 8)
    s.wall_shelf(c, 760, 520, 460, "#8a5a32", 16)
    s.counter(c, 60, 760, 800, 320, "#8a5a32", "#2f5a46", 40, doors=3)
    s.table(c, 1040, 880, 340, "#f2f2ea", "#3a3a3a", 50, leg_h=220, round_top=True)
    s.table(c, 1560, 880, 340, "#f2f2ea", "#3a3a3a", 50, leg_h=220, round_top=True)
    floor_band(c, 1140)
    c.alive("steam", 100, 600, 800, 760)
    c.alive("motes", 1340, 120, 1900, 700)
    s.vignette(c, 0.35)


@place("laundry", "Laundry Room", ["crown"], [])
def laundry(c, rng):
    s.wall(c, "#d0ecf0", "#a8d8e0", "tiles", "#78b8c8", y1=1000)
    s.floor(c, 1000, "#d8e0e4", "tiles", rng=rng)
    c.line(0, 120, 2000, 160, "#8a8a8a", sw=4)
    for k, x in enumerate(range(1180, 1950, 150)):
        col = ["#e8506a", "#3aa0d8", "#f7d04a", "#ffffff", "#3f8a55"][k % 5]
        c.path(f"M{x} {137 + (x - 1000) * 0.02} h110 l-10 160 h-90z", col, opacity=0.9)
        c.rect(x + 20, 130 + (x - 1000) * 0.02, 12, 24, "#c8a06a")
    s.wall_shelf(c, 80, 330, 1000, "#ffffff", 8)
    s.wall_shelf(c, 1150, 450, 780, "#ffffff", 16)
    s.window(c, 1380, 600, 320, 200, "sky", frame="#ffffff", panes=0)
    for k, x in enumerate((80, 420, 760)):
        f.washing_machine(c, x, 700, 300, 40 + k * 6)
    s.counter(c, 1160, 860, 780, 220, "#e8e8e8", "#78b8c8", 58, doors=3, drawers=False, span=6)
    floor_band(c, 1120)
    c.alive("steam", 80, 560, 1060, 720)
    c.alive("motes", 1380, 600, 1700, 900)
    s.vignette(c, 0.3)
