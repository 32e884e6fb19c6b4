"""The breakfast choice's pantry: a cupboard back behind the three shelves, so the foods stand on a
calm board of their own instead of over the kitchen's rail and teapot. Run from the repository root."""
import os, sys
sys.path.insert(0, os.path.join(os.path.dirname(__file__), ".."))
from svgkit import *

W, H = 548, 600
body = (f'<rect x="6" y="6" width="{W - 12}" height="{H - 12}" rx="34" {f(WOOD)}/>'
        f'<rect x="26" y="26" width="{W - 52}" height="{H - 52}" rx="22" fill="{CREAM}" stroke="{WOOD_DARK}" stroke-width="5"/>'
        f'<path d="M 50 44 L {W - 50} 44" stroke="#ffffff" stroke-width="8" stroke-linecap="round" opacity="0.7"/>'
        + "".join(f'<circle cx="{x}" cy="{y}" r="5" fill="{PEACH}"/>' for x in (70, W - 70) for y in (120, 300, 480)))
write("kitchen/pantry", svg(W, H, body))
