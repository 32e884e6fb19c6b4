"""Draws the child in parts and writes kit/child/*.svg plus kit/child/rig.json.

All parts are drawn in one shared frame: x to the right, y downwards (SVG), origin at the middle
between the soles of the two shoes. Each part is cut out by its own box; the rig records where the
part's pivot sits relative to that origin (in pixels, y up) so code can put the child back together.
"""
import json, os
import os, sys
sys.path.insert(0, os.path.join(os.path.dirname(__file__), ".."))
from svgkit import *

parts = []  # dicts


def part(key, box, body, pivot=None, order=0, slot=None, visible=True):
    x0, y0, x1, y1 = box
    w, h = x1 - x0, y1 - y0
    if pivot is None:
        pivot = ((x0 + x1) / 2, (y0 + y1) / 2)
    px, py = pivot
    piv = (round((px - x0) / w, 4), round((y1 - py) / h, 4))  # 0..1 from bottom-left
    write("kit/child/" + key, svg(w, h, body, -x0, -y0))
    parts.append(dict(key="kit/child/" + key, offset=[round(px, 2), round(-py, 2)], pivot=list(piv),
                      order=order, slot=slot or key, visible=visible, size=[w, h], box=box, body=body))


def union(shapes, fill):
    """Several shapes drawn as one outlined silhouette: outlines first, then the fills over them."""
    outl = "".join(f'<path d="{d}" fill="{fill}" stroke="{INK}" stroke-width="{SW*2}" stroke-linejoin="round"/>' for d in shapes)
    fills = "".join(f'<path d="{d}" fill="{fill}"/>' for d in shapes)
    return outl + fills


# ---------------- feet ----------------
def shoe(cx, flip):
    s = -1 if flip else 1
    d = (f"M {cx - 30*s} -4 Q {cx - 34*s} -30 {cx - 6*s} -32 Q {cx + 22*s} -32 {cx + 32*s} -14 "
         f"Q {cx + 36*s} -3 {cx + 24*s} -3 Z")
    return (f'<path d="{d}" {f(CORAL)}/>'
            f'<path d="M {cx - 29*s} -10 L {cx + 33*s} -10" {nf()}/>'
            f'<path d="M {cx - 30*s} -4 Q {cx} -1 {cx + 24*s} -3" fill="none" stroke="{INK}" stroke-width="6" stroke-linecap="round"/>'
            f'<path d="M {cx - 28*s} -7 L {cx + 30*s} -7" stroke="{WHITE}" stroke-width="4" stroke-linecap="round"/>'
            + hi(cx + 2*s, -24, 10, 4, 0, 0.6))
# each foot its own part, so shoes and socks can be changed per foot; the builder groups them as "feet"
FOOT_LEFT_BOX, FOOT_RIGHT_BOX = (-74, -40, 0, 0), (0, -40, 74, 0)
FOOT_LEFT_AT, FOOT_RIGHT_AT = (-34, -20), (34, -20)
part("foot_left", FOOT_LEFT_BOX, shoe(-34, True), pivot=FOOT_LEFT_AT, order=3, slot="foot_left")
part("foot_right", FOOT_RIGHT_BOX, shoe(34, False), pivot=FOOT_RIGHT_AT, order=3, slot="foot_right")

# ---------------- legs (shorts + legs) ----------------
def leg(cx):
    # a toddler's legs: sturdier than its arms, a little narrower at the ankle
    return (f'<path d="M {cx - 19} -112 L {cx - 16} -24 Q {cx} -17 {cx + 16} -24 L {cx + 19} -112 Z" {f(SKIN)}/>'
            + f'<path d="M {cx - 8} -70 Q {cx - 4} -65 {cx} -70" fill="none" stroke="{SKIN_SHADE}" stroke-width="4" stroke-linecap="round"/>')
shorts = (f'<path d="M -66 -150 L 66 -150 Q 72 -124 70 -96 Q 44 -88 14 -94 L 4 -116 L -4 -116 L -14 -94 '
          f'Q -44 -88 -70 -96 Q -72 -124 -66 -150 Z" {f(SKY)}/>'
          f'<path d="M 0 -150 L 0 -118" {nf()}/>'
          + hi(-40, -134, 14, 6, -10, 0.5))
