"""Art of the tidying scenes: the toy room with its shelf and twenty toys, the dusty wall shelf
and its duster, the floor room with its dirt, the mop and bucket, and the vacuum cleaner."""
import math, os, random, sys
sys.path.insert(0, os.path.join(os.path.dirname(__file__), ".."))
from svgkit import *
import bg  # rewrites its own backgrounds unchanged; lends the room pieces

R = "room/"
random.seed(33)


def eyes(cx, cy, gap, r=4):
    return (f'<circle cx="{cx - gap}" cy="{cy}" r="{r}" fill="{INK}"/><circle cx="{cx + gap}" cy="{cy}" r="{r}" fill="{INK}"/>')


def smile(cx, cy, w):
    return f'<path d="M {cx - w} {cy} Q {cx} {cy + w * 0.9} {cx + w} {cy}" {nf()}/>'


# --- twenty toys, each on a 72 x 72 canvas ----------------------------------------------------
T = 72


def ball():
    return (circle(36, 38, 28, WHITE) + f'<path d="M 36 10 A 28 28 0 0 0 36 66 Q 20 38 36 10 Z" fill="{CORAL}" stroke="{INK}" stroke-width="4"/>'
            f'<path d="M 36 10 A 28 28 0 0 1 36 66 Q 52 38 36 10 Z" fill="{SKY}" stroke="{INK}" stroke-width="4"/>'
            + circle(36, 38, 28, "none") + hi(26, 26, 8, 5, -30, 0.6))


def teddy():
    return (circle(18, 18, 10, BROWN) + circle(54, 18, 10, BROWN) + circle(36, 36, 26, BROWN)
            + f'<ellipse cx="36" cy="46" rx="12" ry="9" fill="{PEACH}" stroke="{INK}" stroke-width="4"/>'
            + eyes(36, 30, 9) + f'<circle cx="36" cy="43" r="4" fill="{INK}"/>')


def duck():
    return (f'<path d="M 10 44 Q 10 66 36 66 Q 64 66 64 46 Q 64 36 50 38 Z" {f(BUTTER)}/>' + circle(40, 26, 15, BUTTER)
            + f'<path d="M 52 24 L 66 28 L 52 33 Z" {f(CORAL)}/>' + f'<circle cx="44" cy="22" r="3.5" fill="{INK}"/>'
            + f'<path d="M 22 48 Q 34 56 46 48" {nf()}/>')


def car():
    return (f'<path d="M 6 50 L 6 38 Q 8 32 16 32 L 22 18 Q 24 14 30 14 L 48 14 Q 54 14 56 20 L 62 32 Q 68 34 68 42 L 68 50 Z" {f(CORAL)}/>'
            + rect(27, 19, 24, 12, 3, SKY) + circle(20, 52, 9, INK.replace("#4a3340", "#5a4450")) + circle(20, 52, 4, GREY)
            + circle(54, 52, 9, "#5a4450") + circle(54, 52, 4, GREY))


def block(fill, letter_path):
    return (rect(8, 8, 56, 56, 10, fill) + f'<rect x="16" y="16" width="40" height="40" rx="6" fill="#ffffff" opacity="0.35"/>'
            + f'<path d="{letter_path}" fill="none" stroke="{INK}" stroke-width="7" stroke-linecap="round" stroke-linejoin="round"/>')


def robot():
    return (f'<path d="M 36 4 L 36 12" {nf()}/>' + circle(36, 4, 4, CORAL) + rect(16, 12, 40, 26, 8, GREY)
            + f'<circle cx="28" cy="25" r="5" fill="{SKY}" stroke="{INK}" stroke-width="3"/><circle cx="44" cy="25" r="5" fill="{SKY}" stroke="{INK}" stroke-width="3"/>'
            + rect(12, 40, 48, 26, 8, SKY) + rect(26, 46, 20, 10, 4, BUTTER))


def rocket():
    return (f'<path d="M 36 4 Q 54 20 52 50 L 20 50 Q 18 20 36 4 Z" {f(WHITE)}/>' + circle(36, 28, 7, SKY)
            + f'<path d="M 20 40 L 8 58 L 22 52 Z" {f(CORAL)}/><path d="M 52 40 L 64 58 L 50 52 Z" {f(CORAL)}/>'
            + f'<path d="M 26 52 Q 36 72 46 52 Z" {f(BUTTER)}/>')


