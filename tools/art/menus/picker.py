"""Art of the child picker: the two kinds as portraits, the tone and colour swatches, the mirror, done.

Every picture that shows the child is drawn in the child's own skin and hair colours, so the game
paints the chosen (or the swatch's) tone over them when it rasterises them.
"""
import os, sys
sys.path.insert(0, os.path.join(os.path.dirname(__file__), ".."))
from svgkit import *
import child

P = "menus/picker/"
FACE = ("hair_back", "head", "eye_open_left", "eye_open_right", "eye_ball_right", "brows", "mouth_smile", "blush", "hair")


def portrait(kind, size=240, frame=True):
    """The child's head and shoulders-free face, from the rig's own parts, centred in a round frame."""
    by_key = {p["key"].split("/")[-1]: p for p in child.parts}
    out = []
    for name in sorted(FACE, key=lambda n: by_key[n]["order"]):
        body = child.variant_bodies.get((kind, name), by_key[name]["body"]) if kind else by_key[name]["body"]
        out.append(body)
    # the face spans about x -116..116, y -476..-252 in the rig's frame
    scale = size / 300
    back = f'<circle cx="{size/2}" cy="{size/2}" r="{size/2 - 6}" {f(CREAM)}/>' if frame else ""
    return (back + f'<g transform="translate({size/2} {size/2}) scale({scale}) translate(0 358)">{"".join(out)}</g>')


write(P + "portrait_girl", svg(240, 240, portrait(None)))
write(P + "portrait_boy", svg(240, 240, portrait("boy")))

# a skin swatch: a round happy face with no hair, so only the tone differs between swatches
write(P + "skin", svg(180, 180,
    f'<circle cx="90" cy="92" r="78" {f(SKIN)}/>'
    f'<circle cx="64" cy="80" r="9" fill="{INK}"/><circle cx="116" cy="80" r="9" fill="{INK}"/>'
    f'<path d="M 62 112 Q 90 134 118 112" {nf()}/>'
    f'<ellipse cx="46" cy="106" rx="12" ry="7" fill="{BLUSH}" opacity="0.75"/><ellipse cx="134" cy="106" rx="12" ry="7" fill="{BLUSH}" opacity="0.75"/>'
    + hi(60, 44, 20, 9, -20, 0.5)))

# a hair swatch: a soft tuft of hair with its strands
write(P + "hair", svg(180, 180,
    f'<path d="M 24 132 Q 14 40 90 30 Q 166 40 156 132 Q 140 104 126 118 Q 112 92 90 112 Q 68 92 54 118 Q 40 104 24 132 Z" {f(HAIR)}/>'
    f'<path d="M 84 32 Q 92 6 118 12 Q 102 18 104 34" {f(HAIR)}/>'
    f'<path d="M 56 76 Q 74 58 98 58" fill="none" stroke="{HAIR_DARK}" stroke-width="6" stroke-linecap="round"/>'
    f'<path d="M 104 88 Q 122 78 134 92" fill="none" stroke="{HAIR_DARK}" stroke-width="6" stroke-linecap="round"/>'
    + hi(62, 54, 18, 7, -25, 0.45)))

# the main menu's way in: a hand mirror with the chosen child's face in it
mirror_face = portrait(None, 120, frame=False)
write(P + "mirror", svg(180, 220,
    f'<path d="M 78 150 L 102 150 L 108 206 Q 90 216 72 206 Z" {f(LILAC_DARK)}/>'
    f'<circle cx="90" cy="84" r="76" {f(LILAC)}/>'
    f'<circle cx="90" cy="84" r="60" {f("#e8f6ff")}/>'
    f'<g transform="translate(30 24)">{mirror_face}</g>'
    + hi(60, 46, 16, 7, -35, 0.7)))

# done: a big green round button with a tick
write(P + "done", svg(220, 220,
    f'<circle cx="110" cy="118" r="96" fill="#5cb86b" {LINE}/><circle cx="110" cy="108" r="96" {f(GREEN)}/>'
    f'<path d="M 62 110 L 96 144 L 160 76" fill="none" stroke="{INK}" stroke-width="34" stroke-linecap="round" stroke-linejoin="round"/>'
    f'<path d="M 62 110 L 96 144 L 160 76" fill="none" stroke="{WHITE}" stroke-width="20" stroke-linecap="round" stroke-linejoin="round"/>'
    + hi(70, 50, 26, 10, -25, 0.55)))

# the ring around what is chosen
write(P + "chosen", svg(220, 220,
    f'<circle cx="110" cy="110" r="98" fill="none" stroke="{INK}" stroke-width="22"/>'
    f'<circle cx="110" cy="110" r="98" fill="none" stroke="{BUTTER_DARK}" stroke-width="12"/>'))
