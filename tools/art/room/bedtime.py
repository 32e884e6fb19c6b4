"""Art of the bedroom scenes: waking up, reading, praying, going to bed and the lamp."""
import math
import os, sys
sys.path.insert(0, os.path.join(os.path.dirname(__file__), ".."))
import svgkit
from svgkit import *

# borrow the room helpers of the backgrounds without writing their files again
_write = svgkit.write
svgkit.write = lambda key, text: None
import bg
svgkit.write = _write

B = "room/bedtime/"
W, H = 562, 1000
FLOOR = 640   # the wall meets the floor here (world y -1.4)

PALETTES = {
    # wall, stripe, frame, floor, floor line, rug, sky top, sky bottom
    "dawn": ("#6b6aa6", "#7674b0", "#d9d2ee", "#b29aa8", "#957d8e", "#b98fc4", "#8a7fc4", "#f3b8a8"),
    "day": (BUTTER, "#fff0b3", WHITE, WOOD, WOOD_DARK, CORAL, "#8fd0ff", "#d8f0ff"),
    "dusk": ("#f0b48a", "#f5c29c", "#fff0e0", "#d9a27c", "#c08866", "#e8866f", "#ff9a6b", "#ffd59a"),
    "night": ("#3f4a7a", "#4c5890", "#d9d2ee", "#9a86a8", "#7d6a8c", "#8b7fd1", "#27305c", "#4a4f8f"),
}


def sky_view(kind, x, y, w, h):
    if kind == "day":
        return bg.sun(x + w * 0.7, y + h * 0.3, 30, False) + bg.cloud(x + w * 0.3, y + h * 0.45, 0.5)
    if kind == "dusk":
        return (f'<circle cx="{x + w * 0.5}" cy="{y + h * 0.85}" r="44" fill="{CORAL}" {LINE}/>'
                + bg.cloud(x + w * 0.3, y + h * 0.35, 0.45, PINK))
    if kind == "dawn":
        return "".join(bg.twinkle(x + w * a, y + h * b, 7, WHITE, 0.7) for a, b in [(0.25, 0.2), (0.7, 0.35), (0.5, 0.7)])
    return (f'<path d="M {x + w*0.55} {y + h*0.18} A 30 30 0 1 0 {x + w*0.7} {y + h*0.42} A 24 24 0 0 1 {x + w*0.55} {y + h*0.18} Z" {f(BUTTER)}/>'
            + "".join(bg.twinkle(x + w * a, y + h * b, s, WHITE, 0.95) for a, b, s in [(0.2, 0.25, 9), (0.3, 0.7, 6), (0.8, 0.7, 8)]))


def room(kind, win_x, win_w=260):
    wall, stripe, frame, floor, fline, rug, top, bot = PALETTES[kind]
    out = f'<rect width="{W}" height="{H}" fill="{wall}"/>'
    out += "".join(f'<rect x="{x}" y="0" width="30" height="{FLOOR}" fill="{stripe}"/>' for x in range(0, W, 70))
    wy, wh = 110, 250
    gid = "w" + kind
    out += (f'<defs>{bg.grad(gid, top, bot)}</defs>'
            f'<rect x="{win_x - 16}" y="{wy - 16}" width="{win_w + 32}" height="{wh + 32}" rx="28" {f(frame)}/>'
            f'<rect x="{win_x}" y="{wy}" width="{win_w}" height="{wh}" rx="16" fill="url(#{gid})" {LINE}/>'
            f'<g><clipPath id="{gid}c"><rect x="{win_x}" y="{wy}" width="{win_w}" height="{wh}" rx="16"/></clipPath>'
            f'<g clip-path="url(#{gid}c)">{sky_view(kind, win_x, wy, win_w, wh)}</g></g>'
            f'<rect x="{win_x}" y="{wy}" width="{win_w}" height="{wh}" rx="16" fill="none" {LINE}/>'
            f'<path d="M {win_x + win_w/2} {wy} L {win_x + win_w/2} {wy + wh} M {win_x} {wy + wh*0.45} L {win_x + win_w} {wy + wh*0.45}" stroke="{frame}" stroke-width="16"/>'
            f'<rect x="{win_x - 30}" y="{wy + wh + 8}" width="{win_w + 60}" height="24" rx="12" {f(frame)}/>'
            # the curtain rail: the curtain itself is a scene object
            f'<rect x="{win_x - 60}" y="{wy - 58}" width="{win_w + 120}" height="16" rx="8" {f(WOOD)}/>'
            f'<circle cx="{win_x - 60}" cy="{wy - 50}" r="13" {f(WOOD_DARK)}/><circle cx="{win_x + win_w + 60}" cy="{wy - 50}" r="13" {f(WOOD_DARK)}/>')
    # a framed picture and a star garland
    px = 430 if win_x < 250 else 40
    out += (f'<rect x="{px}" y="420" width="100" height="84" rx="12" {f(frame)}/><rect x="{px + 13}" y="433" width="74" height="58" rx="6" fill="{MINT}"/>'
            f'<path d="M {px + 18} {486} L {px + 40} {456} L {px + 55} {472} L {px + 66} {462} L {px + 84} {486} Z" fill="{GREEN}"/><circle cx="{px + 70}" cy="446" r="7" fill="{BUTTER}"/>')
    out += "".join(bg.twinkle(20 + i * 58, 40 + 14 * math.sin(i), 9, BUTTER if i % 2 else PINK, 0.9) for i in range(10))
    out += bg.skirting(FLOOR, W, frame) + bg.floorboards(FLOOR, W, H, floor, fline)
    out += bg.rug(200, 905, 210, 52, rug, WHITE)
    if kind in ("dawn", "night"):
        out += f'<rect width="{W}" height="{H}" fill="#1c1f44" opacity="0.12"/>'
    if kind == "day":
        out += "".join(f'<path d="M {win_x + 40 + i*70} {wy + wh} L {win_x - 80 + i*110} {FLOOR + 200} L {win_x + 10 + i*110} {FLOOR + 200} L {win_x + 90 + i*70} {wy + wh} Z" fill="#ffffff" opacity="0.16"/>' for i in range(3))
    return svg(W, H, out)