def drum():
    return (f'<path d="M 8 26 L 8 54 Q 36 68 64 54 L 64 26 Z" {f(CORAL)}/>' + f'<ellipse cx="36" cy="26" rx="28" ry="10" {f(CREAM)}/>'
            + f'<path d="M 10 30 L 22 58 L 36 32 L 50 60 L 62 30" fill="none" stroke="{BUTTER}" stroke-width="5"/>'
            + f'<path d="M 20 4 L 32 22 M 54 4 L 42 22" {nf()}/>')


def rings():
    out = f'<rect x="32" y="6" width="8" height="56" rx="4" {f(WOOD)}/>'
    for y, w, c in [(54, 52, CORAL), (43, 44, BUTTER), (32, 36, MINT), (21, 28, SKY)]:
        out += f'<ellipse cx="36" cy="{y}" rx="{w / 2}" ry="7" {f(c)}/>'
    return out + f'<rect x="8" y="60" width="56" height="8" rx="4" {f(WOOD_DARK)}/>' + circle(36, 8, 6, LILAC)


def train():
    return (rect(6, 26, 44, 28, 6, SKY) + rect(30, 12, 24, 42, 6, CORAL) + rect(12, 16, 10, 12, 3, "#5a4450")
            + rect(34, 18, 16, 12, 3, CREAM) + f'<path d="M 50 40 L 66 40 L 66 54 L 50 54" {f(BUTTER)}/>'
            + circle(18, 58, 8, "#5a4450") + circle(42, 58, 8, "#5a4450") + circle(18, 58, 3, GREY) + circle(42, 58, 3, GREY))


def boat():
    return (f'<path d="M 34 8 L 34 44" {nf()}/><path d="M 38 10 L 60 40 L 38 40 Z" {f(WHITE)}/><path d="M 30 16 L 14 40 L 30 40 Z" {f(BUTTER)}/>'
            + f'<path d="M 6 44 L 66 44 L 56 62 Q 54 66 48 66 L 22 66 Q 16 66 14 62 Z" {f(SKY)}/>' + f'<circle cx="28" cy="54" r="3.5" fill="{INK}"/><circle cx="44" cy="54" r="3.5" fill="{INK}"/>')


def plane():
    return (f'<path d="M 8 34 Q 8 26 20 26 L 56 26 Q 66 28 66 36 Q 66 42 56 42 L 20 42 Q 8 42 8 34 Z" {f(MINT)}/>'
            + f'<path d="M 30 28 L 40 6 L 50 6 L 46 28 Z" {f(CORAL)}/><path d="M 30 40 L 40 64 L 50 64 L 46 40 Z" {f(CORAL)}/>'
            + f'<path d="M 10 30 L 6 16 L 16 18 L 22 27" {f(BUTTER)}/>' + circle(56, 33, 4, SKY))


def dino():
    return (f'<path d="M 8 58 Q 4 40 22 36 Q 26 18 44 14 Q 62 12 64 26 Q 66 36 54 38 L 52 58 L 44 58 L 42 46 L 28 48 L 26 58 L 18 58 Q 14 52 8 58 Z" {f(GREEN)}/>'
            + f'<circle cx="54" cy="24" r="3.5" fill="{INK}"/>' + f'<path d="M 24 34 L 28 26 L 32 32 L 36 22 L 40 30" fill="none" stroke="{BUTTER}" stroke-width="5" stroke-linejoin="round"/>')


def star():
    pts = []
    for i in range(10):
        a = math.radians(-90 + i * 36)
        r = 32 if i % 2 == 0 else 15
        pts.append(f"{36 + r * math.cos(a):.1f} {38 + r * math.sin(a):.1f}")
    return f'<path d="M {" L ".join(pts)} Z" {f(BUTTER)}/>' + eyes(36, 36, 6, 3) + smile(36, 42, 5)


def top():
    return (f'<path d="M 36 4 L 36 16" stroke="{INK}" stroke-width="8" stroke-linecap="round"/>'
            + f'<path d="M 8 32 Q 36 10 64 32 Q 50 56 36 68 Q 22 56 8 32 Z" {f(LILAC)}/>'
            + f'<path d="M 12 34 Q 36 46 60 34" fill="none" stroke="{BUTTER}" stroke-width="6"/>')


