"""Breakfast art: 63 foods (seven menus of nine, the last drinks), plate, glass, shelf, table, eat button.
Each food is a small picture built from a few shared shapes."""
import math, os, sys
sys.path.insert(0, os.path.join(os.path.dirname(__file__), ".."))
from svgkit import *

D = "kitchen/"
S = 140  # every food picture is S x S px
BROWN_D = "#a86f4c"; ORANGE = "#ffb454"; ORANGE_D = "#f39a2e"; RED = "#ff6f6f"; RED_D = "#e0505a"
PURPLE = "#b38ce6"; PURPLE_D = "#8f68c9"; BLUEB = "#7d8fe0"; LEAF = GREEN; LEAF_D = "#5cb86b"; CHOC = "#9a6246"
YELLOW = "#ffe57a"; TOAST = "#e9b36a"; CRUST = "#c98b4a"; BEIGE = "#f3dfb8"; PINKD = "#f59ab0"


def E(cx, cy, rx, ry, fill, rot=0):
    return f'<ellipse cx="{cx}" cy="{cy}" rx="{rx}" ry="{ry}" transform="rotate({rot} {cx} {cy})" {f(fill)}/>'


def R(x, y, w, h, rx, fill):
    return f'<rect x="{x}" y="{y}" width="{w}" height="{h}" rx="{rx}" {f(fill)}/>'


def L(d, color=INK, w=5):
    return f'<path d="{d}" fill="none" stroke="{color}" stroke-width="{w}" stroke-linecap="round" stroke-linejoin="round"/>'


def dots(pts, r, fill):
    return ''.join(f'<circle cx="{x}" cy="{y}" r="{r}" fill="{fill}"/>' for x, y in pts)


def leaf(cx, cy, rot=0, s=1.0):
    return E(cx, cy, 14 * s, 7 * s, LEAF, rot)


def bowl(fill_top, top_extra=''):
    return (filled_path("M 18 66 Q 22 124 70 124 Q 118 124 122 66 Z", SKY) + E(70, 66, 52, 14, fill_top) + top_extra
            + L("M 34 92 Q 70 104 106 92", "#ffffff", 5))


def glass(liquid, extra=''):
    return (filled_path("M 34 26 L 106 26 L 98 126 L 42 126 Z", "#eef8ff")
            + f'<path d="M 38 52 L 102 52 L 97 122 L 43 122 Z" fill="{liquid}"/>'
            + L("M 34 26 L 106 26 L 98 126 L 42 126 Z") + extra + hi(50, 80, 4, 22, op=0.6))


def carton(body, badge):
    return (filled_path("M 36 44 L 70 20 L 104 44 L 104 126 L 36 126 Z", body) + L("M 36 44 L 104 44") + filled_path("M 62 10 L 78 10 L 78 26 L 62 26 Z", body)
            + circle(70, 86, 22, "#ffffff") + badge)


def apple(cx, cy, s, col=RED):
    return (filled_path(f"M {cx} {cy - 20 * s} Q {cx + 40 * s} {cy - 40 * s} {cx + 36 * s} {cy + 6 * s} Q {cx + 30 * s} {cy + 40 * s} {cx} {cy + 34 * s} "
              f"Q {cx - 30 * s} {cy + 40 * s} {cx - 36 * s} {cy + 6 * s} Q {cx - 40 * s} {cy - 40 * s} {cx} {cy - 20 * s} Z", col)
            + L(f"M {cx} {cy - 20 * s} Q {cx + 2 * s} {cy - 34 * s} {cx + 8 * s} {cy - 40 * s}") + leaf(cx + 18 * s, cy - 32 * s, -20, s)
            + hi(cx - 18 * s, cy - 6 * s, 6 * s, 12 * s, 20))


def strawberry(cx, cy, s):
    b = filled_path(f"M {cx - 34 * s} {cy - 18 * s} Q {cx} {cy - 34 * s} {cx + 34 * s} {cy - 18 * s} Q {cx + 34 * s} {cy + 20 * s} {cx} {cy + 44 * s} "
          f"Q {cx - 34 * s} {cy + 20 * s} {cx - 34 * s} {cy - 18 * s} Z", RED)
    b += dots([(cx + dx * s, cy + dy * s) for dx, dy in ((-16, -4), (4, -8), (18, 4), (-6, 12), (10, 20), (-14, 22), (0, 30))], 3 * s, YELLOW)
    b += filled_path(f"M {cx - 26 * s} {cy - 20 * s} L {cx - 10 * s} {cy - 36 * s} L {cx} {cy - 24 * s} L {cx + 10 * s} {cy - 36 * s} L {cx + 26 * s} {cy - 20 * s} Z", LEAF)
    return b


