"""The curtain between scenes: its repeating cloth, the scalloped trims, the badge in its middle and the loader."""

import math

from art import ball
from colours import CREAM, INK, SHADOW, faded, rgb
from geometry import arc, box, ellipse, paw, polygon, union
from sprite import Sprite, bind, frames

PIXELS_PER_UNIT = 100
"""One pixel to one canvas unit of a screen canvas that is 1080 high."""
PERIOD = 2.56
TRIM_HEIGHT = 0.64
SCALLOPS = 4
OUTLINE = 0.04
CLOTH = rgb("#FFB23E")
CLOTH_STRIPE = rgb("#FFBC52")
CLOTH_PRINT = rgb("#FFCB6E")
TRIM = rgb("#F0772E")
TRIM_SHADE = rgb("#D9612A")
LOADER_FRAMES = 8


def repeated(shape):
    """The shape and its copies one period away every way, for a seamless texture."""
    return union(shape.moved(PERIOD * i, PERIOD * j) for i in (-1, 0, 1) for j in (-1, 0, 1))


def cloth(pen):
    """Warm cloth with broad diagonal stripes and a scatter of paw prints and balls."""
    half = PERIOD / 2
    pen.fill(box(0, 0, PERIOD, PERIOD), CLOTH)
    band = PERIOD / 4
    with pen.inside(box(0, 0, PERIOD, PERIOD)):
        for i in range(-4, 5):
            offset = i * band
            pen.fill(polygon((offset - half * 2, -half * 2), (offset - half * 2 + band / 2, -half * 2),
                             (offset + half * 2 + band / 2, half * 2), (offset + half * 2, half * 2)), CLOTH_STRIPE)
        prints = [(-0.78, 0.62, 30, 0.42), (0.42, 0.18, -20, 0.36), (-0.2, -0.7, 10, 0.4), (0.86, -0.86, 45, 0.3)]
        for x, y, angle, size in prints:
            pen.fill(repeated(paw(0, 0, size).rotated(angle).moved(x, y)), CLOTH_PRINT)
        for x, y, radius in ((0.3, 0.95, 0.1), (-0.9, -0.2, 0.08), (0.95, 0.2, 0.07), (-0.15, 0.3, 0.06)):
            pen.fill(repeated(ellipse(x, y, radius)), CLOTH_PRINT)


def trim(pen, downward):
    """A band with a stitched seam, and a row of scallops that hangs from it; it repeats along x."""
    side = -1 if downward else 1
    half = PERIOD / 2
    band_height = 0.22
    band_y = -side * (TRIM_HEIGHT / 2 - band_height / 2)
    width = PERIOD / SCALLOPS
    radius = width / 2 - 0.01
    scallops = union(ellipse(-half + width * (i + 0.5), band_y + side * band_height / 2, radius, radius * 0.8)
                     for i in range(-1, SCALLOPS + 1))
    reach = box(0, band_y, PERIOD * 1.5, band_height)
    with pen.inside(box(0, 0, PERIOD, TRIM_HEIGHT)):
        pen.part(scallops + reach, TRIM, [(scallops.moved(0.04, -side * 0.03), TRIM_SHADE)], outline=OUTLINE)
        pen.fill(scallops.moved(-0.03, side * 0.025), TRIM)
        pen.fill(box(0, band_y, PERIOD * 1.5, band_height - OUTLINE * 0.5), TRIM)
        # The edge of the cloth that the trim is sewn to.
        pen.fill(box(0, band_y - side * band_height / 2, PERIOD * 1.5, OUTLINE * 1.6), INK)
        for i in range(16):
            x = -half + (i + 0.25) * PERIOD / 16
            pen.line([(x, band_y), (x + PERIOD / 32, band_y)], 0.035, CREAM)


def badge(pen):
    """A round sign with the ball in it, in the middle of the covered screen."""
    disc = ellipse(0, 0, 1.1)
    pen.part(disc, TRIM, outline=OUTLINE * 1.4)
    pen.part(ellipse(0, 0, 0.9), CREAM, outline=OUTLINE)
    for angle in range(0, 360, 15):
        pen.line(arc(0, 0, 1.0, angle + 2, angle + 9, 6), 0.045, CREAM)
    pen.fill(ellipse(0.04, -0.58, 0.46, 0.11), SHADOW)
    with pen.at(0, 0.05, scale=3.8):
        ball.ball(pen, 12)


def loader(pen, phase):
    """A ball bouncing on the spot; the frames make one bounce."""
    height = math.sin(math.pi * phase)
    squash = max(0.0, 1 - height / 0.25) * 0.16
    lift = -0.2 + 0.42 * height
    pen.fill(ellipse(0, -0.44, 0.24 - 0.09 * height, 0.05 - 0.018 * height), faded(INK, 0.3 - 0.12 * height))
    with pen.at(0, lift - squash * 0.24, stretch=(1 + squash, 1 - squash)):
        with pen.at(scale=1.5):
            ball.ball(pen, 180 * phase)


def sprites():
    options = {"pixels_per_unit": PIXELS_PER_UNIT, "boxed": True}
    return [
        Sprite("curtain/badge", badge, (-1.2, -1.2, 1.2, 1.2), **options),
        *frames("curtain/loading", loader, [i / LOADER_FRAMES for i in range(LOADER_FRAMES)],
                bounds=(-0.5, -0.5, 0.5, 0.5), pixels_per_unit=128, boxed=True),
    ]


def repeating_sprites():
    options = {"pixels_per_unit": PIXELS_PER_UNIT, "boxed": True}
    half = PERIOD / 2
    return [
        Sprite("curtain/cloth", cloth, (-half, -half, half, half), **options),
        Sprite("curtain/trim/bottom", bind(trim, True), (-half, -TRIM_HEIGHT / 2, half, TRIM_HEIGHT / 2), **options),
        Sprite("curtain/trim/top", bind(trim, False), (-half, -TRIM_HEIGHT / 2, half, TRIM_HEIGHT / 2), **options),
    ]