# bare legs, then what is worn over them (same box, so they swap in place)
LEGS_BOX = (-76, -156, 76, -16)
part("legs", LEGS_BOX, leg(-32) + leg(32), order=2, slot="legs")
part("shorts", LEGS_BOX, shorts, order=2, slot="bottoms")
underpants = (f'<path d="M -64 -150 L 64 -150 Q 68 -136 64 -124 Q 30 -124 10 -108 L -10 -108 Q -30 -124 -64 -124 Q -68 -136 -64 -150 Z" {f(WHITE)}/>'
              f'<path d="M -62 -144 L 62 -144" stroke="{SKY}" stroke-width="5"/>')
part("underpants", LEGS_BOX, underpants, order=2, slot="bottoms", visible=False)
def trouser_leg(cx):
    return f'M {cx - 30} -150 L {cx + 30} -150 L {cx + 24} -22 Q {cx} -16 {cx - 24} -22 Z'
pyjama_trousers = (union([trouser_leg(-32), trouser_leg(32), "M -66 -150 L 66 -150 L 62 -110 L -62 -110 Z"], LILAC)
                   + f'<path d="M 0 -138 L 0 -110" {nf()}/>'
                   + f'<path d="M -54 -30 Q -32 -24 -10 -30 M 10 -30 Q 32 -24 54 -30" fill="none" stroke="{WHITE}" stroke-width="6" stroke-linecap="round"/>'
                   + f'<path d="M -64 -144 L 64 -144" stroke="{WHITE}" stroke-width="6" stroke-linecap="round"/>')
pyjama_trousers += "".join(f'<circle cx="{x}" cy="{y}" r="{r}" fill="{c}"/>' for x, y, r, c in
                           [(-44, -124, 7, BUTTER), (30, -96, 6, WHITE), (-30, -70, 6, BUTTER), (42, -54, 7, BUTTER), (-48, -92, 5, WHITE), (22, -132, 5, BUTTER)])
part("pyjama_trousers", LEGS_BOX, pyjama_trousers, order=2, slot="bottoms", visible=False)

# ---------------- arms ----------------

def arm(side):
    s = -1 if side == "left" else 1
    sx, sy = 70 * s, -236
    # slimmer than the legs (about 24 px against their 36), tapering to the wrist
    d = (f"M {sx - 9*s} {sy} Q {sx - 9*s} {sy - 12} {sx + 3*s} {sy - 12} Q {sx + 16*s} {sy - 10} {sx + 17*s} {sy + 4} "
         f"L {sx + 26*s} {sy + 92} L {sx + 8*s} {sy + 95} L {sx - 7*s} {sy + 8} Z")
    hx, hy = sx + 17 * s, sy + 100
    palm = (f"M {hx - 15} {hy - 11} Q {hx - 19} {hy + 7} {hx - 9} {hy + 18} Q {hx} {hy + 24} {hx + 9} {hy + 18} "
            f"Q {hx + 19} {hy + 7} {hx + 15} {hy - 11} Z")
    # thumb on the side towards the body
    tx = hx - 14 * s
    thumb = f"M {tx + 4*s} {hy - 9} Q {tx - 10*s} {hy - 7} {tx - 9*s} {hy + 4} Q {tx - 7*s} {hy + 11} {tx + 4*s} {hy + 7} Z"
    body = union([d, palm, thumb], SKIN)
    body += f'<path d="M {hx - 4*s} {hy + 11} Q {hx + 2*s} {hy + 14} {hx + 7*s} {hy + 9}" fill="none" stroke="{SKIN_SHADE}" stroke-width="4" stroke-linecap="round"/>'
    body += hi(sx + 4*s, sy + 24, 4, 18, -8*s, 0.35)
    x0, x1 = sorted([sx - 34*s, sx + 44*s])
    part("arm_" + side, (x0, sy - 22, x1, sy + 134), body, pivot=(sx + 2*s, sy), order=1, slot="arm_" + side)
arm("left"); arm("right")

