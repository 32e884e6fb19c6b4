"""The 42 level icons (200 x 200): one picture per activity of the day, in level order."""
import math
import os, sys
sys.path.insert(0, os.path.join(os.path.dirname(__file__), ".."))
from svgkit import *


def E(x, y, rx, ry, fill, rot=0):
    return f'<ellipse cx="{x}" cy="{y}" rx="{rx}" ry="{ry}" {f(fill)} transform="rotate({rot} {x} {y})"/>'
def L(d, col=INK, w=SW):
    return f'<path d="{d}" fill="none" stroke="{col}" stroke-width="{w}" stroke-linecap="round" stroke-linejoin="round"/>'
def DOT(x, y, r, col=INK):
    return f'<circle cx="{x}" cy="{y}" r="{r}" fill="{col}"/>'
def G(body, t):
    return f'<g transform="{t}">{body}</g>'
def STAR(cx, cy, Ro, fill=BUTTER):
    return filled_path(star_path(cx, cy, Ro, Ro * 0.48), fill)
def TWINKLE(cx, cy, s, fill=BUTTER):
    return filled_path(f"M {cx} {cy - s} Q {cx + s*0.15} {cy - s*0.15} {cx + s} {cy} Q {cx + s*0.15} {cy + s*0.15} {cx} {cy + s} "
             f"Q {cx - s*0.15} {cy + s*0.15} {cx - s} {cy} Q {cx - s*0.15} {cy - s*0.15} {cx} {cy - s} Z", fill)
def BUB(x, y, r):
    return (f'<circle cx="{x}" cy="{y}" r="{r}" fill="#ffffff" fill-opacity="0.8" {LINE}/>'
            f'<path d="M {x - r*0.5} {y - r*0.1} A {r*0.5} {r*0.5} 0 0 1 {x - r*0.05} {y - r*0.55}" fill="none" stroke="{SKY}" stroke-width="4" stroke-linecap="round"/>')
def DROP(x, y, s, fill=SKY):
    return filled_path(f"M {x} {y - s} Q {x + s*0.75} {y} {x + s*0.7} {y + s*0.35} A {s*0.7} {s*0.7} 0 0 1 {x - s*0.7} {y + s*0.35} Q {x - s*0.75} {y} {x} {y - s} Z", fill) + hi(x - s*0.25, y + s*0.2, s*0.15, s*0.25, 0, 0.7)
def MOON(x, y, r, fill=BUTTER):
    return filled_path(f"M {x + r*0.3} {y - r} A {r} {r} 0 1 0 {x + r} {y + r*0.45} A {r*0.78} {r*0.78} 0 0 1 {x + r*0.3} {y - r} Z", fill)
def FACE(x, y, s=1, mouth=True):
    return (DOT(x - 9*s, y, 3.5*s) + DOT(x + 9*s, y, 3.5*s) + (L(f"M {x - 6*s} {y + 8*s} Q {x} {y + 13*s} {x + 6*s} {y + 8*s}", INK, 4) if mouth else "")
            + f'<ellipse cx="{x - 17*s}" cy="{y + 7*s}" rx="{5*s}" ry="{3*s}" fill="{BLUSH}"/><ellipse cx="{x + 17*s}" cy="{y + 7*s}" rx="{5*s}" ry="{3*s}" fill="{BLUSH}"/>')
def STEAM(x, y):
    return "".join(L(f"M {x + dx} {y} Q {x + dx - 8} {y - 10} {x + dx} {y - 20} Q {x + dx + 8} {y - 30} {x + dx} {y - 40}", "#ffffff", 7) for dx in (-16, 0, 16))
def BOWL(cx, y, w, h, fill):
    return filled_path(f"M {cx - w/2} {y} L {cx + w/2} {y} Q {cx + w/2} {y + h} {cx} {y + h} Q {cx - w/2} {y + h} {cx - w/2} {y} Z", fill) + rect(cx - w*0.18, y + h - 4, w*0.36, 12, 6, fill)

BACKS = [CREAM, "#e4f4ff", "#e9f9f1", "#f1eaff", "#fff0e4", "#fff8d9"]

def icon(n, body, back=None):
    back = back or BACKS[n % len(BACKS)]
    write(f"menus/icons/level_{n:02d}", svg(200, 200, f'<circle cx="100" cy="100" r="94" fill="{back}"/>'
                                      f'<circle cx="100" cy="100" r="94" fill="none" stroke="#ffffff" stroke-width="6" opacity="0.8"/>' + body))

