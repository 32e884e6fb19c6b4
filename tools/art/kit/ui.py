"""User-interface art (for a 1080 x 1920 reference screen; hints and sparkles at world scale)."""
import os, sys
sys.path.insert(0, os.path.join(os.path.dirname(__file__), ".."))
from svgkit import *
from lettering import word


def round_button(key, colour, dark, icon, size=180):
    c = size / 2
    r = c - 14
    body = (f'<circle cx="{c}" cy="{c + 8}" r="{r}" fill="{dark}" {LINE}/>'
            f'<circle cx="{c}" cy="{c}" r="{r}" {f(colour)}/>'
            f'<path d="M {c - r * 0.62} {c - r * 0.5} A {r * 0.8} {r * 0.8} 0 0 1 {c + r * 0.2} {c - r * 0.78}" fill="none" stroke="#ffffff" stroke-width="{r * 0.14}" stroke-linecap="round" opacity="0.55"/>'
            + icon(c, r))
    write("kit/ui/" + key, svg(size, size, body))


W = f(WHITE)


def restart_icon(c, r):
    import math
    R = r * 0.4
    pt = lambda deg, rad=R: (c + rad * math.cos(math.radians(deg)), c + rad * math.sin(math.radians(deg)))
    ex, ey = pt(300); sx, sy = pt(205)
    arc = f"M {ex:.1f} {ey:.1f} A {R} {R} 0 1 1 {sx:.1f} {sy:.1f}"
    t = (-math.sin(math.radians(205)), math.cos(math.radians(205)))
    n = (math.cos(math.radians(205)), math.sin(math.radians(205)))
    tip = (sx + t[0] * r * 0.34, sy + t[1] * r * 0.34)
    b1 = (sx + n[0] * r * 0.26, sy + n[1] * r * 0.26); b2 = (sx - n[0] * r * 0.26, sy - n[1] * r * 0.26)
    head = f"M {tip[0]:.1f} {tip[1]:.1f} L {b1[0]:.1f} {b1[1]:.1f} L {b2[0]:.1f} {b2[1]:.1f} Z"
    return (f'<path d="{arc}" fill="none" stroke="{INK}" stroke-width="{r*0.2 + 2*SW}" stroke-linecap="round"/>'
            f'<path d="{head}" fill="#ffffff" stroke="{INK}" stroke-width="{SW*2}" stroke-linejoin="round"/>'
            f'<path d="{arc}" fill="none" stroke="#ffffff" stroke-width="{r*0.2}" stroke-linecap="round"/>'
            f'<path d="{head}" fill="#ffffff"/>')