# ---------------- bodies (shirt, pyjama, towel) ----------------
TORSO = ("M -26 -262 Q -60 -258 -74 -246 Q -98 -236 -104 -204 L -78 -196 Q -76 -190 -74 -178 "
         "Q -74 -152 -70 -140 Q 0 -130 70 -140 Q 74 -152 74 -178 Q 76 -190 78 -196 L 104 -204 "
         "Q 98 -236 74 -246 Q 60 -258 26 -262 Z")
neck = f'<path d="M -20 -276 L -20 -254 Q 0 -244 20 -254 L 20 -276 Z" {f(SKIN)}/>'
body = (neck + f'<path d="{TORSO}" {f(MINT)}/>'
        f'<path d="M -78 -196 Q -80 -214 -84 -226 M 78 -196 Q 80 -214 84 -226" {nf()}/>'
        # collar
        f'<path d="M -26 -262 Q -40 -240 -34 -226 Q -16 -230 0 -246 Q 16 -230 34 -226 Q 40 -240 26 -262 Q 0 -250 -26 -262 Z" {f(WHITE)}/>'
        f'<path d="M 0 -246 L 0 -150" fill="none" stroke="{MINT_DARK}" stroke-width="4"/>'
        f'<circle cx="0" cy="-210" r="5" fill="{CREAM}" stroke="{MINT_DARK}" stroke-width="3"/>'
        f'<circle cx="0" cy="-180" r="5" fill="{CREAM}" stroke="{MINT_DARK}" stroke-width="3"/>'
        # a little heart pocket
        f'<path d="M 40 -196 Q 40 -206 48 -206 Q 54 -206 54 -200 Q 54 -206 60 -206 Q 68 -206 68 -196 Q 68 -186 54 -178 Q 40 -186 40 -196 Z" {f(CORAL)}/>'
        + hi(-46, -226, 18, 8, -20, 0.45))
BODY_BOX = (-110, -282, 110, -126)
BODY_AT = (0, -140)
vest = (neck + f'<path d="M -40 -258 Q -44 -232 -66 -222 Q -72 -180 -70 -140 Q 0 -130 70 -140 Q 72 -180 66 -222 Q 44 -232 40 -258 '
        f'Q 20 -240 0 -240 Q -20 -240 -40 -258 Z" {f(WHITE)}/>'
        f'<path d="M -66 -150 Q 0 -140 66 -150" fill="none" stroke="{SKY}" stroke-width="5"/>')
part("vest", BODY_BOX, vest, pivot=BODY_AT, order=4, slot="undershirt", visible=False)
part("body", BODY_BOX, body, pivot=BODY_AT, order=4, slot="body")

star = lambda x, y, r, c: (f'<path d="M {x} {y-r} L {x+r*0.3} {y-r*0.3} L {x+r} {y-r*0.2} L {x+r*0.45} {y+r*0.25} '
                           f'L {x+r*0.6} {y+r} L {x} {y+r*0.6} L {x-r*0.6} {y+r} L {x-r*0.45} {y+r*0.25} L {x-r} {y-r*0.2} '
                           f'L {x-r*0.3} {y-r*0.3} Z" fill="{c}" stroke="none"/>')
moon = lambda x, y, r, c: (f'<path d="M {x} {y-r} A {r} {r} 0 1 0 {x+r*0.9} {y+r*0.45} A {r*0.8} {r*0.8} 0 1 1 {x} {y-r} Z" '
                           f'fill="{c}" stroke="none"/>')
pyj = (neck + f'<path d="{TORSO}" {f(LILAC)}/>'
       + f'<path d="M -78 -196 Q -80 -214 -84 -226 M 78 -196 Q 80 -214 84 -226" {nf()}/>'
       + f'<path d="M -26 -262 Q 0 -236 26 -262" fill="none" stroke="{WHITE}" stroke-width="10" stroke-linecap="round"/>'
       + f'<path d="M -26 -262 Q 0 -236 26 -262" {nf()}/>'
       + star(-44, -214, 11, BUTTER) + moon(40, -172, 11, BUTTER) + star(30, -222, 7, WHITE)
       + star(-30, -164, 7, WHITE) + star(-90, -216, 6, BUTTER) + star(90, -216, 6, BUTTER)
       + f'<path d="M -70 -146 Q 0 -136 70 -146" fill="none" stroke="{WHITE}" stroke-width="6" stroke-linecap="round"/>'
       + hi(-50, -236, 16, 6, -20, 0.45))