def bunny():
    return (f'<ellipse cx="26" cy="18" rx="7" ry="16" {f(WHITE)}/><ellipse cx="46" cy="18" rx="7" ry="16" {f(WHITE)}/>'
            + f'<ellipse cx="26" cy="18" rx="3" ry="10" fill="{PINK}"/><ellipse cx="46" cy="18" rx="3" ry="10" fill="{PINK}"/>'
            + circle(36, 46, 22, WHITE) + eyes(36, 42, 8, 3.5) + f'<circle cx="36" cy="50" r="3" fill="{CORAL}"/>'
            + f'<ellipse cx="22" cy="52" rx="4" ry="3" fill="{BLUSH}"/><ellipse cx="50" cy="52" rx="4" ry="3" fill="{BLUSH}"/>')


def yoyo():
    return (f'<path d="M 36 4 Q 40 14 36 20" {nf()}/>' + circle(36, 42, 26, MINT) + circle(36, 42, 16, WHITE)
            + circle(36, 42, 6, CORAL) + hi(26, 30, 6, 4, -30, 0.6))


def fish():
    return (f'<path d="M 8 36 Q 26 12 48 24 L 64 12 L 62 36 L 64 60 L 48 48 Q 26 60 8 36 Z" {f(SKY)}/>'
            + f'<circle cx="22" cy="32" r="3.5" fill="{INK}"/>' + f'<path d="M 34 26 Q 40 36 34 46" fill="none" stroke="{SKY_DARK}" stroke-width="5" stroke-linecap="round"/>')


def xylophone():
    out = ""
    for i, c in enumerate([CORAL, BUTTER, MINT, SKY, LILAC]):
        hgt = 44 - i * 5
        out += rect(6 + i * 12, 36 - hgt / 2, 10, hgt, 3, c)
    return (f'<path d="M 4 24 L 68 30 M 4 48 L 68 42" stroke="{WOOD_DARK}" stroke-width="6" stroke-linecap="round"/>' + out
            + f'<path d="M 50 66 L 64 52" stroke="{INK}" stroke-width="5" stroke-linecap="round"/>' + circle(64, 52, 5, CORAL))


TOYS = [("ball", ball), ("teddy", teddy), ("duck", duck), ("car", car),
        ("block_a", lambda: block(BUTTER, "M 28 50 L 36 24 L 44 50 M 31 42 L 41 42")),
        ("block_b", lambda: block(MINT, "M 30 24 L 30 50 L 40 50 Q 46 50 46 44 Q 46 37 38 37 L 30 37 M 30 24 L 38 24 Q 44 24 44 30 Q 44 37 38 37")),
        ("block_c", lambda: block(LILAC, "M 46 28 Q 42 22 36 22 Q 26 22 26 36 Q 26 50 36 50 Q 42 50 46 44")),
        ("robot", robot), ("rocket", rocket), ("drum", drum), ("rings", rings), ("train", train), ("boat", boat),
        ("plane", plane), ("dino", dino), ("star", star), ("top", top), ("bunny", bunny), ("yoyo", yoyo), ("fish", fish)]
assert len(TOYS) == 20
for name, fn in TOYS:
    write(R + "toys/" + name, svg(T, T, fn()))

# a soft halo behind the toy whose turn it is
write(R + "toy_glow", svg(110, 110, '<defs><radialGradient id="g"><stop offset="0.45" stop-color="#fff7c2" stop-opacity="0.95"/>'
                                      '<stop offset="1" stop-color="#fff7c2" stop-opacity="0"/></radialGradient></defs>'
                                      '<circle cx="55" cy="55" r="55" fill="url(#g)"/>'))

# --- toy room: 562 x 1000, the floor from y 470 -----------------------------------------------
W, H = 562, 1000


def toy_room():
    out = f'<rect width="{W}" height="{H}" fill="{MINT}"/>'
    out += bg.dots_wall(W, 470, "#ffffff", 56, 7, 0.55)
    view = bg.sun(120, 160, 26, False) + bg.cloud(70, 200, 0.45)
    out += bg.window(30, 110, 170, 150, "#8fd0ff", "#d8f0ff", view, "tw", WHITE, PINK)
    out += f'<path d="M 110 300 L 110 330" {nf()}/>' + "".join(
        f'<path d="M {x} 330 L {x + 20} 330 L {x + 10} 352 Z" {f(c)}/>' for x, c in [(40, CORAL), (70, BUTTER), (100, SKY), (130, LILAC), (160, PINK)])
    out += f'<path d="M 30 330 Q 110 346 190 330" {nf()}/>'
    out += bg.skirting(470, W, WHITE) + bg.floorboards(470, W, H, WOOD, WOOD_DARK)
    out += bg.rug(281, 760, 250, 150, LILAC, WHITE)
    return out


