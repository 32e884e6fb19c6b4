"""Chores art: the bed and its clothes, box, cleaning tools and bedding; the garbage and its bin;
the dining table, chairs, trolley, table things, dishes, spots and vase. Run from anywhere."""
import os, sys
sys.path.insert(0, os.path.join(os.path.dirname(__file__), ".."))
from svgkit import *

R_ = "room/"
T_ = "kitchen/table/"
BROWN_D = "#a86f4c"; RED = "#ff6f6f"; ORANGE = "#ffb454"; YELLOW = "#ffe57a"; BLUE = "#8fc8ff"; DIRT = "#9c7458"


def E(cx, cy, rx, ry, fill, rot=0, extra=""):
    return f'<ellipse cx="{cx}" cy="{cy}" rx="{rx}" ry="{ry}" transform="rotate({rot} {cx} {cy})" {f(fill)} {extra}/>'


def L(d, color=INK, w=5, op=1):
    return f'<path d="{d}" fill="none" stroke="{color}" stroke-width="{w}" stroke-linecap="round" stroke-linejoin="round" opacity="{op}"/>'


def dots(pts, r, fill, op=1):
    return ''.join(f'<circle cx="{x}" cy="{y}" r="{r}" fill="{fill}" opacity="{op}"/>' for x, y in pts)


def small(s, w, h, body):
    """A picture drawn at w x h and shown s times as large (the outline keeps nearly its weight)."""
    return svg(round(w * s), round(h * s), f'<g transform="scale({s})">{body}</g>')


# ---------------- the bed ----------------

def bed(made):
    """Side view: headboard left, footboard right, the mattress between. 460 x 250."""
    w, h = 460, 250
    body = (rect(8, 20, 56, 226, 24, WOOD) + rect(400, 90, 52, 156, 22, WOOD)
            + hi(28, 90, 6, 40, 0, 0.5) + hi(418, 140, 5, 26, 0, 0.5)
            + rect(40, 150, 380, 62, 16, WOOD_DARK)
            + rect(46, 110, 370, 54, 22, WHITE) + L("M 60 126 L 400 126", SKY, 4, 0.6)
            + rect(60, 204, 20, 40, 6, WOOD_DARK) + rect(380, 204, 20, 40, 6, WOOD_DARK)
            + circle(36, 50, 10, CORAL))
    if made:
        body += filled_path("M 150 102 Q 280 92 414 104 L 418 170 Q 290 184 150 172 Z", LILAC) + L("M 170 150 Q 290 160 404 146", WHITE, 6, 0.6)
    return svg(w, h, body)


def bedspread():
    """The sheet laid over the made bed: 300 x 110."""
    w, h = 300, 110
    body = (filled_path("M 10 18 Q 150 4 290 18 L 292 92 Q 150 108 10 92 Z", PINK)
            + L("M 24 40 Q 150 28 276 40", WHITE, 6, 0.7) + L("M 24 70 Q 150 60 276 70", WHITE, 6, 0.7)
            + dots([(60, 55), (110, 52), (160, 50), (210, 52), (250, 56)], 6, CORAL, 0.8))
    return small(0.85, w, h, body)


# ---------------- clothes on the bed ----------------

def shirt(col):
    w, h = 120, 110
    body = (filled_path("M 30 14 L 48 8 Q 60 22 72 8 L 90 14 L 114 40 L 96 56 L 90 48 L 90 102 L 30 102 L 30 48 L 24 56 L 6 40 Z", col)
            + L("M 48 8 Q 60 30 72 8", INK, 4) + circle(60, 60, 8, WHITE) + hi(44, 70, 5, 18, 0, 0.45))
    return small(0.8, w, h, body)


def trousers(col):
    w, h = 100, 130
    body = (filled_path("M 18 8 L 82 8 L 92 122 L 60 122 L 50 54 L 40 122 L 8 122 Z", col)
            + L("M 18 22 L 82 22", INK, 4) + L("M 50 22 L 50 52", INK, 4) + hi(26, 70, 4, 26, 0, 0.45))
    return small(0.8, w, h, body)


def sock(col):
    w, h = 90, 120
    body = (filled_path("M 20 8 L 56 8 L 56 70 Q 86 76 84 96 Q 82 114 56 112 L 30 110 Q 16 108 18 92 Z", col)
            + rect(16, 6, 44, 20, 8, WHITE) + dots([(36, 52), (40, 82), (62, 96)], 6, WHITE, 0.8))
    return small(0.8, w, h, body)