def orange_slice(cx, cy, r, col=ORANGE, inner=YELLOW):
    b = circle(cx, cy, r, col) + f'<circle cx="{cx}" cy="{cy}" r="{r * 0.72:.1f}" fill="{inner}"/>'
    for k in range(6):
        a = k * math.pi / 3
        b += L(f"M {cx} {cy} L {cx + r * 0.7 * math.cos(a):.1f} {cy + r * 0.7 * math.sin(a):.1f}", col, 3)
    return b


def grapes(cx, cy, s, col=PURPLE):
    b = ''
    for dx, dy in ((-20, -18), (0, -20), (20, -18), (-10, 0), (10, 0), (30, 0), (-30, 0), (0, 18), (-18, 18), (18, 18), (0, 36)):
        b += circle(cx + dx * s, cy + dy * s, 12 * s, col)
    return b + L(f"M {cx} {cy - 32 * s} L {cx + 4 * s} {cy - 46 * s}") + leaf(cx + 18 * s, cy - 42 * s, -15, s)


def cup_straw(body):
    return body + L("M 86 34 L 96 6", INK, 12) + L("M 86 34 L 96 6", CORAL, 6)


def mushrooms():
    """Two button mushrooms, light brown caps with a few freckles over cream gills and stems: a
    kitchen mushroom, never the red, white-spotted toadstool of the woods."""
    cap, gills, stem = "#d9a877", "#f3dfb8", "#fbf1de"
    b = ''
    for cx, cy, k in ((92, 62, 0.72), (58, 70, 1.0)):
        b += R(cx - 15 * k, cy + 4 * k, 30 * k, 46 * k, 12 * k, stem)
        b += filled_path(f"M {cx - 44 * k} {cy + 8 * k} Q {cx - 46 * k} {cy - 40 * k} {cx} {cy - 42 * k} Q {cx + 46 * k} {cy - 40 * k} {cx + 44 * k} {cy + 8 * k} "
                         f"Q {cx} {cy + 20 * k} {cx - 44 * k} {cy + 8 * k} Z", cap)
        b += L(f"M {cx - 34 * k} {cy + 8 * k} Q {cx} {cy + 16 * k} {cx + 34 * k} {cy + 8 * k}", gills, 5 * k)
        b += dots([(cx - 18 * k, cy - 20 * k), (cx + 10 * k, cy - 28 * k), (cx + 24 * k, cy - 10 * k)], 3.5 * k, "#b9855a")
        b += hi(cx - 22 * k, cy - 18 * k, 9 * k, 5 * k, -30)
    return b


def cheese_wedge():
    """A wedge cut from a round cheese, seen from above and in front: a pale top face narrowing to
    the tip, a front face with holes, some cut open by its edges, and the darker rind at the back."""
    top, front, rind, hole = "#fff0a0", "#ffd95a", "#f2b93a", "#e8a83a"
    b = filled_path("M 126 76 L 108 34 L 108 78 L 126 118 Z", rind)
    b += filled_path("M 10 74 L 126 76 L 126 118 L 12 90 Z", front)
    b += filled_path("M 10 74 L 108 34 L 126 76 Z", top)
    for cx, cy, rx, ry in ((52, 90, 8, 6), (90, 98, 10, 8), (108, 86, 5, 4), (74, 60, 9, 4), (96, 52, 6, 3)):
        b += f'<ellipse cx="{cx}" cy="{cy}" rx="{rx}" ry="{ry}" fill="{hole}"/>'
    b += filled_path("M 70 104 Q 72 94 82 94 Q 92 96 92 109 Z", hole)
    return b + hi(60, 64, 14, 3, -20, 0.7)


def ham_slices():
    """Two slices of ham, one lying over the other: wavy pink meat with its pale rim of fat and a
    few lighter streaks."""
    meat, fat, streak = "#f58ea3", "#ffe1e6", "#ffb8c6"

    def slice_(ox, oy, k):
        P = lambda x, y: f"{ox + x * k:.1f} {oy + y * k:.1f}"
        outer = (f"M {P(-50, 0)} Q {P(-54, -36)} {P(-16, -42)} Q {P(4, -54)} {P(28, -44)} Q {P(58, -34)} {P(54, -2)} "
                 f"Q {P(56, 30)} {P(26, 36)} Q {P(2, 50)} {P(-24, 38)} Q {P(-56, 32)} {P(-50, 0)} Z")
        inner = (f"M {P(-38, 0)} Q {P(-40, -26)} {P(-12, -30)} Q {P(6, -40)} {P(26, -32)} Q {P(44, -24)} {P(42, -2)} "
                 f"Q {P(44, 22)} {P(22, 26)} Q {P(2, 36)} {P(-20, 26)} Q {P(-42, 22)} {P(-38, 0)} Z")
        return (filled_path(outer, fat) + f'<path d="{inner}" fill="{meat}"/>'
                + L(f"M {P(-22, -12)} Q {P(-8, -20)} {P(8, -14)} M {P(-12, 10)} Q {P(6, 16)} {P(26, 6)}", streak, 5))
    return slice_(80, 52, 0.82) + slice_(62, 84, 0.95)


