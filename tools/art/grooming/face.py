"""Art of the face wash, nose cleaning and hair combing: the tools, and overlays drawn in the
child's own frame (x right, y down, origin between the soles) so they sit on the kit's face."""
import os, sys
sys.path.insert(0, os.path.join(os.path.dirname(__file__), ".."))
from svgkit import *

W, G = "washing/", "grooming/"


def part(box, body):
    """An overlay cut out of the child's frame by its box (x0, y0, x1, y1)."""
    x0, y0, x1, y1 = box
    return svg(x1 - x0, y1 - y0, body, -x0, -y0)


def drop(cx, cy, s=1.0):
    # a water drop with its point up
    return (f'<path d="M {cx} {cy - 14*s} Q {cx + 10*s} {cy - 2*s} {cx + 9*s} {cy + 4*s} Q {cx + 8*s} {cy + 12*s} {cx} {cy + 12*s} '
            f'Q {cx - 8*s} {cy + 12*s} {cx - 9*s} {cy + 4*s} Q {cx - 10*s} {cy - 2*s} {cx} {cy - 14*s} Z" '
            f'fill="{SKY}" stroke="{SKY_DARK}" stroke-width="4" stroke-linejoin="round"/>'
            + hi(cx - 3*s, cy + 2*s, 2.5*s, 4*s, 0, 0.9))


FACE_BOX = (-96, -440, 96, -256)


def face_drops():
    spots = [(-60, -396, 1.0), (-22, -414, 0.8), (30, -402, 0.9), (66, -380, 0.8), (-70, -318, 1.0),
             (-40, -296, 0.75), (52, -306, 1.0), (74, -336, 0.7), (-8, -276, 0.8), (24, -280, 0.7)]
    return part(FACE_BOX, "".join(drop(x, y, s) for x, y, s in spots))


def face_foam():
    blobs = [(-62, -392, 20), (-40, -408, 18), (-14, -416, 16), (14, -414, 18), (42, -404, 18), (64, -388, 16),
             (-70, -318, 18), (-56, -300, 15), (64, -316, 18), (52, -296, 14), (-4, -272, 14), (16, -268, 12)]
    outline = "".join(f'<circle cx="{x}" cy="{y}" r="{r}" fill="#ffffff" stroke="#cfe6f7" stroke-width="5"/>' for x, y, r in blobs)
    fill = "".join(f'<circle cx="{x}" cy="{y}" r="{r - 2}" fill="#ffffff"/>' for x, y, r in blobs)
    bubbles = "".join(f'<circle cx="{x}" cy="{y}" r="{r}" fill="none" stroke="{SKY_DARK}" stroke-width="3"/>'
                      for x, y, r in [(-30, -424, 6), (30, -426, 5), (-80, -340, 5), (82, -334, 6)])
    return part(FACE_BOX, outline + fill + bubbles + hi(-44, -412, 8, 4, 0, 0.9))


def hand_shower():
    # head at the top tilted to spray down-left, handle running down; 150 x 250, spray at about (44, 74)
    w, h = 150, 250
    handle = (f'<path d="M 82 92 Q 96 160 108 236 Q 110 246 120 244 Q 130 242 128 232 Q 118 156 106 84 Z" {f(GREY)}/>'
              + hi(104, 160, 3, 40, -8, 0.7))
    hose = f'<path d="M 122 240 Q 140 248 146 230" fill="none" stroke="{INK}" stroke-width="10" stroke-linecap="round"/>'
    head = (f'<g transform="rotate(-28 70 60)"><ellipse cx="70" cy="60" rx="56" ry="34" {f(SKY)}/>'
            f'<ellipse cx="70" cy="74" rx="46" ry="16" {f(WHITE)}/>'
            + "".join(f'<circle cx="{x}" cy="{y}" r="3.5" fill="{SKY_DARK}"/>' for x, y in
                      [(44, 74), (58, 70), (72, 72), (86, 70), (98, 74), (52, 80), (66, 82), (80, 82), (92, 80)])
            + hi(54, 44, 22, 7, 0, 0.6) + '</g>')
    return svg(w, h, handle + hose + head)


def towel_glow():
    w, h = 240, 200
    return svg(w, h, f'<ellipse cx="120" cy="100" rx="112" ry="92" fill="{BUTTER}" opacity="0.55"/>'
               f'<ellipse cx="120" cy="100" rx="86" ry="68" fill="#fff6cf" opacity="0.7"/>')