def dress(col):
    w, h = 120, 130
    body = (filled_path("M 42 8 L 78 8 L 80 40 L 112 118 Q 60 130 8 118 L 40 40 Z", col)
            + L("M 40 42 L 80 42", INK, 4) + circle(60, 26, 5, WHITE)
            + dots([(40, 80), (64, 92), (86, 78), (52, 110), (78, 108)], 6, WHITE, 0.75))
    return small(0.8, w, h, body)


# ---------------- box, patch, water, tools ----------------

def box(open_):
    """A toy box seen from the front, 220 x 190, the lid open (tipped back) or closed."""
    w, h = 220, 190
    front = rect(16, 70, 188, 114, 18, SKY) + rect(16, 70, 188, 26, 12, SKY_DARK) + circle(110, 134, 20, BUTTER) + L("M 100 134 L 120 134", INK, 4)
    hearts = dots([(48, 150), (172, 150)], 9, WHITE, 0.7)
    if open_:
        lid = filled_path("M 22 70 L 34 10 Q 36 4 44 4 L 176 4 Q 184 4 186 10 L 198 70 Z", SKY_DARK) + f'<rect x="24" y="62" width="172" height="14" rx="6" fill="{INK}" opacity="0.55"/>'
    else:
        lid = rect(8, 50, 204, 30, 14, SKY_DARK) + rect(92, 40, 36, 16, 8, BUTTER)
    return svg(w, h, lid + front + hearts + hi(40, 110, 8, 20, 0, 0.4))


def mesh():
    """The dirty patch on the mattress, 170 x 80."""
    w, h = 170, 80
    body = (f'<path d="M 16 42 Q 20 10 64 14 Q 90 2 118 14 Q 160 12 156 44 Q 162 72 118 68 Q 86 80 58 68 Q 12 72 16 42 Z" fill="{DIRT}" stroke="{INK}" stroke-width="5" stroke-linejoin="round"/>'
            + dots([(50, 36), (88, 30), (124, 42), (70, 54), (108, 56)], 7, BROWN_D, 0.9))
    return svg(w, h, body)


def drops():
    """The wet patch the shower leaves, 220 x 90."""
    w, h = 220, 90
    body = (f'<path d="M 14 48 Q 24 14 80 20 Q 120 6 160 20 Q 210 22 204 52 Q 206 80 150 76 Q 110 88 70 76 Q 10 82 14 48 Z" fill="{BLUE}" stroke="{SKY_DARK}" stroke-width="5" opacity="0.9"/>'
            + "".join(filled_path(f"M {x} {y - 14} Q {x + 10} {y} {x} {y + 6} Q {x - 10} {y} {x} {y - 14} Z", "#dff1ff") for x, y in [(60, 46), (110, 38), (160, 50)])
            + hi(90, 36, 20, 5, -8, 0.7))
    return svg(w, h, body)


def dirt_drops():
    w, h = 220, 90
    body = "".join(E(x, y, r, r * 0.7, DIRT, rot) for x, y, r, rot in
                   [(40, 44, 14, 10), (86, 30, 11, -20), (120, 58, 16, 0), (166, 36, 12, 30), (190, 62, 9, 0), (70, 66, 9, 0)])
    return svg(w, h, body)


def cleaner():
    """A scrubbing sponge with a handle, 130 x 110."""
    w, h = 130, 110
    body = (rect(40, 8, 50, 44, 14, CORAL) + hi(54, 22, 8, 5, 0, 0.6)
            + rect(10, 46, 110, 56, 18, BUTTER) + rect(10, 80, 110, 22, 10, MINT)
            + dots([(34, 62), (58, 68), (84, 60), (102, 70)], 5, BUTTER_DARK))
    return svg(w, h, body)


def shower():
    """A hand shower, head down-left, 130 x 170; the water leaves the head at about (36, 150)."""
    w, h = 130, 170
    body = (L("M 110 10 Q 126 60 96 96", INK, 14) + L("M 110 10 Q 126 60 96 96", GREY, 7)
            + filled_path("M 92 86 L 106 100 L 62 144 L 48 130 Z", GREY) + hi(80, 112, 3, 16, 45, 0.6)
            + E(40, 146, 34, 18, SKY, -40) + dots([(30, 150), (40, 144), (50, 138), (36, 158), (48, 152)], 3, INK, 0.8))
    return svg(w, h, body)