def bed():
    # side view, headboard on the right; 460 x 280, the mattress top at y 118
    w, h = 460, 280
    legs = (f'<rect x="30" y="200" width="26" height="74" rx="8" {f(WOOD_DARK)}/>'
            f'<rect x="400" y="200" width="26" height="74" rx="8" {f(WOOD_DARK)}/>')
    head = (f'<path d="M 396 274 L 396 40 Q 396 8 426 8 Q 456 8 456 40 L 456 274 Z" {f(WOOD)}/>'
            + hi(414, 80, 6, 40, 0, 0.5) + f'<circle cx="426" cy="42" r="10" {f(CORAL)}/>')
    foot = f'<path d="M 4 274 L 4 110 Q 4 84 28 84 Q 50 84 50 110 L 50 274 Z" {f(WOOD)}/>' + hi(20, 130, 4, 18, 0, 0.5)
    mattress = f'<rect x="36" y="112" width="372" height="52" rx="20" {f(WHITE)}/>'
    rail = f'<rect x="26" y="160" width="400" height="56" rx="14" {f(WOOD)}/><path d="M 40 188 L 412 188" stroke="{WOOD_DARK}" stroke-width="5"/>'
    return svg(w, h, legs + foot + head + rail + mattress)


def pillow():
    # drawn behind the child's head, apart from the bed frame in front
    w, h = 130, 70
    return svg(w, h, f'<path d="M 10 50 Q 4 8 52 10 L 96 14 Q 128 18 120 52 Q 66 66 10 50 Z" {f(SKY)}/>' + hi(52, 24, 22, 6, -4, 0.6))


def quilt():
    # the quilt lying over the mattress, seen from the side like the bed: its top rises over a child
    # lying under it (feet on the left, shoulders on the right, where a white sheet turns over by the
    # chin) and its front hangs over the mattress to a wavy hem; 250 x 185, the mattress top at y 107
    w, h = 250, 185
    outline = ("M 6 172 L 6 96 Q 6 80 20 74 Q 36 64 52 66 Q 70 70 86 66 Q 110 56 132 42 Q 160 24 190 18 "
               "Q 214 12 232 14 Q 247 16 247 34 L 247 172 "
               "Q 226 182 205 172 Q 184 182 163 172 Q 142 182 121 172 Q 100 182 79 172 Q 58 182 37 172 Q 20 182 6 172 Z")
    body = f'<path d="{outline}" {f(LILAC)}/>'
    # the white sheet turned over the quilt's top by the chin: a band inside the outline, ending in a slant
    cuff_zone = "M 176 0 L 260 0 L 260 96 L 236 96 Z"
    clip = (f'<defs><clipPath id="q"><path d="{outline}"/></clipPath>'
            f'<clipPath id="c"><path d="{cuff_zone}"/></clipPath></defs>')
    cuff = (f'<g clip-path="url(#c)"><path d="{outline}" fill="none" stroke="{INK}" stroke-width="44"/>'
            f'<path d="{outline}" fill="none" stroke="{WHITE}" stroke-width="32"/></g>')
    edge = f'<path d="M 8 104 Q 110 116 244 104" fill="none" stroke="{LILAC_DARK}" stroke-width="7" stroke-linecap="round"/>'
    squares = "".join(f'<rect x="{x}" y="{y}" width="30" height="30" rx="8" fill="{PINK if i % 2 else WHITE}" opacity="0.75"/>'
                      for i, (x, y) in enumerate([(22, 124), (70, 128), (118, 124), (166, 128), (212, 124), (120, 64)]))
    stars = "".join(bg.twinkle(x, y, 8, BUTTER) for x, y in [(46, 90), (96, 88), (160, 76), (206, 70), (46, 158), (144, 160)])
    shine = hi(120, 62, 24, 5, -28, 0.5)
    inner = f'<g clip-path="url(#q)">{edge}{squares}{stars}{shine}{cuff}</g>'
    return svg(w, h, clip + body + inner + f'<path d="{outline}" fill="none" {LINE}/>')