icons = {
    "play": lambda c, r: f'<path d="M {c - r*0.28} {c - r*0.45} L {c + r*0.5} {c} L {c - r*0.28} {c + r*0.45} Z" {W}/>',
    "back": lambda c, r: f'<path d="M {c + r*0.45} {c - r*0.14} L {c - r*0.05} {c - r*0.14} L {c - r*0.05} {c - r*0.42} L {c - r*0.55} {c} L {c - r*0.05} {c + r*0.42} L {c - r*0.05} {c + r*0.14} L {c + r*0.45} {c + r*0.14} Z" {W}/>',
    "next": lambda c, r: f'<path d="M {c - r*0.45} {c - r*0.14} L {c + r*0.05} {c - r*0.14} L {c + r*0.05} {c - r*0.42} L {c + r*0.55} {c} L {c + r*0.05} {c + r*0.42} L {c + r*0.05} {c + r*0.14} L {c - r*0.45} {c + r*0.14} Z" {W}/>',
    "home": lambda c, r: (f'<path d="M {c - r*0.55} {c - r*0.02} L {c} {c - r*0.52} L {c + r*0.55} {c - r*0.02} L {c + r*0.38} {c - r*0.02} L {c + r*0.38} {c + r*0.48} L {c - r*0.38} {c + r*0.48} L {c - r*0.38} {c - r*0.02} Z" {W}/>'
                          f'<path d="M {c - r*0.12} {c + r*0.48} L {c - r*0.12} {c + r*0.18} Q {c} {c + r*0.08} {c + r*0.12} {c + r*0.18} L {c + r*0.12} {c + r*0.48}" {f(CORAL)}/>'),
    "restart": lambda c, r: restart_icon(c, r),
    "note": lambda c, r: (f'<path d="M {c - r*0.18} {c + r*0.3} L {c - r*0.18} {c - r*0.42} L {c + r*0.38} {c - r*0.56} L {c + r*0.38} {c + r*0.18}" fill="none" stroke="{INK}" stroke-width="{r*0.12 + 2*SW}" stroke-linejoin="round" stroke-linecap="round"/>'
                          f'<path d="M {c - r*0.18} {c + r*0.3} L {c - r*0.18} {c - r*0.42} L {c + r*0.38} {c - r*0.56} L {c + r*0.38} {c + r*0.18}" fill="none" stroke="#ffffff" stroke-width="{r*0.12}" stroke-linejoin="round" stroke-linecap="round"/>'
                          f'<ellipse cx="{c - r*0.34}" cy="{c + r*0.34}" rx="{r*0.2}" ry="{r*0.16}" {W}/>'
                          f'<ellipse cx="{c + r*0.22}" cy="{c + r*0.22}" rx="{r*0.2}" ry="{r*0.16}" {W}/>'),
    "close": lambda c, r: (f'<path d="M {c - r*0.32} {c - r*0.32} L {c + r*0.32} {c + r*0.32} M {c + r*0.32} {c - r*0.32} L {c - r*0.32} {c + r*0.32}" fill="none" stroke="{INK}" stroke-width="{r*0.22 + 2*SW}" stroke-linecap="round"/>'
                           f'<path d="M {c - r*0.32} {c - r*0.32} L {c + r*0.32} {c + r*0.32} M {c + r*0.32} {c - r*0.32} L {c - r*0.32} {c + r*0.32}" fill="none" stroke="#ffffff" stroke-width="{r*0.22}" stroke-linecap="round"/>'),
    "rate": lambda c, r: f'<path d="{star_path(c, c + r*0.04, r*0.58, r*0.26)}" {f(BUTTER)}/>' + hi(c - r*0.12, c - r*0.1, r*0.1, r*0.06, -30, 0.7),
    "privacy": lambda c, r: (f'<path d="M {c} {c - r*0.56} Q {c + r*0.3} {c - r*0.4} {c + r*0.48} {c - r*0.42} Q {c + r*0.5} {c + r*0.3} {c} {c + r*0.58} Q {c - r*0.5} {c + r*0.3} {c - r*0.48} {c - r*0.42} Q {c - r*0.3} {c - r*0.4} {c} {c - r*0.56} Z" {W}/>'
                             f'<path d="M {c - r*0.2} {c} L {c - r*0.04} {c + r*0.16} L {c + r*0.24} {c - r*0.14}" fill="none" stroke="{MINT_DARK}" stroke-width="{r*0.12}" stroke-linecap="round" stroke-linejoin="round"/>'),
    "daily": lambda c, r: (f'<rect x="{c - r*0.5}" y="{c - r*0.4}" width="{r}" height="{r*0.9}" rx="{r*0.14}" {W}/>'
                           f'<path d="M {c - r*0.5} {c - r*0.26} Q {c - r*0.5} {c - r*0.4} {c - r*0.36} {c - r*0.4} L {c + r*0.36} {c - r*0.4} Q {c + r*0.5} {c - r*0.4} {c + r*0.5} {c - r*0.26} L {c + r*0.5} {c - r*0.12} L {c - r*0.5} {c - r*0.12} Z" {f(CORAL)}/>'
                           f'<path d="M {c - r*0.26} {c - r*0.54} L {c - r*0.26} {c - r*0.3} M {c + r*0.26} {c - r*0.54} L {c + r*0.26} {c - r*0.3}" {nf()}/>'
                           f'<path d="{star_path(c, c + r*0.2, r*0.26, r*0.12)}" fill="{BUTTER}" {LINE} stroke-width="4"/>'.replace(f'{LINE} stroke-width="4"', f'stroke="{INK}" stroke-width="{SW}" stroke-linejoin="round"')),
    "levels": lambda c, r: "".join(
        f'<rect x="{c + dx * r*0.3 - r*0.24:.1f}" y="{c + dy * r*0.3 - r*0.24:.1f}" width="{r*0.48:.1f}" height="{r*0.48:.1f}" rx="{r*0.1:.1f}" {f(colour)}/>'
        for (dx, dy), colour in zip([(-1, -1), (1, -1), (-1, 1), (1, 1)], [WHITE, WHITE, WHITE, BUTTER])),
}