I = {}
# 1 waking up: sun rising behind a bed
sun = circle(138, 62, 26, BUTTER) + "".join(L(f"M 138 {62 - 36} L 138 {62 - 46}") .replace('d="', f'transform="rotate({a} 138 62)" d="') for a in range(-90, 91, 45)) + FACE(138, 60, 0.8)
I[1] = (sun + rect(28, 72, 26, 90, 12, WOOD) + rect(34, 116, 140, 34, 12, WOOD) + rect(44, 92, 40, 26, 12, WHITE)
        + filled_path("M 70 104 Q 120 96 170 106 L 174 136 L 66 136 Z", SKY) + L("M 92 112 L 92 134 M 124 108 L 124 134 M 152 108 L 152 134", SKY_DARK, 4)
        + rect(36, 148, 12, 20, 5, WOOD_DARK) + rect(158, 148, 12, 20, 5, WOOD_DARK))
# 2 hand wash: hand and soap with bubbles
def small_hand(x, y, s, rot):
    d = (f'<path d="M -26 10 L -26 -28 A 7 7 0 0 1 -12 -28 L -12 -6 L -12 -40 A 7 7 0 0 1 2 -40 L 2 -6 L 2 -38 A 7 7 0 0 1 16 -38 L 16 -4 '
         f'L 16 -26 A 7 7 0 0 1 30 -26 L 30 18 Q 30 44 4 44 Q -14 44 -22 30 L -38 4 Q -42 -6 -32 -6 Q -28 -4 -26 10 Z" {f(SKIN)}/>')
    return G(d, f"translate({x} {y}) rotate({rot}) scale({s})")
I[2] = (small_hand(74, 98, 1.25, -12) + G(rect(-36, -22, 72, 44, 20, PINK) + hi(-14, -10, 14, 5, -10, 0.7) + L("M -12 6 L 14 6", CORAL, 5), "translate(122 134) rotate(-12)")
        + BUB(150, 88, 14) + BUB(166, 114, 9) + BUB(132, 70, 8) + BUB(44, 150, 10))
# 3 teeth brushing: toothbrush and a happy tooth
tooth = filled_path("M 56 58 Q 56 36 80 40 Q 92 44 104 40 Q 128 36 128 58 Q 128 82 118 104 Q 112 120 106 104 Q 98 86 92 86 Q 86 86 78 104 Q 72 120 66 104 Q 56 82 56 58 Z", WHITE) + FACE(92, 62, 0.9)
brush = G(rect(-70, -9, 110, 18, 9, SKY) + rect(28, -26, 46, 20, 6, WHITE) + L("M 36 -24 L 36 -8 M 46 -24 L 46 -8 M 56 -24 L 56 -8 M 66 -24 L 66 -8", SKY_DARK, 4)
          + filled_path("M 30 -26 Q 40 -44 54 -36 Q 64 -48 74 -30 Z", MINT) + hi(-40, -3, 18, 3, 0, 0.6), "translate(108 148) rotate(-28)")
I[3] = tooth + brush + TWINKLE(150, 52, 12)
# 4 face wash: face with water drops
I[4] = (circle(96, 108, 52, SKIN) + filled_path("M 46 96 Q 48 50 96 52 Q 146 50 146 96 Q 132 78 112 86 Q 96 70 80 84 Q 60 76 46 96 Z", HAIR)
        + L("M 74 110 Q 82 102 90 110 M 102 110 Q 110 102 118 110") + L("M 86 128 Q 96 136 106 128")
        + f'<ellipse cx="70" cy="124" rx="8" ry="5" fill="{BLUSH}"/><ellipse cx="122" cy="124" rx="8" ry="5" fill="{BLUSH}"/>'
        + DROP(156, 70, 14) + DROP(40, 60, 11) + DROP(160, 130, 10) + DROP(30, 140, 9) + BUB(140, 162, 9))
# 5 nose cleaning: tissue box
I[5] = (rect(40, 96, 120, 72, 16, LILAC) + rect(62, 96, 76, 16, 8, LILAC_DARK) + filled_path("M 72 104 Q 62 70 84 56 Q 90 42 106 48 Q 128 40 132 62 Q 144 76 128 104 Z", WHITE)
        + L("M 92 60 Q 100 76 96 96", GREY, 4) + STAR(68, 140, 12, BUTTER) + hi(132, 132, 14, 6, -10, 0.5) + circle(140, 146, 6, PINK))