part("pyjama_body", BODY_BOX, pyj, pivot=(0, -140), order=4, slot="body", visible=False)

towel = (f'<path d="M -20 -276 L -20 -254 Q -56 -252 -72 -240 Q -84 -230 -80 -218 L 80 -218 Q 84 -230 72 -240 Q 56 -252 20 -254 L 20 -276 Z" {f(SKIN)}/>'
         f'<path d="M -84 -222 Q 0 -236 84 -222 Q 92 -170 84 -112 Q 0 -100 -84 -112 Q -92 -170 -84 -222 Z" {f(PEACH)}/>'
         f'<path d="M -86 -132 Q 0 -120 86 -132" fill="none" stroke="{CORAL}" stroke-width="8"/>'
         f'<path d="M -88 -146 Q 0 -134 88 -146" fill="none" stroke="{CORAL}" stroke-width="5"/>'
         f'<path d="M 40 -226 Q 50 -180 36 -116" {nf()}/>'
         f'<path d="M 36 -200 Q 58 -196 62 -180" {nf()}/>'
         + hi(-46, -200, 20, 8, -10, 0.5))
part("towel_wrap", (-96, -282, 96, -96), towel, pivot=(0, -140), order=4, slot="body", visible=False)

# ---------------- head ----------------
HX, HY = 0, -346
ears = "".join(f'<circle cx="{s*90}" cy="-340" r="20" {f(SKIN)}/><path d="M {s*92} -350 Q {s*82} -340 {s*92} -330" {nf()}/>' for s in (-1, 1))
face = f'<ellipse cx="{HX}" cy="{HY}" rx="92" ry="88" {f(SKIN)}/>'
nose = f'<path d="M -6 -318 Q 0 -312 6 -318" {nf()}/>'
part("head", (-116, -440, 116, -252), ears + face + nose, pivot=(0, -262), order=5, slot="head")

# hair
hair_back = (f'<path d="M -104 -360 Q -112 -300 -96 -288 Q -84 -300 -86 -330 L 86 -330 Q 84 -300 96 -288 '
             f'Q 112 -300 104 -360 Q 100 -448 0 -450 Q -100 -448 -104 -360 Z" {f(HAIR)}/>')
part("hair_back", (-116, -458, 116, -280), hair_back, order=0, slot="hair_back")
hair_front = (f'<path d="M -98 -330 Q -104 -420 -40 -438 Q 0 -448 40 -438 Q 104 -420 98 -330 '
              f'Q 88 -352 84 -378 Q 70 -372 60 -386 Q 44 -368 24 -384 Q 6 -366 -14 -384 Q -34 -366 -50 -386 '
              f'Q -64 -370 -80 -380 Q -86 -352 -98 -330 Z" {f(HAIR)}/>'
              f'<path d="M -4 -444 Q 2 -470 22 -466 Q 10 -460 12 -444" {f(HAIR)}/>'
              f'<path d="M -60 -416 Q -40 -430 -14 -428" fill="none" stroke="#ffffff" stroke-width="7" stroke-linecap="round" opacity="0.45"/>'
              f'<path d="M 30 -420 Q 50 -414 62 -402" fill="none" stroke="{HAIR_DARK}" stroke-width="5" stroke-linecap="round"/>')
HAIR_BOX, HAIR_AT = (-108, -476, 108, -322), (0, -399)
part("hair", HAIR_BOX, hair_front, order=10, slot="hair")

# eyes
EYE_Y = -338
def eye_white(cx):
    return f'<ellipse cx="{cx}" cy="{EYE_Y}" rx="19" ry="23" {f(WHITE)}/>'
def pupil(cx, cy):
    return (f'<circle cx="{cx}" cy="{cy}" r="12" fill="{INK}"/>'
            f'<circle cx="{cx - 4}" cy="{cy - 5}" r="4.5" fill="#ffffff"/>'
            f'<circle cx="{cx + 5}" cy="{cy + 4}" r="2" fill="#ffffff" opacity="0.8"/>')