write(R + "toy_room", svg(W, H, toy_room()))

# the toy shelf: 4 columns x 5 rows of cubbies, 88 x 74 each, in a frame 10 thick
CW, CH, FR = 88, 74, 10
SW_, SH_ = 4 * CW + 2 * FR, 5 * CH + 2 * FR


def toy_shelf():
    out = rect(3, 3, SW_ - 6, SH_ - 6, 14, WOOD)
    for r in range(5):
        for c in range(4):
            x, y = FR + c * CW + 4, FR + r * CH + 4
            out += f'<rect x="{x}" y="{y}" width="{CW - 8}" height="{CH - 8}" rx="8" fill="{"#f6d2ae" if (r + c) % 2 else "#f3c9a2"}" stroke="{WOOD_DARK}" stroke-width="4"/>'
            out += f'<rect x="{x + 2}" y="{y + CH - 16}" width="{CW - 12}" height="6" rx="3" fill="{WOOD_DARK}" opacity="0.45"/>'
    return out + hi(40, 14, 30, 4, 0, 0.5)


write(R + "toy_shelf", svg(SW_, SH_, toy_shelf()))

# --- dusting: a living room wall with two long shelves -----------------------------------------


def living_room():
    out = f'<rect width="{W}" height="{H}" fill="{PEACH}"/>'
    out += "".join(f'<rect x="{x}" y="0" width="28" height="{H}" fill="#ffe3c9"/>' for x in range(14, W, 70))
    out += bg.skirting(760, W, WHITE) + bg.floorboards(760, W, H, WOOD, WOOD_DARK)
    out += bg.rug(281, 880, 240, 70, MINT, WHITE)
    out += (f'<rect x="220" y="28" width="110" height="96" rx="12" {f(WHITE)}/><rect x="232" y="40" width="86" height="72" rx="6" fill="{SKY}"/>'
            f'<circle cx="275" cy="70" r="14" {f(BUTTER)}/><path d="M 232 104 Q 275 84 318 104 L 318 112 L 232 112 Z" fill="{GREEN}"/>')
    out += (f'<circle cx="470" cy="100" r="46" {f(WHITE)}/><circle cx="470" cy="100" r="36" fill="{CREAM}" stroke="{INK}" stroke-width="3"/>'
            f'<path d="M 470 100 L 470 76 M 470 100 L 488 108" {nf()}/>')
    return out


write(R + "living_room", svg(W, H, living_room()))


def wall_shelf(items):
    w, h = 520, 150
    board = rect(4, h - 30, w - 8, 24, 10, WOOD) + hi(80, h - 24, 60, 3, 0, 0.5)
    brackets = (f'<path d="M 60 {h - 8} L 60 {h + 0} L 90 {h - 8} Z" {f(WOOD_DARK)}/>'
                f'<path d="M {w - 60} {h - 8} L {w - 60} {h} L {w - 90} {h - 8} Z" {f(WOOD_DARK)}/>')
    return svg(w, h + 6, items + board + brackets)


books = "".join(rect(x, 120 - hh, ww, hh, 5, c) + f'<rect x="{x + 4}" y="{120 - hh + 12}" width="{ww - 8}" height="6" rx="3" fill="#ffffff" opacity="0.6"/>'
                for x, ww, hh, c in [(30, 30, 96, CORAL), (62, 26, 84, SKY), (90, 34, 100, BUTTER), (126, 26, 78, LILAC)])
plant = (f'<path d="M 420 120 L 414 76 L 466 76 L 460 120 Z" {f(CORAL)}/>'
         f'<path d="M 440 76 Q 420 40 400 34 Q 424 36 440 70 Q 446 30 470 14 Q 456 40 444 76" {f(GREEN)}/>')
frame = (f'<rect x="250" y="30" width="100" height="90" rx="10" {f(WHITE)}/><rect x="262" y="42" width="76" height="66" rx="4" fill="{PINK}"/>'
         f'<circle cx="300" cy="68" r="14" {f(SKIN)}/><path d="M 280 108 Q 300 84 320 108 Z" {f(SKY)}/>')
