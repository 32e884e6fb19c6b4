"""The daily-task bonus: a present whose lid comes off, and the dots that count the day's tasks."""
import os
import sys

sys.path.append(os.path.join(os.path.dirname(__file__), ".."))
from svgkit import *  # noqa: E402,F403


def box():
    """The present without its lid: a coral box with a butter ribbon down the middle."""
    body = (rect(20, 20, 200, 170, 22, CORAL)
            + f'<rect x="100" y="23" width="40" height="164" fill="{BUTTER}"/>'
            + f'<path d="M 100 23 L 100 187 M 140 23 L 140 187" {nf()}/>'
            + hi(62, 60, 22, 12, -20))
    return svg(240, 210, body)


def lid():
    """The lid with its bow on top."""
    body = (filled_path("M 120 62 C 92 20 56 22 64 48 C 70 64 100 66 120 62 Z", BUTTER)
            + filled_path("M 120 62 C 148 20 184 22 176 48 C 170 64 140 66 120 62 Z", BUTTER)
            + rect(8, 60, 224, 60, 18, CORAL_DARK)
            + f'<rect x="98" y="63" width="44" height="54" fill="{BUTTER}"/>'
            + f'<path d="M 98 63 L 98 117 M 142 63 L 142 117" {nf()}/>'
            + circle(120, 62, 12, BUTTER_DARK)
            + hi(46, 78, 18, 7, -10))
    return svg(240, 130, body)


def dot(done):
    """One of the four task dots: a hollow ring, or a filled star-yellow disc when done."""
    if done:
        body = circle(30, 30, 22, BUTTER) + hi(23, 22, 8, 5, -30)
    else:
        body = f'<circle cx="30" cy="30" r="22" fill="{CREAM}" {LINE} opacity="0.9"/>'
    return svg(60, 60, body)


write("menus/daily/gift_box", box())
write("menus/daily/gift_lid", lid())
write("menus/daily/task_dot", dot(False))
write("menus/daily/task_dot_done", dot(True))