def target_ring():
    # where a held tool goes: a soft butter ring with white dashes, seen on skin and on hair
    w, h = 240, 220
    return svg(w, h, f'<ellipse cx="120" cy="110" rx="104" ry="94" fill="none" stroke="{BUTTER}" stroke-width="16" opacity="0.9"/>'
               f'<ellipse cx="120" cy="110" rx="104" ry="94" fill="none" stroke="#ffffff" stroke-width="7" stroke-dasharray="18 14" stroke-linecap="round"/>'
               f'<ellipse cx="120" cy="110" rx="118" ry="108" fill="none" stroke="{CORAL}" stroke-width="4" opacity="0.7"/>')


# --- nose cleaning ---

def tissue_box():
    w, h = 180, 130
    box = (f'<rect x="8" y="20" width="164" height="104" rx="18" {f(LILAC)}/>'
           f'<path d="M 8 56 L 172 56" stroke="{LILAC_DARK}" stroke-width="8"/>'
           f'<ellipse cx="90" cy="22" rx="48" ry="10" fill="{LILAC_DARK}" {LINE}/>'
           + "".join(f'<circle cx="{x}" cy="{y}" r="9" fill="{PINK}" {LINE}/>' for x, y in [(40, 92), (90, 98), (140, 92)])
           + hi(40, 40, 20, 5, 0, 0.5))
    return svg(w, h, box)


def tissue_up():
    # the tissue standing out of the box; its bottom sits in the slot
    w, h = 110, 100
    return svg(w, h, f'<path d="M 20 94 Q 8 60 20 26 Q 36 4 56 20 Q 76 2 92 24 Q 104 60 90 94 Z" {f(WHITE)}/>'
               f'<path d="M 40 40 Q 54 52 52 80" fill="none" stroke="#dfe9f2" stroke-width="5" stroke-linecap="round"/>')


def tissue_plane():
    w, h = 130, 120
    return svg(w, h, f'<path d="M 12 22 Q 40 8 64 18 Q 92 6 118 20 Q 126 60 114 104 Q 84 116 62 106 Q 38 118 14 104 Q 4 62 12 22 Z" {f(WHITE)}/>'
               f'<path d="M 30 40 Q 64 34 100 42 M 28 70 Q 62 64 100 72" fill="none" stroke="#dfe9f2" stroke-width="5" stroke-linecap="round"/>')


def tissue_folded():
    w, h = 100, 84
    return svg(w, h, f'<path d="M 14 30 Q 20 10 44 14 Q 62 4 80 16 Q 94 34 84 58 Q 72 78 48 74 Q 22 78 14 58 Q 8 44 14 30 Z" {f("#f4f8fb")}/>'
               f'<path d="M 30 34 Q 44 46 40 62 M 58 26 Q 66 44 60 58" fill="none" stroke="#cbd9e4" stroke-width="5" stroke-linecap="round"/>'
               f'<ellipse cx="62" cy="48" rx="12" ry="8" fill="#dcefc8" opacity="0.8"/>')


def dustbin():
    w, h = 170, 200
    body = (f'<path d="M 22 46 L 148 46 L 134 186 Q 132 194 124 194 L 46 194 Q 38 194 36 186 Z" {f(MINT)}/>'
            + "".join(f'<path d="M {x} 70 L {x + (x - 85) * 0.08} 172" stroke="{MINT_DARK}" stroke-width="8" stroke-linecap="round"/>'
                      for x in (56, 85, 114))
            + f'<rect x="12" y="30" width="146" height="24" rx="12" {f(MINT_DARK)}/>'
            + hi(44, 110, 5, 40, -4, 0.5))
    return svg(w, h, body)


def nose_drip():
    # under the child's nose (the nose arc sits at about y -316)
    return part((-8, -318, 26, -276), drop(10, -296, 1.0))


def nightstand():
    w, h = 240, 220
    return svg(w, h, f'<rect x="10" y="20" width="220" height="30" rx="12" {f(WOOD)}/>'
               f'<rect x="22" y="46" width="196" height="166" rx="14" {f("#ffe8cf")}/>'
               f'<rect x="40" y="66" width="160" height="60" rx="10" {f(CREAM)}/><circle cx="120" cy="96" r="9" {f(CORAL)}/>'
               f'<rect x="40" y="138" width="160" height="60" rx="10" {f(CREAM)}/><circle cx="120" cy="168" r="9" {f(CORAL)}/>')


