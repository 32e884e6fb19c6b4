"""Bath and pyjama-basket art: the bathroom with its tub, the hand shower, shampoo, colour bottles,
the ok button, foam cells, splashes, water layers and drops, the folded towel, the laundry basket and
the pyjama pieces. World scenes are 562 x 1000 at 100 pixels per unit."""
import os, sys
sys.path.insert(0, os.path.join(os.path.dirname(__file__), ".."))
from svgkit import *

D = "washing/"
W, H = 562, 1000


def tiles(y0, y1, c1, c2, step=62):
    out = f'<rect x="-10" y="{y0}" width="{W + 20}" height="{y1 - y0}" fill="{c1}"/>'
    for i, yy in enumerate(range(y0, y1, step)):
        for j, xx in enumerate(range(-10, W, step)):
            fill = c2 if (i + j) % 2 == 0 else "#ffffff"
            op = 1 if (i + j) % 2 == 0 else 0.55
            out += f'<rect x="{xx + 4}" y="{yy + 4}" width="{step - 8}" height="{step - 8}" rx="10" fill="{fill}" opacity="{op}"/>'
    return out


def bubble(cx, cy, r, op=0.9):
    return (f'<circle cx="{cx}" cy="{cy}" r="{r}" fill="#ffffff" fill-opacity="0.55" stroke="{SKY_DARK}" stroke-width="4" opacity="{op}"/>'
            f'<circle cx="{cx - r * 0.35:.1f}" cy="{cy - r * 0.35:.1f}" r="{r * 0.22:.1f}" fill="#ffffff"/>')


def room():
    """World y = 5 - py / 100, x = px / 100 - 2.81. Floor from y -2.4 (py 740)."""
    b = tiles(0, 744, "#eef6ff", "#cfe7ff", 64)
    b += f'<rect x="-10" y="736" width="{W + 20}" height="16" {f(WHITE)}/>'
    b += tiles(750, 1010, "#fff0f4", PINK, 70) + f'<path d="M -10 750 L {W + 10} 750" {nf()}/>'
    # the shampoo shelf on the right
    b += f'<rect x="430" y="150" width="140" height="18" rx="9" {f(WOOD)}/><path d="M 470 168 L 470 190 M 540 168 L 540 190" {nf()}/>'
    # bubbles floating on the wall for fun
    for cx, cy, r in ((60, 260, 22), (110, 200, 12), (40, 420, 14), (510, 300, 16), (470, 380, 10), (90, 560, 10)):
        b += bubble(cx, cy, r, 0.8)
    # a bath mat on the floor in front of the tub
    b += f'<rect x="150" y="800" width="262" height="84" rx="40" {f(MINT)}/>'
    b += "".join(f'<circle cx="{x}" cy="842" r="9" fill="#ffffff" opacity="0.7"/>' for x in range(190, 380, 38))
    # a little stool on the right for the towel, a tray on the left for the bottles
    b += f'<rect x="440" y="822" width="120" height="22" rx="10" {f(WOOD)}/><rect x="452" y="842" width="16" height="60" rx="6" {f(WOOD_DARK)}/><rect x="532" y="842" width="16" height="60" rx="6" {f(WOOD_DARK)}/>'
    b += f'<rect x="8" y="828" width="200" height="24" rx="12" {f(LILAC)}/>'
    return svg(W, H, b)


# the tub spans world x -2.6 .. 2.6; its back rim at y -0.05, its front rim at y -0.75
def tub_back():
    w, h = 540, 120
    b = f'<path d="M 16 110 Q 16 14 90 12 L 450 12 Q 524 14 524 110 Z" {f(WHITE)}/>'
    b += f'<path d="M 40 110 Q 44 40 100 36 L 440 36 Q 496 40 500 110 Z" fill="#dfefff" stroke="{INK}" stroke-width="4"/>'
    return svg(w, h, b)


