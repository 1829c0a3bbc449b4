"""The level screen's pictures: the round buttons and their icons, the dog card, the stamina bubble, the swipe
arrows, the tutorial hand and pointer, and the goal comic's background."""

import numpy as np

from colours import CREAM, INK, ORANGE, WHITE, YELLOW, grey, mix, rgb
from geometry import arc, blob, box, ellipse, paw, polygon, star, symmetric, tube
from sprite import Sprite, bind

BUTTON_PIXELS = 192
BUTTON_OUTLINE = 0.03
LIP = rgb("#C9653A")
CARD = rgb("#FFF6E3")
GLOVE = WHITE


def button_base(pen):
    """The lip that the face sinks onto when pressed."""
    pen.part(ellipse(0, 0, 0.42), LIP, outline=BUTTON_OUTLINE)


def button_face(pen):
    face = ellipse(0, 0, 0.42)
    pen.part(face, CREAM, [(ellipse(-0.05, 0.07, 0.36, 0.33), WHITE)], depth=0.05, outline=BUTTON_OUTLINE)


def arrow_head(pen, x, y, angle, size):
    head = polygon((size, 0), (-size * 0.55, size * 0.85), (-size * 0.55, -size * 0.85)).rotated(angle).moved(x, y)
    pen.part(head, INK, outline=0.012)


def icon_menu(pen):
    """The level map: four cells, one starred."""
    for x, y in ((-0.1, 0.1), (0.1, 0.1), (-0.1, -0.1), (0.1, -0.1)):
        pen.part(box(x, y, 0.16, 0.16, 0.04), INK if (x, y) != (0.1, 0.1) else ORANGE, outline=0.012)
    pen.part(star(0.1, 0.1, 0.07, 0.035, 5), YELLOW, outline=0.008)


def icon_undo(pen):
    path = arc(0.02, -0.02, 0.17, 140, -110)
    pen.line(path, 0.07, INK)
    arrow_head(pen, *path[0], 230, 0.11)


def icon_restart(pen):
    path = arc(0, 0, 0.17, 110, -200)
    pen.line(path, 0.07, INK)
    arrow_head(pen, *path[-1], 200 - 90 + 180, 0.1)


def icon_step(pen, direction):
    with pen.at(scale=direction, stretch=(1, 1)):
        pen.part(polygon((0.19, 0), (-0.09, 0.2), (-0.09, -0.2)).moved(-0.02, 0), INK, outline=0.012)
        pen.part(box(-0.16, 0, 0.07, 0.36, 0.03), INK, outline=0.012)


def card_back(pen):
    """Tinted with the dog's colour behind its portrait."""
    pen.fill(box(0, 0, 0.96, 1.26, 0.14), WHITE)


def card_frame(pen):
    rim = box(0, 0, 0.96, 1.26, 0.14)
    with pen.inside(rim):
        pen.fill(box(0, -0.53, 1, 0.3), CARD)
        pen.line([(-0.5, -0.38), (0.5, -0.38)], 0.02, INK)
    pen.edge(rim, 0.045, INK)


def card_highlight(pen):
    rim = box(0, 0, 0.96, 1.26, 0.14)
    for width, alpha in ((0.16, 0.25), (0.1, 0.5), (0.05, 1)):
        pen.edge(rim, width, (*YELLOW[:3], alpha))


def card_badge(pen):
    disc = ellipse(0, 0, 0.4)
    pen.part(disc, YELLOW, [(paw(0.17, -0.17, 0.18), mix(YELLOW, ORANGE, 0.45))], depth=0.05, outline=0.035)


def stamina_bubble(pen):
    bubble = ellipse(0, 0.06, 0.34) + polygon((-0.1, -0.2), (0.1, -0.2), (0, -0.42))
    pen.part(bubble, CREAM, [(paw(-0.12, 0.24, 0.09), mix(CREAM, ORANGE, 0.25))], depth=0.05, outline=0.03)


def swipe_arrow(pen, colour):
    """Points right; the layout turns it."""
    chevron = polygon((0.32, 0), (0.02, 0.26), (-0.1, 0.26), (0.12, 0.07), (-0.32, 0.07), (-0.32, -0.07),
                      (0.12, -0.07), (-0.1, -0.26), (0.02, -0.26))
    pen.part(chevron, colour, outline=0.03)


