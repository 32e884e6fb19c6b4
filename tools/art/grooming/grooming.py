"""Art of the grooming scenes: teeth brushing (day and night) and nail cutting."""
import os, re
import os, sys
sys.path.insert(0, os.path.join(os.path.dirname(__file__), ".."))
from svgkit import *

G = "grooming/"


# --- teeth brushing ---------------------------------------------------------------------------

def counter():
    w, h = 563, 270
    top = (f'<rect x="-10" y="16" width="{w + 20}" height="44" rx="14" {f(WOOD)}/>'
           f'<rect x="-10" y="16" width="{w + 20}" height="14" rx="7" fill="#f3c9a2"/>')
    front = f'<rect x="6" y="56" width="{w - 12}" height="{h - 50}" rx="18" {f("#fff4e0")}/>'
    doors = ""
    for i, x in enumerate([26, 200, 374]):
        doors += rect(x, 80, 163, 170, 16, "#ffe8cf")
        doors += f'<circle cx="{x + (140 if i != 1 else 82)}" cy="{150}" r="9" {f(CORAL)}/>'
    basin = (f'<ellipse cx="{w/2}" cy="30" rx="120" ry="22" {f(WHITE)}/>'
             f'<ellipse cx="{w/2}" cy="32" rx="96" ry="13" fill="{SKY}" stroke="{INK}" stroke-width="4"/>'
             + hi(w/2 - 40, 30, 24, 5, 0, 0.7))
    return svg(w, h, top + front + doors + basin)


def cup():
    w, h = 96, 104
    body = (f'<path d="M 10 10 L 86 10 L 78 92 Q 76 98 70 98 L 26 98 Q 20 98 18 92 Z" {f(CORAL)}/>'
            f'<path d="M 16 30 L 80 30" stroke="#ffffff" stroke-width="8" opacity="0.6" stroke-linecap="round"/>'
            + f'<circle cx="34" cy="62" r="7" fill="#ffffff" opacity="0.7"/><circle cx="56" cy="72" r="5" fill="#ffffff" opacity="0.7"/>'
            + hi(30, 50, 6, 18, 8, 0.35))
    return svg(w, h, body)


def brush_standing():
    w, h = 44, 190
    handle = f'<rect x="12" y="46" width="20" height="138" rx="10" {f(SKY)}/>' + hi(18, 110, 3, 40, 0, 0.6)
    head = (f'<rect x="10" y="6" width="24" height="50" rx="10" {f(SKY)}/>'
            f'<rect x="2" y="10" width="16" height="40" rx="5" {f(WHITE)}/>'
            f'<path d="M 6 20 L 14 20 M 6 30 L 14 30 M 6 40 L 14 40" stroke="{SKY_DARK}" stroke-width="3"/>')
    return svg(w, h, handle + head)


def tongue_cleaner_art():
    w, h = 54, 180
    loop = f'<path d="M 10 44 Q 6 6 27 6 Q 48 6 44 44" fill="none" stroke="{INK}" stroke-width="18" stroke-linecap="round"/>' \
           f'<path d="M 10 44 Q 6 6 27 6 Q 48 6 44 44" fill="none" stroke="{LILAC}" stroke-width="8" stroke-linecap="round"/>'
    handle = f'<rect x="15" y="40" width="24" height="134" rx="12" {f(LILAC)}/>' + hi(22, 100, 3, 36, 0, 0.6) \
             + f'<rect x="20" y="130" width="14" height="26" rx="7" fill="{LILAC_DARK}"/>'
    return svg(w, h, loop + handle)


def brush_lying(foamy):
    # handle to the left, head to the right with bristles up; 210 x 70, centre of the sprite at (105, 35)
    w, h = 210, 70
    handle = (f'<path d="M 8 46 Q 8 34 22 34 L 140 38 L 140 54 L 22 58 Q 8 58 8 46 Z" {f(SKY)}/>'
              + hi(60, 42, 34, 3, 0, 0.7) + f'<circle cx="26" cy="46" r="5" fill="{SKY_DARK}"/>')
    head = f'<rect x="134" y="36" width="70" height="20" rx="9" {f(SKY)}/>'
    bristles = f'<rect x="142" y="20" width="56" height="20" rx="5" {f(WHITE)}/>' + "".join(
        f'<path d="M {x} 24 L {x} 36" stroke="{SKY_DARK}" stroke-width="3" stroke-linecap="round"/>' for x in range(150, 196, 9))
    foam = ""
    if foamy:
        foam = "".join(f'<circle cx="{x}" cy="{y}" r="{r}" {f(WHITE)}/>' for x, y, r in
                       [(150, 16, 10), (166, 11, 12), (184, 14, 11), (198, 20, 8)]) + hi(164, 8, 5, 3, 0, 0.9)
    return svg(w, h, handle + head + bristles + foam)