part("eye_open_left", (-64, EYE_Y - 30, -8, EYE_Y + 30), eye_white(-36) + pupil(-36, EYE_Y + 3), order=7, slot="eye_left")
part("eye_open_right", (8, EYE_Y - 30, 64, EYE_Y + 30), eye_white(36), order=7, slot="eye_right")
part("eye_ball_right", (22, EYE_Y + 3 - 14, 50, EYE_Y + 3 + 14), pupil(36, EYE_Y + 3), order=8, slot="eye_ball_right")
closed = "".join(f'<path d="M {cx - 17} {EYE_Y + 4} Q {cx} {EYE_Y - 16} {cx + 17} {EYE_Y + 4}" {nf()}/>'
                 f'<path d="M {cx + s*16} {EYE_Y - 4} L {cx + s*24} {EYE_Y - 10}" {nf()}/>' for cx, s in ((-36, -1), (36, 1)))
part("eyes_closed", (-66, EYE_Y - 22, 66, EYE_Y + 12), closed, order=7, slot="eyes_closed", visible=False)
brows = "".join(f'<path d="M {cx - 14} -374 Q {cx} -384 {cx + 14} -376" fill="none" stroke="{HAIR_DARK}" stroke-width="6" stroke-linecap="round"/>' for cx in (-38, 38))
part("brows", (-58, -390, 58, -366), brows, order=9, slot="brows")

# mouths (all share the same box so they swap in place)
MY = -292
MB = (-34, MY - 24, 34, MY + 24)
part("mouth_neutral", MB, f'<path d="M -14 {MY - 2} Q 0 {MY + 6} 14 {MY - 2}" {nf()}/>', order=8, slot="mouth", visible=False)
part("mouth_smile", MB, (f'<path d="M -22 {MY - 8} Q 0 {MY - 4} 22 {MY - 8} Q 20 {MY + 16} 0 {MY + 17} Q -20 {MY + 16} -22 {MY - 8} Z" {f("#c2495a")}/>'
                         f'<path d="M -11 {MY + 12} Q 0 {MY + 3} 11 {MY + 12} Q 0 {MY + 18} -11 {MY + 12} Z" fill="{CORAL}"/>'
                         f'<path d="M -16 {MY - 6} L 16 {MY - 6} L 14 {MY - 1} L -14 {MY - 1} Z" fill="#ffffff"/>'
                         f'<path d="M -22 {MY - 8} Q 0 {MY - 4} 22 {MY - 8} Q 20 {MY + 16} 0 {MY + 17} Q -20 {MY + 16} -22 {MY - 8} Z" {nf()}/>'),
     order=8, slot="mouth")
# open wide: both rows of teeth show, so brushing has something to clean and a cheer reads as a cheer
teeth_clip = f'<clipPath id="mouth_open_in"><ellipse cx="0" cy="{MY + 2}" rx="18" ry="19"/></clipPath>'
teeth = (f'<g clip-path="url(#mouth_open_in)">'
         f'<rect x="-20" y="{MY - 19}" width="40" height="11" rx="3" fill="#ffffff"/>'
         f'<rect x="-20" y="{MY + 15}" width="40" height="8" rx="3" fill="#ffffff"/>'
         + "".join(f'<path d="M {x} {MY - 17} L {x} {MY - 9}" stroke="{GREY}" stroke-width="2"/>' for x in (-8, 0, 8))
         + "".join(f'<path d="M {x} {MY + 16} L {x} {MY + 21}" stroke="{GREY}" stroke-width="2"/>' for x in (-5, 5))
         + '</g>')
part("mouth_open", MB, (teeth_clip + f'<ellipse cx="0" cy="{MY + 2}" rx="18" ry="19" fill="#c2495a"/>' + teeth
                        + f'<path d="M -11 {MY + 12} Q 0 {MY + 4} 11 {MY + 12} Q 0 {MY + 17} -11 {MY + 12} Z" fill="{CORAL}"/>'
                        f'<ellipse cx="0" cy="{MY + 2}" rx="18" ry="19" {nf()}/>'), order=8, slot="mouth", visible=False)