# --- hair combing ---

def comb(held):
    # a wide comb, teeth down; the held one tilts a little, as if pulled through the hair
    w, h = 200, 90
    teeth = "".join(f'<rect x="{x}" y="34" width="9" height="46" rx="4" {f(CORAL if not held else CORAL_DARK)}/>' for x in range(22, 176, 16))
    spine = f'<rect x="10" y="10" width="180" height="34" rx="16" {f(CORAL)}/>' + hi(70, 20, 40, 5, 0, 0.6)
    body = teeth + spine
    if held:
        body = f'<g transform="rotate(-8 100 45)">{body}</g>'
    return svg(w, h, body)


def hair_messy():
    # tufts sticking out of the kit's hair, in its colours
    tufts = [
        "M -70 -420 Q -96 -470 -60 -446 Q -58 -476 -30 -444",
        "M -10 -446 Q -4 -492 18 -452 Q 34 -486 40 -440",
        "M 56 -430 Q 92 -468 84 -414 Q 112 -420 92 -390",
        "M -92 -380 Q -130 -392 -104 -356 Q -128 -340 -98 -334",
        "M 96 -372 Q 132 -372 106 -344 Q 126 -324 96 -330",
    ]
    body = "".join(f'<path d="{d} Z" fill="{HAIR}" stroke="{INK}" stroke-width="6" stroke-linejoin="round"/>' for d in tufts)
    body += "".join(f'<path d="{d}" fill="none" stroke="{HAIR_DARK}" stroke-width="4" stroke-linecap="round"/>' for d in
                    ["M -64 -432 Q -54 -440 -44 -436", "M 4 -452 Q 12 -462 22 -452", "M 70 -420 Q 80 -424 84 -410"])
    return part((-136, -496, 136, -320), body)


def hair_shine():
    return part((-80, -440, 80, -400), '<path d="M -64 -414 Q -20 -436 30 -428 Q 52 -424 66 -414" fill="none" stroke="#ffffff" '
                'stroke-width="9" stroke-linecap="round" opacity="0.6"/>')


def mirror():
    # a small standing mirror: oval glass on a foot that rests on the dresser
    w, h = 300, 440
    return svg(w, h, f'<path d="M 120 330 L 110 420 L 190 420 L 180 330 Z" {f(WOOD_DARK)}/>'
               f'<rect x="70" y="404" width="160" height="30" rx="14" {f(WOOD)}/>'
               f'<ellipse cx="150" cy="190" rx="140" ry="180" {f(WOOD)}/>'
               f'<ellipse cx="150" cy="190" rx="116" ry="156" fill="#e3f4ff" {LINE}/>'
               + hi(100, 120, 18, 60, 20, 0.7) + hi(128, 250, 8, 26, 20, 0.5))


def dresser():
    w, h = 563, 300
    return svg(w, h, f'<rect x="-10" y="16" width="{w + 20}" height="44" rx="14" {f(WOOD)}/>'
               f'<rect x="-10" y="16" width="{w + 20}" height="14" rx="7" fill="#f3c9a2"/>'
               f'<rect x="6" y="56" width="{w - 12}" height="{h - 50}" rx="18" {f(PINK)}/>'
               + "".join(f'<rect x="{x}" y="84" width="240" height="80" rx="14" {f("#ffdce6")}/><circle cx="{x + 120}" cy="124" r="10" {f(CORAL)}/>'
                         for x in (24, 298))
               + "".join(f'<rect x="{x}" y="184" width="240" height="80" rx="14" {f("#ffdce6")}/><circle cx="{x + 120}" cy="224" r="10" {f(CORAL)}/>'
                         for x in (24, 298)))


ART = {
    W + "face_drops": face_drops(), W + "face_foam": face_foam(), W + "hand_shower": hand_shower(), W + "towel_glow": towel_glow(), W + "target_ring": target_ring(),
    G + "tissue_box": tissue_box(), G + "tissue_up": tissue_up(), G + "tissue_plane": tissue_plane(),
    G + "tissue_folded": tissue_folded(), G + "dustbin": dustbin(), G + "nose_drip": nose_drip(), G + "nightstand": nightstand(),
    G + "comb": comb(False), G + "comb_held": comb(True), G + "hair_messy": hair_messy(), G + "hair_shine": hair_shine(),
    G + "mirror": mirror(), G + "dresser": dresser(),
}

if __name__ == "__main__":
    for k, text in ART.items():
        print(write(k, text))