def paste_strip():
    # pivot at the right end; drawn so that mirrored (scale x -1) it reads left to right
    w, h = 46, 20
    body = (f'<path d="M 4 10 Q 4 3 12 3 L 38 3 Q 44 3 44 10 Q 44 17 38 17 L 12 17 Q 4 17 4 10 Z" {f(WHITE)}/>'
            f'<path d="M 10 10 L 38 10" stroke="{MINT}" stroke-width="5" stroke-linecap="round"/>')
    return svg(w, h, body)


def tube(lying):
    if lying:
        w, h = 150, 60
        body = (f'<path d="M 10 10 L 104 14 L 104 46 L 10 50 Q 4 30 10 10 Z" {f(WHITE)}/>'
                f'<path d="M 30 12 L 30 48" stroke="{MINT}" stroke-width="14"/>'
                f'<path d="M 10 10 L 104 14 L 104 46 L 10 50 Q 4 30 10 10 Z" fill="none" {LINE}/>'
                f'<rect x="102" y="18" width="16" height="24" rx="4" {f(MINT_DARK)}/>'
                f'<rect x="116" y="14" width="28" height="32" rx="8" {f(CORAL)}/>'
                + hi(60, 22, 30, 4, 2, 0.6))
        return svg(w, h, body)
    # upright, nozzle down: the sprite's pivot is the nozzle tip (bottom middle)
    w, h = 64, 140
    body = (f'<path d="M 8 8 L 56 8 L 52 104 L 12 104 Z" {f(WHITE)}/>'
            f'<path d="M 10 30 L 54 30" stroke="{MINT}" stroke-width="14"/>'
            f'<path d="M 8 8 L 56 8 L 52 104 L 12 104 Z" fill="none" {LINE}/>'
            f'<path d="M 8 8 L 56 8" stroke="{INK}" stroke-width="6"/>'
            f'<rect x="18" y="100" width="28" height="16" rx="4" {f(MINT_DARK)}/>'
            f'<path d="M 24 114 L 40 114 L 36 134 L 28 134 Z" {f(WHITE)}/>'
            + hi(22, 60, 4, 24, 0, 0.6))
    return svg(w, h, body)


def glass():
    w, h = 84, 120
    body = (f'<path d="M 8 8 L 76 8 L 68 108 Q 67 114 60 114 L 24 114 Q 17 114 16 108 Z" fill="#eaf6ff" fill-opacity="0.55" {LINE}/>'
            + hi(24, 56, 4, 34, 4, 0.8))
    return svg(w, h, body)


def glass_water():
    # the water inside the glass; pivot at its bottom so it drains downwards
    w, h = 66, 74
    return svg(w, h, f'<path d="M 4 6 Q 33 0 62 6 L 56 66 Q 55 70 50 70 L 16 70 Q 11 70 10 66 Z" fill="{SKY}" stroke="{SKY_DARK}" stroke-width="4"/>'
               + hi(20, 30, 3, 16, 4, 0.8))


def foam():
    w, h = 76, 62
    blobs = [(22, 36, 15), (40, 24, 17), (56, 38, 14), (36, 44, 12)]
    body = "".join(f'<circle cx="{x}" cy="{y}" r="{r}" {f(WHITE)}/>' for x, y, r in blobs)
    body += "".join(f'<circle cx="{x}" cy="{y}" r="{r}" fill="#ffffff"/>' for x, y, r in blobs)
    body += hi(36, 18, 6, 4, 0, 0.9) + f'<circle cx="60" cy="14" r="6" {f("#e9f6ff")}/>'
    return svg(w, h, body)


def night_bathroom():
    src = open(os.path.join(ROOT, "kit", "bg", "bathroom.svg")).read()
    src = src.replace("#8fd0ff", "#27305c").replace("#d8f0ff", "#4a4f8f")
    src = re.sub(r'<circle cx="170" cy="120" r="24"[^>]*/>',
                 f'<circle cx="170" cy="124" r="22" fill="{CREAM}" {LINE}/><circle cx="180" cy="116" r="18" fill="#4a4f8f"/>'
                 f'<circle cx="100" cy="120" r="4" fill="{BUTTER}"/><circle cx="128" cy="200" r="3" fill="{BUTTER}"/>'
                 f'<circle cx="186" cy="190" r="3" fill="{BUTTER}"/>', src, count=1)
    dusk = (f'<rect width="562" height="1000" fill="#2e2a5e" opacity="0.32"/>'
            f'<circle cx="430" cy="250" r="150" fill="{BUTTER}" opacity="0.16"/>'
            f'<circle cx="430" cy="250" r="80" fill="{BUTTER}" opacity="0.16"/>')
    return src.replace("</svg>", dusk + "\n</svg>")


# --- nail cutting -----------------------------------------------------------------------------

