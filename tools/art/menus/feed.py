"""Banner pictures of the demo promotion feed (PNG, made from SVG with ImageMagick).

Texts are sized to the room they have: the title and tagline column ends before the Play! button
at every banner size, so nothing is cut.
Run: python3 tools/art/menus/feed.py   (needs ImageMagick's convert)
"""
import os
import subprocess
import tempfile
import os, sys
sys.path.insert(0, os.path.join(os.path.dirname(__file__), ".."))
from svgkit import *

OUT = os.path.join(os.path.dirname(__file__), "..", "..", "..", "src", "Content", "Feed", "pictures")
FONT = 'font-family="DejaVu Sans" font-weight="bold"'
# DejaVu Sans Bold is about this wide per character, as a share of the font size
CHAR_WIDTH = 0.64


def fit(text, room, largest):
    return min(largest, room / (CHAR_WIDTH * len(text)))


def bubbles(cx, cy, s):
    out = ""
    for dx, dy, r in [(-0.1, 0.08, 0.3), (0.26, -0.14, 0.2), (-0.26, -0.3, 0.12), (0.2, 0.3, 0.14)]:
        x, y, rr = cx + dx * s, cy + dy * s, r * s
        out += f'<circle cx="{x:.1f}" cy="{y:.1f}" r="{rr:.1f}" {f("#9ed6ff")}/>' + hi(x - rr * 0.35, y - rr * 0.35, rr * 0.25, rr * 0.18, 0, 0.8)
    return out


def flower(cx, cy, s):
    out = ""
    import math
    for i in range(6):
        a = math.radians(i * 60)
        x, y = cx + math.cos(a) * s * 0.3, cy + math.sin(a) * s * 0.3
        out += f'<circle cx="{x:.1f}" cy="{y:.1f}" r="{s*0.16:.1f}" {f(BUTTER)}/>'
    return out + f'<circle cx="{cx}" cy="{cy}" r="{s*0.17:.1f}" {f(CORAL)}/>'


def star(cx, cy, s):
    import math
    pts = []
    for i in range(10):
        a = math.radians(-90 + i * 36)
        r = s * (0.48 if i % 2 == 0 else 0.22)
        pts.append(f"{cx + r*math.cos(a):.1f} {cy + r*math.sin(a):.1f}")
    face = (f'<circle cx="{cx - s*0.08:.1f}" cy="{cy:.1f}" r="{s*0.03:.1f}" fill="{INK}"/>'
            f'<circle cx="{cx + s*0.08:.1f}" cy="{cy:.1f}" r="{s*0.03:.1f}" fill="{INK}"/>'
            f'<path d="M {cx - s*0.08:.1f} {cy + s*0.1:.1f} Q {cx:.1f} {cy + s*0.17:.1f} {cx + s*0.08:.1f} {cy + s*0.1:.1f}" {nf()}/>')
    return f'<path d="M {" L ".join(pts)} Z" {f(BUTTER)}/>' + face


GAMES = [
    ("bubblebath", "Bubble Bath", "Splash, scrub and giggle!", "#c3e6ff", bubbles),
    ("garden", "Garden Friends", "Plant, water and grow!", "#cdeec6", flower),
    ("starpainter", "Star Painter", "Colour the night sky!", "#dcd0ff", star),
]


def banner(w, h, title, tagline, colour, icon):
    pad = 8
    body = (f'<rect x="{pad}" y="{pad + 4}" width="{w - 2*pad}" height="{h - 2*pad - 4}" rx="{(h - 2*pad)/2}" fill="{WOOD}" {LINE}/>'
            f'<rect x="{pad}" y="{pad}" width="{w - 2*pad}" height="{h - 2*pad - 6}" rx="{(h - 2*pad)/2}" {f(colour)}/>')
    icon_size = h * 0.62
    icon_x = pad + h * 0.55
    body += icon(icon_x, h / 2 - 2, icon_size)
    button_w, button_h = w * 0.27, h * 0.5
    button_x = w - pad - h * 0.3 - button_w
    body += (f'<rect x="{button_x:.1f}" y="{(h - button_h)/2 + 4:.1f}" width="{button_w:.1f}" height="{button_h:.1f}" rx="{button_h/2:.1f}" fill="{CORAL_DARK}" {LINE}/>'
             f'<rect x="{button_x:.1f}" y="{(h - button_h)/2 - 2:.1f}" width="{button_w:.1f}" height="{button_h:.1f}" rx="{button_h/2:.1f}" {f(CORAL)}/>')
    play_size = button_h * 0.5
    for dy, fill in [(3, INK), (0, "#ffffff")]:
        body += (f'<text x="{button_x + button_w/2:.1f}" y="{h/2 + play_size*0.34 + dy:.1f}" {FONT} font-size="{play_size:.1f}" '
                 f'text-anchor="middle" fill="{fill}">Play!</text>')
    text_x = icon_x + icon_size * 0.62
    room = button_x - text_x - h * 0.12
    title_size = fit(title, room, h * 0.3)
    tag_size = fit(tagline, room, h * 0.15)
    body += (f'<text x="{text_x:.1f}" y="{h*0.47:.1f}" {FONT} font-size="{title_size:.1f}" fill="{INK}">{title}</text>'
             f'<text x="{text_x:.1f}" y="{h*0.47 + tag_size*1.45:.1f}" {FONT} font-size="{tag_size:.1f}" fill="{INK}" opacity="0.85">{tagline}</text>')
    return svg(w, h, body)


def rasterise(text, path):
    with tempfile.NamedTemporaryFile("w", suffix=".svg", delete=False) as fh:
        fh.write(text)
        name = fh.name
    try:
        subprocess.run(["convert", "-background", "none", name, path], check=True)
    finally:
        os.unlink(name)


for key, title, tagline, colour, icon in GAMES:
    for kind, (w, h) in [("port", (1000, 170)), ("land", (1400, 150))]:
        rasterise(banner(w, h, title, tagline, colour, icon), os.path.join(OUT, f"{key}_banner_{kind}.png"))
