"""The ball, its tail and its bounces."""

from itertools import product
import math

import numpy as np
from scipy.spatial.transform import Rotation

from colours import SHADOW, WHITE, faded, grey, rgb
from geometry import Shape, arc, blob, ellipse, lerp, polar, tube
from sprite import Sprite, frames

RADIUS = 0.16
ROLL_FRAMES = 8
PATCH = rgb("#3A3850")
SEAM = rgb("#9A9CB5")
GOLDEN_RATIO = (1 + math.sqrt(5)) / 2
# A pentagon sits on each corner of an icosahedron.
CORNERS = np.array([np.roll((0, a, b * GOLDEN_RATIO), shift) for a, b, shift in product((-1, 1), (-1, 1), range(3))])


def on_sphere(start, end):
    """The arc between two directions as seen from the front; hidden points are moved out to the rim."""
    points = np.linspace(start, end, 10)
    lengths = np.where(points[:, 2] > 0, np.linalg.norm(points, axis=1), np.hypot(points[:, 0], points[:, 1]) * 0.98)
    return points[:, :2] / np.maximum(lengths, 1e-9)[:, None] * RADIUS


def ball(pen, roll=0.0):
    """The shade is even all round, because the game spins the picture."""
    corners = Rotation.from_euler("x", 31.7 + roll, degrees=True).apply(CORNERS)
    disc = ellipse(0, 0, RADIUS)
    pen.part(disc, rgb("#DADFF0"), [(ellipse(0, 0, RADIUS * 0.84), WHITE)])
    with pen.inside(disc):
        for corner in corners[corners[:, 2] > -0.9]:
            neighbours = [other for other in corners if 1 < np.linalg.norm(other - corner) < 2.1]
            tips = [lerp(corner, other, 0.31) for other in neighbours]
            across = np.cross(corner, tips[0])
            along = np.cross(across, corner) / np.linalg.norm(corner)
            tips.sort(key=lambda tip: math.atan2(tip @ across, tip @ along))
            for other in neighbours:
                pen.line(on_sphere(lerp(corner, other, 0.31), lerp(corner, other, 0.5)), 0.007, SEAM)
            pen.fill(Shape([np.vstack([on_sphere(tips[i - 1], tips[i]) for i in range(5)])]), PATCH)


def shadow(pen):
    pen.fill(ellipse(0, 0, 0.18, 0.13), SHADOW)


def mud(pen):
    cover = blob((-0.2, 0.02), (-0.12, 0.035), (-0.06, -0.01), (0, 0.03), (0.05, 0.0), (0.11, -0.02), (0.2, 0.03),
                 (0.2, -0.2), (-0.2, -0.2)) + ellipse(0.07, 0.07, 0.022) + ellipse(-0.06, 0.085, 0.014)
    with pen.inside(ellipse(0, 0, RADIUS + 0.003)):
        pen.fill(cover, grey(0.78))
        pen.fill(cover.moved(0, -0.015).scaled(0.95, 0.8), WHITE)


def tail(pen, frame):
    length, phase = frame
    sway = math.sin(phase * 2 * math.pi)
    comet = blob((0, 0.15), (-length * 0.4, 0.115), (-length * (0.78 + 0.1 * sway), 0.085, 0),
                 (-length * 0.55, 0.04, 0), (-length, 0, 0), (-length * 0.55, -0.04, 0),
                 (-length * (0.78 - 0.1 * sway), -0.085, 0), (-length * 0.4, -0.115), (0, -0.15))
    pen.gradient(comet, (0, 0), (-length, 0), WHITE, grey(1, 0.8), grey(1, 0.35))
    for y, offset in ((0.17, 0), (-0.17, 0.5)):
        x = -length * (0.2 + 0.45 * ((phase + offset) % 1))
        pen.fill(tube([(x, y), (x - length * 0.22, y * 0.92)], 0.013, 0.005), grey(1, 0.85))


def bounce(pen, frame):
    """A ring on the ground and a splash of grass blades."""
    size, age = frame
    with pen.at(stretch=(1, 0.5)):
        for start in (110, 290):
            pen.line(arc(0, 0, size * (0.45 + 0.5 * age), start + 25 * age, start + 140 - 25 * age),
                     0.06 * (1.15 - age), faded(WHITE, 1 - 0.4 * age))
    for angle in (25, 58, 122, 155):
        start, end = (polar(angle, size * reach) for reach in (0.4 + 0.6 * age, 0.68 + 0.4 * age))
        pen.fill(tube([start, end], 0.006, 0.024 * (1.25 - age)), WHITE)


def sprites():
    wide = {"bounds": (-1.1, -0.4, 0.6, 0.6)}
    return [
        *frames("ball/roll", ball, [180 * i / ROLL_FRAMES for i in range(ROLL_FRAMES)]),
        Sprite("ball/shadow", shadow),
        Sprite("ball/mud", mud),
        *frames("ball/tail/short", tail, [(0.35, 0), (0.48, 0.3), (0.62, 0.6)], **wide),
        *frames("ball/tail/long", tail, [(0.95 + 0.05 * (i % 2), i / 4) for i in range(4)], **wide),
        *frames("ball/bounce/short", bounce, [(0.3, i / 3) for i in range(4)], **wide),
        *frames("ball/bounce/long", bounce, [(0.45, i / 4) for i in range(5)], **wide),
    ]
