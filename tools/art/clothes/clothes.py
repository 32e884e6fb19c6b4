"""Clothes art: the laundry room and the garden, the washing machine and its parts, the clothes
(dirty, clean, hung, hint outline, spread halves, folded), detergents, bucket, basket, table,
chest of drawers. Sizes are pixels at 100 per world unit."""
import math
import os, sys
sys.path.insert(0, os.path.join(os.path.dirname(__file__), ".."))
from svgkit import *

D = "clothes/"
STAIN = "#a8795a"

# ---------------- clothes: one outline path per kind, in a 140 x 130 box ----------------
CW, CH = 140, 130
SHAPES = {
    "tshirt": "M 42 10 Q 70 26 98 10 L 132 30 L 118 58 L 104 50 L 104 122 L 36 122 L 36 50 L 22 58 L 8 30 Z",
    "shorts": "M 24 16 L 116 16 L 128 116 L 80 120 L 70 62 L 60 120 L 12 116 Z",
    "dress": "M 50 8 L 90 8 L 96 40 L 126 122 L 14 122 L 44 40 Z",
    "sweater": "M 42 12 Q 70 26 98 12 L 126 28 L 136 104 L 116 106 L 106 54 L 106 122 L 34 122 L 34 54 L 24 106 L 4 104 L 14 28 Z",
    "socks": "M 18 10 L 52 10 L 52 84 Q 66 96 64 110 Q 58 124 36 120 L 14 112 Q 4 104 18 92 Z "
             "M 84 14 L 118 14 L 118 88 Q 132 100 130 114 Q 124 126 102 122 L 80 116 Q 70 108 84 96 Z",
    "pants": "M 30 8 L 110 8 L 124 122 L 84 124 L 70 52 L 56 124 L 16 122 Z",
}
DETAILS = {
    "tshirt": '<path d="M 52 16 Q 70 34 88 16" fill="none" stroke="#ffffff" stroke-width="6" stroke-linecap="round" opacity="0.7"/>'
              '<circle cx="70" cy="80" r="14" fill="#ffffff" opacity="0.55"/>',
    "shorts": '<path d="M 24 30 L 116 30" stroke="#ffffff" stroke-width="6" opacity="0.6"/><path d="M 70 18 L 70 58" stroke="#ffffff" stroke-width="4" opacity="0.5"/>',
    "dress": '<path d="M 44 40 L 96 40" stroke="#ffffff" stroke-width="7" opacity="0.75"/>'
             + "".join(f'<circle cx="{x}" cy="{y}" r="6" fill="#ffffff" opacity="0.6"/>' for x, y in ((50, 80), (80, 70), (90, 104), (40, 108), (66, 98))),
    "sweater": '<path d="M 34 100 L 106 100 M 34 110 L 106 110" stroke="#ffffff" stroke-width="5" opacity="0.6"/><path d="M 56 60 L 84 60 L 70 80 Z" fill="#ffffff" opacity="0.55"/>',
    "socks": '<path d="M 18 24 L 52 24 M 84 28 L 118 28" stroke="#ffffff" stroke-width="7" opacity="0.7"/>',
    "pants": '<path d="M 30 22 L 110 22" stroke="#ffffff" stroke-width="6" opacity="0.6"/><path d="M 40 110 L 58 110 M 86 110 L 104 110" stroke="#ffffff" stroke-width="5" opacity="0.55"/>',
}
COLOURS = {"tshirt": CORAL, "shorts": SKY, "dress": LILAC, "sweater": BUTTER, "socks": PINK, "pants": MINT}
STAINS = [(46, 70, 14, 10), (92, 96, 11, 8), (74, 40, 8, 6), (30, 104, 7, 5), (104, 66, 6, 5)]


def cloth(kind, colour=None, dirty=False, pegs=False):
    colour = colour or COLOURS[kind]
    b = f'<path d="{SHAPES[kind]}" {f(colour)}/>' + DETAILS[kind]
    b += hi(48, 30, 16, 5, -20)
    if dirty:
        b += f'<clipPath id="c_{kind}"><path d="{SHAPES[kind]}"/></clipPath><g clip-path="url(#c_{kind})">'
        b += "".join(f'<ellipse cx="{x}" cy="{y}" rx="{rx}" ry="{ry}" fill="{STAIN}" opacity="0.7"/>' for x, y, rx, ry in STAINS)
        b += "".join(f'<circle cx="{x + rx + 6}" cy="{y - ry - 2}" r="3" fill="{STAIN}" opacity="0.7"/>' for x, y, rx, ry in STAINS[:3])
        b += '</g>'
    if pegs:
        for x in (38, 102):
            b += f'<rect x="{x - 7}" y="-4" width="14" height="30" rx="5" {f(WOOD)}/>'
        return svg(CW, CH + 10, b, 0, 10)
    return svg(CW, CH, b)