def spoonful(fill, bits=''):
    """A spoon holding one bite of a bowl's food, the handle towards the lower right, where it is held."""
    b = L("M 62 62 L 118 118", INK, 20) + L("M 62 62 L 118 118", GREY, 10)
    b += E(50, 50, 36, 26, GREY, -45) + E(50, 50, 28, 19, "#ece7ea", -45)
    b += filled_path("M 26 52 Q 28 26 52 24 Q 76 26 74 48 Q 60 40 50 50 Q 38 58 26 52 Z", fill) + bits
    return b + hi(60, 66, 6, 3, -45, 0.6)


# the bowl foods are eaten a spoonful at a time: on the plate the bowl stays and a spoon is lifted
SPOON_FOODS = {
    "cereal_bowl": (CREAM, dots([(40, 40), (54, 34), (62, 44)], 6, "#f0b24a")),
    "porridge": (BEIGE, dots([(42, 38), (58, 36)], 3, "#c9a47a")),
    "yogurt": ("#ffffff", filled_path("M 44 38 Q 50 30 58 38 Q 50 46 44 38 Z", "#ff6f6f")),
}


def emptied(name, body):
    """The bowl once its spoonful is eaten: the same bowl with only a smear left."""
    if name == "yogurt":
        return (filled_path("M 30 40 L 40 126 L 100 126 L 110 40 Z", "#ffffff") + R(24, 26, 92, 20, 8, PINK)
                + E(70, 112, 22, 6, "#ffe3ea"))
    return bowl("#eaf4ff", E(62, 66, 12, 4, BEIGE if name == "porridge" else "#f0b24a"))