def towel(col=CORAL, stripe=WHITE):
    w, h = 130, 100
    body = (rect(10, 12, 110, 78, 16, col) + rect(10, 62, 110, 14, 4, stripe, 'opacity="0.9"')
            + L("M 22 90 L 22 98 M 40 90 L 40 98 M 58 90 L 58 98 M 76 90 L 76 98 M 94 90 L 94 98 M 110 90 L 110 98", INK, 4)
            + hi(40, 34, 16, 6, 0, 0.5))
    return svg(w, h, body)


def tea_towel():
    """A checked kitchen towel lying crumpled, a corner turned over and its hanging loop out, 130 x 100:
    a cloth for wiping, not a cushion."""
    w, h = 130, 100
    outline = "M 14 30 Q 40 18 66 24 Q 92 30 104 20 L 122 58 Q 118 74 124 86 Q 90 92 62 86 Q 34 80 10 88 Q 16 70 8 52 Q 6 40 14 30 Z"
    checks = "".join(f'<rect x="{x}" y="0" width="12" height="{h}" fill="{CORAL}" opacity="0.45"/>' for x in range(8, w, 24))
    checks += "".join(f'<rect x="0" y="{y}" width="{w}" height="12" fill="{CORAL}" opacity="0.45"/>' for y in range(16, h, 24))
    body = (f'<defs><clipPath id="t"><path d="{outline}"/></clipPath></defs><path d="{outline}" {f(WHITE)}/>'
            f'<g clip-path="url(#t)">{checks}</g>'
            # the turned-over corner shows the towel's plain back
            + filled_path("M 104 20 L 122 58 Q 104 52 92 40 Q 100 32 104 20 Z", "#ffe3dc")
            + L("M 30 46 Q 50 54 66 48", INK, 4, 0.5) + L("M 40 70 Q 62 64 84 72", INK, 4, 0.5)
            + f'<path d="{outline}" fill="none" {LINE}/>'
            # the loop it hangs by
            + L("M 16 32 Q 4 14 18 8 Q 30 6 26 26", INK, 5))
    return svg(w, h, body)


# ---------------- bed making ----------------

def pillow(col):
    w, h = 150, 80
    body = (filled_path("M 12 40 Q 8 10 40 12 L 112 10 Q 142 10 138 40 Q 142 70 110 70 L 40 70 Q 8 70 12 40 Z", col)
            + L("M 30 40 Q 75 28 120 40", WHITE, 5, 0.8) + hi(44, 26, 16, 5, 0, 0.6))
    return small(0.8, w, h, body)


def blanket():
    w, h = 280, 110
    body = (filled_path("M 10 20 Q 140 6 270 20 L 274 90 Q 140 104 8 92 Z", SKY)
            + "".join(L(f"M {x} 18 L {x - 6} 96", WHITE, 6, 0.5) for x in (60, 110, 160, 210))
            + L("M 14 40 Q 140 28 270 40", WHITE, 6, 0.6))
    return small(0.85, w, h, body)


def blanket_folded():
    w, h = 160, 90
    body = (rect(8, 30, 144, 54, 18, SKY) + rect(14, 10, 132, 34, 14, SKY)
            + "".join(L(f"M {x} 14 L {x} 80", WHITE, 6, 0.5) for x in (50, 90, 130)) + hi(40, 20, 18, 4, 0, 0.6))
    return small(0.85, w, h, body)


def teddy():
    w, h = 110, 120
    body = (circle(28, 26, 14, BROWN) + circle(82, 26, 14, BROWN) + E(55, 84, 34, 30, BROWN) + circle(55, 46, 30, BROWN)
            + E(55, 56, 13, 9, PEACH) + circle(55, 52, 5, INK) + circle(44, 40, 4, INK) + circle(66, 40, 4, INK)
            + E(55, 88, 16, 14, PEACH) + L("M 48 62 Q 55 66 62 62", INK, 3))
    return small(0.8, w, h, body)


