"""Backgrounds at 562 x 1000 (a view at 100 pixels a unit); the interface screens are drawn in a
1080 x 1920 box and sized like the rest, so they are not rasterised at twice what the view shows."""
import math, random
import os, sys
sys.path.insert(0, os.path.join(os.path.dirname(__file__), ".."))
from svgkit import *

random.seed(7)


def grad(id_, top, bottom):
    return (f'<linearGradient id="{id_}" x1="0" y1="0" x2="0" y2="1">'
            f'<stop offset="0" stop-color="{top}"/><stop offset="1" stop-color="{bottom}"/></linearGradient>')


def cloud(x, y, s, fill=WHITE, line=True):
    d = (f"M {x - 60*s} {y + 20*s} Q {x - 90*s} {y + 20*s} {x - 84*s} {y - 4*s} Q {x - 78*s} {y - 30*s} {x - 48*s} {y - 22*s} "
         f"Q {x - 40*s} {y - 60*s} {x} {y - 56*s} Q {x + 36*s} {y - 56*s} {x + 44*s} {y - 24*s} Q {x + 84*s} {y - 34*s} {x + 88*s} {y} "
         f"Q {x + 90*s} {y + 20*s} {x + 60*s} {y + 20*s} Z")
    st = LINE if line else 'stroke="none"'
    return f'<path d="{d}" fill="{fill}" {st}/>' + f'<path d="M {x - 40*s} {y - 10*s} Q {x - 20*s} {y - 40*s} {x + 10*s} {y - 38*s}" fill="none" stroke="#ffffff" stroke-width="{8*s}" stroke-linecap="round" opacity="0.8"/>'


def sun(x, y, r, face=True):
    rays = "".join(f'<path d="M {x} {y - r - 18} L {x} {y - r - 44}" {nf()} transform="rotate({a} {x} {y})"/>' for a in range(0, 360, 30))
    glow = f'<circle cx="{x}" cy="{y}" r="{r * 1.9}" fill="{BUTTER}" opacity="0.25"/>'
    body = f'<circle cx="{x}" cy="{y}" r="{r}" {f(BUTTER)}/>' + hi(x - r * 0.4, y - r * 0.4, r * 0.25, r * 0.15, -30, 0.7)
    fc = ""
    if face:
        fc = (f'<circle cx="{x - r*0.3}" cy="{y - r*0.1}" r="{r*0.08}" fill="{INK}"/><circle cx="{x + r*0.3}" cy="{y - r*0.1}" r="{r*0.08}" fill="{INK}"/>'
              f'<path d="M {x - r*0.25} {y + r*0.2} Q {x} {y + r*0.42} {x + r*0.25} {y + r*0.2}" {nf()}/>'
              f'<ellipse cx="{x - r*0.55}" cy="{y + r*0.15}" rx="{r*0.13}" ry="{r*0.08}" fill="{BLUSH}"/><ellipse cx="{x + r*0.55}" cy="{y + r*0.15}" rx="{r*0.13}" ry="{r*0.08}" fill="{BLUSH}"/>')
    return glow + rays + body + fc


def twinkle(x, y, s, fill=BUTTER, op=1):
    return (f'<path d="M {x} {y - s} Q {x + s*0.15} {y - s*0.15} {x + s} {y} Q {x + s*0.15} {y + s*0.15} {x} {y + s} '
            f'Q {x - s*0.15} {y + s*0.15} {x - s} {y} Q {x - s*0.15} {y - s*0.15} {x} {y - s} Z" fill="{fill}" opacity="{op}"/>')


def flower(x, y, c):
    petals = "".join(f'<circle cx="{x + 14*math.cos(math.radians(a))}" cy="{y + 14*math.sin(math.radians(a))}" r="10" {f(c)}/>' for a in range(0, 360, 72))
    return f'<path d="M {x} {y + 10} L {x} {y + 50}" stroke="{MINT_DARK}" stroke-width="8" stroke-linecap="round"/>' + petals + f'<circle cx="{x}" cy="{y}" r="9" {f(BUTTER)}/>'


