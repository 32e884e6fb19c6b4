"""Hand-wash art: sink, tap, soap and its dish and glow, towels, dirt, foam and wet spots, sink water."""
import os, sys
sys.path.insert(0, os.path.join(os.path.dirname(__file__), ".."))
from svgkit import *

D = "washing/"


def duck(x, y, k=1.0):
    """A rubber duck sitting at (x, y) (the middle of its base)."""
    return (f'<path d="M {x - 34*k} {y - 26*k} Q {x - 40*k} {y} {x - 10*k} {y} L {x + 26*k} {y} Q {x + 44*k} {y - 6*k} {x + 38*k} {y - 30*k} '
            f'Q {x + 20*k} {y - 20*k} {x + 6*k} {y - 28*k} Q {x - 10*k} {y - 34*k} {x - 34*k} {y - 26*k} Z" {f(BUTTER)}/>'
            f'<circle cx="{x - 12*k}" cy="{y - 44*k}" r="{20*k}" {f(BUTTER)}/>'
            f'<path d="M {x - 32*k} {y - 46*k} L {x - 48*k} {y - 40*k} L {x - 32*k} {y - 36*k} Z" {f(CORAL)}/>'
            f'<circle cx="{x - 18*k}" cy="{y - 48*k}" r="{3.5*k}" fill="{INK}"/>' + hi(x + 4*k, y - 18*k, 10*k, 4*k))


def sink():
    # counter with its basin seen from the front; below it a cabinet with one door and an open
    # cubby of rolled towels and a duck, so the bottom of the view has something to look at
    w, h = 580, 560
    b = ''
    b += f'<rect x="6" y="120" width="568" height="440" rx="26" {f(MINT)}/>'
    b += f'<rect x="40" y="200" width="236" height="330" rx="22" {f(MINT_DARK)}/>'
    b += f'<circle cx="250" cy="360" r="12" {f(BUTTER)}/>'
    # the cubby: a shelf with rolled towels below and the duck on top
    b += f'<rect x="304" y="200" width="236" height="330" rx="22" fill="{CREAM}" {LINE}/>'
    b += f'<rect x="304" y="352" width="236" height="16" fill="{WOOD}" {LINE}/>'
    for i, col in enumerate((SKY, PINK, LILAC)):
        cx = 350 + 72 * i
        b += f'<rect x="{cx - 32}" y="430" width="64" height="92" rx="30" {f(col)}/><circle cx="{cx}" cy="476" r="14" fill="none" stroke="{INK}" stroke-width="5"/>'
    b += duck(420, 352, 1.3)
    b += f'<rect x="6" y="96" width="568" height="58" rx="24" {f(CREAM)}/>'
    # the bowl, open at the top where the hands go
    b += f'<path d="M 80 40 Q 80 150 290 150 Q 500 150 500 40 Z" {f(WHITE)}/>'
    b += f'<path d="M 120 44 Q 130 116 290 118 Q 450 116 460 44 Z" fill="{SKY}" opacity="0.45"/>'
    b += f'<rect x="60" y="22" width="460" height="36" rx="18" {f(WHITE)}/>'
    b += hi(180, 40, 60, 7)
    b += hi(100, 130, 40, 6, op=0.35)
    return svg(w, h, b)


def tap():
    w, h = 200, 190
    b = ''
    b += f'<rect x="78" y="110" width="44" height="74" rx="12" {f(GREY)}/>'
    b += f'<path d="M 100 120 L 100 60 Q 100 30 130 30 L 40 30 Q 70 30 70 60" fill="none"/>'
    b += f'<rect x="20" y="34" width="160" height="40" rx="20" {f(GREY)}/>'
    b += f'<rect x="36" y="70" width="26" height="22" rx="8" {f(GREY_DARK)}/><rect x="138" y="70" width="26" height="22" rx="8" {f(GREY_DARK)}/>'
    b += f'<rect x="84" y="72" width="32" height="44" rx="10" {f(GREY)}/>'
    b += hi(70, 46, 34, 6)
    return svg(w, h, b)


def tap_handle():
    # a lever standing on the tap: a grey stem with a coral ball to push; its foot is the pivot
    w, h = 70, 120
    b = (f'<rect x="27" y="40" width="16" height="74" rx="8" {f(GREY)}/>'
         f'<circle cx="35" cy="34" r="28" {f(CORAL)}/>' + hi(26, 24, 10, 6, -30, 0.7)
         + f'<rect x="17" y="100" width="36" height="16" rx="8" {f(GREY_DARK)}/>')
    return svg(w, h, b)


def sink_water():
    w, h = 400, 90
    b = f'<ellipse cx="200" cy="45" rx="190" ry="38" fill="{SKY}" stroke="{SKY_DARK}" stroke-width="6"/>'
    b += f'<path d="M 90 40 Q 120 28 150 40 M 230 52 Q 260 40 290 52" fill="none" stroke="#ffffff" stroke-width="6" stroke-linecap="round" opacity="0.8"/>'
    return svg(w, h, b)


def soap():
    w, h = 150, 100
    b = f'<rect x="8" y="12" width="134" height="78" rx="34" {f(PINK)}/>'
    b += f'<rect x="34" y="34" width="82" height="32" rx="16" fill="#ffdbe4" stroke="#f3a9bc" stroke-width="4"/>'
    b += hi(48, 26, 26, 6)
    return svg(w, h, b)