write(R + "wall_shelf_top", wall_shelf(books + frame + plant))
jar = (f'<rect x="40" y="62" width="70" height="58" rx="14" {f(SKY)}/><rect x="50" y="50" width="50" height="16" rx="6" {f(CORAL)}/>'
       + "".join(circle(x, y, 7, c) for x, y, c in [(58, 90, BUTTER), (76, 100, PINK), (92, 86, MINT)]))
clock = (circle(260, 86, 34, MINT) + circle(260, 86, 26, CREAM) + f'<path d="M 260 86 L 260 68 M 260 86 L 274 92" {nf()}/>'
         + f'<path d="M 236 116 L 230 124 M 284 116 L 290 124" {nf()}/>')
boxes = rect(380, 70, 110, 50, 8, LILAC) + rect(396, 34, 80, 38, 8, BUTTER) + f'<path d="M 435 70 L 435 120" stroke="#ffffff" stroke-width="6"/>'
write(R + "wall_shelf_low", wall_shelf(jar + clock + boxes))


def dust_patch():
    w, h = 260, 150
    out = ""
    for _ in range(34):
        x, y = random.uniform(30, w - 30), random.uniform(25, h - 25)
        out += f'<circle cx="{x:.0f}" cy="{y:.0f}" r="{random.uniform(16, 30):.0f}" fill="#c4bac0" opacity="0.6"/>'
    for _ in range(40):
        x, y = random.uniform(20, w - 20), random.uniform(20, h - 20)
        out += f'<circle cx="{x:.0f}" cy="{y:.0f}" r="{random.uniform(2, 5):.1f}" fill="#8c8088" opacity="0.7"/>'
    for x, y in [(60, 100), (190, 60)]:
        out += (f'<path d="M {x - 18} {y + 8} Q {x - 22} {y - 14} {x} {y - 16} Q {x + 22} {y - 14} {x + 18} {y + 8} Z" fill="#b3a8ae" stroke="{INK}" stroke-width="3"/>'
                f'<circle cx="{x - 6}" cy="{y - 3}" r="2.5" fill="{INK}"/><circle cx="{x + 6}" cy="{y - 3}" r="2.5" fill="{INK}"/>')
    return svg(w, h, out)


write(R + "dust_patch", dust_patch())


def duster():
    w, h = 110, 170
    feathers = ""
    for i, (a, c) in enumerate([(-40, PINK), (-20, LILAC), (0, CORAL), (20, BUTTER), (40, SKY)]):
        feathers += f'<ellipse cx="55" cy="44" rx="16" ry="40" {f(c)} transform="rotate({a} 55 84)"/>'
    handle = rect(47, 80, 16, 84, 8, WOOD) + rect(43, 76, 24, 14, 6, CORAL_DARK)
    return svg(w, h, feathers + handle)


write(R + "duster", duster())
write(R + "stool", svg(160, 90, rect(6, 6, 148, 26, 12, LILAC) + rect(22, 30, 16, 56, 6, LILAC_DARK) + rect(122, 30, 16, 56, 6, LILAC_DARK)))

# --- floor cleaning: a room whose floor fills most of the view ---------------------------------