def alarm():
    w, h = 130, 140
    bells = (f'<path d="M 14 40 Q 10 10 40 14 Z" {f(CORAL)}/><path d="M 116 40 Q 120 10 90 14 Z" {f(CORAL)}/>'
             f'<path d="M 65 12 L 65 24" {nf()}/><circle cx="65" cy="10" r="6" {f(CORAL_DARK)}/>')
    feet = f'<path d="M 34 118 L 22 134 M 96 118 L 108 134" {nf()}/>'
    face = (f'<circle cx="65" cy="74" r="52" {f(CORAL)}/><circle cx="65" cy="74" r="40" {f(CREAM)}/>'
            + "".join(f'<circle cx="{65 + 31*math.cos(math.radians(a))}" cy="{74 + 31*math.sin(math.radians(a))}" r="4" fill="{INK}"/>' for a in range(0, 360, 90))
            + f'<path d="M 65 74 L 65 50 M 65 74 L 82 82" {nf()}/><circle cx="65" cy="74" r="5" fill="{INK}"/>' + hi(44, 52, 10, 6, -30, 0.7))
    return svg(w, h, feet + bells + face)


def shelf():
    return svg(200, 40, f'<rect x="6" y="6" width="188" height="20" rx="10" {f(WOOD)}/><path d="M 30 26 L 40 38 M 170 26 L 160 38" {nf()}/>')


def curtain(c, dark, w=300, h=360):
    body = f'<path d="M 6 14 L {w - 6} 14 L {w - 2} {h - 20} Q {w*0.75} {h - 4} {w/2} {h - 18} Q {w*0.25} {h - 4} 2 {h - 20} Z" {f(c)}/>'
    folds = "".join(f'<path d="M {x} 30 Q {x + 8} {h/2} {x} {h - 30}" fill="none" stroke="{dark}" stroke-width="10" stroke-linecap="round"/>' for x in range(50, w - 20, 60))
    shine = "".join(f'<path d="M {x + 22} 40 L {x + 22} {h*0.4}" stroke="#ffffff" stroke-width="6" stroke-linecap="round" opacity="0.45"/>' for x in range(20, w - 40, 60))
    rings = "".join(f'<circle cx="{x}" cy="12" r="9" {f(WOOD_DARK)}/>' for x in range(20, w, 40))
    dots = "".join(f'<circle cx="{x}" cy="{y}" r="7" fill="#ffffff" opacity="0.5"/>' for x in range(35, w - 20, 60) for y in range(80, h - 60, 90))
    return svg(w, h, body + folds + shine + dots + rings)


def arrow_hint():
    # a fat arrow pointing left: where the curtain goes
    w, h = 170, 120
    d = "M 10 60 L 70 10 L 70 38 L 160 38 L 160 82 L 70 82 L 70 110 Z"
    return svg(w, h, f'<path d="{d}" fill="{BUTTER}" stroke="{INK}" stroke-width="8" stroke-linejoin="round"/>' + hi(100, 50, 40, 6, 0, 0.7))