def cloth_hint(kind):
    """The place a cloth goes: a pale dashed outline of it with a soft glow, seen against the sky."""
    b = f'<path d="{SHAPES[kind]}" fill="{BUTTER}" opacity="0.35" stroke="{BUTTER}" stroke-width="16" stroke-linejoin="round"/>'
    b += f'<path d="{SHAPES[kind]}" fill="#ffffff" fill-opacity="0.6" stroke="{INK}" stroke-width="6" stroke-dasharray="14 10" stroke-linejoin="round" stroke-linecap="round"/>'
    return svg(CW + 10, CH + 10, b, 5, 5)


for kind in SHAPES:
    write(D + kind, cloth(kind))
    write(D + kind + "_dirty", cloth(kind, dirty=True))
    write(D + kind + "_hung", cloth(kind, pegs=True))
    write(D + kind + "_hint", cloth_hint(kind))

# ---------------- spread clothes for folding (halves of a 220 x 180 shape) ----------------
SW_, SH_ = 220, 180
SPREAD = {
    "tshirt": "M 70 14 Q 110 38 150 14 L 208 44 L 186 86 L 162 74 L 162 170 L 58 170 L 58 74 L 34 86 L 12 44 Z",
    "sweater": "M 70 14 Q 110 38 150 14 L 196 36 L 214 150 L 184 154 L 166 76 L 166 170 L 54 170 L 54 76 L 36 154 L 6 150 L 24 36 Z",
    "dress": "M 84 10 L 136 10 L 144 56 L 200 170 L 20 170 L 76 56 Z",
    "shorts": "M 40 24 L 180 24 L 198 160 L 128 166 L 110 84 L 92 166 L 22 160 Z",
}
SPREAD_DETAIL = {
    "tshirt": '<circle cx="110" cy="110" r="20" fill="#ffffff" opacity="0.5"/><path d="M 86 22 Q 110 46 134 22" fill="none" stroke="#ffffff" stroke-width="7" opacity="0.7"/>',
    "sweater": '<path d="M 54 150 L 166 150 M 54 160 L 166 160" stroke="#ffffff" stroke-width="6" opacity="0.6"/><path d="M 92 84 L 128 84 L 110 110 Z" fill="#ffffff" opacity="0.55"/>',
    "dress": '<path d="M 76 56 L 144 56" stroke="#ffffff" stroke-width="8" opacity="0.75"/>'
             + "".join(f'<circle cx="{x}" cy="{y}" r="7" fill="#ffffff" opacity="0.6"/>' for x, y in ((80, 110), (126, 96), (150, 146), (64, 150), (104, 136))),
    "shorts": '<path d="M 40 42 L 180 42" stroke="#ffffff" stroke-width="7" opacity="0.6"/><circle cx="110" cy="33" r="5" fill="#ffffff" opacity="0.7"/>',
}
FOLD = [("tshirt", CORAL), ("sweater", SKY), ("dress", LILAC), ("shorts", SKY_DARK)]