def floor_room(kind):
    """The mop's floor is the tiled hall on a sunny morning; the vacuum's is the living room at
    sunset: a warm wall, a sofa behind the child, a wooden floor."""
    if kind == "mop":
        out = f'<rect width="{W}" height="{H}" fill="{SKY}"/>'
        out += bg.dots_wall(W, 380, "#ffffff", 60, 6, 0.5)
        view = bg.sun(400, 130, 24, False) + bg.cloud(460, 200, 0.4)
        out += bg.window(340, 70, 170, 160, "#8fd0ff", "#d8f0ff", view, "fw" + kind, WHITE, BUTTER)
        out += f'<rect x="40" y="120" width="110" height="80" rx="12" {f(WHITE)}/><rect x="52" y="132" width="86" height="56" rx="6" fill="{PINK}"/>'
        out += bg.skirting(380, W, WHITE)
        tile_a, tile_b = "#fff4e0", "#f3e4cf"
        out += f'<rect x="-10" y="380" width="{W + 20}" height="{H - 370}" fill="{tile_a}" {LINE}/>'
        s = 70
        for j, y in enumerate(range(380, H, s)):
            for i, x in enumerate(range(0, W, s)):
                if (i + j) % 2:
                    out += f'<rect x="{x}" y="{y}" width="{s}" height="{s}" fill="{tile_b}"/>'
        return out
    out = f'<rect width="{W}" height="{H}" fill="#ffd9c2"/>'
    # soft wallpaper stripes
    out += "".join(f'<rect x="{x}" y="0" width="22" height="380" fill="#ffffff" opacity="0.28"/>' for x in range(14, W, 56))
    view = (bg.sun(110, 190, 30, False) + f'<rect x="0" y="170" width="240" height="60" fill="#ffb38a" opacity="0.35"/>'
            + bg.cloud(170, 110, 0.35))
    out += bg.window(70, 80, 150, 140, "#ff9f80", "#ffe0a3", view, "fw" + kind, WHITE, CORAL)
    # a framed picture of a flower over the sofa the child stands in front of
    out += f'<rect x="392" y="80" width="96" height="110" rx="12" {f(BUTTER)}/><rect x="406" y="94" width="68" height="82" rx="6" fill="#fff6dc"/>'
    out += bg.flower(440, 140, PINK)
    out += f'<rect x="294" y="250" width="228" height="110" rx="34" {f(MINT)}/>'
    out += f'<rect x="312" y="270" width="94" height="70" rx="22" fill="#c4f0dd" stroke="{INK}" stroke-width="4"/>'
    out += f'<rect x="410" y="270" width="94" height="70" rx="22" fill="#c4f0dd" stroke="{INK}" stroke-width="4"/>'
    out += f'<rect x="274" y="300" width="42" height="72" rx="20" {f(MINT_DARK)}/><rect x="500" y="300" width="42" height="72" rx="20" {f(MINT_DARK)}/>'
    out += bg.skirting(380, W, WHITE) + bg.floorboards(380, W, H, WOOD, WOOD_DARK)
    return out


write(R + "floor_room_mop", svg(W, H, floor_room("mop")))
write(R + "floor_room_vacuum", svg(W, H, floor_room("vacuum")))

# the wiped area's grid: cells 0.6 x 0.7 units from the top-left cell at (-2.4, 0.55); in the dirt
# picture (5.6 x 4.6 units, centred at (0, -1.2)) their centres fall at these pixels
CELL_CENTRES = [(40 + 60 * i, 55 + 70 * j) for j in range(6) for i in range(9)]


def splat(rng, cx, cy, r, fill, squash=0.75, points=9):
    """An organic blob: a closed curve through points at a wobbling distance from the centre."""
    pts = []
    for i in range(points):
        ang = i / points * 2 * math.pi
        rr_ = r * rng.uniform(0.72, 1.22)
        pts.append((cx + rr_ * math.cos(ang), cy + rr_ * squash * math.sin(ang)))
    d = f"M {(pts[0][0] + pts[-1][0]) / 2:.1f} {(pts[0][1] + pts[-1][1]) / 2:.1f} " + " ".join(
        f"Q {p[0]:.1f} {p[1]:.1f} {(p[0] + q[0]) / 2:.1f} {(p[1] + q[1]) / 2:.1f}" for p, q in zip(pts, pts[1:] + pts[:1])) + " Z"
    return d