def tub_front():
    w, h = 560, 230
    b = f'<path d="M 14 30 L 546 30 Q 540 170 440 186 L 120 186 Q 20 170 14 30 Z" {f(WHITE)}/>'
    b += f'<rect x="4" y="8" width="552" height="40" rx="20" {f(WHITE)}/>'
    b += f'<path d="M 40 70 Q 60 150 140 160" fill="none" stroke="{SKY}" stroke-width="10" stroke-linecap="round"/>'
    b += f'<path d="M 90 110 L 470 110" stroke="{PINK}" stroke-width="14" stroke-linecap="round"/>'
    for x in (110, 450):
        b += f'<path d="M {x - 24} 182 L {x - 30} 222 L {x + 30} 222 L {x + 24} 182 Z" {f(BUTTER)}/>'
    b += hi(200, 26, 120, 7, op=0.6)
    return svg(w, h, b)


def water():
    """White so the scene's colours tint it."""
    w, h = 520, 110
    b = f'<path d="M 6 40 Q 60 18 130 30 Q 200 44 260 28 Q 330 12 400 30 Q 470 46 514 30 L 514 104 L 6 104 Z" fill="#ffffff" stroke="{INK}" stroke-width="5" stroke-linejoin="round"/>'
    b += f'<path d="M 60 62 Q 90 52 120 62 M 300 70 Q 330 60 360 70 M 420 56 Q 445 48 470 56" fill="none" stroke="#ffffff" stroke-width="7" stroke-linecap="round"/>'
    b += f'<path d="M 60 62 Q 90 52 120 62 M 300 70 Q 330 60 360 70 M 420 56 Q 445 48 470 56" fill="none" stroke="#000000" stroke-opacity="0.12" stroke-width="5" stroke-linecap="round"/>'
    return svg(w, h, b)


def shoulders():
    w, h = 250, 90
    b = f'<path d="M 10 86 Q 14 24 70 14 L 180 14 Q 236 24 240 86 Z" {f(SKIN)}/>'
    b += f'<path d="M 98 16 Q 125 40 152 16" fill="{SKIN_SHADE}" opacity="0.8"/>'
    return svg(w, h, b)


def shower():
    """A hand shower: the head at the bottom left (the pivot), the handle going up to the right."""
    w, h = 130, 120
    b = f'<path d="M 60 56 L 112 12" stroke="{INK}" stroke-width="34" stroke-linecap="round"/><path d="M 60 56 L 112 12" stroke="{GREY}" stroke-width="22" stroke-linecap="round"/>'
    b += f'<ellipse cx="46" cy="76" rx="40" ry="30" {f(SKY)}/><ellipse cx="46" cy="86" rx="30" ry="14" {f(WHITE)}/>'
    b += "".join(f'<circle cx="{x}" cy="{y}" r="3.5" fill="{SKY_DARK}"/>' for x, y in ((30, 84), (40, 88), (52, 88), (62, 84), (46, 81), (36, 80), (56, 80)))
    b += hi(34, 60, 16, 6, -15)
    return svg(w, h, b)


def shampoo(pour=False):
    w, h = 76, 116
    b = f'<rect x="30" y="4" width="16" height="18" rx="4" {f(CORAL)}/><rect x="20" y="18" width="36" height="16" rx="6" {f(CORAL_DARK)}/>'
    b += f'<path d="M 10 46 Q 10 32 26 32 L 50 32 Q 66 32 66 46 L 66 100 Q 66 112 54 112 L 22 112 Q 10 112 10 100 Z" {f(LILAC)}/>'
    b += f'<circle cx="38" cy="72" r="16" fill="#ffffff" stroke="{LILAC_DARK}" stroke-width="4"/>'
    b += bubble(34, 70, 6, 1) + bubble(44, 78, 4, 1)
    b += hi(22, 54, 5, 14)
    if pour:
        b = f'<g transform="rotate(180 38 58)">{b}</g>' + f'<path d="M 38 112 Q 30 116 38 116 Q 46 116 38 112" fill="{PINK}"/>'
    return svg(w, h, b)