def folded_cloth(kind, colour):
    """The cloth folded as it lies in a shop: a neat square-cornered stack over the left half's place, with
    its layers showing at the bottom edge and its own marks (collar, turned-in sleeves, cuffs, waistband)."""
    top = 48 if kind == "shorts" else 26
    x0, x1, y1 = 8, 108, 154
    layers = (f'<rect x="{x0}" y="{y1 - 22}" width="{x1 - x0}" height="28" rx="12" {f(colour)}/>'
              f'<rect x="{x0}" y="{y1 - 22}" width="{x1 - x0}" height="28" rx="12" fill="{INK}" opacity="0.12"/>'
              f'<path d="M {x0 + 6} {y1 - 2} L {x1 - 6} {y1 - 2}" stroke="#ffffff" stroke-width="4" opacity="0.5"/>')
    face = f'<rect x="{x0}" y="{top}" width="{x1 - x0}" height="{y1 - 14 - top}" rx="14" {f(colour)}/>'
    mid = (x0 + x1) / 2
    if kind == "tshirt":
        marks = (f'<path d="M {mid - 24} {top} Q {mid} {top + 26} {mid + 24} {top}" fill="#ffffff" opacity="0.75" {LINE}/>'
                 # the sleeves turned in behind: a darker fold down each side
                 f'<path d="M {x0 + 18} {top + 8} L {x0 + 18} {y1 - 24} M {x1 - 18} {top + 8} L {x1 - 18} {y1 - 24}" stroke="{INK}" stroke-width="4" opacity="0.25" stroke-linecap="round"/>'
                 f'<circle cx="{mid}" cy="{top + 62}" r="14" fill="#ffffff" opacity="0.5"/>')
    elif kind == "sweater":
        marks = (f'<path d="M {mid - 18} {top} L {mid} {top + 22} L {mid + 18} {top}" fill="#ffffff" opacity="0.7" {LINE}/>'
                 f'<path d="M {x0 + 18} {top + 8} L {x0 + 18} {y1 - 24} M {x1 - 18} {top + 8} L {x1 - 18} {y1 - 24}" stroke="{INK}" stroke-width="4" opacity="0.25" stroke-linecap="round"/>'
                 f'<path d="M {x0 + 10} {y1 - 32} L {x1 - 10} {y1 - 32} M {x0 + 10} {y1 - 40} L {x1 - 10} {y1 - 40}" stroke="#ffffff" stroke-width="5" opacity="0.6"/>')
    elif kind == "dress":
        marks = (f'<path d="M {x0 + 4} {top + 30} L {x1 - 4} {top + 30}" stroke="#ffffff" stroke-width="8" opacity="0.75"/>'
                 f'<path d="M {mid - 16} {top} Q {mid} {top + 16} {mid + 16} {top}" fill="none" {LINE}/>'
                 + "".join(f'<circle cx="{x}" cy="{y}" r="6" fill="#ffffff" opacity="0.6"/>' for x, y in ((32, top + 58), (74, top + 52), (52, top + 84), (90, top + 86))))
    else:
        marks = (f'<path d="M {x0 + 4} {top + 14} L {x1 - 4} {top + 14}" stroke="#ffffff" stroke-width="7" opacity="0.6"/>'
                 f'<circle cx="{mid}" cy="{top + 8}" r="5" fill="#ffffff" opacity="0.8"/>'
                 f'<path d="M {mid} {top + 22} L {mid} {y1 - 28}" stroke="{INK}" stroke-width="4" opacity="0.3" stroke-linecap="round"/>')
    shine = hi(x0 + 26, top + 16, 12, 5, -20, 0.5)
    return layers + face + marks + shine


def spread_body(kind, colour):
    return f'<path d="{SPREAD[kind]}" {f(colour)}/>' + SPREAD_DETAIL[kind]


for i, (kind, colour) in enumerate(FOLD, 1):
    body = spread_body(kind, colour)
    # left half (the part that stays) and right half (the flap that turns over the fold line at x 110)
    left = f'<clipPath id="l{i}"><rect x="-10" y="-10" width="123" height="{SH_ + 20}"/></clipPath><g clip-path="url(#l{i})">{body}</g>'
    write(D + f"fold{i}_left", svg(113, SH_, left))
    right = (f'<clipPath id="r{i}"><rect x="107" y="-10" width="130" height="{SH_ + 20}"/></clipPath>'
             f'<g clip-path="url(#r{i})">{body}<rect x="107" y="0" width="8" height="{SH_}" fill="#ffffff" opacity="0.35"/></g>')
    write(D + f"fold{i}_right", svg(SW_ - 107, SH_, right, -107, 0))
    write(D + f"fold{i}_folded", svg(120, SH_, folded_cloth(kind, colour)))
    write(D + f"fold{i}_basket", cloth({"tshirt": "tshirt", "sweater": "sweater", "dress": "dress", "shorts": "shorts"}[kind], colour))

# the curved arrow that shows the fold
arrow = (f'<path d="M 150 70 Q 90 0 30 60" fill="none" stroke="{INK}" stroke-width="26" stroke-linecap="round"/>'
         f'<path d="M 150 70 Q 90 0 30 60" fill="none" stroke="#ffffff" stroke-width="14" stroke-linecap="round"/>'
         f'<path d="M 8 44 L 34 90 L 58 48 Z" {f(WHITE)}/>')
write(D + "fold_arrow", svg(170, 100, arrow))