round_button("button_play", CORAL, CORAL_DARK, icons["play"], 360)
round_button("button_back", SKY, SKY_DARK, icons["back"])
round_button("button_next", MINT, MINT_DARK, icons["next"])
# the level list's page arrows, for a click that cannot drag
round_button("button_up", BUTTER, BUTTER_DARK, lambda c, r: f'<path d="M {c - r*0.14} {c + r*0.45} L {c - r*0.14} {c - r*0.05} L {c - r*0.42} {c - r*0.05} L {c} {c - r*0.55} L {c + r*0.42} {c - r*0.05} L {c + r*0.14} {c - r*0.05} L {c + r*0.14} {c + r*0.45} Z" {W}/>')
round_button("button_down", BUTTER, BUTTER_DARK, lambda c, r: f'<path d="M {c - r*0.14} {c - r*0.45} L {c - r*0.14} {c + r*0.05} L {c - r*0.42} {c + r*0.05} L {c} {c + r*0.55} L {c + r*0.42} {c + r*0.05} L {c + r*0.14} {c + r*0.05} L {c + r*0.14} {c - r*0.45} Z" {W}/>')
round_button("button_levels", MINT, MINT_DARK, icons["levels"])
round_button("button_home", LILAC, LILAC_DARK, icons["home"])
round_button("button_restart", BUTTER, BUTTER_DARK, icons["restart"])
round_button("button_music_on", MINT, MINT_DARK, icons["note"])
round_button("button_music_off", GREY, GREY_DARK, lambda c, r: icons["note"](c, r) +
             f'<path d="M {c - r*0.56} {c - r*0.56} L {c + r*0.56} {c + r*0.56}" fill="none" stroke="{INK}" stroke-width="{r*0.12 + 2*SW}" stroke-linecap="round"/>'
             f'<path d="M {c - r*0.56} {c - r*0.56} L {c + r*0.56} {c + r*0.56}" fill="none" stroke="{CORAL}" stroke-width="{r*0.12}" stroke-linecap="round"/>')
round_button("button_daily", PEACH, WOOD, icons["daily"])
round_button("button_close", CORAL, CORAL_DARK, icons["close"], 140)
round_button("button_rate", LILAC, LILAC_DARK, icons["rate"])
round_button("button_privacy", SKY, SKY_DARK, icons["privacy"])

# panel: a rounded card
PW, PH = 900, 1100
write("kit/ui/panel", svg(PW, PH,
    f'<rect x="10" y="22" width="{PW - 20}" height="{PH - 32}" rx="70" fill="{WOOD}" {LINE}/>'
    f'<rect x="10" y="10" width="{PW - 20}" height="{PH - 36}" rx="70" {f(CREAM)}/>'
    f'<rect x="44" y="44" width="{PW - 88}" height="{PH - 104}" rx="46" fill="none" stroke="{PEACH}" stroke-width="14" stroke-dasharray="2 30" stroke-linecap="round"/>'
    f'<path d="M 90 40 Q 300 26 520 34" fill="none" stroke="#ffffff" stroke-width="14" stroke-linecap="round" opacity="0.7"/>'))