def swipe_centre(pen):
    pen.edge(ellipse(0, 0, 0.3), 0.1, INK)
    pen.edge(ellipse(0, 0, 0.3), 0.05, WHITE)


def hand(pen):
    """A gloved hand pointing up, its fingertip at the pivot."""
    with pen.at(0.06, -0.57):
        palm = blob((-0.16, 0.12), (-0.17, -0.12), (-0.05, -0.3), (0.16, -0.28), (0.2, 0.0), (0.18, 0.2))
        finger = tube([(-0.06, 0.15), (-0.06, 0.45)], 0.06, 0.055)
        thumb = tube([(-0.16, -0.04), (-0.28, 0.1)], 0.055, 0.05)
        knuckles = [ellipse(x, 0.17, 0.06, 0.065) for x in (0.04, 0.12)]
        pen.part(palm + finger + thumb + knuckles[0] + knuckles[1], GLOVE, depth=0.04, outline=0.02)
        cuff = box(0.03, -0.36, 0.36, 0.12, 0.04)
        pen.part(cuff, YELLOW, depth=0.02, outline=0.02)


def pointer(pen):
    """An arrow pointing down, its tip at the pivot."""
    arrow = polygon((0, -0.45), (0.28, -0.12), (0.12, -0.12), (0.12, 0.3), (-0.12, 0.3), (-0.12, -0.12),
                    (-0.28, -0.12))
    pen.part(arrow, YELLOW, [(polygon((0, -0.4), (0.2, -0.17), (0, -0.17)), mix(YELLOW, ORANGE, 0.4))],
             outline=0.03)


def tap_ring(pen):
    pen.edge(ellipse(0, 0, 0.36), 0.08, INK)
    pen.edge(ellipse(0, 0, 0.36), 0.04, YELLOW)


def win_background(pen):
    """Sun rays from the middle, on warm yellow."""
    pen.fill(box(0, 0, 2, 1.125), YELLOW)
    light = mix(YELLOW, WHITE, 0.45)
    for i in range(16):
        a, b = np.radians(i * 22.5), np.radians(i * 22.5 + 11.25)
        pen.fill(polygon((0, 0), (2 * np.cos(a), 2 * np.sin(a)), (2 * np.cos(b), 2 * np.sin(b))), light)
    for x, y in ((-0.75, 0.35), (0.8, -0.3), (-0.55, -0.38), (0.62, 0.4)):
        pen.fill(paw(x, y, 0.14), mix(YELLOW, ORANGE, 0.25))
    pen.edge(box(0, 0, 2, 1.125), 0.03, INK)


def button(name, draw, *arguments):
    return Sprite(f"hud/{name}", bind(draw, *arguments), (-0.5, -0.5, 0.5, 0.5), BUTTON_PIXELS, True)


def sprites():
    return [
        button("button/base", button_base),
        button("button/face", button_face),
        button("icon/menu", icon_menu),
        button("icon/undo", icon_undo),
        button("icon/restart", icon_restart),
        button("icon/next", icon_step, 1),
        button("icon/previous", icon_step, -1),
        Sprite("hud/card/back", card_back, (-0.5, -0.65, 0.5, 0.65), 256, True),
        Sprite("hud/card/frame", card_frame, (-0.5, -0.65, 0.5, 0.65), 256, True),
        Sprite("hud/card/highlight", card_highlight, (-0.6, -0.75, 0.6, 0.75), 256, True),
        button("card/badge", card_badge),
        button("stamina", stamina_bubble),
        button("swipe/arrow", swipe_arrow, WHITE),
        button("swipe/arrow-lit", swipe_arrow, YELLOW),
        button("swipe/centre", swipe_centre),
        Sprite("tutorial/hand", hand, (-0.5, -1, 0.5, 0), 192, True),
        Sprite("tutorial/pointer", pointer, (-0.5, -0.5, 0.5, 0.5), 192, True),
        Sprite("tutorial/ring", tap_ring, (-0.5, -0.5, 0.5, 0.5), 192, True),
    ]


def win_sprites():
    return [Sprite("win/background", win_background, (-1, -0.5625, 1, 0.5625), 480, True)]