def curtain():
    """A drape with gathered folds hanging by its rings from the room's curtain rod, its left edge at the
    pivot, 390 x 320. It is drawn pale: the scene tints it, the day curtains' blue while it stands open
    and the night's lilac once drawn."""
    w, h = 390, 320
    body = (filled_path("M 6 16 L 384 16 L 384 312 Q 330 300 290 312 Q 240 300 200 312 Q 150 300 110 312 Q 60 300 6 312 Z", "#f6f7ff")
            + "".join(L(f"M {x} 30 Q {x + 12} 160 {x} 300", "#b8bdd6", 8, 0.8) for x in range(50, 380, 60))
            + "".join(L(f"M {x + 22} 40 L {x + 22} 130", WHITE, 6, 0.7) for x in range(20, 360, 60))
            + "".join(f'<circle cx="{x}" cy="12" r="9" fill="#e6e8f4" {LINE}/>' for x in range(18, 390, 44)))
    return svg(w, h, body)


# ---------------- garbage ----------------

def banana_peel():
    w, h = 110, 100
    body = (filled_path("M 52 30 Q 40 70 10 84 Q 34 92 54 70 Q 70 94 98 90 Q 72 70 62 30 Z", YELLOW) + rect(48, 10, 18, 26, 6, BROWN)
            + L("M 30 80 L 34 74 M 82 86 L 78 80", BUTTER_DARK, 4))
    return svg(w, h, body)


def paper_ball():
    w, h = 100, 100
    body = (filled_path("M 50 10 L 74 18 L 90 42 L 86 70 L 64 90 L 34 88 L 12 66 L 14 36 L 30 16 Z", WHITE)
            + L("M 30 30 L 52 48 L 76 34 M 52 48 L 44 78 M 52 48 L 80 64 M 24 60 L 44 56", GREY_DARK, 4))
    return svg(w, h, body)


def apple_core():
    w, h = 80, 110
    body = (filled_path("M 20 20 Q 40 30 60 20 Q 48 40 50 56 Q 52 74 62 92 Q 40 82 18 92 Q 28 74 30 56 Q 32 40 20 20 Z", "#fff3d6")
            + filled_path("M 16 16 Q 40 0 64 16 Q 40 26 16 16 Z", RED) + filled_path("M 16 94 Q 40 108 64 94 Q 40 86 16 94 Z", RED)
            + rect(36, 2, 8, 14, 3, BROWN) + E(42, 50, 3, 6, BROWN) + E(38, 64, 3, 6, BROWN))
    return svg(w, h, body)


def juice_box():
    w, h = 80, 110
    body = (rect(12, 20, 56, 84, 8, ORANGE) + rect(12, 20, 56, 18, 6, "#ffc98a") + circle(40, 70, 14, WHITE) + circle(40, 70, 7, ORANGE)
            + L("M 52 22 L 62 2", INK, 8) + L("M 52 22 L 62 2", PINK, 4))
    return svg(w, h, body)


def wrapper():
    w, h = 120, 70
    body = (filled_path("M 30 18 L 90 18 L 90 52 L 30 52 Z", MINT) + filled_path("M 30 18 L 8 6 L 14 35 L 8 64 L 30 52 Z", PINK)
            + filled_path("M 90 18 L 112 6 L 106 35 L 112 64 L 90 52 Z", PINK) + dots([(46, 35), (60, 30), (74, 38)], 5, WHITE))
    return svg(w, h, body)


def bin_(open_):
    """The garbage bin, 170 x 200, its lid up or on."""
    w, h = 170, 200
    can = filled_path("M 22 66 L 148 66 L 136 192 L 34 192 Z", MINT) + "".join(L(f"M {x} 80 L {x + (85 - x) * 0.1} 180", MINT_DARK, 6) for x in (55, 85, 115))
    if open_:
        lid = filled_path("M 14 66 L 30 12 Q 32 6 40 8 L 60 16 L 30 70 Z", MINT_DARK) + f'<ellipse cx="85" cy="66" rx="66" ry="10" fill="{INK}" opacity="0.6"/>'
    else:
        lid = rect(10, 48, 150, 24, 10, MINT_DARK) + rect(66, 34, 38, 18, 8, WHITE)
    return svg(w, h, can + lid)


# ---------------- the dining table ----------------

def dining_table():
    """Seen a little from above, 340 x 200: the top face at y 8..92 (a place setting fits in two rows), legs below."""
    w, h = 340, 200
    body = (rect(34, 96, 24, 98, 8, WOOD_DARK) + rect(282, 96, 24, 98, 8, WOOD_DARK)
            + rect(8, 84, 324, 26, 10, WOOD_DARK)
            + rect(6, 8, 328, 86, 20, WOOD) + hi(100, 26, 70, 6, 0, 0.5) + L("M 30 70 L 310 70", "#f3c9a2", 5, 0.7))
    return svg(w, h, body)