# title ribbon
RW, RH = 760, 200
rib = (f'<path d="M 10 70 L 110 70 L 110 170 L 10 170 L 50 120 Z" {f(CORAL_DARK)}/>'
       f'<path d="M {RW - 10} 70 L {RW - 110} 70 L {RW - 110} 170 L {RW - 10} 170 L {RW - 50} 120 Z" {f(CORAL_DARK)}/>'
       f'<path d="M 80 150 L 110 170 L 110 150 Z M {RW - 80} 150 L {RW - 110} 170 L {RW - 110} 150 Z" fill="{INK}" opacity="0.5"/>'
       f'<path d="M 80 30 Q {RW/2} 0 {RW - 80} 30 L {RW - 80} 150 Q {RW/2} 122 80 150 Z" {f(CORAL)}/>'
       f'<path d="M 110 50 Q {RW/2} 24 {RW - 110} 50" fill="none" stroke="#ffffff" stroke-width="10" stroke-linecap="round" opacity="0.5"/>')
write("kit/ui/panel_title_ribbon", svg(RW, RH, rib))

# level buttons
def frame(fill, dark, inner):
    return (f'<rect x="14" y="22" width="192" height="184" rx="44" fill="{dark}" {LINE}/>'
            f'<rect x="14" y="12" width="192" height="184" rx="44" {f(fill)}/>'
            f'<rect x="32" y="30" width="156" height="148" rx="30" fill="{inner}"/>'
            f'<path d="M 40 26 Q 100 18 150 24" fill="none" stroke="#ffffff" stroke-width="8" stroke-linecap="round" opacity="0.6"/>')
write("kit/ui/level_button", svg(220, 220, frame(BUTTER, BUTTER_DARK, CREAM)))
lock = (f'<path d="M 82 104 L 82 84 A 28 28 0 0 1 138 84 L 138 104" fill="none" stroke="{INK}" stroke-width="{16 + 2*SW}" stroke-linecap="round"/>'
        f'<path d="M 82 104 L 82 84 A 28 28 0 0 1 138 84 L 138 104" fill="none" stroke="{GREY_DARK}" stroke-width="16" stroke-linecap="round"/>'
        f'<rect x="62" y="98" width="96" height="76" rx="18" {f(BUTTER)}/>'
        f'<circle cx="110" cy="128" r="10" fill="{INK}"/><path d="M 110 130 L 110 152" stroke="{INK}" stroke-width="8" stroke-linecap="round"/>'
        + hi(82, 112, 10, 5, -20, 0.7))
write("kit/ui/level_locked", svg(220, 220, frame(GREY, GREY_DARK, "#ece6e9") + lock))

write("kit/ui/tick", svg(110, 110,
    f'<circle cx="55" cy="58" r="44" fill="#5fbf72" {LINE}/><circle cx="55" cy="53" r="44" fill="{GREEN}" {LINE}/>'
    f'<path d="M 33 55 L 49 71 L 78 38" fill="none" stroke="{INK}" stroke-width="{14 + 2*SW}" stroke-linecap="round" stroke-linejoin="round"/>'
    f'<path d="M 33 55 L 49 71 L 78 38" fill="none" stroke="#ffffff" stroke-width="14" stroke-linecap="round" stroke-linejoin="round"/>'
    + hi(38, 30, 12, 6, -30, 0.6)))

write("kit/ui/slot_frame", svg(320, 320,
    f'<rect x="14" y="24" width="292" height="282" rx="56" fill="{MINT_DARK}" {LINE}/>'
    f'<rect x="14" y="14" width="292" height="282" rx="56" {f(MINT)}/>'
    f'<rect x="40" y="40" width="240" height="230" rx="38" {f(CREAM)}/>'
    f'<path d="M 60 28 Q 150 20 230 26" fill="none" stroke="#ffffff" stroke-width="10" stroke-linecap="round" opacity="0.6"/>'))