# ---------------- washing machine ----------------
MW, MH = 260, 330
DRUM = (130, 200, 78)     # centre x, y and radius of the porthole


def machine():
    cx, cy, r = DRUM
    b = f'<rect x="6" y="6" width="{MW - 12}" height="{MH - 18}" rx="28" {f(WHITE)}/>'
    b += f'<rect x="6" y="6" width="{MW - 12}" height="76" rx="28" {f("#eef4fb")}/>'
    b += f'<path d="M 6 82 L {MW - 6} 82" {nf()}/>'
    # detergent drawer slot, display window, knob and the start button's seat
    b += f'<rect x="20" y="24" width="62" height="36" rx="8" {f(GREY)}/>'
    b += f'<rect x="98" y="22" width="76" height="40" rx="10" fill="#3d4a66" {LINE}/>'
    b += f'<circle cx="214" cy="42" r="24" {f(GREY)}/>'
    b += f'<rect x="20" y="{MH - 22}" width="40" height="14" rx="6" {f(GREY_DARK)}/><rect x="{MW - 60}" y="{MH - 22}" width="40" height="14" rx="6" {f(GREY_DARK)}/>'
    b += f'<circle cx="{cx}" cy="{cy}" r="{r + 20}" {f(GREY)}/>'
    b += f'<circle cx="{cx}" cy="{cy}" r="{r}" fill="#5b6f95" {LINE}/>'
    b += f'<circle cx="{cx}" cy="{cy}" r="{r - 14}" fill="none" stroke="#7d91b8" stroke-width="6" stroke-dasharray="6 12"/>'
    b += hi(50, 110, 20, 50, 0, 0.35)
    return svg(MW, MH, b)


def ring():
    cx, r = 100, DRUM[2]
    b = f'<circle cx="{cx}" cy="{cx}" r="{r + 12}" fill="none" stroke="{GREY}" stroke-width="26"/>'
    b += f'<circle cx="{cx}" cy="{cx}" r="{r + 25}" fill="none" {LINE}/><circle cx="{cx}" cy="{cx}" r="{r - 1}" fill="none" {LINE}/>'
    return svg(200, 200, b)


def door():
    # the round door, hinged on its left edge: a chrome rim and tinted glass
    r = DRUM[2] + 22
    w = 2 * r + 12
    c = w / 2
    b = f'<circle cx="{c}" cy="{c}" r="{r - 9}" fill="none" stroke="{GREY}" stroke-width="18"/><circle cx="{c}" cy="{c}" r="{r}" fill="none" {LINE}/>'
    b += f'<circle cx="{c}" cy="{c}" r="{r - 18}" fill="#bfe6ff" fill-opacity="0.3" {LINE}/>'
    b += f'<path d="M {c - 40} {c - 30} Q {c - 20} {c - 52} {c + 6} {c - 54}" stroke="#ffffff" stroke-width="10" fill="none" stroke-linecap="round" opacity="0.85"/>'
    b += f'<rect x="{w - 22}" y="{c - 22}" width="16" height="44" rx="7" {f(GREY_DARK)}/>'
    b += f'<rect x="0" y="{c - 30}" width="14" height="60" rx="6" {f(GREY_DARK)}/>'
    return svg(w, w, b)


def swirl():
    r = DRUM[2] - 6
    c = r + 4
    b = f'<circle cx="{c}" cy="{c}" r="{r}" fill="{SKY}" opacity="0.9"/>'
    b += f'<path d="M {c - r + 10} {c} Q {c - r / 2} {c - r + 10} {c} {c - r / 2} Q {c + r / 2} {c} {c + r - 10} {c - 10}" fill="none" stroke="#ffffff" stroke-width="9" stroke-linecap="round" opacity="0.8"/>'
    b += "".join(f'<circle cx="{c + r * 0.6 * math.cos(a)}" cy="{c + r * 0.6 * math.sin(a)}" r="{rr}" fill="#ffffff" opacity="0.85" stroke="{INK}" stroke-width="3"/>'
                 for a, rr in ((0.3, 11), (1.4, 8), (2.6, 13), (3.6, 7), (4.6, 10), (5.6, 6)))
    return svg(2 * c, 2 * c, b)


