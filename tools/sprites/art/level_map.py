"""The level map's pictures: the level and bonus buttons with their stamp, the story button's frame and its stand-in
picture, the world tabs' separator, the arrows to the other worlds and the corner pieces.

The plates of the buttons are tinted by the world's palette, one colour for each lock state, so they are white and
grey; the outline keeps the house ink, which the tint only deepens."""

import numpy as np

from colours import BLUE, CREAM, GREEN, INK, ORANGE, WHITE, YELLOW, grey, mix, rgb
from geometry import box, cloud, ellipse, paw, polygon, star
from sprite import Sprite, bind

BUTTON_PIXELS = 256
ICON_PIXELS = 192
STORY_PIXELS = 512
PLATE_OUTLINE = 0.022
PLATE_SHADE = grey(0.86)
SKY = rgb("#BFE3F5")
MEADOW = rgb("#9ED27A")


def level_plate():
    return box(0, 0, 0.9, 0.9, 0.28)


def level_face():
    return box(0, 0.015, 0.7, 0.7, 0.2)


def bonus_plate():
    return star(0, 0, 0.47, 0.405, 12, 0.7)


def bonus_face():
    return ellipse(0, 0.015, 0.33)


def plate_outline(pen, shape):
    """The rim in the lock state's outer colour."""
    pen.part(shape, WHITE, outline=PLATE_OUTLINE)


def plate_face(pen, shape):
    """The face in the inner colour, shaded towards the lower right."""
    pen.fill(shape, WHITE)
    pen.shade(shape, 0.05, PLATE_SHADE)
    pen.edge(shape, 0.012, grey(0.7))


def bonus_texture(pen):
    """A ring of little stars around a bonus level's face, in the bonus colour."""
    for i in range(8):
        angle = np.radians(90 + i * 45)
        x, y = 0.385 * np.cos(angle), 0.385 * np.sin(angle) + 0.015
        pen.part(star(x, y, 0.05, 0.022, 5), WHITE, outline=0.008)


def stamp(pen):
    """A round stamp with a paw, tilted as if pressed on in a hurry; tinted by the completion colour."""
    with pen.at(angle=-14):
        ring = ellipse(0, 0, 0.42)
        pen.part(ring, WHITE, outline=0.03)
        pen.edge(ellipse(0, 0, 0.33), 0.03, grey(0.55))
        pen.fill(paw(0.0, 0.05, 0.42), grey(0.55))
        pen.line([(-0.14, -0.2), (-0.04, -0.28), (0.16, -0.12)], 0.05, INK)


def story_frame(pen):
    """A picture frame whose window shows the story's thumbnail beneath it."""
    outer = box(0, 0, 0.98, 0.73, 0.09)
    window = box(0, 0.01, 0.86, 0.61, 0.05)
    pen.part(outer, CREAM, depth=0.03, outline=0.012)
    pen.erase(window)
    pen.edge(window, 0.012, INK)
    for x, y in ((-0.455, 0.33), (0.455, 0.33), (-0.455, -0.33), (0.455, -0.33)):
        pen.part(ellipse(x, y, 0.018), YELLOW, outline=0.006)


def story_generic(pen):
    """A stand-in thumbnail: a little two-panel comic of a ball flying into a goal."""
    pen.fill(box(0, 0, 1, 0.75), mix(CREAM, YELLOW, 0.2))
    for x, sky in ((-0.245, SKY), (0.245, mix(SKY, WHITE, 0.35))):
        panel = box(x, 0, 0.45, 0.62, 0.03)
        pen.fill(panel, sky)
        with pen.inside(panel):
            pen.fill(ellipse(x, -0.42, 0.4, 0.2), MEADOW)
        pen.edge(panel, 0.014, INK)
    pen.line([(-0.42, -0.18), (-0.3, -0.02), (-0.12, 0.06)], 0.012, grey(0.55))
    pen.part(ellipse(-0.1, 0.07, 0.045), WHITE, [(ellipse(-0.11, 0.08, 0.018), INK)], outline=0.008)
    pen.part(paw(-0.36, -0.2, 0.14), ORANGE, outline=0.008)
    goal = polygon((0.34, -0.2), (0.34, 0.08), (0.12, 0.08), (0.12, -0.2))
    pen.edge(goal, 0.018, WHITE)
    pen.part(ellipse(0.24, -0.12, 0.045), WHITE, [(ellipse(0.23, -0.11, 0.018), INK)], outline=0.008)
    pen.part(star(0.36, 0.2, 0.06, 0.028, 5), YELLOW, outline=0.008)
    pen.part(star(0.14, 0.22, 0.04, 0.018, 5), YELLOW, outline=0.008)


def tab_separator(pen):
    pen.fill(paw(0, 0.05, 0.55), WHITE)


def arrow_icon(pen, direction):
    """A fat chevron for the round HUD button's face, pointing right or (mirrored) left."""
    with pen.at(stretch=(direction, 1)):
        chevron = polygon((0.2, 0), (-0.04, 0.22), (-0.14, 0.14), (0.03, 0), (-0.14, -0.14), (-0.04, -0.22))
        pen.part(chevron.moved(0.02, 0), mix(GREEN, INK, 0.35), outline=0.014)


def corner(pen):
    """A soft mound rising from the bottom-left corner; two tones of the world's corner colour."""
    pen.fill(cloud(-0.5, -0.5, 0.95, 0.95, 11, 0.12, seed=4), grey(0.9))
    pen.fill(cloud(-0.5, -0.5, 0.7, 0.7, 9, 0.1, seed=7), WHITE)
    for x, y, size in ((-0.25, -0.05, 0.12), (0.0, -0.3, 0.09), (-0.38, 0.22, 0.08)):
        pen.fill(paw(x, y, size), grey(0.9))


def plate_sprite(name, draw, shape):
    return Sprite(f"map/{name}", bind(draw, shape), (-0.5, -0.5, 0.5, 0.5), BUTTON_PIXELS, True)


def sprites():
    return [
        plate_sprite("level/outline", plate_outline, level_plate()),
        plate_sprite("level/base", plate_face, level_face()),
        plate_sprite("bonus/outline", plate_outline, bonus_plate()),
        plate_sprite("bonus/base", plate_face, bonus_face()),
        Sprite("map/bonus/texture", bonus_texture, (-0.5, -0.5, 0.5, 0.5), BUTTON_PIXELS, True),
        Sprite("map/level/stamp", stamp, (-0.5, -0.5, 0.5, 0.5), BUTTON_PIXELS, True),
        Sprite("map/story/frame", story_frame, (-0.5, -0.375, 0.5, 0.375), STORY_PIXELS, True),
        Sprite("map/story/generic", story_generic, (-0.5, -0.375, 0.5, 0.375), STORY_PIXELS, True),
        Sprite("map/tab/separator", tab_separator, (-0.5, -0.5, 0.5, 0.5), 64, True),
        Sprite("map/arrow/next", bind(arrow_icon, 1), (-0.5, -0.5, 0.5, 0.5), ICON_PIXELS, True),
        Sprite("map/arrow/previous", bind(arrow_icon, -1), (-0.5, -0.5, 0.5, 0.5), ICON_PIXELS, True),
        Sprite("map/corner", corner, (-0.5, -0.5, 0.5, 0.5), 384, True),
    ]