def shoe(flip):
    w, h = 80, 44
    d = "M 6 34 Q 4 14 22 12 L 40 12 Q 48 22 62 24 Q 76 26 76 36 Q 76 42 68 42 L 12 42 Q 6 42 6 34 Z"
    body = f'<path d="{d}" {f(CORAL)}/><path d="M 6 36 L 76 36" stroke="{WHITE}" stroke-width="6"/><path d="{d}" fill="none" {LINE}/>'
    body += f'<path d="M 30 16 L 40 24 M 36 14 L 46 22" stroke="{WHITE}" stroke-width="4" stroke-linecap="round"/>'
    g = f'<g transform="translate({w} 0) scale(-1 1)">{body}</g>' if flip else body
    return svg(w, h, g)


def socks():
    w, h = 148, 40
    one = lambda x: f'<path d="M {x} 4 L {x + 30} 4 L {x + 30} 24 Q {x + 30} 36 {x + 18} 36 L {x + 2} 36 Q {x - 6} 36 {x - 6} 28 Q {x - 6} 20 {x} 20 Z" {f(WHITE)}/><path d="M {x} 10 L {x + 30} 10" stroke="{SKY}" stroke-width="5"/>'
    return svg(w, h, one(24) + one(96))


def lamp():
    w, h = 150, 220
    base = f'<path d="M 40 214 Q 40 190 75 190 Q 110 190 110 214 Z" {f(MINT)}/><rect x="68" y="100" width="14" height="92" rx="6" {f(WOOD)}/>'
    shade = f'<path d="M 30 108 L 50 20 L 100 20 L 120 108 Z" {f(BUTTER)}/>' + hi(62, 50, 6, 24, 10, 0.6)
    return svg(w, h, base + shade)


def lamp_glow():
    w, h = 340, 340
    g = (f'<defs><radialGradient id="g"><stop offset="0" stop-color="#fff3b0" stop-opacity="0.95"/>'
         f'<stop offset="0.5" stop-color="#ffe08a" stop-opacity="0.45"/><stop offset="1" stop-color="#ffe08a" stop-opacity="0"/></radialGradient></defs>'
         f'<circle cx="170" cy="170" r="168" fill="url(#g)"/>')
    return svg(w, h, g)


def nightstand():
    w, h = 170, 170
    top = f'<rect x="6" y="10" width="158" height="24" rx="10" {f(WOOD)}/>'
    body = f'<rect x="16" y="30" width="138" height="112" rx="12" {f(WOOD_DARK)}/><rect x="30" y="46" width="110" height="36" rx="8" {f(WOOD)}/><circle cx="85" cy="64" r="7" {f(CORAL)}/>'
    legs = f'<rect x="22" y="138" width="18" height="28" rx="6" {f(WOOD_DARK)}/><rect x="130" y="138" width="18" height="28" rx="6" {f(WOOD_DARK)}/>'
    return svg(w, h, legs + body + top)


def book(side):
    # one half of an open book, the spine on the right for the left page
    w, h = 130, 160
    d = "M 124 18 Q 70 2 10 14 L 10 146 Q 70 134 124 150 Z"
    lines = "".join(f'<path d="M 26 {40 + i*20} Q 70 {32 + i*20} 108 {40 + i*20}" fill="none" stroke="{GREY_DARK}" stroke-width="5" stroke-linecap="round"/>' for i in range(4))
    pic = f'<circle cx="60" cy="120" r="12" fill="{BUTTER}" stroke="{INK}" stroke-width="4"/>' if side == "left" else f'<path d="M 40 128 L 60 104 L 80 128 Z" fill="{MINT}" stroke="{INK}" stroke-width="4" stroke-linejoin="round"/>'
    cover = f'<path d="M 128 20 Q 70 4 4 16 L 4 154 Q 70 142 128 158 Z" {f(CORAL)}/>'
    body = cover + f'<path d="{d}" {f(CREAM)}/>' + lines + pic
    g = f'<g transform="translate({w} 0) scale(-1 1)">{body}</g>' if side == "right" else body
    return svg(w, h, g)


def page():
    w, h = 120, 140
    return svg(w, h, f'<path d="M 4 10 Q 60 -2 116 10 L 116 130 Q 60 118 4 130 Z" {f(WHITE)}/>'
               + "".join(f'<path d="M 20 {34 + i*20} L 100 {34 + i*20}" stroke="{GREY}" stroke-width="5" stroke-linecap="round"/>' for i in range(4)))


def zzz():
    w, h = 90, 90
    z = lambda x, y, s: f'<path d="M {x} {y} L {x + s} {y} L {x} {y + s} L {x + s} {y + s}" fill="none" stroke="{INK}" stroke-width="{s*0.5}" stroke-linejoin="round" stroke-linecap="round"/>' \
        f'<path d="M {x} {y} L {x + s} {y} L {x} {y + s} L {x + s} {y + s}" fill="none" stroke="{WHITE}" stroke-width="{s*0.22}" stroke-linejoin="round" stroke-linecap="round"/>'
    return svg(w, h, z(10, 50, 26) + z(46, 14, 20))