def drum_clothes():
    r = DRUM[2] - 10
    c = r + 4
    b = f'<clipPath id="dc"><circle cx="{c}" cy="{c}" r="{r}"/></clipPath><g clip-path="url(#dc)">'
    for x, y, col, rot in ((c - 30, c + 20, CORAL, 20), (c + 26, c + 26, MINT, -30), (c, c - 20, LILAC, 60), (c - 36, c - 18, BUTTER, -10), (c + 34, c - 14, PINK, 40)):
        b += f'<rect x="{x - 26}" y="{y - 16}" width="52" height="32" rx="14" {f(col)} transform="rotate({rot} {x} {y})"/>'
    b += '</g>'
    return svg(2 * c, 2 * c, b)


write(D + "machine", machine())
write(D + "machine_ring", ring())
write(D + "machine_door", door())
write(D + "machine_swirl", swirl())
write(D + "machine_clothes", drum_clothes())
write(D + "drawer_closed", svg(70, 44, f'<rect x="4" y="4" width="62" height="36" rx="8" {f(GREY)}/><rect x="20" y="16" width="30" height="10" rx="5" {f(GREY_DARK)}/>'))
write(D + "drawer_open", svg(90, 70, f'<path d="M 6 18 L 84 18 L 80 64 L 10 64 Z" {f("#eef4fb")}/><rect x="14" y="24" width="26" height="30" rx="6" fill="{SKY}" opacity="0.7"/>'
                              f'<rect x="48" y="24" width="26" height="30" rx="6" fill="{BUTTER}" opacity="0.7"/><rect x="4" y="4" width="82" height="22" rx="8" {f(GREY)}/>'))
write(D + "start_button", svg(80, 80, f'<circle cx="40" cy="40" r="34" {f(CORAL)}/><path d="M 40 20 L 40 40" stroke="#ffffff" stroke-width="8" stroke-linecap="round"/>'
                               f'<path d="M 27 28 Q 18 40 24 52 Q 40 68 56 52 Q 62 40 53 28" fill="none" stroke="#ffffff" stroke-width="7" stroke-linecap="round"/>' + hi(28, 22, 10, 5, -30)))

# ---------------- detergents ----------------
box = (f'<rect x="8" y="30" width="104" height="132" rx="14" {f(BUTTER)}/><path d="M 8 52 L 112 52" {nf()}/>'
       f'<circle cx="60" cy="104" r="28" {f(WHITE)}/><circle cx="50" cy="96" r="9" fill="{SKY}"/><circle cx="68" cy="112" r="7" fill="{SKY}"/><circle cx="70" cy="92" r="5" fill="{SKY}"/>'
       f'<path d="M 16 30 L 20 12 L 100 12 L 104 30" {f(BUTTER_DARK)}/>' + hi(30, 70, 8, 24, 0, 0.4))
write(D + "powder_box", svg(120, 170, box))
bottle = (f'<rect x="46" y="6" width="38" height="26" rx="6" {f(CORAL)}/><path d="M 30 40 Q 30 30 46 30 L 84 30 Q 100 30 100 40 L 106 156 Q 106 168 92 168 L 28 168 Q 14 168 14 156 Z" {f(SKY)}/>'
          f'<path d="M 100 60 Q 126 70 120 110 Q 116 128 102 128" fill="none" {LINE}/>'
          f'<rect x="30" y="80" width="60" height="56" rx="12" {f(WHITE)}/><path d="M 60 92 Q 48 110 60 124 Q 72 110 60 92 Z" fill="{SKY_DARK}"/>' + hi(28, 70, 6, 24, 0, 0.5))
write(D + "liquid_bottle", svg(130, 176, bottle))
powder = "".join(f'<circle cx="{20 + 16 * math.sin(i * 1.7)}" cy="{8 + i * 11}" r="{5 + (i % 3)}" fill="#ffffff" stroke="{GREY_DARK}" stroke-width="2"/>' for i in range(14))
write(D + "powder_stream", svg(40, 170, powder))
write(D + "liquid_stream", svg(40, 170, f'<path d="M 8 0 Q 26 60 12 110 Q 4 140 20 170 L 32 170 Q 20 140 26 110 Q 38 60 32 0 Z" fill="{SKY_DARK}" stroke="#5fa4d8" stroke-width="3"/>'
                                         f'<path d="M 16 20 Q 24 60 18 100" stroke="#ffffff" stroke-width="4" fill="none" opacity="0.7" stroke-linecap="round"/>'))

