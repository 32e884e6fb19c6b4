"""Art of the parents' corner: the gate's number keys, the quiet grown-ups control, slider parts, mode pictures."""
import os, sys
sys.path.insert(0, os.path.join(os.path.dirname(__file__), ".."))
from svgkit import *

# a number key: a soft rounded square, the digit is a label drawn on top
write("menus/parents/key", svg(180, 180,
    f'<rect x="14" y="22" width="152" height="146" rx="40" fill="{SKY_DARK}" {LINE}/>'
    f'<rect x="14" y="12" width="152" height="146" rx="40" {f(SKY)}/>'
    + hi(60, 44, 26, 10, -12, 0.6)))

# the grown-ups control: a small, muted gear that a child does not take for a toy
def gear(cx, cy, R, r, teeth=8):
    import math
    pts = []
    for i in range(teeth * 2):
        a = math.pi * i / teeth
        rad = R if i % 2 == 0 else R * 0.78
        for d in (-0.18, 0.18):
            pts.append((cx + rad * math.cos(a + d), cy + rad * math.sin(a + d)))
    path = "M " + " L ".join(f"{x:.1f} {y:.1f}" for x, y in pts) + " Z"
    return f'<path d="{path}" {f(GREY)}/><circle cx="{cx}" cy="{cy}" r="{r}" {f("#ece6e9")}/>'
write("menus/parents/button_parents", svg(120, 120, gear(60, 60, 50, 18)))

# slider: a rounded track, its filled part, and a knob
write("menus/parents/slider_track", svg(600, 60, f'<rect x="6" y="10" width="588" height="40" rx="20" {f("#ece6e9")}/>'))
write("menus/parents/slider_fill", svg(600, 60, f'<rect x="6" y="10" width="588" height="40" rx="20" {f(MINT)}/>' + hi(120, 22, 80, 5, 0, 0.6)))
write("menus/parents/slider_knob", svg(110, 110,
    f'<circle cx="55" cy="60" r="44" fill="{CORAL_DARK}" {LINE}/><circle cx="55" cy="54" r="44" {f(CORAL)}/>' + hi(40, 36, 14, 8, -20, 0.6)))

# little pictures beside the sliders and the mode switch
write("menus/parents/icon_music", svg(120, 120,
    f'<path d="M 44 88 L 44 30 L 92 20 L 92 78" fill="none" stroke="{INK}" stroke-width="{10 + SW}" stroke-linecap="round" stroke-linejoin="round"/>'
    f'<path d="M 44 88 L 44 30 L 92 20 L 92 78" fill="none" stroke="{LILAC}" stroke-width="10" stroke-linecap="round" stroke-linejoin="round"/>'
    f'<ellipse cx="32" cy="90" rx="18" ry="14" {f(LILAC)}/><ellipse cx="80" cy="80" rx="18" ry="14" {f(LILAC)}/>'))
write("menus/parents/icon_voice", svg(120, 120,
    f'<path d="M 20 20 L 100 20 Q 108 20 108 28 L 108 72 Q 108 80 100 80 L 50 80 L 30 100 L 34 80 L 20 80 Q 12 80 12 72 L 12 28 Q 12 20 20 20 Z" {f(BUTTER)}/>'
    f'<circle cx="38" cy="50" r="7" fill="{INK}"/><circle cx="60" cy="50" r="7" fill="{INK}"/><circle cx="82" cy="50" r="7" fill="{INK}"/>'))
write("menus/parents/icon_effects", svg(120, 120,
    f'<path d="M 60 8 Q 66 50 112 60 Q 66 70 60 112 Q 54 70 8 60 Q 54 50 60 8 Z" {f(BUTTER)}/>' + hi(50, 40, 8, 4, -30, 0.7)))
write("menus/parents/mode_drag", svg(200, 200,
    f'<rect x="10" y="10" width="180" height="180" rx="36" {f(CREAM)}/>'
    f'<path d="M 40 150 Q 90 150 120 80" fill="none" stroke="{CORAL}" stroke-width="10" stroke-dasharray="2 18" stroke-linecap="round"/>'
    f'<circle cx="140" cy="58" r="28" {f(SKY)}/><circle cx="40" cy="150" r="14" {f(CORAL)}/>'))
write("menus/parents/mode_click", svg(200, 200,
    f'<rect x="10" y="10" width="180" height="180" rx="36" {f(CREAM)}/>'
    f'<circle cx="50" cy="140" r="26" fill="none" stroke="{CORAL}" stroke-width="8"/><circle cx="50" cy="140" r="10" fill="{CORAL}"/>'
    f'<circle cx="145" cy="60" r="26" fill="none" stroke="{CORAL}" stroke-width="8"/><circle cx="145" cy="60" r="10" fill="{CORAL}"/>'
    f'<path d="M 72 118 L 122 80" stroke="{INK}" stroke-width="6" stroke-dasharray="4 12" stroke-linecap="round"/>'))
write("menus/parents/button_start_over", svg(180, 180,
    f'<circle cx="90" cy="98" r="76" fill="{CORAL_DARK}" {LINE}/><circle cx="90" cy="90" r="76" {f(CORAL)}/>'
    f'<circle cx="90" cy="90" r="38" fill="{BUTTER}" {LINE}/>'
    + "".join(f'<path d="M {90 + 50 * __import__("math").cos(a * 0.785):.1f} {90 + 50 * __import__("math").sin(a * 0.785):.1f} L {90 + 62 * __import__("math").cos(a * 0.785):.1f} {90 + 62 * __import__("math").sin(a * 0.785):.1f}" stroke="{INK}" stroke-width="8" stroke-linecap="round"/>' for a in range(8))))
write("menus/parents/hold_ring", svg(160, 160, f'<circle cx="80" cy="80" r="66" fill="none" stroke="{INK}" stroke-width="{16 + 2 * SW}"/>'
                                   f'<circle cx="80" cy="80" r="66" fill="none" stroke="{MINT}" stroke-width="16"/>'))

# the promotions switch: a rounded track with its knob, mint with the knob right when on, grey with it left when off
def switch(on):
    track = MINT if on else "#ece6e9"
    shade = MINT_DARK if on else GREY_DARK
    knob_x = 133 if on else 57
    return (f'<rect x="8" y="16" width="174" height="84" rx="42" fill="{shade}" {LINE}/>'
            f'<rect x="8" y="10" width="174" height="84" rx="42" {f(track)}/>'
            + hi(60, 28, 30, 6, 0, 0.6)
            + f'<circle cx="{knob_x}" cy="58" r="34" fill="{CORAL_DARK if on else GREY_DARK}" {LINE}/>'
            + f'<circle cx="{knob_x}" cy="52" r="34" {f(CORAL if on else "#f6f2f4")}/>' + hi(knob_x - 12, 38, 10, 6, -20, 0.6))
write("menus/parents/switch_on", svg(190, 110, switch(True)))
write("menus/parents/switch_off", svg(190, 110, switch(False)))