def table_cloth():
    w, h = 320, 80
    body = filled_path("M 6 10 L 314 10 L 306 60 Q 280 74 254 60 Q 228 74 202 60 Q 176 74 150 60 Q 124 74 98 60 Q 72 74 46 60 Q 24 74 14 60 Z", WHITE) \
        + "".join(circle(x, 34, 6, PINK) for x in range(40, 300, 40))
    return svg(w, h, body)


def chair(facing_right):
    """120 x 200: a high back and the seat; the back on the side away from the table."""
    w, h = 120, 200
    body = (rect(14, 8, 26, 186, 10, CORAL) + rect(10, 104, 100, 22, 10, CORAL_DARK) + rect(88, 120, 18, 74, 6, CORAL)
            + rect(22, 30, 10, 60, 5, WHITE, 'opacity="0.5"'))
    if not facing_right:
        body = f'<g transform="translate({w} 0) scale(-1 1)">{body}</g>'
    return svg(w, h, body)


def glow(w, h):
    """A soft pulsing hint ring around a piece."""
    return svg(w, h, f'<rect x="8" y="8" width="{w - 16}" height="{h - 16}" rx="{min(w, h) / 3}" fill="{BUTTER}" opacity="0.35" stroke="{BUTTER_DARK}" stroke-width="8" stroke-dasharray="18 12"/>')


def trolley():
    """A kitchen trolley, 390 x 300: shelf tops at y 60 and 260 (two units apart), a handle on the right, wheels."""
    w, h = 390, 300
    body = (rect(22, 40, 16, 232, 6, GREY_DARK) + rect(352, 40, 16, 232, 6, GREY_DARK)
            + L("M 360 46 Q 386 40 384 14", INK, 12) + L("M 360 46 Q 386 40 384 14", GREY, 6)
            + rect(8, 58, 374, 22, 10, SKY) + rect(8, 258, 374, 22, 10, SKY) + hi(90, 64, 50, 3, 0, 0.7)
            + circle(44, 284, 13, GREY) + circle(346, 284, 13, GREY) + circle(44, 284, 4, INK) + circle(346, 284, 4, INK))
    return svg(w, h, body)


def plate(dirty=False):
    w, h = 120, 60
    body = E(60, 32, 54, 22, WHITE) + E(60, 32, 34, 12, "#f4f0f6")
    if dirty:
        body += dots([(48, 30), (66, 34), (74, 28)], 6, DIRT) + E(58, 32, 12, 5, ORANGE)
    return small(0.8, w, h, body + hi(40, 22, 14, 3, 0, 0.8))


def bowl():
    w, h = 110, 70
    return small(0.8, w, h, filled_path("M 8 20 Q 12 66 55 66 Q 98 66 102 20 Z", MINT) + E(55, 20, 47, 12, "#eafaf3") + L("M 24 42 Q 55 52 86 42", WHITE, 5, 0.8))


def cup():
    w, h = 90, 80
    return small(0.8, w, h, L("M 64 28 Q 86 30 84 46 Q 82 60 62 58", INK, 10) + L("M 64 28 Q 86 30 84 46 Q 82 60 62 58", PINK, 4)
               + filled_path("M 10 12 L 70 12 L 64 72 L 16 72 Z", PINK) + dots([(30, 40), (48, 50)], 6, WHITE))


def glass():
    w, h = 64, 96
    return small(0.8, w, h, filled_path("M 8 8 L 56 8 L 50 90 L 14 90 Z", "#eef8ff") + f'<path d="M 12 40 L 52 40 L 49 86 L 15 86 Z" fill="{SKY}" opacity="0.8"/>'
               + L("M 8 8 L 56 8 L 50 90 L 14 90 Z") + hi(20, 50, 3, 18, 0, 0.7))


def fork():
    w, h = 36, 130
    return small(0.8, w, h, rect(12, 48, 12, 78, 6, GREY) + filled_path("M 4 6 L 4 40 Q 4 52 18 52 Q 32 52 32 40 L 32 6 L 26 6 L 26 34 L 21 34 L 21 6 L 15 6 L 15 34 L 10 34 L 10 6 Z", GREY))


def spoon():
    w, h = 40, 130
    return small(0.8, w, h, rect(14, 46, 12, 80, 6, GREY) + E(20, 26, 16, 22, GREY) + hi(16, 20, 4, 8, 0, 0.7))