# 6 hair combing: comb and a curl of hair
comb = G(rect(-62, -20, 124, 24, 12, CORAL) + "".join(rect(-54 + i * 14, 2, 8, 30, 4, CORAL) for i in range(8)) + hi(-30, -12, 18, 4, 0, 0.6), "translate(104 118) rotate(-20)")
I[6] = L("M 40 60 Q 70 30 100 52 Q 130 74 160 44", HAIR, 18) + L("M 40 60 Q 70 30 100 52 Q 130 74 160 44", HAIR_DARK, 4) + comb + TWINKLE(156, 150, 12)
# 7 nail cutting: nail clipper
I[7] = G(filled_path("M -70 -8 L 40 -14 Q 60 -14 60 0 Q 60 14 40 14 L -70 8 Q -78 0 -70 -8 Z", GREY) + filled_path("M -66 -12 L 44 -40 Q 56 -42 58 -30 Q 58 -22 48 -18 L -62 -4 Z", SKY)
         + circle(42, -2, 6, WHITE) + circle(-64, -6, 8, GREY_DARK) + hi(0, -24, 30, 4, -14, 0.6), "translate(100 112) rotate(-10)") + small_hand(58, 150, 0.7, 20) + TWINKLE(156, 56, 12)
# 8 bath: bathtub with bubbles and a duck
duck = G(E(0, 8, 22, 14, BUTTER) + circle(10, -10, 12, BUTTER) + filled_path("M 20 -10 L 32 -6 L 20 -2 Z", CORAL) + DOT(12, -13, 2.5), "translate(132 80)")
I[8] = (BUB(60, 76, 16) + BUB(88, 66, 12) + BUB(108, 84, 14) + duck + BUB(70, 96, 14) + BUB(150, 100, 12)
        + rect(24, 96, 152, 14, 7, WHITE) + filled_path("M 32 108 L 168 108 Q 166 160 120 160 L 80 160 Q 34 160 32 108 Z", SKY) + hi(60, 124, 16, 5, 0, 0.6)
        + rect(50, 156, 12, 16, 5, BUTTER_DARK) + rect(138, 156, 12, 16, 5, BUTTER_DARK) + L("M 40 96 L 40 60 Q 40 46 54 46", GREY_DARK, 8))
# 9 pyjamas into the basket
I[9] = (filled_path("M 66 92 Q 58 50 84 44 L 112 52 L 118 92 Z", LILAC) + STAR(88, 66, 8, BUTTER) + filled_path("M 112 52 L 140 44 L 146 60 L 118 70 Z", LILAC)
        + filled_path("M 36 90 L 164 90 L 150 166 Q 148 172 140 172 L 60 172 Q 52 172 50 166 Z", WOOD)
        + L("M 44 112 L 156 112 M 48 136 L 152 136 M 52 158 L 148 158", WOOD_DARK, 5) + L("M 76 92 L 80 170 M 100 92 L 100 170 M 124 92 L 120 170", WOOD_DARK, 5)
        + rect(30, 82, 140, 16, 8, WOOD) + L("M 36 82 Q 30 60 50 58 M 164 82 Q 170 60 150 58", WOOD_DARK, 6))
# 10 getting ready: school bag
I[10] = (L("M 72 62 Q 72 34 100 34 Q 128 34 128 62", INK, 16) + L("M 72 62 Q 72 34 100 34 Q 128 34 128 62", CORAL_DARK, 6)
         + rect(48, 56, 104, 118, 30, CORAL) + filled_path("M 48 96 Q 100 110 152 96 L 152 86 Q 152 56 122 56 L 78 56 Q 48 56 48 86 Z", CORAL_DARK)
         + rect(66, 120, 68, 44, 14, BUTTER) + L("M 76 134 L 124 134", BUTTER_DARK, 5) + circle(100, 104, 6, BUTTER) + STAR(100, 146, 9, WHITE) + hi(66, 74, 10, 6, -20, 0.5))
# 11 bed making: neat bed
I[11] = (rect(26, 58, 28, 112, 12, WOOD) + rect(146, 92, 28, 78, 12, WOOD) + rect(40, 108, 120, 34, 10, WHITE) + rect(50, 88, 44, 26, 12, WHITE)
         + filled_path("M 82 106 L 160 106 L 160 142 L 82 142 Z", MINT) + L("M 82 118 L 160 118", WHITE, 6) + L("M 82 106 L 160 106 L 160 142 L 82 142 Z")
         + rect(40, 140, 120, 14, 6, WOOD_DARK) + TWINKLE(150, 56, 14) + TWINKLE(120, 44, 8, WHITE))