# ---- the seven menus; each entry: (name, body)
def menus():
    m13 = [
        ("pancakes", E(70, 110, 52, 14, TOAST) + E(70, 94, 52, 14, TOAST) + E(70, 78, 52, 14, TOAST) + E(70, 62, 52, 14, "#f6c77f")
         + filled_path("M 30 62 Q 40 84 50 66 Q 60 88 72 66 Q 86 84 100 64 Q 110 72 112 62 Q 70 44 30 62 Z", "#d9894a") + R(58, 42, 26, 16, 5, YELLOW)),
        ("waffle", R(22, 22, 96, 96, 22, "#f2c06b") + ''.join(L(f"M {22 + 24 * k} 26 L {22 + 24 * k} 114", CRUST, 5) + L(f"M 26 {22 + 24 * k} L 114 {22 + 24 * k}", CRUST, 5) for k in (1, 2, 3)) + hi(44, 40, 10, 5)),
        ("strawberry", strawberry(70, 70, 1.3)),
        ("blueberries", circle(50, 82, 24, BLUEB) + circle(92, 84, 24, BLUEB) + circle(70, 50, 24, BLUEB) + ''.join(filled_path(f"M {x - 6} {y - 20} L {x} {y - 14} L {x + 6} {y - 20}", "#5b6ac0") for x, y in ((50, 82), (92, 84), (70, 50))) + hi(62, 42, 6, 4) + hi(42, 74, 6, 4) + hi(84, 76, 6, 4)),
        ("banana", filled_path("M 22 46 Q 40 116 118 96 Q 126 90 118 84 Q 56 90 40 36 Q 30 30 22 46 Z", YELLOW) + L("M 40 60 Q 60 92 110 90", BUTTER_DARK, 4) + R(16, 30, 16, 18, 5, "#8c6a3f")),
        ("honey_pot", filled_path("M 30 56 Q 22 126 70 126 Q 118 126 110 56 Z", BUTTER_DARK) + R(26, 40, 88, 22, 10, BUTTER) + filled_path("M 36 62 Q 44 84 54 66 Q 66 92 80 66 Q 92 86 104 62 Z", "#f0a830") + L("M 98 20 L 86 60", WOOD_DARK, 8)),
        ("butter", filled_path("M 20 88 L 50 60 L 120 60 L 120 96 L 90 124 L 20 124 Z", YELLOW) + L("M 20 88 L 90 88 L 120 60 M 90 88 L 90 124") + hi(40, 100, 10, 4)),
        ("whipped_cream", filled_path("M 34 78 L 44 126 L 96 126 L 106 78 Z", PINK) + filled_path("M 30 80 Q 26 58 48 58 Q 46 34 70 38 Q 76 14 92 36 Q 116 40 106 60 Q 118 80 96 82 Z", "#ffffff") + circle(70, 24, 9, RED)),
        ("jam_jar", R(30, 48, 80, 78, 18, "#e05a78") + R(26, 28, 88, 24, 8, "#ffffff") + dots([(38, 34), (58, 44), (78, 34), (98, 44)], 5, RED) + R(44, 72, 52, 30, 8, CREAM) + strawberry(70, 86, 0.32)),
    ]
    m14 = [
        ("cereal_bowl", bowl(CREAM, dots([(48, 64), (62, 58), (78, 66), (92, 60), (56, 70), (86, 70)], 7, "#f0b24a") + circle(66, 62, 5, "#ff9e9e"))),
        ("cereal_box", R(32, 14, 76, 112, 10, CORAL) + R(42, 30, 56, 40, 8, "#ffffff") + bowl(CREAM)[:0] + E(70, 92, 24, 12, SKY) + dots([(62, 86), (72, 84), (80, 90)], 5, "#f0b24a") + L("M 44 48 L 96 48", CORAL_DARK, 5) + L("M 50 58 L 90 58", CORAL_DARK, 4)),
        ("croissant", filled_path("M 14 92 Q 20 52 48 50 Q 70 28 92 50 Q 120 52 126 92 Q 104 80 92 90 Q 70 70 48 90 Q 36 80 14 92 Z", "#f2b45e") + L("M 48 52 Q 56 70 48 88 M 92 52 Q 84 70 92 88 M 70 40 L 70 76", CRUST, 4)),
        ("muffin", filled_path("M 36 70 L 46 124 L 94 124 L 104 70 Z", PINK) + L("M 56 76 L 60 122 M 84 76 L 80 122", PINKD, 4) + filled_path("M 28 74 Q 22 40 52 38 Q 70 14 88 38 Q 118 40 112 74 Z", CHOC) + dots([(52, 54), (72, 44), (90, 58), (66, 64)], 5, "#5e3a2a")),
        ("donut", circle(70, 70, 50, TOAST) + filled_path("M 26 62 Q 30 24 70 22 Q 110 24 114 62 Q 104 74 94 66 Q 84 84 70 74 Q 54 86 44 70 Q 34 78 26 62 Z", PINK) + circle(70, 62, 14, "#bfe6ff") + ''.join(L(f"M {x} {y} L {x + 6} {y + 3}", c, 4) for x, y, c in ((44, 44, SKY_DARK), (84, 38, YELLOW), (92, 56, MINT_DARK), (54, 60, LILAC_DARK)))),
        ("cookie", circle(70, 70, 50, "#e8b070") + dots([(52, 50), (84, 48), (70, 72), (46, 84), (92, 86), (72, 98)], 7, "#6e4430") + hi(52, 36, 12, 5)),
        ("bagel", E(70, 72, 54, 44, "#d89a52") + E(70, 72, 16, 12, "#bfe6ff") + dots([(44, 52), (60, 44), (86, 48), (98, 64), (40, 86), (96, 90)], 3, CREAM) + hi(46, 60, 12, 5, -30)),
        ("cupcake", filled_path("M 38 76 L 48 124 L 92 124 L 102 76 Z", SKY) + filled_path("M 30 80 Q 24 56 46 54 Q 44 30 70 32 Q 96 30 94 54 Q 116 56 110 80 Z", PINK) + circle(70, 26, 10, RED) + dots([(50, 62), (86, 64), (68, 50)], 4, YELLOW)),
        ("pretzel", L("M 70 110 Q 20 100 30 56 Q 40 20 70 60 Q 100 20 110 56 Q 120 100 70 110 Z M 44 104 L 96 64 M 96 104 L 44 64", INK, 22) + L("M 70 110 Q 20 100 30 56 Q 40 20 70 60 Q 100 20 110 56 Q 120 100 70 110 Z M 44 104 L 96 64 M 96 104 L 44 64", "#c9803e", 12) + dots([(40, 50), (100, 50), (70, 104)], 3, "#ffffff")),
    ]
    m15 = [
        ("toast", filled_path("M 26 126 L 26 54 Q 14 20 50 22 Q 70 10 90 22 Q 126 20 114 54 L 114 126 Z", CRUST) + filled_path("M 38 116 L 38 58 Q 30 34 56 34 Q 70 26 84 34 Q 110 34 102 58 L 102 116 Z", "#f6d49a") + R(54, 64, 32, 22, 6, YELLOW)),
        ("fried_egg", filled_path("M 20 70 Q 14 30 56 30 Q 80 14 106 34 Q 130 56 114 88 Q 104 122 66 116 Q 22 120 20 70 Z", "#ffffff") + circle(66, 70, 22, ORANGE) + hi(58, 62, 7, 4)),
        ("boiled_egg", E(70, 56, 32, 40, "#ffffff") + filled_path("M 34 84 L 40 100 L 100 100 L 106 84 Z", SKY) + filled_path("M 40 100 Q 40 126 70 126 Q 100 126 100 100 Z", SKY) + filled_path("M 40 48 L 52 40 L 62 50 L 74 40 L 86 50 L 100 42 Q 94 20 70 18 Q 46 20 40 48 Z", YELLOW)),
        ("bacon", L("M 16 50 Q 40 30 60 50 Q 80 70 100 50 Q 116 36 126 46", INK, 30) + L("M 16 50 Q 40 30 60 50 Q 80 70 100 50 Q 116 36 126 46", "#e8707a", 20) + L("M 16 50 Q 40 30 60 50 Q 80 70 100 50 Q 116 36 126 46", "#ffd0d0", 6)
         + L("M 16 96 Q 40 76 60 96 Q 80 116 100 96 Q 116 82 126 92", INK, 30) + L("M 16 96 Q 40 76 60 96 Q 80 116 100 96 Q 116 82 126 92", "#e8707a", 20) + L("M 16 96 Q 40 76 60 96 Q 80 116 100 96 Q 116 82 126 92", "#ffd0d0", 6)),
        ("sausage", L("M 24 96 Q 70 40 116 60", INK, 40) + L("M 24 96 Q 70 40 116 60", "#c9604e", 28) + L("M 44 78 Q 70 56 96 60", "#e88a78", 6)),
        ("cheese_slice", filled_path("M 16 110 L 124 110 L 124 60 L 16 30 Z", YELLOW) + circle(46, 70, 9, BUTTER_DARK) + circle(86, 88, 12, BUTTER_DARK) + circle(100, 70, 6, BUTTER_DARK) + circle(40, 96, 6, BUTTER_DARK)),
        ("tomato", circle(70, 76, 46, RED) + filled_path("M 48 36 L 62 42 L 70 28 L 78 42 L 92 36 L 84 50 L 56 50 Z", LEAF) + hi(48, 66, 8, 14, 20)),
        ("mushroom", mushrooms()),
        ("avocado", filled_path("M 70 14 Q 100 16 108 64 Q 122 124 70 126 Q 18 124 32 64 Q 40 16 70 14 Z", LEAF_D) + filled_path("M 70 26 Q 92 28 98 66 Q 108 114 70 114 Q 32 114 42 66 Q 48 28 70 26 Z", "#d9f0a0") + circle(70, 84, 18, "#b07a4e")),
    ]
    m16 = [
        ("apple", apple(70, 72, 1.25)),
        ("pear", filled_path("M 70 24 Q 90 26 88 56 Q 116 80 106 108 Q 94 128 70 126 Q 46 128 34 108 Q 24 80 52 56 Q 50 26 70 24 Z", "#c9e36a") + L("M 70 24 L 74 8") + leaf(88, 14, -20) + hi(52, 92, 6, 12, 20)),
        ("orange", circle(70, 74, 48, ORANGE) + dots([(54, 62), (84, 58), (66, 90), (92, 86)], 3, ORANGE_D) + leaf(84, 24, -25) + L("M 70 28 L 72 20") + hi(50, 60, 8, 14, 20)),
        ("grapes", grapes(70, 72, 1.2)),
        ("watermelon", filled_path("M 14 44 L 126 44 Q 118 128 70 128 Q 22 128 14 44 Z", LEAF) + filled_path("M 24 44 L 116 44 Q 108 116 70 116 Q 32 116 24 44 Z", "#ff7f86") + dots([(50, 64), (70, 80), (90, 64), (60, 96), (80, 96)], 4, "#4a3340")),
        ("pineapple", E(70, 88, 34, 40, BUTTER_DARK) + L("M 44 70 L 96 110 M 96 70 L 44 110 M 40 90 L 70 120 M 100 90 L 70 60", "#d9a23a", 4) + filled_path("M 70 50 L 50 10 L 66 30 L 70 6 L 76 30 L 92 10 Z", LEAF)),
        ("kiwi", circle(70, 70, 50, "#a87b4e") + circle(70, 70, 42, "#9ed85a") + circle(70, 70, 14, "#eef7c9") + dots([(70 + 26 * math.cos(k * 0.7), 70 + 26 * math.sin(k * 0.7)) for k in range(9)], 3, INK)),
        ("peach", filled_path("M 70 40 Q 120 20 120 76 Q 118 126 70 124 Q 22 126 20 76 Q 20 20 70 40 Z", "#ffb08a") + L("M 70 42 Q 60 80 70 120", "#f0906a", 4) + leaf(84, 26, -20) + hi(44, 70, 8, 14, 20)),
        ("cherries", L("M 44 92 Q 56 40 88 20 M 96 96 Q 90 50 88 20", LEAF_D, 6) + circle(44, 98, 24, RED_D) + circle(96, 100, 24, RED_D) + leaf(100, 22, 10) + hi(36, 90, 5, 8) + hi(88, 92, 5, 8)),
    ]
    m17 = [
        ("porridge", bowl(BEIGE, dots([(52, 64), (68, 60), (86, 66), (76, 70)], 4, "#c9a47a") + filled_path("M 60 50 Q 70 40 80 50 Q 70 60 60 50 Z", "#ffffff"))),
        ("yogurt", filled_path("M 30 40 L 40 126 L 100 126 L 110 40 Z", "#ffffff") + R(24, 26, 92, 20, 8, PINK) + strawberry(70, 84, 0.45)),
        ("raspberry", ''.join(circle(70 + dx, 78 + dy, 13, "#f0567a") for dx, dy in ((-24, -16), (0, -20), (24, -16), (-12, 4), (12, 4), (-24, 16) , (24, 16), (0, 24), (0, 0))) + filled_path("M 50 46 L 62 54 L 70 40 L 78 54 L 90 46 L 82 60 L 58 60 Z", LEAF)),
        ("plum", E(70, 76, 46, 48, PURPLE_D) + L("M 70 32 Q 60 76 70 122", "#7a55b0", 4) + L("M 70 30 L 76 14") + leaf(90, 20, -20) + hi(48, 64, 7, 14, 20)),
        ("cinnamon_roll", circle(70, 74, 50, "#e6a865") + L("M 70 74 m -6 0 a 6 6 0 1 1 12 0 a 14 14 0 1 1 -26 0 a 22 22 0 1 1 44 0 a 30 30 0 1 1 -60 0 a 38 38 0 1 1 76 0", CRUST, 6) + L("M 40 50 Q 60 40 80 52", "#ffffff", 6)),
        ("almonds", ''.join(filled_path(f"M {x} {y - 26} Q {x + 22} {y} {x} {y + 26} Q {x - 22} {y} {x} {y - 26} Z", "#c98b5a") + L(f"M {x - 4} {y - 10} Q {x + 2} {y} {x - 2} {y + 12}", "#a8693d", 3) for x, y in ((42, 80), (70, 56), (98, 84)))),
        ("lemon", E(70, 74, 52, 38, YELLOW, -10) + circle(20, 82, 8, YELLOW) + circle(120, 66, 8, YELLOW) + leaf(82, 32, -25) + hi(50, 62, 14, 6, -10)),
        ("coconut", circle(70, 70, 52, "#8c5a3c") + circle(70, 70, 40, "#ffffff") + circle(70, 70, 30, "#fff8ee") + L("M 36 36 L 44 44 M 96 34 L 90 44", "#6e4430", 4)),
        ("mango", filled_path("M 30 90 Q 20 40 70 26 Q 118 18 118 70 Q 116 118 70 122 Q 36 124 30 90 Z", "#ffc84a") + filled_path("M 70 26 Q 90 40 118 70 Q 116 118 70 122 Q 100 80 70 26 Z", "#ff9a4a") + leaf(76, 18, -30) + hi(48, 64, 8, 16, 10)),
    ]
    m18 = [
        ("sandwich", filled_path("M 16 110 L 70 24 L 124 110 Z", "#f6d49a") + L("M 22 100 L 118 100", LEAF_D, 10) + L("M 28 90 L 112 90", YELLOW, 8) + L("M 34 80 L 106 80", "#f0909a", 8) + L("M 16 110 L 70 24 L 124 110 Z")),
        ("cheese_wedge", cheese_wedge()),
        ("ham", ham_slices()),
        ("cucumber", circle(70, 70, 50, LEAF_D) + circle(70, 70, 42, "#c9f0b0") + dots([(70 + 16 * math.cos(k * 1.047), 70 + 16 * math.sin(k * 1.047)) for k in range(6)], 5, "#eef9e0")),
        ("carrot", filled_path("M 30 40 Q 50 30 66 40 L 116 116 Q 112 122 104 118 L 30 60 Q 20 48 30 40 Z", ORANGE) + L("M 54 56 L 62 60 M 72 74 L 80 78 M 88 92 L 96 96", ORANGE_D, 4) + leaf(26, 26, 40) + leaf(36, 18, 70)),
        ("lettuce", filled_path("M 70 20 Q 96 20 104 44 Q 126 52 118 78 Q 126 104 98 112 Q 84 130 70 118 Q 56 130 42 112 Q 14 104 22 78 Q 14 52 36 44 Q 44 20 70 20 Z", LEAF) + L("M 70 118 L 70 40 M 70 80 L 48 60 M 70 80 L 92 60 M 70 100 L 46 88 M 70 100 L 94 88", "#e6f6cc", 4)),
        ("bread_roll", E(70, 78, 56, 40, "#e0a560") + L("M 40 66 Q 50 58 56 70 M 64 60 Q 74 52 80 64 M 88 62 Q 98 56 102 70", CRUST, 5) + hi(50, 98, 14, 5)),
        ("hot_dog", E(70, 80, 58, 26, "#f2c27a") + L("M 16 74 Q 70 90 124 74", INK, 24) + L("M 16 74 Q 70 90 124 74", "#c9604e", 14) + L("M 30 70 Q 40 62 50 72 Q 60 62 70 74 Q 80 62 90 72 Q 100 62 110 70", YELLOW, 5)),
        ("pizza", filled_path("M 20 34 L 120 34 L 70 128 Z", YELLOW) + R(16, 24, 108, 20, 10, CRUST) + circle(56, 56, 9, RED) + circle(86, 58, 9, RED) + circle(70, 88, 8, RED) + leaf(72, 66, 30, 0.7)),
    ]
    m19 = [
        ("orange_juice", glass(ORANGE, orange_slice(104, 34, 18))),
        ("apple_juice", carton("#c9f0a0", apple(70, 86, 0.5))),
        ("milk", carton("#ffffff", circle(70, 86, 12, SKY) + L("M 58 100 Q 70 110 82 100", SKY_DARK, 4)) ),
        ("cocoa", R(28, 44, 74, 80, 18, CORAL) + L("M 102 62 Q 128 64 124 86 Q 120 104 100 102", INK, 14) + L("M 102 62 Q 128 64 124 86 Q 120 104 100 102", CORAL, 6) + E(65, 48, 34, 9, CHOC) + R(48, 34, 16, 14, 4, "#ffffff") + R(70, 36, 14, 12, 4, PINK) + L("M 50 22 Q 56 14 50 6 M 76 22 Q 82 14 76 6", "#ffffff", 4)),
        ("strawberry_shake", cup_straw(filled_path("M 36 40 L 104 40 L 96 126 L 44 126 Z", "#ffb3c6") + filled_path("M 30 44 Q 30 22 54 26 Q 70 10 86 26 Q 110 22 110 44 Z", "#ffffff") + strawberry(70, 92, 0.4))),
        ("water", R(46, 30, 48, 96, 18, "#bfe6ff") + R(54, 14, 32, 20, 6, SKY_DARK) + R(46, 62, 48, 30, 2, "#ffffff") + filled_path("M 70 68 Q 80 80 76 86 A 7 7 0 0 1 64 86 Q 60 80 70 68 Z", SKY) + hi(56, 50, 4, 10, op=0.7)),
        ("lemonade", glass(YELLOW, orange_slice(104, 34, 18, YELLOW, "#fff6b8") + R(54, 68, 16, 16, 4, "#ffffff") + R(74, 88, 16, 16, 4, "#ffffff"))),
        ("grape_juice", glass(PURPLE, grapes(100, 30, 0.45))),
        ("kiwi_smoothie", cup_straw(filled_path("M 36 40 L 104 40 L 96 126 L 44 126 Z", "#b5e27a") + circle(70, 88, 22, "#a87b4e") + circle(70, 88, 18, "#9ed85a") + circle(70, 88, 6, "#eef7c9"))),
    ]
    return [m13, m14, m15, m16, m17, m18, m19]


