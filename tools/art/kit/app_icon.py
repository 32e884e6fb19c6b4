"""Draws the game's icon (tools/package/icon.svg): the smiling child's head and shoulders, put
together from the child's own part files by the rig's numbers, on a rounded sky-blue tile."""
import json, os, re, sys
sys.path.insert(0, os.path.join(os.path.dirname(__file__), ".."))
from svgkit import *

S = 256              # the icon's side
TOP = 486            # the rig height (pixels, y up) at the icon's top edge
SLOTS = {"body", "arm_left", "arm_right", "head", "hair_back", "hair", "eye_left", "eye_right",
         "eye_ball_right", "brows", "mouth", "blush"}

rig = json.load(open(os.path.join(ROOT, "kit/child/rig.json")))
parts = []
for p in sorted(rig["parts"], key=lambda p: p["order"]):
    if not p["visible"] or p["slot"] not in SLOTS:
        continue
    text = open(os.path.join(ROOT, p["key"] + ".svg")).read()
    inner = re.sub(r"^.*?<svg[^>]*>|</svg>\s*$", "", text, flags=re.S)
    w, h = p["size"]; ox, oy = p["offset"]; pvx, pvy = p["pivot"]
    left = S / 2 + ox - pvx * w
    top = TOP - oy - (1 - pvy) * h
    parts.append(f'<g transform="translate({left:.2f} {top:.2f})">{inner.strip()}</g>')

tile = f'M 24 3 H {S-24} Q {S-3} 3 {S-3} 24 V {S-24} Q {S-3} {S-3} {S-24} {S-3} H 24 Q 3 {S-3} 3 {S-24} V 24 Q 3 3 24 3 Z'
body = (f'<defs><clipPath id="tile"><path d="{tile}"/></clipPath></defs>'
        f'<path d="{tile}" fill="{SKY}"/>'
        f'<circle cx="{S/2}" cy="{S*0.46}" r="{S*0.4}" fill="{WHITE}" opacity="0.35"/>'
        f'<g clip-path="url(#tile)">{"".join(parts)}</g>'
        f'<path d="{tile}" fill="none" stroke="{INK}" stroke-width="{SW}"/>')
out = os.path.join(os.path.dirname(__file__), "..", "..", "package", "icon.svg")
with open(out, "w") as fh:
    fh.write(svg(S, S, body))
