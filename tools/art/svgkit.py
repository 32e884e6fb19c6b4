"""Small helpers shared by the TinyDay art scripts: palette, outline style, file writing."""
import math
import os
import sys

# the pieces several scripts share (the backdrops, the child) live in kit/
sys.path.append(os.path.join(os.path.dirname(__file__), "kit"))
ROOT = os.path.join(os.path.dirname(__file__), "..", "..", "src", "Content", "Art")

CREAM = "#fff4e0"; PEACH = "#ffd7b5"; CORAL = "#ff8c7a"; BUTTER = "#ffe08a"
MINT = "#a8e6cf"; SKY = "#a6d8ff"; LILAC = "#cdb4ff"; SKIN = "#f6c9a8"; BLUSH = "#ff9e9e"
INK = "#4a3340"; WHITE = "#ffffff"
# a few deeper companions of the palette for shading and details
HAIR = "#a8694f"; HAIR_DARK = "#8c5540"; SKIN_SHADE = "#e9b18f"; CORAL_DARK = "#e8705f"
MINT_DARK = "#7fd1b4"; SKY_DARK = "#7fbef0"; LILAC_DARK = "#b195f2"; BUTTER_DARK = "#f5c95a"
GREY = "#d9d2d6"; GREY_DARK = "#b9aeb4"; WOOD = "#e8b48a"; WOOD_DARK = "#d29a6e"; GREEN = "#7fd18c"
PINK = "#ffc2d1"; BROWN = "#c98b63"

SW = 6
LINE = f'stroke="{INK}" stroke-width="{SW}" stroke-linejoin="round" stroke-linecap="round"'


def f(fill):
    """Fill plus the one outline style."""
    return f'fill="{fill}" {LINE}'


def nf():
    return f'fill="none" {LINE}'


def hi(cx, cy, rx, ry, rot=0, op=0.45):
    """A soft highlight."""
    return (f'<ellipse cx="{cx}" cy="{cy}" rx="{rx}" ry="{ry}" fill="#ffffff" opacity="{op}" '
            f'transform="rotate({rot} {cx} {cy})"/>')


def svg(w, h, body, tx=0, ty=0, size=None):
    """A document drawn in a w x h box; `size` (width, height) is the picture's own size when it differs."""
    g = f'<g transform="translate({tx} {ty})">{body}</g>' if (tx or ty) else body
    sw, sh = size or (w, h)
    return (f'<svg xmlns="http://www.w3.org/2000/svg" width="{sw}" height="{sh}" viewBox="0 0 {w} {h}">\n'
            f'{g}\n</svg>\n')


def write(key, text):
    path = os.path.join(ROOT, key + ".svg")
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, "w") as fh:
        fh.write(text)
    return path


def rect(x, y, w, h, rx, fill, extra=""):
    """A filled, outlined rounded rectangle."""
    return f'<rect x="{x}" y="{y}" width="{w}" height="{h}" rx="{rx}" {f(fill)} {extra}/>'


def circle(cx, cy, r, fill):
    return f'<circle cx="{cx}" cy="{cy}" r="{r}" {f(fill)}/>'


def filled_path(d, fill):
    return f'<path d="{d}" {f(fill)}/>'


def star_path(cx, cy, outer, inner, points=5, rot=-90):
    """The outline of a star: `points` tips at radius `outer`, the dips between them at `inner`."""
    d = []
    for i in range(points * 2):
        a = math.radians(rot + i * 180 / points)
        rr = outer if i % 2 == 0 else inner
        d.append(f"{cx + rr * math.cos(a):.1f} {cy + rr * math.sin(a):.1f}")
    return "M " + " L ".join(d) + " Z"