def soap_glow():
    w, h = 230, 180
    b = ''
    for r, op in ((110, 0.18), (86, 0.25), (64, 0.35)):
        b += f'<ellipse cx="115" cy="90" rx="{r}" ry="{r * 0.78:.0f}" fill="#fff6b8" opacity="{op}"/>'
    return svg(w, h, b)


def soap_dish():
    w, h = 190, 70
    b = f'<path d="M 10 16 Q 20 62 95 62 Q 170 62 180 16 Z" {f(SKY)}/>' + f'<rect x="6" y="8" width="178" height="18" rx="9" {f(SKY_DARK)}/>'
    return svg(w, h, b)


def towel(held):
    if held:
        w, h = 170, 150
        b = f'<path d="M 20 40 Q 10 10 50 14 Q 85 0 120 14 Q 162 10 152 46 Q 168 90 140 118 Q 120 146 84 136 Q 40 146 26 116 Q 4 84 20 40 Z" {f(CORAL)}/>'
        b += f'<path d="M 44 60 Q 84 44 126 60 M 40 96 Q 84 80 130 98" fill="none" stroke="{CORAL_DARK}" stroke-width="6" stroke-linecap="round"/>'
        b += hi(60, 34, 24, 6)
        return svg(w, h, b)
    w, h = 140, 200
    b = f'<rect x="14" y="10" width="112" height="182" rx="20" {f(CORAL)}/>'
    b += f'<rect x="14" y="150" width="112" height="22" fill="{CREAM}" stroke="{INK}" stroke-width="6"/>'
    b += f'<path d="M 40 30 L 40 140 M 70 30 L 70 140 M 100 30 L 100 140" stroke="{CORAL_DARK}" stroke-width="5" stroke-linecap="round" opacity="0.6"/>'
    b += hi(36, 30, 10, 20)
    return svg(w, h, b)


def towel_ring():
    w, h = 150, 90
    b = f'<rect x="55" y="4" width="40" height="24" rx="8" {f(GREY_DARK)}/><path d="M 20 40 Q 75 100 130 40" fill="none" stroke="{INK}" stroke-width="16" stroke-linecap="round"/>'
    b += f'<path d="M 20 40 Q 75 100 130 40" fill="none" stroke="{GREY}" stroke-width="6" stroke-linecap="round"/>'
    return svg(w, h, b)


def dirt():
    w, h = 110, 90
    b = ''
    for cx, cy, r in ((50, 48, 30), (78, 38, 18), (30, 30, 14), (76, 66, 14)):
        b += f'<circle cx="{cx}" cy="{cy}" r="{r}" fill="#a4785a" opacity="0.75"/>'
    for cx, cy in ((20, 64), (92, 18), (52, 12)):
        b += f'<circle cx="{cx}" cy="{cy}" r="6" fill="#a4785a" opacity="0.6"/>'
    return svg(w, h, b)


def foam():
    w, h = 150, 130
    b = ''
    for cx, cy, r in ((45, 70, 34), (85, 52, 38), (110, 84, 30), (62, 98, 26), (96, 104, 20), (30, 40, 18)):
        b += f'<circle cx="{cx}" cy="{cy}" r="{r}" fill="#ffffff" stroke="{SKY_DARK}" stroke-width="5"/>'
    for cx, cy, r in ((45, 70, 34), (85, 52, 38), (110, 84, 30), (62, 98, 26), (96, 104, 20), (30, 40, 18)):
        b += f'<circle cx="{cx - r * 0.35:.0f}" cy="{cy - r * 0.35:.0f}" r="{r * 0.25:.0f}" fill="{SKY}" opacity="0.5"/>'
    return svg(w, h, b)


def wet():
    w, h = 130, 120
    b = ''
    for cx, cy, s in ((40, 50, 1.0), (88, 40, 0.8), (66, 90, 0.9), (104, 88, 0.6)):
        b += (f'<path d="M {cx} {cy - 30 * s:.0f} Q {cx + 22 * s:.0f} {cy:.0f} {cx + 16 * s:.0f} {cy + 12 * s:.0f} '
              f'A {18 * s:.0f} {18 * s:.0f} 0 0 1 {cx - 16 * s:.0f} {cy + 12 * s:.0f} Q {cx - 22 * s:.0f} {cy:.0f} {cx} {cy - 30 * s:.0f} Z" '
              f'fill="{SKY}" stroke="{SKY_DARK}" stroke-width="5"/>')
        b += hi(cx - 6 * s, cy + 4 * s, 4 * s, 7 * s, op=0.7)
    return svg(w, h, b)


if __name__ == "__main__":
    for key, text in {"sink": sink(), "tap": tap(), "tap_handle": tap_handle(), "sink_water": sink_water(), "soap": soap(),
                      "soap_glow": soap_glow(), "soap_dish": soap_dish(), "towel": towel(False), "towel_held": towel(True),
                      "towel_ring": towel_ring(), "dirt": dirt(), "foam": foam(), "wet": wet()}.items():
        write(D + key, text)