# 12 washing machine
I[12] = (rect(44, 36, 112, 136, 22, WHITE) + L("M 44 68 L 156 68") + circle(66, 52, 6, CORAL) + circle(84, 52, 6, MINT) + rect(110, 46, 34, 12, 6, SKY)
         + circle(100, 118, 36, GREY) + circle(100, 118, 26, SKY) + filled_path("M 74 122 Q 88 110 100 122 Q 112 134 126 120 Q 126 144 100 144 Q 76 144 74 122 Z", SKY_DARK)
         + hi(88, 104, 8, 4, -30, 0.8) + BUB(150, 30, 9) + rect(56, 170, 14, 8, 3, GREY_DARK) + rect(130, 170, 14, 8, 3, GREY_DARK))
# 13 pancakes
I[13] = (E(100, 152, 70, 16, WHITE) + "".join(E(100, y, 52, 14, BUTTER_DARK) + E(100, y - 5, 50, 11, BUTTER) for y in (140, 120, 100))
         + filled_path("M 52 92 Q 100 80 148 92 Q 150 112 138 106 Q 132 124 124 104 Q 112 112 100 100 Q 86 112 78 102 Q 66 118 60 100 Q 50 104 52 92 Z", "#d98b4f")
         + rect(86, 74, 28, 18, 5, "#fff6b8") + hi(94, 78, 6, 3, 0, 0.8) + circle(150, 52, 8, CORAL) + circle(162, 64, 7, CORAL))
# 14 cereal bowl
I[14] = (filled_path("M 40 96 Q 100 80 160 96 Z", WHITE) + "".join(circle(x, y, 8, c) + DOT(x, y, 3, WHITE) for x, y, c in
         [(60, 92, CORAL), (80, 84, BUTTER), (100, 88, MINT), (120, 82, LILAC), (140, 92, CORAL), (92, 96, BUTTER_DARK), (114, 96, MINT)])
         + G(rect(-6, -44, 12, 56, 6, GREY) + E(0, -48, 12, 16, GREY), "translate(146 84) rotate(30)")
         + BOWL(100, 98, 130, 66, SKY) + L("M 52 112 Q 100 124 148 112", WHITE, 6))
# 15 toast and egg
I[15] = (G(filled_path("M -40 40 L -40 -14 Q -58 -22 -52 -42 Q -40 -62 0 -62 Q 40 -62 52 -42 Q 58 -22 40 -14 L 40 40 Z", WOOD)
           + filled_path("M -30 32 L -30 -20 Q -44 -26 -40 -38 Q -32 -52 0 -52 Q 32 -52 40 -38 Q 44 -26 30 -20 L 30 32 Z", "#ffe2b8"), "translate(72 118) rotate(-8)")
         + filled_path("M 110 118 Q 104 94 126 92 Q 140 78 158 92 Q 180 96 174 120 Q 180 142 156 146 Q 136 160 120 144 Q 100 140 110 118 Z", WHITE)
         + circle(140, 118, 16, BUTTER_DARK) + hi(134, 112, 5, 3, -30, 0.9))
# 16 fruit bowl
I[16] = (filled_path("M 60 96 Q 56 62 80 60 Q 100 58 100 84 Q 100 100 80 100 Z", CORAL) + L("M 80 62 Q 82 50 90 46") + filled_path("M 84 54 Q 96 42 104 50 Q 94 58 84 54 Z", GREEN)
         + filled_path("M 96 92 Q 112 50 152 54 Q 156 60 148 62 Q 118 66 110 96 Z", BUTTER) + "".join(circle(x, y, 9, LILAC) for x, y in [(128, 84), (144, 84), (136, 72), (152, 72)])
         + BOWL(100, 94, 136, 64, MINT) + L("M 56 110 L 144 110", WHITE, 6) + hi(68, 72, 6, 8, -20, 0.6))
# 17 porridge with berries
I[17] = (STEAM(100, 64) + filled_path("M 38 96 Q 100 78 162 96 Z", CREAM) + circle(76, 88, 8, LILAC_DARK) + circle(94, 84, 8, CORAL) + circle(112, 88, 8, LILAC_DARK) + circle(128, 84, 7, CORAL)
         + filled_path("M 100 82 Q 106 74 112 82", "none") + BOWL(100, 96, 132, 66, PEACH) + L("M 54 114 Q 100 126 146 114", WHITE, 6) + STAR(100, 126, 8, WHITE))