DRINK_COLOURS = [ORANGE, "#d9ef7a", "#fdfdfd", CHOC, "#ffb3c6", "#bfe6ff", YELLOW, PURPLE, "#b5e27a"]


def plate():
    return svg(200, 80, E(100, 44, 94, 30, "#ffffff") + E(100, 42, 64, 18, "#f3f0f6") + hi(50, 34, 18, 5))


def shelf():
    return svg(540, 44, R(4, 6, 532, 26, 12, WOOD) + R(24, 28, 24, 14, 4, WOOD_DARK) + R(492, 28, 24, 14, 4, WOOD_DARK))


def table():
    b = R(4, 6, 592, 60, 24, "#ffffff") + ''.join(R(8 + 74 * k, 10, 37, 52, 0, "#ffd0d8") for k in range(8)) + f'<rect x="4" y="6" width="592" height="60" rx="24" fill="none" {LINE}/>'
    b += R(10, 60, 580, 300, 20, WOOD) + R(40, 90, 520, 240, 18, WOOD_DARK)
    return svg(600, 370, b)


def placemat():
    # the child's place at the table: a round woven mat under the plate in front of it
    b = E(150, 60, 144, 54, "#ffd0d8") + E(150, 60, 118, 40, "#ffe6ea").replace(LINE, 'stroke="#f59ab0" stroke-width="4" stroke-dasharray="10 8"')
    return svg(300, 120, b)