def shampoo_blob():
    w, h = 170, 90
    b = ''
    for cx, cy, r in ((40, 56, 28), (80, 44, 34), (122, 54, 30), (60, 70, 22), (104, 72, 20)):
        b += f'<circle cx="{cx}" cy="{cy}" r="{r}" fill="{PINK}" stroke="{INK}" stroke-width="5"/>'
    for cx, cy, r in ((40, 56, 28), (80, 44, 34), (122, 54, 30), (60, 70, 22), (104, 72, 20)):
        b += f'<circle cx="{cx}" cy="{cy}" r="{r - 3}" fill="{PINK}"/>'
    b += hi(70, 30, 14, 6) + hi(118, 42, 8, 4)
    return svg(w, h, b)


def bottle(fill, dark):
    """A squeeze bottle whose nozzle points left, over the tub."""
    w, h = 64, 100
    b = f'<path d="M 26 6 L 8 14 L 10 22 L 28 18 Z" {f(WHITE)}/><rect x="22" y="14" width="20" height="18" rx="5" {f(WHITE)}/>'
    b += f'<path d="M 8 42 Q 8 28 24 28 L 40 28 Q 56 28 56 42 L 56 84 Q 56 96 44 96 L 20 96 Q 8 96 8 84 Z" {f(fill)}/>'
    b += f'<path d="M 20 58 Q 32 48 44 58 Q 32 76 20 58 Z" fill="#ffffff" stroke="{dark}" stroke-width="4"/>'
    b += hi(18, 50, 4, 12)
    return svg(w, h, b)


def ok_button():
    w, h = 100, 100
    b = f'<circle cx="50" cy="52" r="44" fill="{MINT_DARK}" stroke="{INK}" stroke-width="6"/><circle cx="50" cy="46" r="40" {f(GREEN)}/>'
    b += f'<path d="M 28 48 L 44 64 L 74 32" fill="none" stroke="#ffffff" stroke-width="12" stroke-linecap="round" stroke-linejoin="round"/>'
    b += hi(34, 26, 14, 6, -20)
    return svg(w, h, b)


def foam_cell():
    w, h = 72, 64
    b = ''
    for cx, cy, r in ((24, 36, 18), (46, 28, 20), (50, 46, 14), (30, 50, 12)):
        b += f'<circle cx="{cx}" cy="{cy}" r="{r}" fill="#ffffff" stroke="{SKY_DARK}" stroke-width="3"/>'
    for cx, cy, r in ((24, 36, 18), (46, 28, 20), (50, 46, 14), (30, 50, 12)):
        b += f'<circle cx="{cx - r * 0.35:.1f}" cy="{cy - r * 0.35:.1f}" r="{r * 0.25:.1f}" fill="{SKY}" opacity="0.6"/>'
    return svg(w, h, b)


def splash():
    w, h = 90, 90
    b = ''.join(bubble(cx, cy, r, 1) for cx, cy, r in ((45, 45, 16), (20, 26, 9), (70, 22, 11), (74, 64, 8), (18, 68, 10), (45, 12, 6)))
    return svg(w, h, b)


def drops():
    w, h = 120, 70
    b = ''
    for cx, cy, s in ((24, 30, 1.0), (62, 22, 0.8), (96, 34, 0.9)):
        b += (f'<path d="M {cx} {cy - 20 * s:.0f} Q {cx + 14 * s:.0f} {cy:.0f} {cx + 10 * s:.0f} {cy + 8 * s:.0f} '
              f'A {12 * s:.0f} {12 * s:.0f} 0 0 1 {cx - 10 * s:.0f} {cy + 8 * s:.0f} Q {cx - 14 * s:.0f} {cy:.0f} {cx} {cy - 20 * s:.0f} Z" '
              f'fill="{SKY}" stroke="{SKY_DARK}" stroke-width="4"/>')
        b += hi(cx - 4 * s, cy + 2 * s, 3 * s, 5 * s, op=0.8)
    return svg(w, h, b)


def towel_folded():
    w, h = 150, 70
    b = f'<rect x="8" y="8" width="134" height="54" rx="18" {f(CORAL)}/><path d="M 8 32 L 142 32" {nf()}/>'
    b += f'<rect x="96" y="8" width="18" height="54" fill="{CREAM}" stroke="{INK}" stroke-width="5"/>'
    b += hi(40, 18, 22, 4)
    return svg(w, h, b)