# chewing with a content face: a closed smile and round, full cheeks
part("mouth_chew", MB, (f'<path d="M -16 {MY - 4} Q 0 {MY + 10} 16 {MY - 4}" {nf()}/>'
                        f'<circle cx="-25" cy="{MY - 6}" r="7" fill="{BLUSH}" opacity="0.85"/>'
                        f'<circle cx="25" cy="{MY - 6}" r="7" fill="{BLUSH}" opacity="0.85"/>'), order=8, slot="mouth", visible=False)
part("mouth_o", MB, (f'<ellipse cx="0" cy="{MY}" rx="9" ry="11" {f("#c2495a")}/>'
                     f'<ellipse cx="0" cy="{MY + 5}" rx="5" ry="3" fill="{CORAL}"/>'), order=8, slot="mouth", visible=False)
part("blush", (-78, -320, 78, -296), "".join(f'<ellipse cx="{s*58}" cy="-308" rx="17" ry="10" fill="{BLUSH}" opacity="0.75"/>' for s in (-1, 1)), order=6, slot="blush")

# ---------------- glasses and hair band slots (hidden until a scene puts something there) ----------------
GLASSES_BOX, GLASSES_AT = (-84, -376, 84, -300), (0, -338)
def round_glasses(colour):
    lens = "".join(f'<circle cx="{cx}" cy="-338" r="27" fill="#ffffff" fill-opacity="0.25" stroke="{INK}" stroke-width="14"/>'
                   f'<circle cx="{cx}" cy="-338" r="27" fill="none" stroke="{colour}" stroke-width="6"/>' for cx in (-36, 36))
    bridge = f'<path d="M -10 -344 Q 0 -352 10 -344" fill="none" stroke="{INK}" stroke-width="6" stroke-linecap="round"/>'
    arms = f'<path d="M -63 -342 L -80 -348 M 63 -342 L 80 -348" stroke="{INK}" stroke-width="6" stroke-linecap="round"/>'
    return lens + bridge + arms + hi(-44, -348, 8, 4, -30, 0.8) + hi(28, -348, 8, 4, -30, 0.8)
part("glasses", GLASSES_BOX, round_glasses(CORAL), pivot=GLASSES_AT, order=9, slot="glasses", visible=False)
BAND_BOX, BAND_AT = (-124, -496, 124, -376), (0, -436)
band = (f'<path d="M -100 -392 Q -96 -452 0 -462 Q 96 -452 100 -392" fill="none" stroke="{INK}" stroke-width="22" stroke-linecap="round"/>'
        f'<path d="M -100 -392 Q -96 -452 0 -462 Q 96 -452 100 -392" fill="none" stroke="{PINK}" stroke-width="10" stroke-linecap="round"/>')
part("hair_band", BAND_BOX, band, pivot=BAND_AT, order=10, slot="hair_band", visible=False)