# 18 sandwich: a stacked sandwich with its fillings
I[18] = (rect(36, 138, 128, 28, 14, WOOD) + rect(42, 138, 116, 16, 8, "#ffe2b8")
         + filled_path("M 34 134 L 166 134 L 160 146 Q 150 138 140 146 Q 128 138 116 146 Q 104 138 92 146 Q 80 138 68 146 Q 56 138 40 146 Z", GREEN)
         + rect(40, 118, 120, 16, 8, CORAL) + filled_path("M 44 104 L 156 104 L 150 124 L 132 118 L 120 126 L 100 116 L 84 126 L 66 118 L 48 124 Z", BUTTER)
         + filled_path("M 38 106 L 38 78 Q 24 72 30 58 Q 40 42 100 42 Q 160 42 170 58 Q 176 72 162 78 L 162 106 Z", WOOD) + filled_path("M 48 98 L 48 72 Q 38 68 42 60 Q 50 52 100 52 Q 150 52 158 60 Q 162 68 152 72 L 152 98 Z", "#ffe2b8")
         + DOT(80, 84, 3, WOOD) + DOT(104, 78, 3, WOOD) + DOT(124, 88, 3, WOOD) + hi(64, 74, 10, 4, -20, 0.7))
# 19 drinks: milk and juice
def glass(x, fill, top):
    return (filled_path(f"M {x - 26} 64 L {x + 26} 64 L {x + 20} 164 Q {x} 172 {x - 20} 164 Z", "#f0f8ff")
            + filled_path(f"M {x - 24} {top} L {x + 24} {top} L {x + 20} 160 Q {x} 168 {x - 20} 160 Z", fill) + hi(x - 12, 110, 4, 30, 0, 0.7))
I[19] = glass(70, WHITE, 84) + glass(132, "#ffb347", 88) + circle(156, 76, 14, "#ffb347") + circle(156, 76, 8, BUTTER) + L("M 140 88 L 150 34 L 164 30", CORAL, 8)
# 20 setting the table: fork, plate, spoon
I[20] = (E(100, 108, 50, 50, WHITE) + E(100, 108, 34, 34, CREAM) + hi(82, 90, 10, 5, -30, 0.8)
         + rect(30, 96, 12, 76, 6, GREY) + filled_path("M 24 52 L 24 84 Q 24 100 36 100 Q 48 100 48 84 L 48 52", GREY) + L("M 32 52 L 32 80 M 40 52 L 40 80", INK, 4)
         + rect(158, 96, 12, 76, 6, GREY) + E(164, 70, 14, 22, GREY) + hi(160, 62, 4, 8, 0, 0.7))
# 21 dress
I[21] = (filled_path("M 78 40 L 92 52 Q 100 58 108 52 L 122 40 L 130 72 Q 122 84 120 94 L 164 164 Q 100 182 36 164 L 80 94 Q 78 84 70 72 Z", PINK)
         + L("M 78 94 Q 100 102 122 94", CORAL, 8) + L("M 44 160 Q 100 174 156 160", WHITE, 6) + circle(100, 130, 6, WHITE) + circle(80, 146, 5, WHITE) + circle(122, 146, 5, WHITE) + hi(88, 68, 6, 12, 0, 0.5))
# 22 t-shirt
I[22] = (filled_path("M 74 44 Q 100 62 126 44 L 168 64 L 152 100 L 136 92 L 136 164 L 64 164 L 64 92 L 48 100 L 32 64 Z", SKY)
         + L("M 74 44 Q 100 62 126 44") + STAR(100, 112, 18, BUTTER) + hi(80, 80, 8, 16, 0, 0.4))
# 23 hair bow
I[23] = (filled_path("M 100 100 L 38 62 Q 26 58 26 72 L 28 128 Q 30 142 42 136 Z", CORAL) + filled_path("M 100 100 L 162 62 Q 174 58 174 72 L 172 128 Q 170 142 158 136 Z", CORAL)
         + filled_path("M 92 104 L 72 160 L 88 156 L 96 168 L 104 110 Z", CORAL_DARK) + filled_path("M 108 104 L 128 160 L 112 156 L 104 168 L 96 110 Z", CORAL_DARK)
         + rect(84, 84, 32, 34, 12, PINK) + DOT(54, 92, 5, WHITE) + DOT(146, 92, 5, WHITE) + DOT(56, 114, 4, WHITE) + DOT(144, 114, 4, WHITE))
# 24 glasses
I[24] = (L("M 36 96 L 22 80 M 164 96 L 178 80", INK, 8) + rect(32, 86, 60, 50, 22, "#e4f4ff") + rect(108, 86, 60, 50, 22, "#e4f4ff")
         + L("M 92 104 Q 100 96 108 104") + L("M 44 100 L 56 112 M 120 100 L 132 112", WHITE, 6) + rect(32, 86, 60, 50, 22, "none") + rect(108, 86, 60, 50, 22, "none")
         + TWINKLE(150, 52, 12))