def napkin():
    w, h = 90, 90
    return small(0.8, w, h, filled_path("M 10 10 L 80 10 L 80 80 L 10 80 Z", BUTTER) + L("M 10 10 L 80 80", BUTTER_DARK, 4) + dots([(30, 60), (60, 30)], 6, WHITE))


def tissue_box():
    w, h = 110, 80
    return small(0.8, w, h, rect(8, 26, 94, 50, 10, LILAC) + filled_path("M 40 28 Q 46 2 56 10 Q 66 0 70 28 Z", WHITE) + dots([(30, 50), (55, 56), (80, 50)], 6, WHITE, 0.8))


def spot(i):
    w, h = 80, 50
    shapes = [
        f'<path d="M 8 26 Q 10 6 36 10 Q 64 2 70 22 Q 76 44 46 42 Q 14 48 8 26 Z" fill="{DIRT}" stroke="{INK}" stroke-width="4"/>',
        f'<path d="M 10 24 Q 20 4 44 12 Q 72 12 66 30 Q 60 46 34 40 Q 6 40 10 24 Z" fill="{ORANGE}" stroke="{INK}" stroke-width="4"/>',
    ]
    return svg(w, h, shapes[i % 2] + dots([(24, 24), (46, 20), (56, 32)], 4, BROWN_D))


def vase():
    """Upright: 80 x 150, its base at the bottom; flowers at the top."""
    w, h = 80, 150
    return small(0.8, w, h, L("M 40 70 L 30 30 M 40 70 L 54 26 M 40 70 L 40 20", GREEN, 6)
               + circle(30, 26, 12, PINK) + circle(54, 22, 12, BUTTER) + circle(40, 14, 12, CORAL) + circle(30, 26, 4, WHITE) + circle(54, 22, 4, WHITE) + circle(40, 14, 4, WHITE)
               + filled_path("M 26 66 L 54 66 Q 74 100 60 142 L 20 142 Q 6 100 26 66 Z", SKY) + hi(30, 100, 4, 18, 0, 0.6))


def water_drop():
    return svg(24, 34, filled_path("M 12 4 Q 22 18 20 24 Q 18 30 12 30 Q 6 30 4 24 Q 2 18 12 4 Z", "#bfe4ff"))


if __name__ == "__main__":
    write(R_ + "bed", bed(False))
    write(R_ + "bed_made", bed(True))
    write(R_ + "bedspread", bedspread())
    for n, art in enumerate([shirt(CORAL), trousers(SKY_DARK), sock(MINT), dress(LILAC)], 1):
        write(R_ + f"cloth{n}", art)
    write(R_ + "box_open", box(True))
    write(R_ + "box_closed", box(False))
    write(R_ + "mesh", mesh())
    write(R_ + "drops", drops())
    write(R_ + "dirt_drops", dirt_drops())
    write(R_ + "cleaner", cleaner())
    write(R_ + "shower", shower())
    write(R_ + "towel", towel())
    write(R_ + "water_drop", water_drop())
    write(R_ + "pillow1", pillow(WHITE))
    write(R_ + "pillow2", pillow(PINK))
    write(R_ + "blanket", blanket())
    write(R_ + "teddy", teddy())
    write(R_ + "blanket_folded", blanket_folded())
    write(R_ + "curtain", curtain())
    for n, art in enumerate([banana_peel(), paper_ball(), apple_core(), juice_box(), wrapper()], 1):
        write(R_ + f"garbage{n}", art)
    write(R_ + "bin_open", bin_(True))
    write(R_ + "bin_closed", bin_(False))
    write(T_ + "table", dining_table())
    write(T_ + "table_cloth", table_cloth())
    write(T_ + "chair_left", chair(True))
    write(T_ + "chair_right", chair(False))
    write(T_ + "glow_table", glow(340, 210))
    write(T_ + "glow_chair", glow(140, 220))
    write(T_ + "trolley", trolley())
    write(T_ + "plate", plate())
    write(T_ + "plate_dirty", plate(True))
    write(T_ + "bowl", bowl())
    write(T_ + "cup", cup())
    write(T_ + "glass", glass())
    write(T_ + "fork", fork())
    write(T_ + "spoon", spoon())
    write(T_ + "napkin", napkin())
    write(T_ + "tissue_box", tissue_box())
    write(T_ + "spot1", spot(0))
    write(T_ + "spot2", spot(1))
    write(T_ + "vase", vase())
    write(T_ + "towel", tea_towel())