def napkin_fork():
    b = filled_path("M 14 30 L 96 18 L 110 88 L 26 100 Z", "#bfe6ff") + L("M 22 52 L 100 40 M 26 74 L 104 62", "#ffffff", 5)
    b += L("M 58 112 L 68 36", INK, 14) + L("M 58 112 L 68 36", GREY, 6)
    b += filled_path("M 56 40 L 60 6 M 64 41 L 68 7 M 72 42 L 76 8 M 54 40 Q 66 52 78 42", GREY)
    b += L("M 56 40 L 60 8 M 64 41 L 68 9 M 72 42 L 76 10", INK, 4)
    return svg(124, 124, b)


def cup():
    b = R(18, 20, 70, 74, 18, "#ffffff") + L("M 88 36 Q 112 38 108 58 Q 104 76 86 74", INK, 14) + L("M 88 36 Q 112 38 108 58 Q 104 76 86 74", "#ffffff", 6)
    b += E(53, 26, 30, 7, "#fdfdfd") + R(28, 50, 50, 14, 6, PINK) + hi(32, 70, 4, 12, op=0.5)
    return svg(124, 110, b)


def rug():
    # the round rug the table and chairs stand on when the table is set: the floor below them is a room's, not a gap
    b = E(270, 100, 264, 94, "#bfe9d6") + E(270, 100, 226, 72, "#dcf5ea").replace(LINE, f'stroke="{MINT_DARK}" stroke-width="6" stroke-dasharray="16 10"')
    b += ''.join(f'<circle cx="{270 + 245 * math.cos(k * math.pi / 9):.1f}" cy="{100 + 84 * math.sin(k * math.pi / 9):.1f}" r="6" fill="#ffffff"/>' for k in range(18))
    return svg(540, 200, b)