write("kit/ui/star", svg(140, 140, f'<path d="{star_path(70, 76, 62, 30)}" fill="{BUTTER_DARK}" {LINE}/>'
                     f'<path d="{star_path(70, 72, 62, 30)}" {f(BUTTER)}/>' + hi(54, 58, 12, 7, -30, 0.7)))

# title logo
LW, LH = 900, 380
txt, tw = word("TinyDay", 0, 0, 1.0, [CORAL, BUTTER, MINT, SKY, LILAC, CORAL, BUTTER], weight=26)
s = 1.5
logo_word, tw = word("TinyDay", (LW - tw * s) / 2 - 20, 112, s, [CORAL, BUTTER_DARK, MINT_DARK, SKY_DARK, LILAC_DARK, CORAL, BUTTER_DARK], weight=26)
sun = (f'<circle cx="{LW - 70}" cy="70" r="40" {f(BUTTER)}/>' +
       "".join(f'<path d="M {LW - 70} 70 m 0 -58 l 0 -8" {nf()} transform="rotate({a} {LW - 70} 70)"/>' for a in range(0, 360, 45)) +
       f'<path d="M {LW - 84} 74 Q {LW - 70} 88 {LW - 56} 74" {nf()}/>'
       f'<circle cx="{LW - 84}" cy="62" r="4" fill="{INK}"/><circle cx="{LW - 56}" cy="62" r="4" fill="{INK}"/>')
logo_word = logo_word.replace(f'translate({(LW - tw) / 2}', 'translate(0')  # no-op guard
# the word alone: the scenes behind it have their own sun, and two suns in one view read as a mistake
write("kit/ui/title_logo", svg(LW, LH, logo_word))

# "Well done!" banner
BW, BH = 900, 340
ban = (f'<path d="M 20 130 L 150 130 L 150 280 L 20 280 L 74 205 Z" {f(CORAL_DARK)}/>'
       f'<path d="M {BW - 20} 130 L {BW - 150} 130 L {BW - 150} 280 L {BW - 20} 280 L {BW - 74} 205 Z" {f(CORAL_DARK)}/>'
       f'<path d="M 110 70 Q {BW/2} 20 {BW - 110} 70 L {BW - 110} 250 Q {BW/2} 200 110 250 Z" {f(CORAL)}/>'
       f'<path d="M 140 92 Q {BW/2} 50 {BW - 140} 92" fill="none" stroke="#ffffff" stroke-width="10" stroke-linecap="round" opacity="0.5"/>')
wd, ww = word("Well done!", 0, 0, 1.0, [WHITE])
ws = 0.92
wd, ww = word("Well done!", (BW - ww * ws) / 2, 84, ws, [WHITE, BUTTER, WHITE, BUTTER], weight=24)
# two little stars at the ends; none below the middle, where the panel's big stars sit close under it
stars = (f'<path d="{star_path(90, 60, 34, 16)}" {f(BUTTER)}/>' f'<path d="{star_path(BW - 90, 56, 40, 19)}" {f(BUTTER)}/>')
write("kit/ui/scene_complete_banner", svg(BW, BH, ban + wd + stars))

# pointing hand (finger down), world scale
def union(shapes, fill, line):
    return ("".join(f'<path d="{d}" fill="{fill}" stroke="{INK}" stroke-width="{line * 2}" stroke-linejoin="round"/>' for d in shapes)
            + "".join(f'<path d="{d}" fill="{fill}"/>' for d in shapes))
rr = lambda x, y, w, h, r: f"M {x + r} {y} L {x + w - r} {y} A {r} {r} 0 0 1 {x + w} {y + r} L {x + w} {y + h - r} A {r} {r} 0 0 1 {x + w - r} {y + h} L {x + r} {y + h} A {r} {r} 0 0 1 {x} {y + h - r} L {x} {y + r} A {r} {r} 0 0 1 {x + r} {y} Z"
circ = lambda x, y, r: f"M {x - r} {y} A {r} {r} 0 1 0 {x + r} {y} A {r} {r} 0 1 0 {x - r} {y} Z"
# A white glove with a coral cuff, an outline heavier than the art's and a soft shadow at its side:
# it stands out over skin, pastel walls, cream and white surfaces and the evening palette alike.
# The glove is drawn 3 px up, so its outline fits the picture: the fingertip sits at (58, 161);
# the kit's pivot is worked out from it.
glove = [rr(30, 36, 72, 76, 28), rr(44, 78, 28, 86, 14), circ(84, 106, 14), circ(99, 94, 11),
         "M 34 60 Q 14 70 20 92 Q 28 104 44 96 Z"]