# 25 shoes
def sneaker(x, y, s, col):
    return G(filled_path("M -40 10 L -38 -22 Q -36 -32 -24 -30 L -4 -26 Q 6 -10 26 -6 Q 44 -2 44 12 Z", col) + rect(-44, 6, 92, 14, 7, WHITE)
             + L("M -16 -24 L -8 -14 M -26 -22 L -18 -12", WHITE, 5) + hi(-26, -16, 6, 3, 0, 0.6), f"translate({x} {y}) scale({s})")
I[25] = sneaker(78, 92, 1.1, CORAL) + sneaker(118, 140, 1.1, CORAL)
# 26 socks
def sock(x, y, col, stripe):
    return G(filled_path("M -14 -50 L 14 -50 L 14 10 Q 14 22 28 26 Q 44 32 40 44 Q 36 54 20 50 L -6 42 Q -16 38 -14 20 Z", col)
             + rect(-16, -56, 32, 14, 6, WHITE) + L("M -14 -20 L 14 -20 M -14 -6 L 14 -6", stripe, 6), f"translate({x} {y})")
I[26] = G(sock(0, 0, MINT, BUTTER), "translate(68 100) rotate(-8)") + G(sock(0, 0, LILAC, WHITE), "translate(118 108) rotate(8)")
# 27 washing clothes: bucket with suds
I[27] = (BUB(72, 70, 16) + BUB(100, 60, 20) + BUB(130, 72, 15) + BUB(86, 84, 12) + BUB(118, 88, 12)
         + L("M 52 92 Q 100 30 148 92", GREY_DARK, 6) + filled_path("M 44 88 L 156 88 L 142 166 Q 140 172 132 172 L 68 172 Q 60 172 58 166 Z", SKY)
         + rect(38, 84, 124, 16, 8, SKY_DARK) + hi(70, 120, 6, 20, 0, 0.5) + filled_path("M 120 112 L 136 108 L 132 140 L 118 138 Z", PINK))
# 28 drying clothes: line with shirt and sock
peg = lambda x: rect(x - 5, 46, 10, 22, 4, WOOD)
I[28] = (L("M 20 56 Q 100 72 180 56", INK, 6) + filled_path("M 46 60 L 70 56 Q 78 70 90 60 L 110 66 L 104 90 L 96 86 L 96 138 L 58 140 L 58 92 L 48 96 L 38 74 Z", BUTTER)
         + peg(50) + peg(104) + G(filled_path("M -10 0 L 12 0 L 12 44 Q 12 52 24 56 Q 34 60 30 70 Q 26 76 14 72 L -4 66 Q -12 62 -10 48 Z", CORAL) + L("M -10 14 L 12 14", WHITE, 5), "translate(140 66)")
         + peg(146) + DROP(80, 164, 8) + DROP(150, 166, 7))
# 29 folding clothes: folded stack
I[29] = (rect(40, 132, 120, 34, 12, SKY) + L("M 52 148 L 148 148", SKY_DARK, 4) + rect(48, 100, 104, 34, 12, MINT) + L("M 60 116 L 140 116", MINT_DARK, 4)
         + rect(56, 68, 88, 34, 12, CORAL) + filled_path("M 84 68 Q 100 84 116 68", "none") + L("M 86 70 Q 100 82 114 70", CORAL_DARK, 4) + TWINKLE(158, 62, 12) + hi(72, 76, 10, 4, 0, 0.6))
# 30 clearing the table: dirty plates stacked
I[30] = (E(100, 150, 70, 18, WHITE) + E(100, 134, 70, 18, WHITE) + E(100, 116, 70, 20, WHITE) + E(100, 116, 46, 12, CREAM)
         + filled_path("M 80 112 Q 86 104 96 110 Q 104 106 108 114 Q 98 122 84 120 Z", "#d98b4f") + DOT(122, 116, 4, "#d98b4f") + DOT(70, 120, 3, "#d98b4f")
         + G(rect(-4, -40, 8, 50, 4, GREY) + filled_path("M -10 -60 L -10 -40 Q -10 -32 0 -32 Q 10 -32 10 -40 L 10 -60", GREY), "translate(150 92) rotate(24)"))
# 31 collecting garbage: bin
I[31] = (filled_path("M 52 72 L 148 72 L 138 170 Q 136 176 128 176 L 72 176 Q 64 176 62 170 Z", MINT) + L("M 82 92 L 86 156 M 100 92 L 100 156 M 118 92 L 114 156", MINT_DARK, 6)
         + rect(42, 58, 116, 18, 9, MINT_DARK) + rect(86, 44, 28, 16, 8, MINT_DARK) + filled_path("M 74 58 Q 70 30 96 34 Q 110 20 126 40 Q 134 50 126 58 Z", PINK) + FACE(100, 112, 0.7, False))
