"""A tiny rounded stroke alphabet for the title and banners: each letter is a centre line drawn as a
fat rounded stroke with the one outline around it. Cap height 100, baseline at y = 100."""
from svgkit import INK, SW

GLYPHS = {
    "T": (74, "M 4 6 L 70 6 M 37 6 L 37 100"),
    "i": (30, "M 15 48 L 15 100", [(15, 14)]),
    "n": (66, "M 10 100 L 10 46 M 10 68 Q 10 44 33 44 Q 56 44 56 68 L 56 100"),
    "y": (66, "M 8 46 L 33 96 M 58 46 L 30 120 Q 24 134 8 130"),
    "D": (90, "M 10 6 L 10 100 L 34 100 Q 82 100 82 53 Q 82 6 34 6 Z"),
    "a": (72, "M 60 72 A 27 28 0 1 1 60 71.9 M 60 46 L 60 100"),
    "W": (100, "M 4 6 L 26 100 L 50 36 L 74 100 L 96 6"),
    "e": (68, "M 9 72 L 60 72 Q 60 43 34 43 Q 8 43 8 72 Q 8 100 36 100 Q 52 100 60 90"),
    "l": (30, "M 15 4 L 15 100"),
    "d": (72, "M 60 72 A 27 28 0 1 1 60 71.9 M 60 4 L 60 100"),
    "o": (70, "M 62 72 A 28 28 0 1 1 62 71.9"),
    "!": (30, "M 15 6 L 15 66", [(15, 98)]),
    " ": (34, ""),
}


def word(text, x, y, scale, colours, weight=22, gap=10):
    """Draws text with its top-left at (x, y); returns (svg, width)."""
    out_back, out_front = [], []
    cx = 0.0
    for n, ch in enumerate(text):
        g = GLYPHS[ch]
        w, d = g[0], g[1]
        dots = g[2] if len(g) > 2 else []
        col = colours[n % len(colours)]
        t = f'translate({x + cx * scale} {y}) scale({scale})'
        sw = weight
        if d:
            out_back.append(f'<path transform="{t}" d="{d}" fill="none" stroke="{INK}" stroke-width="{sw + 2 * SW / scale}" stroke-linecap="round" stroke-linejoin="round"/>')
            out_front.append(f'<path transform="{t}" d="{d}" fill="none" stroke="{col}" stroke-width="{sw}" stroke-linecap="round" stroke-linejoin="round"/>')
            out_front.append(f'<path transform="{t}" d="{d}" fill="none" stroke="#ffffff" stroke-opacity="0.35" stroke-width="{sw * 0.28}" stroke-linecap="round" stroke-linejoin="round" stroke-dasharray="{sw*0.9} {sw*6}"/>')
        for dx, dy in dots:
            out_back.append(f'<circle transform="{t}" cx="{dx}" cy="{dy}" r="{sw / 2 + SW / scale}" fill="{INK}"/>')
            out_front.append(f'<circle transform="{t}" cx="{dx}" cy="{dy}" r="{sw / 2}" fill="{col}"/>')
        cx += w + gap
    return "".join(out_back) + "".join(out_front), (cx - gap) * scale