def window(x, y, w, h, sky_top, sky_bot, inner, gid, frame=WHITE, curtain=LILAC):
    return (f'<defs>{grad(gid, sky_top, sky_bot)}</defs>'
            f'<rect x="{x - 16}" y="{y - 16}" width="{w + 32}" height="{h + 32}" rx="28" {f(frame)}/>'
            f'<rect x="{x}" y="{y}" width="{w}" height="{h}" rx="16" fill="url(#{gid})" {LINE}/>'
            f'<g><clipPath id="{gid}c"><rect x="{x}" y="{y}" width="{w}" height="{h}" rx="16"/></clipPath><g clip-path="url(#{gid}c)">{inner}</g></g>'
            f'<rect x="{x}" y="{y}" width="{w}" height="{h}" rx="16" fill="none" {LINE}/>'
            f'<path d="M {x + w/2} {y} L {x + w/2} {y + h} M {x} {y + h*0.45} L {x + w} {y + h*0.45}" stroke="{frame}" stroke-width="18"/>'
            f'<rect x="{x - 30}" y="{y + h + 8}" width="{w + 60}" height="26" rx="12" {f(frame)}/>'
            + curtains(x, y, w, h, curtain))


def curtains(x, y, w, h, c):
    top = y - 44
    l = (f'<path d="M {x - 50} {top} L {x + w*0.22} {top} Q {x + w*0.12} {y + h*0.4} {x + w*0.02} {y + h*0.62} Q {x + w*0.1} {y + h*0.85} {x + w*0.06} {y + h + 40} '
         f'L {x - 50} {y + h + 40} Z" {f(c)}/>')
    r = (f'<path d="M {x + w + 50} {top} L {x + w*0.78} {top} Q {x + w*0.88} {y + h*0.4} {x + w*0.98} {y + h*0.62} Q {x + w*0.9} {y + h*0.85} {x + w*0.94} {y + h + 40} '
         f'L {x + w + 50} {y + h + 40} Z" {f(c)}/>')
    ties = (f'<rect x="{x - 40}" y="{y + h*0.58}" width="{w*0.14 + 40}" height="18" rx="9" {f(CORAL)}/>'
            f'<rect x="{x + w*0.86}" y="{y + h*0.58}" width="{w*0.14 + 40}" height="18" rx="9" {f(CORAL)}/>')
    rod = f'<rect x="{x - 70}" y="{top - 14}" width="{w + 140}" height="18" rx="9" {f(WOOD)}/><circle cx="{x - 70}" cy="{top - 5}" r="14" {f(WOOD_DARK)}/><circle cx="{x + w + 70}" cy="{top - 5}" r="14" {f(WOOD_DARK)}/>'
    folds = "".join(f'<path d="M {xx} {top + 20} L {xx} {top + 120}" stroke="#ffffff" stroke-width="6" stroke-linecap="round" opacity="0.4"/>' for xx in (x - 24, x + w + 24))
    return l + r + ties + rod + folds