# ---------------- bucket and basket (backs and fronts, clothes go between) ----------------
write(D + "bucket_back", svg(240, 80, f'<ellipse cx="120" cy="40" rx="112" ry="32" fill="#3f7fb3" {LINE}/>'))
write(D + "bucket_front", svg(240, 170, f'<path d="M 120 -40 Q 10 -40 20 40" fill="none" stroke="{GREY_DARK}" stroke-width="10"/>'
                                          f'<path d="M 8 40 Q 120 84 232 40 L 208 158 Q 120 176 32 158 Z" {f(SKY)}/>'
                                          f'<path d="M 8 40 Q 120 84 232 40" fill="none" stroke="{SKY_DARK}" stroke-width="14"/><path d="M 8 40 Q 120 84 232 40" {nf()}/>'
                                          + hi(60, 100, 12, 34, -10, 0.45)))


def wicker(w, h, fill, dark):
    b = f'<path d="M 8 20 L {w - 8} 20 L {w - 26} {h - 8} L 26 {h - 8} Z" {f(fill)}/>'
    for y in range(40, h - 10, 22):
        b += f'<path d="M 14 {y} L {w - 14} {y}" stroke="{dark}" stroke-width="5"/>'
    for x in range(40, w - 20, 34):
        b += f'<path d="M {x} 24 L {x + 4} {h - 12}" stroke="{dark}" stroke-width="4" opacity="0.6"/>'
    b += f'<rect x="2" y="8" width="{w - 4}" height="26" rx="13" {f(dark)}/>'
    return b


write(D + "basket_back", svg(260, 60, f'<ellipse cx="130" cy="34" rx="122" ry="22" fill="{WOOD_DARK}" {LINE}/>'))
write(D + "basket_front", svg(260, 150, wicker(260, 150, WOOD, WOOD_DARK)))

# ---------------- folding: the tabletop seen from above, a tall chest of drawers ----------------
tw, th = 562, 400
table = f'<rect x="-10" y="14" width="{tw + 20}" height="{th}" fill="{WOOD}" {LINE}/>'
for y in range(90, th, 78):
    table += f'<path d="M -10 {y} L {tw + 10} {y}" stroke="{WOOD_DARK}" stroke-width="5"/>'
for x, y in ((120, 40), (380, 120), (220, 200), (460, 280), (90, 330)):
    table += f'<path d="M {x} {y} Q {x + 30} {y - 10} {x + 60} {y}" stroke="{WOOD_DARK}" stroke-width="4" fill="none" opacity="0.7"/>'
table += f'<rect x="-10" y="0" width="{tw + 20}" height="30" rx="12" {f(WOOD_DARK)}/>'
table += f'<path d="M 30 10 L 250 10" stroke="#ffffff" stroke-width="6" stroke-linecap="round" opacity="0.35"/>'
write(D + "table", svg(tw, th, table))
DRAWERS = [("red", CORAL, CORAL_DARK), ("blue", SKY, SKY_DARK), ("purple", LILAC, LILAC_DARK)]
chest = f'<rect x="10" y="10" width="210" height="400" rx="18" {f(WOOD)}/><rect x="0" y="2" width="230" height="30" rx="12" {f(WOOD_DARK)}/>'
chest += f'<rect x="22" y="400" width="30" height="46" rx="6" {f(WOOD_DARK)}/><rect x="178" y="400" width="30" height="46" rx="6" {f(WOOD_DARK)}/>'
for i, (_, col, dark) in enumerate(DRAWERS):
    y = 50 + i * 110
    chest += f'<rect x="24" y="{y}" width="182" height="96" rx="14" {f(col)}/><rect x="89" y="{y + 38}" width="52" height="18" rx="9" {f(dark)}/>'
    chest += hi(60, y + 18, 24, 5, 0, 0.45)
write(D + "chest", svg(230, 450, chest))
for name, col, dark in DRAWERS:
    # the drawer pulled out towards the viewer: its inside shows above its front
    d = (f'<path d="M 22 8 L 198 8 L 214 56 L 6 56 Z" fill="#7a5a48" {LINE}/>'
         f'<rect x="0" y="48" width="220" height="100" rx="14" {f(col)}/><rect x="84" y="88" width="52" height="20" rx="10" {f(dark)}/>' + hi(50, 70, 26, 5, 0, 0.5))
    write(D + f"drawer_{name}_open", svg(220, 152, d))

# ---------------- backdrops (562 x 1000) ----------------
w, h = 562, 1000