def floor_dirt(kind):
    """Spills and crumbs over the wiped area (5.6 x 4.6 units), shown only through the cells:
    every cell holds something at its middle, so each one still to clean shows."""
    w, h = 560, 460
    rng = random.Random(35 if kind == "mop" else 36)
    out = ""
    marks = []  # (x, y, r) of what is drawn, to give every cell its own
    if kind == "mop":
        mud, deep, rim = "#a8774f", "#8c5f3d", "#c99b70"

        def puddle(cx, cy, r):
            return (f'<path d="{splat(rng, cx, cy, r, mud)}" fill="{rim}" stroke="{deep}" stroke-width="3" opacity="0.9"/>'
                    f'<path d="{splat(rng, cx + r * 0.08, cy + r * 0.05, r * 0.72, mud)}" fill="{mud}"/>'
                    f'<path d="{splat(rng, cx + r * 0.15, cy + r * 0.1, r * 0.35, mud)}" fill="{deep}" opacity="0.8"/>'
                    + hi(cx - r * 0.35, cy - r * 0.2, r * 0.22, r * 0.1, -15, 0.5)
                    + "".join(f'<circle cx="{cx + math.cos(a) * r * 1.35:.0f}" cy="{cy + math.sin(a) * r:.0f}" r="{rng.uniform(4, 8):.0f}" fill="{mud}"/>'
                              for a in (rng.uniform(0, 6.28) for _ in range(4))))

        for cx, cy, r in [(110, 120, 56), (420, 90, 44), (300, 270, 60), (120, 380, 46), (470, 370, 52)]:
            out += puddle(cx, cy, r)
            marks.append((cx, cy, r))

        def footprint(x, y, ang, left):
            side = -1 if left else 1
            return (f'<g transform="translate({x:.0f} {y:.0f}) rotate({ang:.0f})">'
                    f'<ellipse cx="{side * 9}" cy="-9" rx="10" ry="15" fill="#7a5234" opacity="0.8"/>'
                    f'<ellipse cx="{side * 9}" cy="14" rx="8" ry="8" fill="#7a5234" opacity="0.8"/></g>')

        for (x0, y0, x1, y1) in [(30, 440, 530, 30), (280, 450, 250, 20)]:
            n = 9
            ang = math.degrees(math.atan2(y1 - y0, x1 - x0)) + 90
            for i in range(n):
                t = (i + 0.5) / n
                x, y = x0 + (x1 - x0) * t, y0 + (y1 - y0) * t
                nx, ny = math.cos(math.radians(ang)), math.sin(math.radians(ang))
                off = 12 if i % 2 else -12
                out += footprint(x + nx * off, y + ny * off, ang, i % 2 == 0)
                marks.append((x, y, 16))
        for cx, cy in CELL_CENTRES:
            if any(math.hypot(cx - x, cy - y) < r + 8 for x, y, r in marks):
                continue
            x, y = cx + rng.uniform(-10, 10), cy + rng.uniform(-10, 10)
            r = rng.uniform(13, 20)
            out += f'<path d="{splat(rng, x, y, r, mud)}" fill="{mud}" opacity="0.9"/>'
            out += "".join(f'<circle cx="{x + rng.uniform(-1.8, 1.8) * r:.0f}" cy="{y + rng.uniform(-1.4, 1.4) * r:.0f}" r="{rng.uniform(3, 6):.0f}" fill="{mud}" opacity="0.9"/>' for _ in range(3))
    else:
        crumbs = [CREAM, "#8c5f3d", BUTTER, CORAL_DARK, "#6e4a33"]

        def bunny(cx, cy, r):
            """A grey dust bunny: a fluffy ball of fluff."""
            g = f'<path d="{splat(rng, cx, cy, r, GREY, 0.7, 12)}" fill="#c9c0c6" stroke="#9d929a" stroke-width="3"/>'
            g += "".join(f'<path d="M {cx + math.cos(a) * r * 0.9:.0f} {cy + math.sin(a) * r * 0.6:.0f} l {math.cos(a) * 7:.0f} {math.sin(a) * 5:.0f}" stroke="#9d929a" stroke-width="3" stroke-linecap="round"/>'
                         for a in (i * 0.9 for i in range(7)))
            return g + hi(cx - r * 0.3, cy - r * 0.2, r * 0.3, r * 0.15, 0, 0.5)

        def crumb(x, y, r):
            pts = [(x + math.cos(a) * r * rng.uniform(0.6, 1.1), y + math.sin(a) * r * rng.uniform(0.6, 1.1))
                   for a in sorted(rng.uniform(0, 6.28) for _ in range(5))]
            d = "M " + " L ".join(f"{px:.1f} {py:.1f}" for px, py in pts) + " Z"
            return f'<path d="{d}" fill="{rng.choice(crumbs)}" stroke="{INK}" stroke-width="2.5" stroke-linejoin="round"/>'

        def ring(x, y):
            return f'<circle cx="{x:.0f}" cy="{y:.0f}" r="7" fill="none" stroke="{INK}" stroke-width="7"/><circle cx="{x:.0f}" cy="{y:.0f}" r="7" fill="none" stroke="{BUTTER}" stroke-width="4"/>'

        for cx, cy, r in [(90, 90, 34), (330, 60, 28), (480, 200, 34), (200, 300, 32), (420, 410, 30), (60, 420, 26), (290, 170, 26), (520, 60, 24)]:
            out += bunny(cx, cy, r)
            marks.append((cx, cy, r))
        for cx, cy in CELL_CENTRES:
            for _ in range(rng.randint(3, 5)):
                out += crumb(cx + rng.uniform(-22, 22), cy + rng.uniform(-20, 20), rng.uniform(6, 11))
            if rng.random() < 0.45:
                out += ring(cx + rng.uniform(-18, 18), cy + rng.uniform(-18, 18))
    return svg(w, h, out)


