"""Wardrobe art for the dress-up, getting-ready and pyjama scenes.

Every worn piece is drawn in the child's own frame (tools/art/child.py: x right, y down, origin
between the soles) and cut by its own box; wardrobe.json records, per piece, the pivot that puts
the slot's anchor point on the child part it replaces, so a piece swaps in place.
"""
import json, os, sys
sys.path.insert(0, os.path.join(os.path.dirname(__file__), ".."))
from svgkit import *
import child

D = "clothes/dressup/"
items = {}   # key -> dict(slot, pivot, size)
_clip = [0]


def item(key, box, body, anchor, slot):
    x0, y0, x1, y1 = box
    w, h = x1 - x0, y1 - y0
    ax, ay = anchor
    write(D + key, svg(w, h, body, -x0, -y0))
    items[D + key] = dict(slot=slot, pivot=[round((ax - x0) / w, 4), round((y1 - ay) / h, 4)], size=[w, h])


def clipped(shape, pattern):
    """The shape, outlined, with the pattern drawn only inside it."""
    _clip[0] += 1
    cid = f"c{_clip[0]}"
    return (f'<defs><clipPath id="{cid}"><path d="{shape}"/></clipPath></defs>'
            f'<path d="{shape}" fill="none"/>'
            f'<g clip-path="url(#{cid})">{pattern}</g>')