def sun(x, y, r):
    rays = "".join(f'<path d="M {x} {y - r - 14} L {x} {y - r - 34}" {nf()} transform="rotate({a} {x} {y})"/>' for a in range(0, 360, 30))
    return f'<circle cx="{x}" cy="{y}" r="{r * 1.8}" fill="{BUTTER}" opacity="0.25"/>' + rays + f'<circle cx="{x}" cy="{y}" r="{r}" {f(BUTTER)}/>'


def cloud(x, y, s):
    return (f'<path d="M {x - 60*s} {y + 20*s} Q {x - 90*s} {y + 20*s} {x - 84*s} {y - 4*s} Q {x - 78*s} {y - 30*s} {x - 48*s} {y - 22*s} '
            f'Q {x - 40*s} {y - 60*s} {x} {y - 56*s} Q {x + 36*s} {y - 56*s} {x + 44*s} {y - 24*s} Q {x + 84*s} {y - 34*s} {x + 88*s} {y} '
            f'Q {x + 90*s} {y + 20*s} {x + 60*s} {y + 20*s} Z" {f(WHITE)}/>')


room = f'<rect width="{w}" height="{h}" fill="#e6f4ff"/>'
for i, yy in enumerate(range(0, 640, 56)):
    for j, xx in enumerate(range(-10, w, 56)):
        fill = "#cfe8fb" if (i + j) % 2 == 0 else "#ffffff"
        room += f'<rect x="{xx + 3}" y="{yy + 3}" width="50" height="50" rx="9" fill="{fill}" opacity="0.8"/>'
room += (f'<rect x="356" y="70" width="160" height="150" rx="20" {f(WHITE)}/><rect x="370" y="84" width="132" height="122" rx="12" fill="#9fd6ff" {LINE}/>'
         + cloud(420, 150, 0.45) + f'<path d="M 436 84 L 436 206 M 370 142 L 502 142" stroke="{WHITE}" stroke-width="10"/>')
room += f'<rect x="-10" y="636" width="{w + 20}" height="24" {f(WHITE)}/>'
room += f'<rect x="-10" y="660" width="{w + 20}" height="350" fill="#f1eaff" {LINE}/>'
for i, yy in enumerate(range(660, h, 70)):
    for xx in range((i % 2) * 70 - 10, w, 140):
        room += f'<rect x="{xx}" y="{yy}" width="70" height="70" fill="{LILAC}" opacity="0.45"/>'
write(D + "laundry_room", svg(w, h, room))

garden = (f'<defs><linearGradient id="gs" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#8fd0ff"/><stop offset="1" stop-color="#e2f4ff"/></linearGradient></defs>'
          f'<rect width="{w}" height="{h}" fill="url(#gs)"/>' + sun(470, 90, 40) + cloud(130, 110, 0.7) + cloud(330, 200, 0.5)
          + f'<path d="M -10 640 Q 140 590 300 630 Q 450 670 572 620 L 572 1010 L -10 1010 Z" {f(MINT)}/>'
          + f'<path d="M -10 760 Q 200 720 380 770 Q 480 790 572 760 L 572 1010 L -10 1010 Z" fill="{MINT_DARK}"/>'
          + "".join(f'<path d="M {x} {y} L {x + 4} {y - 14} M {x + 8} {y} L {x + 12} {y - 18}" stroke="{GREEN}" stroke-width="5" stroke-linecap="round"/>'
                    for x, y in ((40, 700), (150, 660), (260, 690), (420, 700), (500, 660), (90, 860), (330, 880), (470, 900)))
          + "".join(f'<circle cx="{x}" cy="{y}" r="9" {f(c)}/>' for x, y, c in ((70, 820, PINK), (230, 850, BUTTER), (400, 830, CORAL), (520, 870, LILAC)))
          # two posts and two lines, spread down the sky so the hung clothes fill it; the lines sag to
          # world y 2.7 and 0.75 (svg 230 and 425) in the middle
          + f'<rect x="14" y="180" width="22" height="530" rx="8" {f(WOOD_DARK)}/><rect x="{w - 36}" y="180" width="22" height="530" rx="8" {f(WOOD_DARK)}/>'
          + f'<path d="M 25 222 Q 281 240 {w - 25} 222" fill="none" stroke="{INK}" stroke-width="5"/>'
          + f'<path d="M 25 417 Q 281 435 {w - 25} 417" fill="none" stroke="{INK}" stroke-width="5"/>')
write(D + "garden", svg(w, h, garden))
