"""The traffic cone, in three states of repair."""

import numpy as np

from colours import ORANGE, SHADOW, WHITE, faded, rgb
from geometry import Shape, arc, box, ellipse, symmetric, tube
from sprite import frames

BASE = rgb("#F2711F")
BASE_EDGE = rgb("#C4511A")
BOUNDS = (-0.6, -0.3, 0.6, 0.8)
BODY = symmetric((0, 0.57), (0.045, 0.545, 0.5), (0.1, 0.3), (0.158, 0.04, 0.2), (0.1, -0.02), (0, -0.04))
GLINT = tube([(-0.022, 0.5), (-0.06, 0.28), (-0.1, 0.07)], 0.008, 0.016)


def band(height, thickness):
    curve = arc(0, 0, 1, 180, 360) * (0.16, 0.06)
    return Shape([np.vstack((curve + (0, height), curve[::-1] + (0, height + thickness)))])


def body(pen, bend):
    def bent(x, y):
        return x + bend * np.maximum(y - 0.2, 0) ** 2, y - bend * np.maximum(y - 0.2, 0) * (x + 0.04) * 1.6

    marks = [(band(0.17, 0.095).warped(bent), WHITE), (band(0.36, 0.08).warped(bent), WHITE),
             (GLINT.warped(bent), faded(WHITE, 0.4))]
    pen.part(BODY.warped(bent), ORANGE, marks, depth=0.085)


def plate(pen, angle):
    top = box(0, 0, 0.43, 0.43, 0.07).rotated(angle).scaled(1, 0.55).moved(0, 0.03)
    pen.part(top + top.moved(0, -0.02) + top.moved(0, -0.04), BASE_EDGE, [(top, BASE)])


def standing(pen, angle, bend):
    plate(pen, angle)
    body(pen, bend)


def fallen(pen):
    with pen.at(-0.2, 0.17, -104, 0.95):
        plate(pen, 0)
        body(pen, 0)


def cone(pen, variant):
    if variant == 2:
        fallen(pen)
    else:
        standing(pen, *((0, 0), (28, 0.9))[variant])


def shadow(pen, variant):
    pen.fill((box(0.025, -0.025, 0.54, 0.3, 0.11), ellipse(0.02, -0.025, 0.33, 0.175),
              ellipse(0.03, 0, 0.38, 0.12))[variant], SHADOW)


def sprites():
    return [*frames("cone/idle/right", cone, range(3), bounds=BOUNDS),
            *frames("cone/special/right", shadow, range(3), bounds=BOUNDS)]
