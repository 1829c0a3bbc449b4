"""The settings screens: the item buttons, the arrows of a value, the toggle's marks and the achievement badges."""

from colours import CREAM, GREEN, INK, WHITE, YELLOW, grey, rgb
from geometry import box, ellipse, polygon, star
from sprite import Sprite, bind

ITEM_PIXELS = 128
BUTTON_OUTLINE = 0.035
LOCKED = rgb("#B8AFA6")
GOLD_SHADE = rgb("#C98A12")


def button(pen):
    """Tinted: a white face with a grey lip, so that the item's colour shows through."""
    face = box(0, 0.02, 0.84, 0.8, 0.24)
    pen.part(box(0, -0.02, 0.84, 0.8, 0.24), grey(0.72), outline=BUTTON_OUTLINE)
    pen.part(face, WHITE, outline=BUTTON_OUTLINE)
    pen.shade(face, 0.06, grey(0.9))


def round_button(pen):
    pen.part(ellipse(0, -0.025, 0.4), grey(0.72), outline=BUTTON_OUTLINE)
    pen.part(ellipse(0, 0.025, 0.4), WHITE, outline=BUTTON_OUTLINE)
    pen.shade(ellipse(0, 0.025, 0.4), 0.06, grey(0.9))


def arrow(pen, side):
    """Tinted, so that it greys with its button."""
    pen.part(polygon((0.2, 0.025), (-0.12, 0.27), (-0.12, -0.22)).scaled(side, 1), WHITE, outline=0.03)


def check(pen):
    pen.part(ellipse(0, 0, 0.42), GREEN, depth=0.06)
    pen.line([(-0.2, 0.0), (-0.05, -0.15), (0.2, 0.14)], 0.1, WHITE)


def cross(pen):
    pen.part(ellipse(0, 0, 0.42), LOCKED, depth=0.06)
    pen.line([(-0.14, -0.14), (0.14, 0.14)], 0.09, WHITE)
    pen.line([(-0.14, 0.14), (0.14, -0.14)], 0.09, WHITE)


def trophy(pen):
    cup = polygon((-0.24, 0.3), (0.24, 0.3), (0.2, 0.02), (0.06, -0.08), (-0.06, -0.08), (-0.2, 0.02))
    pen.part(box(0, -0.3, 0.34, 0.08, 0.03) + box(0, -0.17, 0.1, 0.2), YELLOW, outline=0.03)
    pen.edge(ellipse(-0.25, 0.15, 0.1, 0.12), 0.05, INK)
    pen.edge(ellipse(0.25, 0.15, 0.1, 0.12), 0.05, INK)
    pen.part(cup, YELLOW, depth=0.06, shade=GOLD_SHADE, outline=0.03)
    pen.fill(star(0, 0.14, 0.09, 0.045, 5), CREAM)


def padlock(pen):
    pen.edge(box(0, 0.14, 0.28, 0.34, 0.14), 0.07, INK)
    pen.edge(box(0, 0.14, 0.28, 0.34, 0.14), 0.035, LOCKED)
    pen.part(box(0, -0.12, 0.48, 0.36, 0.07), LOCKED, depth=0.05, outline=0.03)
    pen.fill(ellipse(0, -0.1, 0.05), INK)


def item(name, draw, bounds=(-0.5, -0.5, 0.5, 0.5), pixels=ITEM_PIXELS, **options):
    return Sprite(f"settings/{name}", bind(draw), bounds, pixels, True, **options)


def sprites():
    return [
        item("button", button, (-0.48, -0.48, 0.48, 0.48), 100, border=34),
        item("round", round_button),
        Sprite("settings/arrow/right", bind(arrow, 1), (-0.5, -0.5, 0.5, 0.5), ITEM_PIXELS, True),
        Sprite("settings/arrow/left", bind(arrow, -1), (-0.5, -0.5, 0.5, 0.5), ITEM_PIXELS, True),
        item("toggle/on", check),
        item("toggle/off", cross),
        item("achievement/unlocked", trophy),
        item("achievement/locked", padlock),
    ]