# 32 cleaning the bed: spray and sheet
I[32] = (filled_path("M 34 120 Q 60 108 90 120 L 96 172 Q 64 162 38 172 Z", WHITE) + L("M 48 136 Q 64 130 82 138", SKY, 5)
         + rect(110, 86, 52, 84, 16, SKY) + rect(122, 62, 28, 28, 6, WHITE) + filled_path("M 122 62 L 104 62 Q 98 62 98 70 L 122 72 Z", CORAL)
         + rect(118, 110, 36, 32, 10, WHITE) + DROP(130, 126, 8, MINT) + DOT(84, 64, 4, SKY) + DOT(74, 56, 3, SKY) + DOT(80, 76, 3, SKY) + hi(122, 150, 4, 12, 0, 0.5))
# 33 tidying toys: toy box
I[33] = (circle(60, 74, 14, WOOD) + circle(104, 74, 14, WOOD) + circle(82, 88, 28, WOOD) + DOT(74, 86, 3.5) + DOT(90, 86, 3.5) + E(82, 96, 7, 5, CREAM)
         + circle(136, 82, 22, CORAL) + L("M 116 80 Q 136 70 156 80", WHITE, 6) + rect(36, 100, 128, 72, 14, SKY) + rect(30, 92, 140, 20, 9, SKY_DARK)
         + STAR(100, 140, 16, BUTTER))
# 34 dusting shelves: shelf and feather duster
I[34] = (rect(24, 120, 124, 14, 6, WOOD) + rect(36, 74, 18, 46, 4, CORAL) + rect(56, 82, 16, 38, 4, MINT) + rect(74, 70, 18, 50, 4, LILAC) + circle(120, 104, 16, BUTTER)
         + G(rect(-5, 0, 10, 70, 5, WOOD_DARK) + filled_path("M 0 0 Q -30 -20 -22 -50 Q -10 -40 -6 -58 Q 4 -44 10 -60 Q 18 -40 28 -48 Q 32 -18 0 0 Z", PINK), "translate(150 110) rotate(24)")
         + TWINKLE(44, 150, 8, WHITE) + TWINKLE(100, 156, 10) )
# 35 mopping: mop and bucket
I[35] = (G(rect(-5, -110, 10, 110, 5, WOOD) + filled_path("M -22 0 L 22 0 L 30 30 L -30 30 Z", "#e4f4ff") + L("M -18 10 L -22 28 M 0 8 L 0 28 M 18 10 L 22 28", SKY_DARK, 4), "translate(66 140) rotate(-12)")
         + filled_path("M 98 104 L 170 104 L 162 170 L 106 170 Z", CORAL) + rect(94, 98, 80, 14, 7, CORAL_DARK) + BUB(124, 90, 10) + BUB(144, 86, 8)
         + filled_path("M 24 176 Q 60 166 100 176", SKY) + DROP(40, 160, 7))
# 36 vacuuming: vacuum cleaner
I[36] = (L("M 120 116 Q 120 60 96 50 Q 70 40 60 70 L 54 140", GREY_DARK, 10) + rect(104, 96, 70, 66, 26, LILAC) + circle(118, 160, 12, GREY) + circle(160, 160, 12, GREY)
         + circle(140, 124, 14, LILAC_DARK) + hi(120, 106, 10, 5, -20, 0.6) + rect(26, 136, 56, 22, 8, GREY) + L("M 34 160 L 74 160", GREY_DARK, 5)
         + DOT(40, 176, 3, GREY_DARK) + DOT(58, 178, 3, GREY_DARK))
# 37 reading: open book
I[37] = (filled_path("M 100 66 Q 70 48 30 56 L 30 146 Q 70 138 100 156 Z", WHITE) + filled_path("M 100 66 Q 130 48 170 56 L 170 146 Q 130 138 100 156 Z", WHITE)
         + filled_path("M 24 62 L 24 154 Q 70 146 100 164 Q 130 146 176 154 L 176 62", "none") + L("M 24 154 Q 70 146 100 164 Q 130 146 176 154", CORAL, 8)
         + L("M 44 80 Q 64 76 84 82 M 44 98 Q 64 94 84 100 M 44 116 Q 64 112 84 118 M 116 82 Q 136 76 156 80 M 116 100 Q 136 94 156 98", LILAC, 5)
         + STAR(136, 124, 11, BUTTER) + TWINKLE(100, 36, 12))
