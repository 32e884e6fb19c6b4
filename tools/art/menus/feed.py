"""Banner and interstitial pictures of the demo promotion feed (PNG, made from SVG with ImageMagick).

Texts are sized to the room they have: the title and tagline column ends before the Play! button
at every banner size, so nothing is cut. An interstitial picture is the card itself, transparent
outside its rounded corners (no backdrop of its own behind it), laid out in bands from the top:
title, the game's picture in its window, tagline, Play! button; no text reaches into the picture.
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


def shine(cx, cy, rx, ry, op):
    """A soft highlight with no transform and no stroke (ImageMagick's renderer misplaces rotated ones)."""
    return f'<ellipse cx="{cx:.1f}" cy="{cy:.1f}" rx="{rx:.1f}" ry="{ry:.1f}" fill="#ffffff" stroke="none" stroke-width="0" opacity="{op}"/>'


def bubbles(cx, cy, s):
    out = ""
    for dx, dy, r in [(-0.1, 0.08, 0.3), (0.26, -0.14, 0.2), (-0.26, -0.3, 0.12), (0.2, 0.3, 0.14)]:
        x, y, rr = cx + dx * s, cy + dy * s, r * s
        out += f'<circle cx="{x:.1f}" cy="{y:.1f}" r="{rr:.1f}" {f("#9ed6ff")}/>' + shine(x - rr * 0.35, y - rr * 0.35, rr * 0.25, rr * 0.18, 0.8)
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


def interstitial(w, h, title, tagline, colour, icon):
    pad, drop = 10, 12
    radius = min(w, h) * 0.09
    body = (f'<rect x="{pad}" y="{pad + drop}" width="{w - 2*pad}" height="{h - 2*pad - drop}" rx="{radius:.1f}" fill="{WOOD}" {LINE}/>'
            f'<rect x="{pad}" y="{pad}" width="{w - 2*pad}" height="{h - 2*pad - drop}" rx="{radius:.1f}" {f(colour)}/>')
    inner = w - 2 * pad - 2 * radius * 0.6
    # bands from the top, as shares of the card's height: title, picture window, tagline, button
    bands = {"title": (0.04, 0.17), "art": (0.19, 0.66), "tag": (0.69, 0.78), "button": (0.81, 0.93)}
    def band(name):
        a, b = bands[name]
        return pad + a * h, pad + b * h
    t0, t1 = band("title")
    title_size = fit(title, inner, (t1 - t0) * 0.8)
    for dy, fill in [(4, CREAM), (0, INK)]:
        body += (f'<text x="{w/2:.1f}" y="{(t0 + t1)/2 + title_size*0.36 + dy:.1f}" {FONT} font-size="{title_size:.1f}" '
                 f'text-anchor="middle" fill="{fill}">{title}</text>')
    a0, a1 = band("art")
    side = min(a1 - a0, inner)
    body += (f'<rect x="{(w - side)/2:.1f}" y="{a0:.1f}" width="{side:.1f}" height="{a1 - a0:.1f}" rx="{side*0.12:.1f}" fill="#ffffff" '
             f'fill-opacity="0.7" {LINE}/>')
    body += icon(w / 2, (a0 + a1) / 2, side * 0.78)
    g0, g1 = band("tag")
    tag_size = fit(tagline, inner, (g1 - g0) * 0.75)
    body += (f'<text x="{w/2:.1f}" y="{(g0 + g1)/2 + tag_size*0.36:.1f}" {FONT} font-size="{tag_size:.1f}" '
             f'text-anchor="middle" fill="{INK}">{tagline}</text>')
    b0, b1 = band("button")
    button_w, button_h = min(w, h) * 0.5, b1 - b0
    bx = (w - button_w) / 2
    body += (f'<rect x="{bx:.1f}" y="{b0 + 8:.1f}" width="{button_w:.1f}" height="{button_h - 8:.1f}" rx="{(button_h - 8)/2:.1f}" fill="{CORAL_DARK}" {LINE}/>'
             f'<rect x="{bx:.1f}" y="{b0:.1f}" width="{button_w:.1f}" height="{button_h - 8:.1f}" rx="{(button_h - 8)/2:.1f}" {f(CORAL)}/>')
    play_size = (button_h - 8) * 0.5
    for dy, fill in [(4, INK), (0, "#ffffff")]:
        body += (f'<text x="{w/2:.1f}" y="{b0 + (button_h - 8)/2 + play_size*0.36 + dy:.1f}" {FONT} font-size="{play_size:.1f}" '
                 f'text-anchor="middle" fill="{fill}">Play!</text>')
    return svg(w, h, body)


for key, title, tagline, colour, icon in GAMES:
    for kind, (w, h) in [("port", (1000, 170)), ("land", (1400, 150))]:
        rasterise(banner(w, h, title, tagline, colour, icon), os.path.join(OUT, f"{key}_banner_{kind}.png"))
    for kind, (w, h) in [("port", (720, 1280)), ("land", (1280, 720))]:
        rasterise(interstitial(w, h, title, tagline, colour, icon), os.path.join(OUT, f"{key}_int_{kind}.png"))