def shade():
    return svg(20, 20, '<rect width="20" height="20" fill="#141838"/>')


def heart():
    return svg(70, 64, f'<path d="M 35 58 Q 4 36 8 18 Q 12 4 26 6 Q 34 8 35 18 Q 36 8 44 6 Q 58 4 62 18 Q 66 36 35 58 Z" {f(PINK)}/>' + hi(22, 18, 6, 4, -30, 0.8))


def prayer_hands():
    w, h = 70, 110
    d = "M 35 104 Q 14 100 14 70 Q 14 40 30 8 Q 35 2 40 8 Q 56 40 56 70 Q 56 100 35 104 Z"
    return svg(w, h, f'<path d="{d}" {f(SKIN)}/><path d="M 35 14 L 35 100" {nf()}/>')


def teddy():
    w, h = 150, 170
    ears = f'<circle cx="42" cy="28" r="18" {f(BROWN)}/><circle cx="108" cy="28" r="18" {f(BROWN)}/><circle cx="42" cy="28" r="8" fill="{PEACH}"/><circle cx="108" cy="28" r="8" fill="{PEACH}"/>'
    body = f'<ellipse cx="75" cy="122" rx="46" ry="42" {f(BROWN)}/><ellipse cx="75" cy="128" rx="24" ry="22" fill="{PEACH}"/>'
    arms = f'<ellipse cx="30" cy="112" rx="16" ry="24" {f(BROWN)} transform="rotate(25 30 112)"/><ellipse cx="120" cy="112" rx="16" ry="24" {f(BROWN)} transform="rotate(-25 120 112)"/>'
    feet = f'<ellipse cx="46" cy="158" rx="20" ry="12" {f(BROWN)}/><ellipse cx="104" cy="158" rx="20" ry="12" {f(BROWN)}/>'
    head = (f'<circle cx="75" cy="58" r="40" {f(BROWN)}/><ellipse cx="75" cy="72" rx="18" ry="13" fill="{PEACH}"/>'
            f'<circle cx="61" cy="52" r="5" fill="{INK}"/><circle cx="89" cy="52" r="5" fill="{INK}"/><ellipse cx="75" cy="66" rx="6" ry="4" fill="{INK}"/>'
            f'<path d="M 68 76 Q 75 82 82 76" {nf()}/>')
    bow = f'<path d="M 75 96 L 56 86 L 56 106 Z M 75 96 L 94 86 L 94 106 Z" {f(CORAL)}/><circle cx="75" cy="96" r="6" {f(CORAL_DARK)}/>'
    return svg(w, h, ears + arms + feet + body + head + bow)


def blocks():
    w, h = 170, 110
    b = lambda x, y, c, t: f'<rect x="{x}" y="{y}" width="56" height="56" rx="10" {f(c)}/>' + t
    star = bg.twinkle(43, 78, 14, WHITE)
    return svg(w, h, b(15, 50, SKY, star) + b(95, 50, MINT, f'<circle cx="123" cy="78" r="12" fill="#ffffff"/>')
               + b(55, 4, BUTTER, f'<path d="M 70 44 L 83 18 L 96 44 Z" fill="#ffffff"/>'))


FILES = {
    "teddy": teddy(), "blocks": blocks(),
    "room_dawn": room("dawn", 60, 260),
    "room_day": room("day", 60, 260),
    "room_evening": room("dusk", 10, 200),
    "room_night": room("night", 10, 200),
    "bed": bed(), "pillow": pillow(), "quilt": quilt(), "alarm": alarm(), "shelf": shelf(),
    "curtain_dawn": curtain(LILAC, LILAC_DARK), "curtain_night": curtain("#8b7fd1", "#6f63b8", 240, 330),
    "arrow_hint": arrow_hint(), "shoe_left": shoe(True), "shoe_right": shoe(False), "socks": socks(),
    "lamp": lamp(), "lamp_glow": lamp_glow(), "nightstand": nightstand(),
    "book_left": book("left"), "book_right": book("right"), "page": page(),
    "zzz": zzz(), "shade": shade(), "heart": heart(), "prayer_hands": prayer_hands(),
}

for key, text in FILES.items():
    write(B + key, text)
print("wrote", len(FILES), "bedtime pictures")