def glass_frame():
    # a see-through body, frosted enough that the liquid shows and the child's collar behind does
    # not read as drawn over the glass; straw to the mouth
    b = '<path d="M 20 30 L 100 30 L 90 190 L 30 190 Z" fill="#ffffff" opacity="0.5"/>'
    b += L("M 20 30 L 100 30 L 90 190 L 30 190 Z", INK, 6) + L("M 70 30 L 88 4 L 60 -30", INK, 12) + L("M 70 30 L 88 4 L 60 -30", CORAL, 6)
    b += hi(40, 110, 5, 40, op=0.5)
    return svg(120, 230, b, 0, 34)


def liquid():
    return svg(120, 230, filled_path("M 24 60 L 96 60 L 88 188 L 32 188 Z", "#ffffff").replace(LINE, 'stroke="none"'), 0, 34)


def button_eat():
    b = circle(110, 110, 100, CORAL) + circle(110, 110, 78, "#ffffff") + E(110, 118, 46, 16, GREY)
    b += L("M 56 52 L 56 96 M 46 52 L 46 78 Q 46 90 56 90 Q 66 90 66 78 L 66 52", INK, 6) + L("M 160 52 L 160 166", INK, 8) + E(160, 70, 10, 20, GREY_DARK)
    b += L("M 56 96 L 56 166", INK, 8)
    return svg(220, 220, b)


if __name__ == "__main__":
    ms = menus()
    names = []
    for level, menu in zip(range(13, 20), ms):
        assert len(menu) == 9, level
        for name, body in menu:
            write(D + "food/" + name, svg(S, S, body))
            names.append(name)
    assert len(set(names)) == 63
    bodies = {name: body for menu in ms for name, body in menu}
    for name, (fill, bits) in SPOON_FOODS.items():
        write(D + "spoonful_" + name, svg(S, S, spoonful(fill, bits)))
        write(D + "empty_" + name, svg(S, S, emptied(name, bodies[name])))
    write(D + "plate", plate())
    write(D + "shelf", shelf())
    write(D + "table", table())
    write(D + "placemat", placemat())
    write(D + "rug", rug())
    write(D + "napkin_fork", napkin_fork())
    write(D + "cup", cup())
    write(D + "glass_frame", glass_frame())
    write(D + "liquid", liquid())
    write(D + "button_eat", button_eat())
    with open(os.path.join(os.path.dirname(__file__), "menus.txt"), "w") as fh:
        for level, menu in zip(range(13, 20), ms):
            fh.write(f"{level} " + " ".join(n for n, _ in menu) + "\n")
