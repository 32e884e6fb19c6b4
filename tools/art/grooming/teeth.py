"""The teeth-brushing scene's plaque: yellow film on the child's open-mouth teeth that the brush takes away.
Drawn in the open mouth's own box (kit/child/mouth_open), so it lies exactly over the teeth."""
import os, sys
sys.path.insert(0, os.path.join(os.path.dirname(__file__), ".."))
from svgkit import *

MY = -292
clip = f'<clipPath id="plaque_in"><ellipse cx="0" cy="{MY + 2}" rx="18" ry="19"/></clipPath>'
spots = [(-13, MY - 12, 6, 5), (-4, MY - 13, 5, 4), (5, MY - 11, 6, 5), (14, MY - 12, 5, 4),
         (-9, MY + 18, 5, 4), (2, MY + 19, 6, 4), (11, MY + 18, 4, 3)]
film = "".join(f'<ellipse cx="{x}" cy="{y}" rx="{rx}" ry="{ry}" fill="#d8c04a" opacity="0.9"/>' for x, y, rx, ry in spots)
dots = "".join(f'<circle cx="{x + 1}" cy="{y - 1}" r="1.6" fill="#9c8a2a"/>' for x, y, _, _ in spots[::2])
write("grooming/plaque", svg(68, 48, clip + f'<g clip-path="url(#plaque_in)">{film}{dots}</g>', 34, 316))