# ---------------- close-up hands (not part of the standing child) ----------------
def big_hand(side):
    s = 1 if side == "left" else -1   # thumbs point towards the middle of the screen
    W, H = 240, 304
    cx = W / 2
    shapes, nails = [], ""
    # four fingers, back of the hand towards the viewer, nails at the tips
    for dx, top, w in [(-54, 44, 34), (-18, 22, 36), (18, 26, 36), (52, 52, 32)]:
        x = cx + dx * (-s)
        shapes.append(f"M {x - w/2} 180 L {x - w/2} {top + w/2} A {w/2} {w/2} 0 0 1 {x + w/2} {top + w/2} L {x + w/2} 180 Z")
        nails += (f'<path d="M {x - w/2 + 7} {top + w/2 + 2} A {w/2 - 7} {w/2 - 7} 0 0 1 {x + w/2 - 7} {top + w/2 + 2} '
                  f'L {x + w/2 - 7} {top + w/2 + 12} Q {x} {top + w/2 + 18} {x - w/2 + 7} {top + w/2 + 12} Z" fill="#ffeef0" stroke="{SKIN_SHADE}" stroke-width="4"/>')
        nails += f'<path d="M {x - 7} {top + 70} Q {x} {top + 75} {x + 7} {top + 70}" fill="none" stroke="{SKIN_SHADE}" stroke-width="4" stroke-linecap="round"/>'
    tx = cx + 84 * s
    shapes.append(f"M {cx + 50*s} 236 Q {tx + 14*s} 206 {tx + 28*s} 156 Q {tx + 34*s} 130 {tx + 14*s} 128 "
                  f"Q {tx - 4*s} 128 {tx - 10*s} 152 Q {tx - 18*s} 178 {cx + 30*s} 186 Z")
    nails += f'<ellipse cx="{tx + 15*s}" cy="142" rx="9" ry="8" fill="#ffeef0" stroke="{SKIN_SHADE}" stroke-width="4"/>'
    shapes.append(f"M {cx - 76} 150 Q {cx - 82} 240 {cx - 46} 262 L {cx - 42} 300 L {cx + 42} 300 L {cx + 46} 262 "
                  f"Q {cx + 82} 240 {cx + 76} 150 Q {cx} 140 {cx - 76} 150 Z")
    body = union(shapes, SKIN) + nails
    for bx, y0 in ((-36.5, 72), (0, 50), (36, 80)):
        x = cx + bx * (-s)
        body += f'<path d="M {x} {y0} L {x} 160" {nf()}/>'
    body += f'<path d="M {cx - 20} 226 Q {cx} 232 {cx + 20} 226" fill="none" stroke="{SKIN_SHADE}" stroke-width="4" stroke-linecap="round"/>'
    body += hi(cx - 30 * s, 200, 26, 12, -15 * s, 0.35)
    write("kit/child/hand_" + side, svg(W, H, body))
big_hand("left"); big_hand("right")


def forearm():
    """The arm that leads to a close-up hand, from the shoulder (top, under a cap of the shirt's
    sleeve) to the wrist (bottom, as wide as the close-up hand's wrist), so the big hands read as the
    child's own. Scenes stretch it between the two."""
    W, H = 100, 200
    arm = f"M 30 20 L 70 20 L 92 196 L 8 196 Z"
    body = f'<path d="{arm}" {f(SKIN)}/>'
    body += f'<path d="M 56 70 Q 66 110 70 150" fill="none" stroke="{SKIN_SHADE}" stroke-width="5" stroke-linecap="round"/>'
    body += hi(36, 100, 5, 26, 4, 0.35)
    # the short sleeve the arm comes out of
    body += f'<path d="M 22 4 L 78 4 Q 84 22 76 40 Q 50 48 24 40 Q 16 22 22 4 Z" {f(MINT)}/>'
    write("kit/child/forearm", svg(W, H, body))
forearm()

# ---------------- the second kind of child: short hair and a crew-neck tee ----------------
# Drawn in the same boxes as the parts they stand in for, so the rig's offsets and pivots hold.
kinds = {}
variant_bodies = {}  # (kind, part) -> body, for scripts that draw the child again (the picker's portraits)
def variant(kind, key, box, body):
    write(f"kit/child/{kind}/{key}", svg(box[2] - box[0], box[3] - box[1], body, -box[0], -box[1]))
    kinds.setdefault(kind, []).append(key)
    variant_bodies[(kind, key)] = body

boy_hair_back = f'<path d="M -100 -346 Q -106 -446 0 -450 Q 106 -446 100 -346 Q 94 -330 88 -346 L -88 -346 Q -94 -330 -100 -346 Z" {f(HAIR)}/>'
variant("boy", "hair_back", (-116, -458, 116, -280), boy_hair_back)
boy_hair = (f'<path d="M -96 -344 Q -104 -424 -44 -442 Q 0 -452 44 -442 Q 104 -424 96 -344 '
            f'Q 90 -366 86 -384 Q 62 -390 40 -398 Q 20 -386 -2 -400 Q -22 -386 -44 -398 Q -64 -388 -86 -384 Q -90 -366 -96 -344 Z" {f(HAIR)}/>'
            f'<path d="M -16 -444 Q -6 -472 20 -470 Q 14 -462 18 -446" {f(HAIR)}/>'
            f'<path d="M -58 -420 Q -38 -434 -12 -432" fill="none" stroke="#ffffff" stroke-width="7" stroke-linecap="round" opacity="0.45"/>'
            f'<path d="M 26 -426 Q 46 -420 60 -410" fill="none" stroke="{HAIR_DARK}" stroke-width="5" stroke-linecap="round"/>')