def dots(colour, r=7, step=30, x0=-120, x1=120, y0=-280, y1=-40, offset=True):
    out = []
    for j, y in enumerate(range(y0, y1, step)):
        for x in range(x0 + (step // 2 if offset and j % 2 else 0), x1, step):
            out.append(f'<circle cx="{x}" cy="{y}" r="{r}" fill="{colour}"/>')
    return "".join(out)


def stripes(colour, width=12, step=34, y0=-280, y1=-40):
    return "".join(f'<rect x="-130" y="{y}" width="260" height="{width}" fill="{colour}"/>' for y in range(y0, y1, step))


star = child.star
heart = lambda x, y, r, c: (f'<path d="M {x} {y + r} Q {x - r*1.6} {y - r*0.2} {x - r*0.8} {y - r} Q {x} {y - r*1.3} {x} {y - r*0.4} '
                            f'Q {x} {y - r*1.3} {x + r*0.8} {y - r} Q {x + r*1.6} {y - r*0.2} {x} {y + r} Z" fill="{c}" stroke="none"/>')
flower = lambda x, y, r, c: ("".join(f'<circle cx="{x + r*0.6*dx}" cy="{y + r*0.6*dy}" r="{r*0.5}" fill="{c}"/>'
                                     for dx, dy in ((1, 0), (-1, 0), (0, 1), (0, -1), (0.7, 0.7), (-0.7, -0.7), (0.7, -0.7), (-0.7, 0.7)))
                             + f'<circle cx="{x}" cy="{y}" r="{r*0.38}" fill="{BUTTER}"/>')

# ---------------- dresses and tops (the body slot) ----------------
DRESS = ("M -26 -262 Q -60 -258 -74 -246 Q -98 -236 -104 -204 L -78 -196 Q -76 -190 -74 -178 Q -72 -166 -68 -156 "
         "L -94 -76 Q -48 -62 0 -64 Q 48 -62 94 -76 L 68 -156 Q 72 -166 74 -178 Q 76 -190 78 -196 L 104 -204 "
         "Q 98 -236 74 -246 Q 60 -258 26 -262 Z")
DRESS_BOX = (-112, -282, 112, -54)
TEE = ("M -30 -262 Q -60 -258 -74 -246 Q -98 -236 -106 -200 L -78 -190 Q -76 -184 -74 -170 "
       "Q -74 -152 -70 -138 Q 0 -128 70 -138 Q 74 -152 74 -170 Q 76 -184 78 -190 L 106 -200 "
       "Q 98 -236 74 -246 Q 60 -258 30 -262 Q 0 -240 -30 -262 Z")


def dress(key, colour, pattern, trim, motif=""):
    body = child.neck + f'<path d="{DRESS}" {f(colour)}/>' + clipped(DRESS, pattern)
    body += f'<path d="{DRESS}" {nf()}/>'
    body += f'<path d="M -68 -158 Q 0 -148 68 -158" fill="none" stroke="{INK}" stroke-width="16" stroke-linecap="round"/>'
    body += f'<path d="M -68 -158 Q 0 -148 68 -158" fill="none" stroke="{trim}" stroke-width="8" stroke-linecap="round"/>'
    body += f'<path d="M -26 -262 Q 0 -240 26 -262" fill="none" stroke="{trim}" stroke-width="8" stroke-linecap="round"/>'
    body += f'<path d="M -26 -262 Q 0 -240 26 -262" {nf()}/>'
    body += f'<path d="M -78 -196 Q -80 -214 -84 -226 M 78 -196 Q 80 -214 84 -226" {nf()}/>'
    body += motif + hi(-46, -226, 16, 7, -20, 0.45)
    item(key, DRESS_BOX, body, child.BODY_AT, "body")


def tee(key, colour, print_, trim=WHITE):
    body = child.neck + f'<path d="{TEE}" {f(colour)}/>'
    body += f'<path d="M -30 -262 Q 0 -240 30 -262" fill="none" stroke="{trim}" stroke-width="8" stroke-linecap="round"/>'
    body += f'<path d="M -30 -262 Q 0 -240 30 -262" {nf()}/>'
    body += f'<path d="M -78 -190 Q -80 -210 -84 -224 M 78 -190 Q 80 -210 84 -224" {nf()}/>'
    body += print_ + hi(-46, -226, 16, 7, -20, 0.45)
    item(key, child.BODY_BOX, body, child.BODY_AT, "body")


dress("dress_coral_dots", CORAL, dots(WHITE, 6, 28), BUTTER)
dress("dress_lilac_stars", LILAC, "".join(star(x, y, 9, WHITE) for x, y in
      [(-50, -120), (10, -100), (60, -124), (-20, -80), (40, -84), (-70, -90), (-30, -150), (30, -204), (-40, -214)]), PINK)
dress("dress_sky_flowers", SKY, "".join(flower(x, y, 14, WHITE) for x, y in [(-52, -110), (14, -92), (62, -118), (-14, -200), (44, -214)]), WHITE)
dress("dress_butter_stripes", BUTTER, stripes(CORAL, 8, 30), CORAL)
dress("dress_pink_hearts", PINK, "".join(heart(x, y, 10, CORAL) for x, y in [(-50, -112), (8, -94), (58, -120), (-24, -208), (36, -204), (-66, -86), (66, -84)]), WHITE)
tee("tee_sky_star", SKY, star(0, -196, 30, BUTTER) + f'<path d="M 0 -226 L 0 -226" {nf()}/>')
tee("tee_coral_stripes", CORAL, clipped(TEE, stripes(WHITE, 10, 30)) + f'<path d="{TEE}" {nf()}/>')
tee("tee_butter_heart", BUTTER, heart(0, -198, 26, CORAL))
tee("tee_lilac_rainbow", LILAC, "".join(f'<path d="M {-r} -176 A {r} {r} 0 0 1 {r} -176" fill="none" stroke="{c}" stroke-width="9"/>'
                                        for r, c in ((40, CORAL), (30, BUTTER), (20, MINT)))
    + f'<ellipse cx="-40" cy="-174" rx="12" ry="7" fill="#ffffff"/><ellipse cx="40" cy="-174" rx="12" ry="7" fill="#ffffff"/>')

# ---------------- hair styles (the hair slot, drawn in front of the head) ----------------
HAIR = child.HAIR
FRINGE = ("M -98 -330 Q -104 -420 -40 -438 Q 0 -448 40 -438 Q 104 -420 98 -330 "
          "Q 88 -352 84 -378 Q 70 -372 60 -386 Q 44 -368 24 -384 Q 6 -366 -14 -384 Q -34 -366 -50 -386 "
          "Q -64 -370 -80 -380 Q -86 -352 -98 -330 Z")
shine = (f'<path d="M -60 -416 Q -40 -430 -14 -428" fill="none" stroke="#ffffff" stroke-width="7" stroke-linecap="round" opacity="0.45"/>'
         f'<path d="M 30 -420 Q 50 -414 62 -402" fill="none" stroke="{child.HAIR_DARK}" stroke-width="5" stroke-linecap="round"/>')


def hair(key, box, shapes):
    item(key, box, child.union(shapes + [FRINGE], HAIR) + shine, child.HAIR_AT, "hair")


hair("hair_pigtails", (-176, -476, 176, -250), [
    "M -96 -400 Q -150 -420 -164 -360 Q -170 -300 -130 -262 Q -118 -300 -104 -340 Z",
    "M 96 -400 Q 150 -420 164 -360 Q 170 -300 130 -262 Q 118 -300 104 -340 Z"])
hair("hair_bun", (-108, -530, 108, -322), ["M -44 -446 Q -50 -520 0 -522 Q 50 -520 44 -446 Z"])
hair("hair_long", (-128, -476, 128, -150), [
    "M -98 -380 Q -128 -300 -122 -170 Q -100 -156 -80 -170 Q -88 -260 -88 -330 Z",
    "M 98 -380 Q 128 -300 122 -170 Q 100 -156 80 -170 Q 88 -260 88 -330 Z"])
# the box holds the outermost curls whole, their outline included
hair("hair_curls", (-144, -504, 144, -300), [
    f"M {x - r} {y} A {r} {r} 0 1 1 {x + r} {y} A {r} {r} 0 1 1 {x - r} {y} Z" for x, y, r in
    [(-100, -350, 26), (-112, -400, 26), (-80, -446, 28), (-30, -468, 28), (30, -468, 28), (80, -446, 28), (112, -400, 26), (100, -350, 26)]])

# ---------------- hair bands and bows (the hair-band slot) ----------------
BAND = child.BAND_BOX


def bow(cx, cy, colour, s=1.0):
    w = 34 * s
    return (f'<path d="M {cx} {cy} Q {cx - w} {cy - w*0.9} {cx - w*1.3} {cy - w*0.2} Q {cx - w*1.3} {cy + w*0.8} {cx} {cy} Z" {f(colour)}/>'
            f'<path d="M {cx} {cy} Q {cx + w} {cy - w*0.9} {cx + w*1.3} {cy - w*0.2} Q {cx + w*1.3} {cy + w*0.8} {cx} {cy} Z" {f(colour)}/>'
            f'<circle cx="{cx}" cy="{cy}" r="{11*s}" {f(colour)}/>' + hi(cx - w*0.8, cy - w*0.3, 8*s, 4*s, -20, 0.6))


def arc_band(colour):
    return (f'<path d="M -100 -392 Q -96 -452 0 -462 Q 96 -452 100 -392" fill="none" stroke="{INK}" stroke-width="22" stroke-linecap="round"/>'
            f'<path d="M -100 -392 Q -96 -452 0 -462 Q 96 -452 100 -392" fill="none" stroke="{colour}" stroke-width="10" stroke-linecap="round"/>')


item("bow_red", BAND, bow(58, -446, CORAL), child.BAND_AT, "hair_band")
item("band_flowers", BAND, arc_band(MINT) + flower(-62, -440, 26, WHITE) + flower(0, -462, 26, PINK) + flower(62, -440, 26, WHITE), child.BAND_AT, "hair_band")
item("crown", BAND, (f'<path d="M -56 -420 L -62 -476 L -30 -448 L 0 -488 L 30 -448 L 62 -476 L 56 -420 Q 0 -408 -56 -420 Z" {f(BUTTER)}/>'
                     f'<circle cx="0" cy="-436" r="9" {f(CORAL)}/><circle cx="-34" cy="-430" r="6" {f(SKY)}/><circle cx="34" cy="-430" r="6" {f(SKY)}/>'
                     + hi(-30, -452, 5, 10, 20, 0.7)), child.BAND_AT, "hair_band")
item("bow_big_blue", BAND, arc_band(SKY) + bow(0, -464, SKY_DARK, 1.25), child.BAND_AT, "hair_band")

# ---------------- glasses (the glasses slot) ----------------
GL, GA = child.GLASSES_BOX, child.GLASSES_AT


def frames(lens, colour, tint="#ffffff", tint_op=0.25):
    arms = (f'<path d="M -10 -344 Q 0 -352 10 -344" fill="none" stroke="{INK}" stroke-width="6" stroke-linecap="round"/>'
            f'<path d="M -64 -342 L -80 -348 M 64 -342 L 80 -348" stroke="{INK}" stroke-width="6" stroke-linecap="round"/>')
    out = ""
    for cx in (-36, 36):
        d = lens(cx)
        out += f'<path d="{d}" fill="{tint}" fill-opacity="{tint_op}" stroke="{INK}" stroke-width="14" stroke-linejoin="round"/>'
        out += f'<path d="{d}" fill="none" stroke="{colour}" stroke-width="6" stroke-linejoin="round"/>'
    return out + arms + hi(-46, -350, 7, 4, -30, 0.8) + hi(26, -350, 7, 4, -30, 0.8)


def star_lens(cx, cy=-338, r=32):
    import math
    pts = []
    for i in range(10):
        a = -math.pi / 2 + i * math.pi / 5
        rr = r if i % 2 == 0 else r * 0.55
        pts.append(f"{cx + rr*math.cos(a):.1f} {cy + rr*math.sin(a):.1f}")
    return "M " + " L ".join(pts) + " Z"


heart_lens = lambda cx: (f"M {cx} -312 Q {cx - 44} -334 {cx - 26} -358 Q {cx - 12} -370 {cx} -352 "
                         f"Q {cx + 12} -370 {cx + 26} -358 Q {cx + 44} -334 {cx} -312 Z")
square_lens = lambda cx: f"M {cx - 26} -362 L {cx + 26} -362 Q {cx + 28} -362 {cx + 28} -358 L {cx + 26} -318 L {cx - 26} -318 L {cx - 28} -358 Q {cx - 28} -362 {cx - 26} -362 Z"
sun_lens = lambda cx: f"M {cx - 28} -360 L {cx + 28} -360 Q {cx + 30} -326 {cx} -318 Q {cx - 30} -326 {cx - 28} -360 Z"
item("glasses_star", GL, frames(star_lens, BUTTER_DARK), GA, "glasses")
item("glasses_heart", GL, frames(heart_lens, PINK, PINK, 0.35), GA, "glasses")
item("glasses_square", GL, frames(square_lens, SKY_DARK), GA, "glasses")
item("glasses_sun", GL, frames(sun_lens, INK, INK, 0.85), GA, "glasses")

# ---------------- shoes and socks (one per foot) ----------------
FOOT_BOX = {"left": (-82, -76, 2, 2), "right": (-2, -76, 82, 2)}
FOOT_AT = {"left": child.FOOT_LEFT_AT, "right": child.FOOT_RIGHT_AT}
CX = {"left": -34, "right": 34}


def sole_path(cx, s):
    return (f"M {cx - 30*s} -4 Q {cx - 34*s} -30 {cx - 6*s} -32 Q {cx + 22*s} -32 {cx + 32*s} -14 "
            f"Q {cx + 36*s} -3 {cx + 24*s} -3 Z")


def pair(key, draw):
    for side in ("left", "right"):
        s = -1 if side == "left" else 1
        item(f"{key}_{side}", FOOT_BOX[side], draw(CX[side], s), FOOT_AT[side], "foot_" + side)


def mary_jane(colour):
    return lambda cx, s: (f'<path d="{sole_path(cx, s)}" {f(colour)}/>'
                          f'<path d="M {cx - 16*s} -30 L {cx + 10*s} -30" stroke="{INK}" stroke-width="12" stroke-linecap="round"/>'
                          f'<path d="M {cx - 16*s} -30 L {cx + 10*s} -30" stroke="{colour}" stroke-width="5" stroke-linecap="round"/>'
                          f'<circle cx="{cx + 10*s}" cy="-30" r="5" {f(BUTTER)}/>'
                          f'<path d="M {cx - 30*s} -4 Q {cx} -1 {cx + 24*s} -3" fill="none" stroke="{INK}" stroke-width="6" stroke-linecap="round"/>'
                          + hi(cx + 14*s, -20, 8, 3, 0, 0.6))


def boot(colour):
    return lambda cx, s: (f'<path d="M {cx - 24*s} -4 L {cx - 22*s} -64 Q {cx - 4*s} -72 {cx + 14*s} -64 L {cx + 12*s} -30 '
                          f'Q {cx + 34*s} -26 {cx + 34*s} -10 Q {cx + 34*s} -3 {cx + 24*s} -3 Z" {f(colour)}/>'
                          f'<path d="M {cx - 24*s} -10 L {cx + 33*s} -10" stroke="{INK}" stroke-width="6"/>'
                          + "".join(f'<circle cx="{cx + dx*s}" cy="{y}" r="4" fill="#ffffff" opacity="0.8"/>' for dx, y in ((-10, -50), (2, -40), (-6, -28)))
                          + hi(cx - 12*s, -56, 4, 9, 0, 0.6))


def sandal(colour):
    return lambda cx, s: (f'<path d="{sole_path(cx, s)}" fill="{child.SKIN}" stroke="{INK}" stroke-width="{SW}" stroke-linejoin="round"/>'
                          f'<path d="M {cx - 30*s} -4 Q {cx} -1 {cx + 24*s} -3 L {cx + 26*s} -10 L {cx - 30*s} -10 Z" {f(colour)}/>'
                          f'<path d="M {cx - 12*s} -30 L {cx + 4*s} -10 M {cx + 14*s} -28 L {cx + 8*s} -10" stroke="{INK}" stroke-width="11" stroke-linecap="round"/>'
                          f'<path d="M {cx - 12*s} -30 L {cx + 4*s} -10 M {cx + 14*s} -28 L {cx + 8*s} -10" stroke="{colour}" stroke-width="5" stroke-linecap="round"/>'
                          + flower(cx + 6*s, -24, 12, WHITE))


def sneaker(colour, lace=WHITE):
    return lambda cx, s: (f'<path d="{sole_path(cx, s)}" {f(colour)}/>'
                          f'<path d="M {cx - 29*s} -10 L {cx + 33*s} -10" {nf()}/>'
                          f'<path d="M {cx - 30*s} -4 Q {cx} -1 {cx + 24*s} -3" fill="none" stroke="{INK}" stroke-width="6" stroke-linecap="round"/>'
                          f'<path d="M {cx - 28*s} -7 L {cx + 30*s} -7" stroke="#ffffff" stroke-width="4" stroke-linecap="round"/>'
                          f'<path d="M {cx - 6*s} -28 L {cx + 4*s} -20 M {cx - 12*s} -24 L {cx - 2*s} -16" stroke="{lace}" stroke-width="4" stroke-linecap="round"/>'
                          + hi(cx + 2*s, -24, 10, 4, 0, 0.6))


pair("shoes_pink", mary_jane(PINK))
pair("shoes_boots", boot(SKY))
pair("shoes_sandals", sandal(BUTTER_DARK))
pair("shoes_mint", sneaker(MINT, CORAL))
pair("shoes_school", mary_jane("#8c6a5a"))


def sock(colour, pattern):
    def draw(cx, s):
        # foot pointing outwards, ankle up to the shin
        shape = (f"M {cx - 14*s} -74 L {cx + 14*s} -74 L {cx + 14*s} -34 Q {cx + 34*s} -30 {cx + 34*s} -14 "
                 f"Q {cx + 36*s} -3 {cx + 24*s} -3 L {cx - 20*s} -3 Q {cx - 30*s} -8 {cx - 16*s} -32 Z")
        out = f'<path d="{shape}" {f(colour)}/>' + clipped(shape, pattern(cx)) + f'<path d="{shape}" {nf()}/>'
        out += f'<path d="M {cx - 14*s} -64 L {cx + 14*s} -64" stroke="{INK}" stroke-width="4"/>'
        return out
    return draw


pair("socks_stripes", sock(WHITE, lambda cx: "".join(f'<rect x="{cx - 40}" y="{y}" width="80" height="7" fill="{SKY}"/>' for y in range(-60, -4, 16))))
pair("socks_dots", sock(PINK, lambda cx: dots(WHITE, 4, 14, cx - 40, cx + 40, -74, 0)))
pair("socks_stars", sock(SKY, lambda cx: "".join(star(cx + dx, y, 7, BUTTER) for dx, y in ((-4, -50), (12, -22), (-10, -18)))))
pair("socks_rainbow", sock(WHITE, lambda cx: "".join(f'<rect x="{cx - 40}" y="{-60 + i*12}" width="80" height="12" fill="{c}"/>'
                                                     for i, c in enumerate((CORAL, BUTTER, MINT, SKY, LILAC)))))
pair("socks_yellow", sock(BUTTER, lambda cx: "".join(heart(cx + dx, y, 6, CORAL) for dx, y in ((-2, -48), (14, -18)))))

# ---------------- getting ready: the school uniform ----------------
uniform = (child.neck
           + f'<path d="{DRESS}" {f(SKY_DARK)}/>'
           + clipped(DRESS, "".join(f'<rect x="{x}" y="-150" width="10" height="110" fill="{SKY}"/>' for x in range(-100, 100, 28)))
           + f'<path d="{DRESS}" {nf()}/>'
           # the white blouse showing above the pinafore
           + f'<path d="M -26 -262 Q -60 -258 -74 -246 Q -98 -236 -104 -204 L -78 -196 Q -72 -210 -60 -224 L -40 -224 L -40 -180 L 40 -180 L 40 -224 L 60 -224 Q 72 -210 78 -196 L 104 -204 Q 98 -236 74 -246 Q 60 -258 26 -262 Z" {f(WHITE)}/>'
           + f'<path d="M -26 -262 Q -40 -240 -34 -226 Q -16 -230 0 -246 Q 16 -230 34 -226 Q 40 -240 26 -262 Q 0 -250 -26 -262 Z" {f(WHITE)}/>'
           + f'<path d="M 0 -246 L -10 -236 L -6 -190 L 0 -182 L 6 -190 L 10 -236 Z" {f(CORAL)}/>'
           + f'<path d="M -68 -158 Q 0 -148 68 -158" fill="none" stroke="{INK}" stroke-width="6"/>'
           + f'<rect x="30" y="-150" width="30" height="26" rx="6" {f(SKY)}/>'
           + hi(-46, -226, 16, 7, -20, 0.45))
item("uniform", DRESS_BOX, uniform, child.BODY_AT, "body")
# the same uniform lying loose (no neck), for the chair it waits on
x0, y0, x1, y1 = DRESS_BOX
write(D + "uniform_loose", svg(x1 - x0, y1 - y0, uniform.replace(child.neck, "", 1), -x0, -y0))

# ---------------- the dress-up tray, choice cards and the done button ----------------
U = "clothes/"
write(U + "dressup/thumb", svg(200, 200, f'<rect x="8" y="8" width="184" height="184" rx="40" {f(CREAM)}/>'
                                          f'<rect x="22" y="22" width="156" height="156" rx="30" fill="{PEACH}" opacity="0.45"/>'
                                          + hi(60, 40, 30, 8, -10, 0.7)))
write(U + "dressup/thumb_on", svg(200, 200, f'<rect x="8" y="8" width="184" height="184" rx="40" fill="none" stroke="{INK}" stroke-width="16"/>'
                                             f'<rect x="8" y="8" width="184" height="184" rx="40" fill="none" stroke="{GREEN}" stroke-width="9"/>'
                                             f'<circle cx="166" cy="166" r="26" {f(GREEN)}/>'
                                             f'<path d="M 153 166 L 162 176 L 180 156" fill="none" stroke="#ffffff" stroke-width="7" stroke-linecap="round" stroke-linejoin="round"/>'))
write(U + "dressup/button_done", svg(200, 200, f'<circle cx="100" cy="100" r="88" {f(GREEN)}/>'
                                                f'<circle cx="100" cy="100" r="70" fill="#ffffff" opacity="0.18"/>'
                                                f'<path d="M 58 102 L 88 132 L 146 70" fill="none" stroke="{INK}" stroke-width="30" stroke-linecap="round" stroke-linejoin="round"/>'
                                                f'<path d="M 58 102 L 88 132 L 146 70" fill="none" stroke="#ffffff" stroke-width="16" stroke-linecap="round" stroke-linejoin="round"/>'
                                                + hi(70, 50, 26, 10, -25, 0.6)))
write(U + "dressup/tray", svg(1040, 460, f'<rect x="8" y="8" width="1024" height="444" rx="60" {f(WOOD)}/>'
                                         f'<rect x="30" y="30" width="980" height="400" rx="44" fill="{CREAM}" stroke="{WOOD_DARK}" stroke-width="6"/>'))
# the round stage the child stands on: a deeper lilac than any shoe, so pink, pale and mint shoes all stand out on it
write(U + "dressup/stage", svg(460, 90, f'<ellipse cx="230" cy="45" rx="222" ry="37" {f(LILAC_DARK)}/>'
                                        f'<ellipse cx="230" cy="42" rx="196" ry="26" fill="{LILAC}" opacity="0.6"/>'
                                        f'<ellipse cx="230" cy="45" rx="180" ry="24" fill="none" stroke="#ffffff" stroke-width="6" stroke-dasharray="4 16" stroke-linecap="round"/>'))



# ---------------- getting ready and pyjamas: bare feet and the furniture the clothes wait on ----------------
def bare_foot(cx, s):
    d = (f"M {cx - 13*s} -26 Q {cx - 26*s} -18 {cx - 22*s} -6 Q {cx - 18*s} -2 {cx} -2 L {cx + 22*s} -2 "
         f"Q {cx + 34*s} -4 {cx + 32*s} -12 Q {cx + 30*s} -20 {cx + 14*s} -24 L {cx + 12*s} -30 L {cx - 12*s} -30 Z")
    toes = "".join(f'<circle cx="{cx + (18 + 5*i)*s}" cy="{-6 - (i % 2)}" r="3" fill="{child.SKIN_SHADE}"/>' for i in range(3))
    return f'<path d="{d}" {f(child.SKIN)}/>' + toes


pair("feet_bare", bare_foot)

# the pyjama top lying loose (no neck), for the chair of the pyjama scene
bx0, by0, bx1, by1 = child.BODY_BOX
write("clothes/pyjamas/top_loose", svg(bx1 - bx0, by1 - by0, child.pyj.replace(child.neck, "", 1), -bx0, -by0))

R = "clothes/ready/"
chair = (f'<rect x="36" y="10" width="24" height="250" rx="10" {f(WOOD)}/>'
         f'<rect x="180" y="10" width="24" height="250" rx="10" {f(WOOD)}/>'
         f'<rect x="30" y="18" width="180" height="34" rx="14" {f(WOOD)}/>'
         f'<rect x="30" y="70" width="180" height="22" rx="10" {f(WOOD_DARK)}/>'
         f'<rect x="14" y="150" width="212" height="36" rx="14" {f(WOOD)}/>'
         f'<rect x="28" y="186" width="22" height="150" rx="10" {f(WOOD_DARK)}/>'
         f'<rect x="190" y="186" width="22" height="150" rx="10" {f(WOOD_DARK)}/>'
         + hi(90, 28, 40, 6, 0, 0.5) + hi(90, 160, 50, 6, 0, 0.5))
write(R + "chair", svg(240, 340, chair))
mat = (f'<ellipse cx="150" cy="40" rx="140" ry="30" {f(MINT)}/>'
       f'<ellipse cx="150" cy="40" rx="110" ry="18" fill="none" stroke="#ffffff" stroke-width="6" stroke-dasharray="4 14" stroke-linecap="round"/>')
write(R + "mat", svg(300, 80, mat))

with open(os.path.join(ROOT, D + "wardrobe.json"), "w") as fh:
    json.dump({"pixelsPerUnit": 100, "items": items}, fh, indent=1, sort_keys=True)