# 38 praying: folded hands with a soft glow
glow = f'<circle cx="100" cy="100" r="74" fill="{BUTTER}" opacity="0.35"/><circle cx="100" cy="100" r="56" fill="{BUTTER}" opacity="0.35"/>'
I[38] = (glow + filled_path("M 100 44 Q 86 46 80 70 L 70 118 Q 64 140 52 152 L 84 172 Q 96 154 100 140 Z", SKIN)
         + filled_path("M 100 44 Q 114 46 120 70 L 130 118 Q 136 140 148 152 L 116 172 Q 104 154 100 140 Z", SKIN)
         + L("M 100 50 L 100 140") + rect(44, 148, 44, 24, 10, SKY, 'transform="rotate(30 66 160)"') + rect(112, 148, 44, 24, 10, SKY, 'transform="rotate(-30 134 160)"')
         + TWINKLE(44, 62, 10, WHITE) + TWINKLE(158, 58, 12, WHITE) + TWINKLE(160, 110, 7, WHITE))
# 39 putting on pyjamas
I[39] = (filled_path("M 70 40 Q 100 54 130 40 L 166 58 L 154 90 L 134 84 L 134 118 L 66 118 L 66 84 L 46 90 L 34 58 Z", LILAC)
         + L("M 70 40 Q 100 54 130 40", WHITE, 6) + circle(100, 78, 4, WHITE) + circle(100, 98, 4, WHITE) + STAR(80, 70, 7, BUTTER) + MOON(118, 96, 8)
         + filled_path("M 68 120 L 132 120 L 136 176 L 108 176 L 100 140 L 92 176 L 64 176 Z", LILAC) + STAR(80, 150, 6, BUTTER) + STAR(122, 158, 6, WHITE))
# 40 brushing teeth at night: toothbrush with moon
I[40] = (MOON(58, 62, 26) + TWINKLE(110, 44, 9, WHITE) + TWINKLE(150, 64, 7, BUTTER)
         + G(rect(-70, -9, 110, 18, 9, LILAC) + rect(28, -26, 46, 20, 6, WHITE) + L("M 36 -24 L 36 -8 M 46 -24 L 46 -8 M 56 -24 L 56 -8 M 66 -24 L 66 -8", LILAC_DARK, 4)
             + filled_path("M 30 -26 Q 40 -44 54 -36 Q 64 -48 74 -30 Z", MINT) + hi(-40, -3, 18, 3, 0, 0.6), "translate(104 140) rotate(-28)"), "#dcd6f7")
# 41 going to bed: pillow and moon
I[41] = (MOON(136, 56, 28) + TWINKLE(60, 46, 10, WHITE) + TWINKLE(92, 34, 6, BUTTER)
         + filled_path("M 34 104 Q 28 90 44 88 Q 100 80 156 88 Q 172 90 166 104 Q 172 140 166 156 Q 172 170 156 170 Q 100 178 44 170 Q 28 170 34 156 Q 28 130 34 104 Z", WHITE)
         + L("M 60 128 Q 68 120 76 128 M 124 128 Q 132 120 140 128") + L("M 94 144 Q 100 148 106 144", INK, 5)
         + f'<ellipse cx="56" cy="142" rx="8" ry="5" fill="{BLUSH}"/><ellipse cx="144" cy="142" rx="8" ry="5" fill="{BLUSH}"/>'
         + L("M 130 108 Q 138 100 144 104", SKY, 4), "#dcd6f7")
# 42 lamp off, sleep: lamp and stars
I[42] = (STAR(46, 52, 12) + STAR(150, 44, 14) + TWINKLE(160, 100, 8, WHITE) + TWINKLE(40, 110, 7, WHITE)
         + filled_path("M 68 100 L 132 100 L 116 46 L 84 46 Z", PEACH) + L("M 80 90 L 120 90", WOOD, 5) + rect(94, 100, 12, 46, 5, WOOD)
         + filled_path("M 64 160 Q 64 140 100 140 Q 136 140 136 160 Z", CORAL) + L("M 124 100 L 124 122", INK, 4) + circle(124, 126, 5, BUTTER)
         + f'<text x="150" y="150" font-family="sans-serif" font-size="1" fill="none"></text>'.replace('<text x="150" y="150" font-family="sans-serif" font-size="1" fill="none"></text>', '')
         + L("M 150 132 L 166 132 L 150 148 L 166 148", LILAC_DARK, 5) + L("M 168 112 L 178 112 L 168 122 L 178 122", LILAC_DARK, 4), "#cfc6f0")

for n in range(1, 43):
    b = I[n]
    if isinstance(b, tuple):
        icon(n, b[0], b[1])
    else:
        icon(n, b)