variant("boy", "hair", HAIR_BOX, boy_hair)
tee = (neck + f'<path d="{TORSO}" {f(MINT)}/>'
       f'<path d="M -78 -196 Q -80 -214 -84 -226 M 78 -196 Q 80 -214 84 -226" {nf()}/>'
       # crew neck ring instead of the collar, a chest stripe instead of buttons and pocket
       f'<path d="M -26 -262 Q 0 -238 26 -262" fill="none" stroke="{MINT_DARK}" stroke-width="12" stroke-linecap="round"/>'
       f'<path d="M -26 -262 Q 0 -238 26 -262" {nf()}/>'
       f'<path d="M -74 -206 Q 0 -196 74 -206 L 74 -186 Q 0 -176 -74 -186 Z" fill="{SKY}"/>'
       + hi(-46, -226, 18, 8, -20, 0.45))
variant("boy", "body", BODY_BOX, tee)

# ---------------- rig ----------------
rig = {
    "origin": "middle between the soles of the two shoes (the child stands on it); x right, y up, pixels at 100 px per world unit",
    "pixelsPerUnit": 100,
    "height": 476,
    "parts": [dict(key=p["key"], offset=p["offset"], pivot=p["pivot"], order=p["order"], slot=p["slot"],
                   visible=p["visible"], size=p["size"]) for p in parts],
    "closeups": ["kit/child/hand_left", "kit/child/hand_right", "kit/child/forearm"],
    # parts drawn again for another kind of child, at kit/child/<kind>/<part>
    "kinds": kinds,
    # the colours the art is drawn in, and what each choice paints over them when it is rasterised
    "palette": {"skin": SKIN, "skin_shade": SKIN_SHADE, "hair": HAIR, "hair_dark": HAIR_DARK},
    "skinTones": [  # light to deep; one line a tone: skin, its shade
        ["#fde3cf", "#f0c6a6"],
        [SKIN, SKIN_SHADE],
        ["#dfa57a", "#c68a5e"],
        ["#b07449", "#945c36"],
        ["#7a4a2f", "#603620"],
    ],
    "defaultSkinTone": 1,
    "hairColours": [  # one line a colour: hair, its darker strands
        [HAIR, HAIR_DARK],
        ["#3d2b24", "#22160f"],
        ["#e6c067", "#c49a3c"],
        ["#c8643b", "#a14a28"],
    ],
    "defaultHairColour": 0,
}
with open(os.path.join(ROOT, "kit/child/rig.json"), "w") as fh:
    json.dump(rig, fh, indent=1)

# ---------------- preview: assemble from the rig numbers only ----------------
def assemble(show):
    W, H, OX, OY = 300, 500, 150, 490
    out = []
    for p in sorted(parts, key=lambda p: p["order"]):
        if not show(p):
            continue
        w, h = p["size"]; ox, oy = p["offset"]; pvx, pvy = p["pivot"]
        left = OX + ox - pvx * w
        top = OY - oy - (1 - pvy) * h
        x0, y0 = p["box"][0], p["box"][1]
        out.append(f'<g transform="translate({left} {top})"><g transform="translate({-x0} {-y0})">{p["body"]}</g></g>')
    return svg(W, H, f'<rect width="{W}" height="{H}" fill="{CREAM}"/>' + "".join(out))
prev = os.path.join(os.path.dirname(__file__), "preview")
os.makedirs(prev, exist_ok=True)
open(os.path.join(prev, "child.svg"), "w").write(assemble(lambda p: p["visible"]))
open(os.path.join(prev, "child_pyjama.svg"), "w").write(assemble(lambda p: (p["visible"] and p["slot"] not in ("body", "eye_left", "eye_right", "eye_ball_right", "mouth")) or p["key"].endswith(("pyjama_body", "eyes_closed", "mouth_o"))))
open(os.path.join(prev, "child_towel.svg"), "w").write(assemble(lambda p: (p["visible"] and p["slot"] not in ("body", "mouth")) or p["key"].endswith(("towel_wrap", "mouth_open"))))