write(R + "floor_dirt_mop", floor_dirt("mop"))
write(R + "floor_dirt_vacuum", floor_dirt("vacuum"))
# one cell of the grid: a round patch wider than the 0.6 x 0.7 step, so the cells overlap and
# every wiped one leaves a soft round clean spot
write(R + "dirt_cell", svg(100, 100, '<circle cx="50" cy="50" r="49" fill="#ffffff"/>'))


def bucket():
    w, h = 150, 140
    return svg(w, h, f'<path d="M 12 40 L 26 130 Q 28 136 36 136 L 114 136 Q 122 136 124 130 L 138 40 Z" {f(SKY)}/>'
               f'<ellipse cx="75" cy="40" rx="63" ry="16" {f(SKY_DARK)}/><ellipse cx="75" cy="42" rx="52" ry="10" fill="#dff3ff"/>'
               + "".join(circle(x, y, r, WHITE) for x, y, r in [(50, 34, 8), (66, 28, 10), (90, 32, 7), (104, 38, 6)])
               + f'<path d="M 20 44 Q 75 -10 130 44" fill="none" stroke="{INK}" stroke-width="6"/>' + hi(40, 90, 6, 26, 8, 0.45))


write(R + "bucket", bucket())


def mop():
    w, h = 130, 260
    stick = rect(58, 6, 14, 190, 7, WOOD) + rect(54, 4, 22, 20, 8, CORAL)
    head = rect(22, 186, 86, 22, 8, BUTTER_DARK)
    rng = random.Random(415)
    strands = ""
    for x in range(30, 104, 14):
        # one curve per strand, drawn as its outline and then its cream fill
        d = f"M {x} 206 Q {x + rng.uniform(-6, 6):.0f} 232 {x + rng.uniform(-8, 8):.0f} 252"
        strands += f'<path d="{d}" fill="none" stroke="{INK}" stroke-width="16" stroke-linecap="round"/>'
        strands += f'<path d="{d}" fill="none" stroke="{CREAM}" stroke-width="8" stroke-linecap="round"/>'
    return svg(w, h, stick + strands + head)


write(R + "mop", mop())


def vacuum():
    w, h = 170, 280
    handle = f'<path d="M 96 14 Q 96 6 104 6 L 130 6" fill="none" stroke="{INK}" stroke-width="16" stroke-linecap="round"/>' \
             f'<path d="M 96 14 Q 96 6 104 6 L 130 6" fill="none" stroke="{CORAL}" stroke-width="8" stroke-linecap="round"/>'
    stick = rect(88, 10, 16, 150, 8, GREY)
    body = rect(52, 120, 88, 100, 30, CORAL) + circle(96, 166, 20, BUTTER) + circle(96, 166, 9, WHITE) + hi(72, 150, 6, 20, 0, 0.5)
    hose = f'<path d="M 60 200 Q 30 220 44 250" fill="none" stroke="{INK}" stroke-width="16" stroke-linecap="round"/>' \
           f'<path d="M 60 200 Q 30 220 44 250" fill="none" stroke="{GREY_DARK}" stroke-width="8" stroke-linecap="round"/>'
    foot = rect(14, 236, 142, 32, 14, MINT) + f'<path d="M 24 262 L 146 262" stroke="{INK}" stroke-width="4" stroke-dasharray="6 8"/>'
    return svg(w, h, handle + stick + hose + body + foot + circle(40, 270, 8, "#5a4450") + circle(130, 270, 8, "#5a4450"))


write(R + "vacuum", vacuum())

# where the held duster should rub: a bright dashed ring with a few sparkles
ring = (f'<circle cx="110" cy="110" r="96" fill="none" stroke="{INK}" stroke-width="14" stroke-dasharray="30 22" stroke-linecap="round"/>'
        f'<circle cx="110" cy="110" r="96" fill="none" stroke="{BUTTER}" stroke-width="7" stroke-dasharray="30 22" stroke-linecap="round"/>'
        + "".join(bg.twinkle(x, y, 12, WHITE, 0.95) for x, y in [(30, 40), (190, 36), (196, 180), (24, 176)]))
write(R + "rub_ring", svg(220, 220, ring))