def nails_table():
    w, h = 563, 430
    top = f'<rect x="-10" y="20" width="{w + 20}" height="{h}" rx="30" {f(WOOD)}/>' \
          f'<rect x="-10" y="20" width="{w + 20}" height="22" rx="11" fill="#f3c9a2"/>'
    towel = (f'<rect x="34" y="70" width="{w - 68}" height="330" rx="40" {f(MINT)}/>'
             f'<rect x="58" y="94" width="{w - 116}" height="282" rx="28" fill="none" stroke="#ffffff" stroke-width="6" stroke-dasharray="14 12"/>')
    # below the hands, what a nail care set lays out: a tube of hand cream and a little dish for the clippings
    cream = (f'<path d="M 96 300 L 206 288 L 210 326 L 100 338 Z" {f(WHITE)}/>'
             f'<rect x="204" y="282" width="34" height="50" rx="8" transform="rotate(-6 221 307)" {f(CORAL)}/>'
             f'<path d="M 98 300 L 100 338" stroke="{INK}" stroke-width="10" stroke-linecap="round"/>'
             f'<path d="M 128 318 Q 150 310 176 312" fill="none" stroke="{PINK}" stroke-width="8" stroke-linecap="round"/>')
    dish = (f'<ellipse cx="320" cy="318" rx="58" ry="26" {f(SKY)}/>'
            f'<ellipse cx="320" cy="312" rx="40" ry="14" fill="#d7eeff"/>' + hi(296, 306, 10, 4, 0, 0.7))
    return svg(w, h, top + towel + cream + dish)


def long_nail():
    # the overgrown tip that sits on a fingertip; pivot at its bottom middle
    w, h = 40, 30
    return svg(w, h, f'<path d="M 5 22 Q 4 4 20 4 Q 36 4 35 22 Q 20 28 5 22 Z" fill="#fffaf2" {LINE}/>'
               + f'<path d="M 12 12 Q 20 8 28 12" stroke="{PINK}" stroke-width="4" fill="none" stroke-linecap="round"/>')


def nail_cutter():
    # upright clipper, jaws at the top; 84 x 190
    w, h = 84, 190
    lever = f'<path d="M 20 52 Q 6 120 30 176 Q 38 184 46 176 Q 40 120 34 56 Z" {f(CORAL)}/>' + hi(26, 120, 3, 30, 8, 0.6)
    body = (f'<path d="M 30 14 Q 42 4 54 14 L 66 150 Q 68 176 48 180 Q 30 180 32 156 Z" {f(GREY)}/>'
            f'<path d="M 34 20 L 50 20" stroke="{INK}" stroke-width="6" stroke-linecap="round"/>'
            + hi(46, 90, 3, 40, -4, 0.7) + f'<circle cx="44" cy="58" r="8" {f(BUTTER)}/>')
    return svg(w, h, body + lever)


def nails_room():
    w, h = 563, 1000
    wall = f'<rect width="{w}" height="{h}" fill="#ffeede"/>'
    stripes = "".join(f'<rect x="{x}" y="0" width="34" height="{h}" fill="#ffe2cb"/>' for x in range(20, w, 80))
    frame = (rect(330, 120, 170, 130, 18, WHITE) + f'<rect x="346" y="136" width="138" height="98" rx="10" fill="{SKY}" {LINE}/>'
             f'<path d="M 350 226 L 396 176 L 430 206 L 452 186 L 480 226 Z" fill="{MINT_DARK}" {LINE}/>'
             f'<circle cx="452" cy="160" r="14" {f(BUTTER)}/>')
    shelf = (f'<rect x="40" y="250" width="180" height="18" rx="9" {f(WOOD)}/>'
             f'<path d="M 70 250 L 74 200 L 106 200 L 110 250 Z" {f(CORAL)}/>'
             f'<path d="M 90 200 Q 70 160 84 150 Q 92 176 90 200 Q 104 160 118 164 Q 104 186 90 200" {f(MINT)}/>'
             f'<rect x="140" y="214" width="50" height="36" rx="10" {f(LILAC)}/>')
    return svg(w, h, wall + stripes + frame + shelf)


ART = {
    "counter": counter(), "cup": cup(), "brush_standing": brush_standing(), "tongue_cleaner": tongue_cleaner_art(),
    "brush_lying": brush_lying(False), "brush_foamy": brush_lying(True), "paste": paste_strip(),
    "tube_lying": tube(True), "tube_upright": tube(False), "glass": glass(), "glass_water": glass_water(),
    "foam": foam(), "bathroom_night": night_bathroom(),
    "nails_table": nails_table(), "long_nail": long_nail(), "nail_cutter": nail_cutter(), "nails_room": nails_room(),
}

if __name__ == "__main__":
    for k, text in ART.items():
        print(write(G + k, text))