def basket(front):
    w, h = 200, 150
    if not front:
        b = f'<ellipse cx="100" cy="34" rx="92" ry="26" {f(WOOD_DARK)}/><ellipse cx="100" cy="38" rx="78" ry="18" fill="#b98358"/>'
        return svg(w, h, b)
    b = f'<path d="M 8 34 Q 100 66 192 34 L 172 136 Q 100 156 28 136 Z" {f(WOOD)}/>'
    for y in (66, 92, 118):
        b += f'<path d="M 20 {y} Q 100 {y + 24} 180 {y}" fill="none" stroke="{WOOD_DARK}" stroke-width="6" stroke-linecap="round"/>'
    for x in (60, 100, 140):
        b += f'<path d="M {x} 52 L {x - (x - 100) * 0.15:.0f} 142" stroke="{WOOD_DARK}" stroke-width="5" stroke-linecap="round"/>'
    b += f'<path d="M 8 34 Q 100 66 192 34" fill="none" stroke="{INK}" stroke-width="12" stroke-linecap="round"/>'
    b += f'<path d="M 8 34 Q 100 66 192 34" fill="none" stroke="{WOOD}" stroke-width="4" stroke-linecap="round"/>'
    return svg(w, h, b)


def pyjama_shirt():
    w, h = 170, 140
    b = (f'<path d="M 50 10 L 120 10 L 164 40 L 148 70 L 128 60 L 128 132 L 42 132 L 42 60 L 22 70 L 6 40 Z" {f(SKY)}/>'
         f'<path d="M 70 10 Q 85 30 100 10" {f(WHITE)}/>')
    b += ''.join(f'<circle cx="{x}" cy="{y}" r="6" fill="{BUTTER}" stroke="{INK}" stroke-width="3"/>' for x, y in ((85, 52), (85, 78), (85, 104)))
    b += ''.join(f'<path d="M {x - 8} {y} L {x + 8} {y} M {x} {y - 8} L {x} {y + 8}" stroke="#ffffff" stroke-width="4" stroke-linecap="round"/>' for x, y in ((58, 80), (112, 96), (60, 116), (110, 60)))
    return svg(w, h, b)


def pyjama_trousers():
    w, h = 130, 150
    b = f'<path d="M 14 10 L 116 10 L 122 140 L 74 140 L 65 56 L 56 140 L 8 140 Z" {f(SKY)}/><rect x="14" y="10" width="102" height="18" fill="{SKY_DARK}" stroke="{INK}" stroke-width="5"/>'
    b += ''.join(f'<path d="M {x - 8} {y} L {x + 8} {y} M {x} {y - 8} L {x} {y + 8}" stroke="#ffffff" stroke-width="4" stroke-linecap="round"/>' for x, y in ((34, 60), (96, 76), (30, 112), (100, 120)))
    return svg(w, h, b)


if __name__ == "__main__":
    art = {
        "bath_room": room(), "bath_tub_back": tub_back(), "bath_tub_front": tub_front(), "bath_water": water(),
        "bath_shoulders": shoulders(), "bath_shower": shower(), "bath_shampoo": shampoo(), "bath_shampoo_pour": shampoo(True),
        "bath_shampoo_blob": shampoo_blob(), "bath_bottle_pink": bottle(PINK, CORAL), "bath_bottle_mint": bottle(MINT, MINT_DARK),
        "bath_bottle_lilac": bottle(LILAC, LILAC_DARK), "bath_ok": ok_button(), "bath_foam_cell": foam_cell(),
        "bath_splash": splash(), "bath_drops": drops(), "bath_towel_folded": towel_folded(),
        "basket_back": basket(False), "basket_front": basket(True), "pyjama_shirt": pyjama_shirt(), "pyjama_trousers": pyjama_trousers(),
    }
    for key, text in art.items():
        write(D + key, text)