def dots_wall(w, h, col, step, r, op=0.5):
    out = []
    for j, yy in enumerate(range(step // 2, h, step)):
        for xx in range(step // 2 + (step // 2 if j % 2 else 0), w, step):
            out.append(f'<circle cx="{xx}" cy="{yy}" r="{r}" fill="{col}" opacity="{op}"/>')
    return "".join(out)


def floorboards(y, w, h, fill, line):
    out = f'<rect x="-10" y="{y}" width="{w + 20}" height="{h - y + 10}" fill="{fill}" {LINE}/>'
    step = 56
    for i, yy in enumerate(range(y + step, h, step)):
        out += f'<path d="M 0 {yy} L {w} {yy}" stroke="{line}" stroke-width="4"/>'
        for xx in range((i % 3) * 90 + 40, w, 260):
            out += f'<path d="M {xx} {yy - step + 4} L {xx} {yy - 4}" stroke="{line}" stroke-width="4"/>'
    return out


def rug(cx, cy, rx, ry, c1, c2):
    return (f'<ellipse cx="{cx}" cy="{cy}" rx="{rx}" ry="{ry}" {f(c1)}/>'
            f'<ellipse cx="{cx}" cy="{cy}" rx="{rx*0.76}" ry="{ry*0.7}" fill="none" stroke="{c2}" stroke-width="10" stroke-dasharray="4 22" stroke-linecap="round"/>')


def skirting(y, w, c):
    return f'<rect x="-10" y="{y - 22}" width="{w + 20}" height="26" {f(c)}/>'

# the interface screens' own size: the view at 100 pixels a unit
SCREEN = (562.5, 1000)

# ---------------- splash (1080 x 1920) ----------------
W, H = 1080, 1920
hills = (f'<path d="M -20 1420 Q 260 1300 560 1400 Q 860 1500 1100 1380 L 1100 1940 L -20 1940 Z" {f(MINT)}/>'
         f'<path d="M -20 1560 Q 300 1480 620 1580 Q 880 1650 1100 1560 L 1100 1940 L -20 1940 Z" {f(MINT_DARK)}/>'
         f'<path d="M 80 1430 Q 220 1370 360 1400" stroke="#ffffff" stroke-width="10" fill="none" stroke-linecap="round" opacity="0.5"/>')
tree = lambda x, y, s: (f'<rect x="{x - 16*s}" y="{y - 40*s}" width="{32*s}" height="{120*s}" rx="{12*s}" {f(WOOD_DARK)}/>'
                        f'<circle cx="{x}" cy="{y - 90*s}" r="{80*s}" {f(GREEN)}/><circle cx="{x - 40*s}" cy="{y - 110*s}" r="{16*s}" fill="#ffffff" opacity="0.35"/>'
                        f'<circle cx="{x + 30*s}" cy="{y - 70*s}" r="{10*s}" {f(CORAL)}/><circle cx="{x - 20*s}" cy="{y - 50*s}" r="{10*s}" {f(CORAL)}/>')
flowers = "".join(flower(x, y, c) for x, y, c in [(140, 1700, PINK), (300, 1780, LILAC), (520, 1720, CORAL), (760, 1800, BUTTER), (930, 1690, PINK), (660, 1620, SKY)])
house = (f'<rect x="700" y="1300" width="220" height="170" rx="16" {f(CREAM)}/>'
         f'<path d="M 680 1310 L 810 1200 L 940 1310 Z" {f(CORAL)}/>'
         f'<rect x="780" y="1380" width="60" height="90" rx="26" {f(WOOD)}/><rect x="725" y="1340" width="44" height="44" rx="10" {f(SKY)}/>'
         f'<rect x="852" y="1340" width="44" height="44" rx="10" {f(SKY)}/>')
splash = (f'<defs>{grad("sky", "#8fd0ff", "#fff4e0")}</defs><rect width="{W}" height="{H}" fill="url(#sky)"/>'
          + sun(190, 230, 110) + cloud(720, 200, 1.6) + cloud(900, 470, 1.0) + cloud(180, 560, 0.9)
          + hills + house + tree(220, 1440, 1.3) + tree(980, 1480, 0.9) + flowers
          + "".join(twinkle(x, y, 16, WHITE, 0.9) for x, y in [(520, 150), (980, 120), (420, 420), (620, 1060), (120, 1000), (960, 900)]))
write("kit/bg/splash", svg(W, H, splash, size=SCREEN))

# ---------------- menu (1080 x 1920): a cosy bedroom window ----------------
# The title sits on the plain wall above the window; the window is lower and a little shorter so
# its rod stays clear of the title. No framed pictures on the wall: beside the round buttons they
# looked like buttons too.
WY, WH = 480, 500
outside = (cloud(330, WY + 80, 1.0) + cloud(700, WY + 200, 0.8) + sun(760, WY + 60, 70, False)
           + f'<path d="M 240 {WY + 380} Q 420 {WY + 300} 560 {WY + 360} Q 700 {WY + 410} 860 {WY + 340} L 860 {WY + WH} L 240 {WY + WH} Z" {f(MINT)}/>')
sill = WY + WH


menu = (f'<rect width="{W}" height="{H}" fill="{PEACH}"/>' + dots_wall(W, H, CREAM, 90, 10, 0.7)
        + window(240, WY, 600, WH, "#8fd0ff", "#d8f0ff", outside, "mw")
        + f'<rect x="700" y="{sill - 40}" width="70" height="80" rx="12" {f(SKY)}/><circle cx="735" cy="{sill - 70}" r="34" {f(GREEN)}/>'
        + skirting(1500, W, WHITE) + floorboards(1500, W, H, WOOD, WOOD_DARK) + rug(540, 1740, 430, 110, LILAC, WHITE))
write("kit/bg/menu", svg(W, H, menu, size=SCREEN))

# ---------------- level select (1080 x 1920): soft sky with clouds ----------------
ls = (f'<defs>{grad("lsky", "#a6d8ff", "#ffe8f0")}</defs><rect width="{W}" height="{H}" fill="url(#lsky)"/>'
      + "".join(cloud(x, y, s, WHITE, False).replace('fill="#ffffff"', 'fill="#ffffff" fill-opacity="0.85"', 1) for x, y, s in
                [(180, 260, 1.2), (860, 420, 1.4), (300, 820, 1.0), (900, 1120, 1.1), (200, 1460, 1.3), (820, 1760, 1.2), (560, 1980, 1.6)])
      + "".join(twinkle(random.randint(40, W - 40), random.randint(40, H - 40), random.choice([10, 14, 18]), random.choice([WHITE, BUTTER]), 0.9) for _ in range(26)))
write("kit/bg/level_select", svg(W, H, ls, size=SCREEN))

# ---------------- world backgrounds (562 x 1000) ----------------
w, h = 562, 1000

def tiles(y0, y1, c1, c2, step=62):
    out = f'<rect x="-10" y="{y0}" width="{w + 20}" height="{y1 - y0}" fill="{c1}"/>'
    for i, yy in enumerate(range(y0, y1, step)):
        for j, xx in enumerate(range(-10, w, step)):
            if (i + j) % 2 == 0:
                out += f'<rect x="{xx + 4}" y="{yy + 4}" width="{step - 8}" height="{step - 8}" rx="10" fill="{c2}"/>'
            else:
                out += f'<rect x="{xx + 4}" y="{yy + 4}" width="{step - 8}" height="{step - 8}" rx="10" fill="#ffffff" opacity="0.55"/>'
    return out

# bathroom
bath_out = cloud(120, 150, 0.5) + twinkle(60, 100, 10, WHITE)
bathroom = (f'<rect width="{w}" height="{h}" fill="#e9f9f1"/>' + tiles(0, 560, "#e9f9f1", MINT)
            + f'<rect x="-10" y="556" width="{w + 20}" height="18" {f(WHITE)}/>'
            + f'<rect x="-10" y="572" width="{w + 20}" height="250" fill="{SKY}"/>' + f'<g transform="translate(0 572)">{dots_wall(w, 250, "#ffffff", 56, 6, 0.45)}</g>'
            + window(60, 90, 150, 170, "#8fd0ff", "#d8f0ff", bath_out + f'<circle cx="170" cy="120" r="24" {f(BUTTER)}/>', "bw", WHITE, PINK)
            + f'<rect x="330" y="110" width="150" height="190" rx="75" {f(WHITE)}/><rect x="344" y="124" width="122" height="162" rx="61" fill="#dff1ff" {LINE}/>'
            + f'<path d="M 370 160 Q 384 146 398 150" stroke="#ffffff" stroke-width="10" fill="none" stroke-linecap="round"/>'
            + f'<rect x="340" y="340" width="130" height="16" rx="8" {f(WOOD)}/><rect x="356" y="300" width="26" height="40" rx="8" {f(PINK)}/><rect x="394" y="290" width="28" height="50" rx="10" {f(LILAC)}/><circle cx="446" cy="322" r="16" {f(BUTTER)}/>'
            + f'<path d="M 30 420 L 250 420" {nf()}/><circle cx="30" cy="420" r="10" {f(GREY)}/><circle cx="250" cy="420" r="10" {f(GREY)}/>'
            + "{towel}"
            + skirting(824, w, WHITE) + tiles(824, 1010, "#f1eaff", LILAC, 70) + f'<path d="M -10 824 L {w + 10} 824" {nf()}/>')
hanging_towel = f'<path d="M 70 420 L 70 520 Q 110 530 150 520 L 150 420 Z" {f(CORAL)}/><path d="M 70 496 L 150 496" stroke="#ffffff" stroke-width="8"/>'
write("kit/bg/bathroom", svg(w, h, bathroom.replace("{towel}", hanging_towel)))
# the same bathroom with an empty rail, for scenes whose own towel hangs there
write("kit/bg/bathroom_bare_rail", svg(w, h, bathroom.replace("{towel}", "")))

def bedroom(night, books=True):
    wall = "#3f4a7a" if night else BUTTER
    stripe = "#4c5890" if night else "#fff0b3"
    out = f'<rect width="{w}" height="{h}" fill="{wall}"/>'
    out += "".join(f'<rect x="{x}" y="0" width="30" height="{h}" fill="{stripe}"/>' for x in range(0, w, 70))
    if night:
        view = (f'<path d="M 230 120 A 34 34 0 1 0 270 170 A 27 27 0 0 1 230 120 Z" {f(BUTTER)}/>'
                + "".join(twinkle(x, y, s, WHITE, 0.95) for x, y, s in [(150, 110, 10), (190, 200, 7), (320, 120, 8), (360, 220, 11), (280, 250, 6)]))
        out += window(130, 90, 300, 260, "#27305c", "#4a4f8f", view, "nw", "#d9d2ee", "#8b7fd1")
    else:
        view = sun(330, 150, 36, False) + cloud(190, 200, 0.6) + f'<path d="M 130 320 Q 240 270 330 300 Q 400 320 430 300 L 430 360 L 130 360 Z" {f(MINT)}/>'
        out += window(130, 90, 300, 260, "#8fd0ff", "#d8f0ff", view, "dw", WHITE, SKY)
    frame_col = "#d9d2ee" if night else WHITE
    out += (f'<rect x="40" y="430" width="110" height="90" rx="12" {f(frame_col)}/><rect x="54" y="444" width="82" height="62" rx="6" fill="{MINT if not night else "#6a78b8"}"/>'
            f'<path d="M 60 500 L 84 468 L 100 486 L 112 474 L 132 500 Z" fill="{GREEN if not night else "#8fa0d8"}"/><circle cx="118" cy="458" r="8" fill="{BUTTER}"/>')
    if books:
        out += (f'<rect x="400" y="470" width="130" height="16" rx="8" {f(WOOD)}/>'
                f'<rect x="414" y="424" width="22" height="46" rx="5" {f(CORAL)}/><rect x="440" y="430" width="20" height="40" rx="5" {f(MINT)}/><rect x="464" y="420" width="22" height="50" rx="5" {f(LILAC)}/>'
                f'<circle cx="506" cy="452" r="16" {f(PINK)}/>')
    else:
        # a longer empty shelf out to the right wall, for a scene that sets its own things on it
        out += (f'<path d="M 392 486 L 404 506 M 540 486 L 528 506" {nf()}/>'
                f'<rect x="370" y="470" width="200" height="18" rx="9" {f(WOOD)}/>')
    if night:
        out += f'<rect width="{w}" height="{h}" fill="#1c1f44" opacity="0.18"/>'
    floor_c, floor_l = ("#9a86a8", "#7d6a8c") if night else (WOOD, WOOD_DARK)
    out += skirting(760, w, frame_col) + floorboards(760, w, h, floor_c, floor_l)
    out += rug(281, 900, 230, 60, "#8b7fd1" if night else CORAL, WHITE)
    if night:
        out += f'<ellipse cx="281" cy="560" rx="320" ry="420" fill="{BUTTER}" opacity="0.06"/>'
    return out
write("kit/bg/bedroom_day", svg(w, h, bedroom(False)))
write("kit/bg/bedroom_night", svg(w, h, bedroom(True)))
write("kit/bg/bedroom_day_bare_shelf", svg(w, h, bedroom(False, books=False)))

# kitchen
k_view = sun(300, 130, 30, False) + cloud(180, 170, 0.55) + f'<path d="M 150 260 Q 240 220 330 250 L 330 300 L 150 300 Z" {f(MINT)}/>'
cab = lambda x, y, ww, hh: (f'<rect x="{x}" y="{y}" width="{ww}" height="{hh}" rx="14" {f(MINT)}/><rect x="{x + 14}" y="{y + 14}" width="{ww - 28}" height="{hh - 28}" rx="8" fill="none" stroke="{MINT_DARK}" stroke-width="5"/>'
                            f'<circle cx="{x + ww - 26}" cy="{y + hh - 24}" r="7" {f(WHITE)}/>')
kitchen = (f'<rect width="{w}" height="{h}" fill="{CREAM}"/>' + dots_wall(w, 600, PEACH, 60, 7, 0.9)
           + cab(-20, 0, 150, 220) + cab(430, 0, 152, 220)
           + window(190, 70, 180, 200, "#8fd0ff", "#d8f0ff", k_view, "kw", WHITE, PEACH)
           + tiles(380, 640, "#fff4e0", "#ffe2cf", 48)
           + f'<rect x="30" y="330" width="230" height="14" rx="7" {f(WOOD)}/>'
           + "".join(f'<path d="M {x} 344 L {x} 370" {nf()}/><circle cx="{x}" cy="386" r="16" {f(c)}/>' for x, c in ((70, CORAL), (130, BUTTER), (190, SKY)))
           + f'<path d="M 420 380 Q 404 330 430 306 L 490 306 Q 516 330 500 380 Z" {f(SKY)}/><path d="M 424 330 Q 396 320 386 300" {nf()}/><path d="M 424 330 Q 396 322 386 300 L 392 296" fill="none" stroke="{SKY}" stroke-width="8" stroke-linecap="round"/>'
           + f'<path d="M 436 306 Q 460 270 484 306" {nf()}/><circle cx="460" cy="282" r="8" {f(CORAL)}/><path d="M 420 350 Q 460 360 500 350" stroke="#ffffff" stroke-width="8" fill="none" stroke-linecap="round" opacity="0.7"/>'
           + skirting(640, w, WOOD) + f'<rect x="-10" y="640" width="{w + 20}" height="370" fill="#ffe8d6" {LINE}/>'
           + "".join(f'<rect x="{x}" y="{y}" width="70" height="70" fill="{PEACH}"/>' for i, y in enumerate(range(640, 1000, 70)) for x in range((i % 2) * 70 - 10, w, 140)))
write("kit/bg/kitchen", svg(w, h, kitchen))