shadow = "".join(f'<path d="{d}" fill="{INK}" stroke="{INK}" stroke-width="16" stroke-linejoin="round"/>' for d in glove)
hand = (f'<g transform="translate(0 -3)">'
        + f'<g transform="translate(6 1)" opacity="0.3">{shadow}</g>'
        + union(glove, WHITE, 8)
        + f'<path d="{rr(34, 6, 64, 40, 12)}" {f(CORAL)}/>'
        + f'<path d="M 40 16 L 92 16" stroke="#ffffff" stroke-width="6" stroke-linecap="round" opacity="0.6"/>'
        + f'<path d="M 72 104 Q 78 96 86 94 M 88 90 Q 92 84 100 84" fill="none" stroke="{GREY_DARK}" stroke-width="4" stroke-linecap="round"/>'
        + f'<path d="M 48 70 L 48 100" stroke="{GREY}" stroke-width="5" stroke-linecap="round"/>'
        + '</g>')
write("kit/ui/hand_pointer", svg(130, 170, hand))

# the ring that pulses under the fingertip of every hint hand
write("kit/ui/hint_ring", svg(120, 120, f'<circle cx="60" cy="60" r="48" fill="{BUTTER}" fill-opacity="0.35" stroke="{CORAL_DARK}" stroke-width="12"/>'
                                    f'<circle cx="60" cy="60" r="48" fill="none" stroke="#ffffff" stroke-width="4" opacity="0.9"/>'))

write("kit/ui/sparkle", svg(80, 80, f'<path d="M 40 6 Q 45 35 74 40 Q 45 45 40 74 Q 35 45 6 40 Q 35 35 40 6 Z" {f(BUTTER)}/>'
                       f'<circle cx="40" cy="40" r="7" fill="#ffffff"/>'))
write("kit/ui/bubble", svg(80, 80, f'<circle cx="40" cy="40" r="33" fill="{SKY}" fill-opacity="0.45" {LINE}/>'
                      f'<path d="M 22 30 A 20 20 0 0 1 38 18" fill="none" stroke="#ffffff" stroke-width="7" stroke-linecap="round"/>'
                      f'<circle cx="54" cy="54" r="5" fill="#ffffff" opacity="0.8"/>'))

write("kit/ui/loading_bar_back", svg(800, 80, f'<rect x="6" y="10" width="788" height="64" rx="32" fill="{WOOD}" {LINE}/>'
                                 f'<rect x="6" y="6" width="788" height="64" rx="32" {f(CREAM)}/>'))
stripes = "".join(f'<path d="M {x} 68 L {x + 36} 6 L {x + 64} 6 L {x + 28} 68 Z" fill="#ffffff" opacity="0.3"/>' for x in range(-20, 800, 70))
write("kit/ui/loading_bar_fill", svg(788, 74, f'<clipPath id="c"><rect x="6" y="6" width="776" height="60" rx="30"/></clipPath>'
                                 f'<rect x="6" y="6" width="776" height="60" rx="30" fill="{MINT}"/>'
                                 f'<g clip-path="url(#c)">{stripes}<rect x="6" y="46" width="776" height="20" fill="{MINT_DARK}" opacity="0.6"/></g>'
                                 f'<rect x="6" y="6" width="776" height="60" rx="30" {nf()}/>'
                                 f'<path d="M 40 20 L 740 20" stroke="#ffffff" stroke-width="8" stroke-linecap="round" opacity="0.6"/>'))
