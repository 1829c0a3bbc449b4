"""The park around the pitch: plants, rocks and a bench."""

from dataclasses import dataclass

import numpy as np

from colours import COOL_SHADE, CREAM, PINK, RED, SHADOW, WHITE, YELLOW, faded, mix, rgb
from geometry import SHARP, arc, blob, box, cloud, ellipse, polar, polygon, symmetric, tube, union
from sprite import Sprite, bind, frames


@dataclass(frozen=True)
class Tones:
    ink: tuple
    dark: tuple
    base: tuple
    light: tuple


def tones(*codes):
    return Tones(*map(rgb, codes))


LEAF = tones("#24573A", "#348F4C", "#4BAE52", "#7ACB5E")
LIME = tones("#2F6334", "#4C9F45", "#6FBF4B", "#A3DB63")
PINE = tones("#1B4A40", "#22735A", "#2F9066", "#52B075")
BLOSSOM = tones("#8E4160", "#E88BAA", "#F9AFC4", "#FFD6E0")
STONE = tones("#4A4F63", "#8D94A8", "#B1B8C6", "#D9DEE5")
WOOD = tones("#54322A", "#96603C", "#C4854E", "#E3AB6C")
IRON = tones("#2A3140", "#3F4A5C", "#55637A", "#7A89A0")
BOUNDS = (-1.5, -0.5, 1.5, 3.0)


def solid(pen, shape, material, depth, marks=()):
    """A lit form: the dark tone shows along the lower right and the light one along the upper left."""
    pen.part(shape, material.dark, ink=material.ink, outline=0.009)
    lit = shape.moved(-0.5 * depth, depth)
    with pen.inside(shape), pen.inside(lit):
        pen.fill(shape, material.light)
        pen.fill(shape.moved(0.3 * depth, -0.55 * depth), material.base)
        for mark, colour in marks:
            pen.fill(mark, colour)


def ground_shadow(pen, width):
    pen.fill(ellipse(0.05 * width, 0, width * 0.56, 0.05 + width * 0.1), faded(SHADOW, 0.8))


def flower(pen, x, y, size, colour):
    pen.fill(union(ellipse(*polar(90 + 72 * i, size * 0.6), size * 0.44) for i in range(5)).moved(x, y), colour)
    pen.fill(ellipse(x, y, size * 0.33), YELLOW if colour != YELLOW else rgb("#E8821E"))


def berry(pen, x, y, size, colour):
    pen.fill(ellipse(x, y, size * 0.75), colour)
    pen.fill(ellipse(x - size * 0.22, y + size * 0.25, size * 0.2), faded(WHITE, 0.8))


def foliage(pen, clump, material, seed, ornament=None):
    """One clump of leaves (x, y, rx, ry); an ornament is (draw, colour)."""
    x, y, rx, ry = clump
    puff = 0.07 + 0.2 * min(rx, ry)
    solid(pen, cloud(x, y, rx, ry, round(2.25 * (rx + ry) / puff) - 1, puff, seed), material, 0.3 * ry)
    count = 2 + round(16 * rx * ry)
    for i in range(count * 2 if ornament else count):
        spread = np.sqrt((i + 0.6) / (count * 2 if ornament else count))
        dx, dy = polar(137.5 * i + 50 * seed, 0.68 * spread)
        if ornament and i % 2 == 0:
            ornament[0](pen, x + dx * rx, y + dy * ry, 0.052, ornament[1])
        else:
            pen.line(arc(x + dx * rx, y + dy * ry + 0.03, 0.042, 205, 335), 0.016, material.dark)


def bush(pen, clumps, material, ornament=None):
    left, right = min(x - rx for x, _, rx, _ in clumps), max(x + rx for x, _, rx, _ in clumps)
    with pen.at((left + right) / 2, 0.04):
        ground_shadow(pen, right - left)
    for i, clump in enumerate(clumps):
        foliage(pen, clump, material, i + len(clumps), ornament)


def tree(pen, material, ornament):
    ground_shadow(pen, 1.2)
    trunk = blob((-0.22, -0.02, 0.2), (-0.12, 0.2), (-0.1, 0.6), (-0.32, 1.0, SHARP), (-0.18, 1.05, SHARP),
                 (0, 0.8, 0.3), (0.2, 1.1, SHARP), (0.32, 1.02, SHARP), (0.11, 0.58), (0.13, 0.2), (0.24, -0.02, 0.2),
                 (0.08, -0.01, 0.3), (0, -0.06, 0.4), (-0.08, -0.01, 0.3))
    solid(pen, trunk, WOOD, 0.12, [(tube([(-0.02, 0.2), (-0.01, 0.42)], 0.01), WOOD.dark)])
    for i, clump in enumerate(((0, 1.68, 0.62, 0.5), (0.42, 1.27, 0.48, 0.39), (-0.36, 1.22, 0.54, 0.4))):
        foliage(pen, clump, material, i, ornament)


def spruce(pen, height, width, tiers, material=PINE):
    ground_shadow(pen, width * 0.85)
    solid(pen, box(0, 0.15, width * 0.17, 0.36, 0.04), WOOD, 0.08)
    step = (height - 0.26) / (tiers + 0.6)
    for i in range(tiers):
        half, tall = width / 2 * (1 - 0.62 * i / tiers), step * 1.6
        hem = 0.16 * half
        bough = symmetric((0, tall, 0.25), (half * 0.45, tall * 0.5), (half, hem * 0.7, 0.2), (half * 0.8, -hem * 0.2),
                          (half * 0.6, hem * 0.3, SHARP), (half * 0.42, -hem * 0.9), (half * 0.2, -hem * 0.2, SHARP),
                          (0, -hem * 1.2))
        solid(pen, bough.moved(0, 0.26 + i * step), material, 0.16 * half + 0.03)


def rock(pen, stones):
    for x, y, width, height, flip in stones:
        with pen.at(x, y):
            ground_shadow(pen, width)
            outline = blob((-0.5, 0.08, 0.5), (-0.4, 0.62, 0.5), (-0.12, 0.98, 0.5), (0.26, 0.88, 0.5), (0.5, 0.3, 0.5),
                           (0.42, -0.04, 0.5), (-0.1, -0.1)).scaled(width * flip, height)
            crack = tube([(0.14 * width, 0.6 * height), (0.06 * width, 0.44 * height, 0), (0.12 * width, 0.3 * height)],
                         0.004, 0.009, 0.004)
            solid(pen, outline, STONE, 0.28 * height, [(crack, STONE.dark)])


def bench(pen):
    ground_shadow(pen, 1.35)
    for x in (-0.5, 0.5):
        solid(pen, box(x, 0.46, 0.065, 0.76, 0.03), IRON, 0.03)
        solid(pen, box(x * 1.1, 0.12, 0.075, 0.32, 0.03), IRON, 0.03)
    for y, width, height in ((0.75, 1.28, 0.13), (0.585, 1.28, 0.13), (0.385, 1.33, 0.09), (0.28, 1.4, 0.115)):
        bolts = ellipse(0.5, y + 0.008, 0.012).paired()
        solid(pen, box(0, y, width, height, 0.035), WOOD, 0.03, [(bolts, WOOD.ink)])


def leaf(length, angle):
    return symmetric((0, length, 0.1), (length * 0.17, length * 0.5), (0, 0, 0.5)).rotated(angle)


def tulip(pen, colour, sway):
    pen.fill(ellipse(0.01, 0, 0.11, 0.04), faded(SHADOW, 0.8))
    top = (sway * 0.035, 0.3)
    pen.part(tube([(0, 0), (top[0] * 0.3, 0.16), top], 0.011), LIME.base, ink=LEAF.ink, outline=0.004)
    for angle in (32, -36):
        solid(pen, leaf(0.22, angle - sway * 4), LIME, 0.025)
    with pen.at(*top, -sway * 12):
        cup = symmetric((0, 0.15, 0.3), (0.032, 0.105, SHARP), (0.07, 0.14, 0.2), (0.075, 0.04), (0, -0.015))
        solid(pen, cup, Tones(mix(colour, WOOD.ink, 0.7), mix(colour, rgb("#A03050"), 0.25), colour,
                              mix(colour, WHITE, 0.3)), 0.03)


def swaying_tulip(pen, frame):
    tulip(pen, *frame)


def patch(pen):
    earth = cloud(0, 0, 0.65, 0.5, 8, 0.24, 2).scaled(1, 0.6)
    pen.fill(earth, rgb("#C9A56A"))
    with pen.inside(earth):
        pen.fill(earth.moved(0.01, -0.035), rgb("#E2C488"))
    pen.fill(union(ellipse(x, y, size, size * 0.65) for x, y, size in (
        (-0.3, 0.03, 0.04), (-0.2, -0.07, 0.022), (0.25, -0.08, 0.035), (0.1, 0.1, 0.025))), rgb("#C9A56A"))


def tuft(pen, angles, size):
    pen.fill(union(leaf(size * (1 - abs(angle) / 170), angle).moved(-angle * 0.0005, 0) for angle in angles),
             faded(LIME.dark, 0.85))


def daisies(pen, colour, places):
    for x, y in places:
        pen.fill(tube([(x * 0.6, 0), (x, y)], 0.008) + leaf(0.08, -np.sign(x) * 55).moved(x * 0.6, 0), LIME.dark)
        flower(pen, x, y, 0.05, colour)


def clover(pen):
    for x, y, size in ((-0.06, 0.05, 0.03), (0.07, 0.02, 0.024)):
        pen.fill(union(ellipse(*polar(90 + 120 * i, size), size * 0.9) for i in range(3)).moved(x, y), LIME.dark)


def pebbles(pen):
    for x, y, size in ((-0.04, 0.03, 0.06), (0.075, 0, 0.035)):
        pen.fill(ellipse(x + 0.01, y - size * 0.4, size * 1.15, size * 0.6), SHADOW)
        pen.fill(ellipse(x, y, size, size * 0.7), STONE.light)
        pen.shade(ellipse(x, y, size, size * 0.7), size * 0.35, COOL_SHADE)


def mushroom(pen):
    pen.fill(ellipse(0.01, 0, 0.08, 0.03), SHADOW)
    pen.part(box(0, 0.04, 0.045, 0.09, 0.02), CREAM, ink=WOOD.ink, outline=0.002)
    spots = ellipse(-0.03, 0.115, 0.016) + ellipse(0.032, 0.1, 0.012)
    pen.part(symmetric((0, 0.15), (0.055, 0.125), (0.075, 0.075, 0.4), (0, 0.062)), RED, [(spots, CREAM)], depth=0.015,
             ink=WOOD.ink, outline=0.002)


def fence(pen):
    for y in (0.22, 0.46):
        solid(pen, box(0, y, 1.3, 0.07, 0.02), WOOD, 0.025)
    for x in np.linspace(-0.52, 0.52, 5):
        picket = polygon((-0.075, 0), (0.075, 0), (0.075, 0.6), (0, 0.7), (-0.075, 0.6)).moved(x, 0)
        pen.part(picket, CREAM, depth=0.05, ink=WOOD.ink, outline=0.009)


def left_side(pen):
    with pen.at(-0.45, 0.3):
        spruce(pen, 1.45, 0.95, 3)
    bush(pen, [(0.2, 0.42, 0.48, 0.38), (-0.6, 0.26, 0.44, 0.32)], LEAF, (flower, WHITE))
    rock(pen, [(0.05, -0.02, 0.42, 0.28, 1)])
    for x, y, colour in ((0.62, 0.02, RED), (0.86, 0.06, YELLOW)):
        with pen.at(x, y):
            tulip(pen, colour, x - 0.5)


def right_side(pen):
    with pen.at(0.1, 0.3):
        bush(pen, [(0.4, 0.62, 0.55, 0.55)], LEAF)
        with pen.at(-0.3, 0):
            ground_shadow(pen, 1.3)
            fence(pen)
    bush(pen, [(0.6, 0.27, 0.45, 0.32), (0.02, 0.17, 0.33, 0.22)], LIME, (flower, PINK))
    with pen.at(-0.55, 0.02):
        mushroom(pen)


BUSHES = (
    ([(0, 0.24, 0.36, 0.28)], LEAF),
    ([(0.2, 0.3, 0.36, 0.31), (-0.22, 0.2, 0.32, 0.24)], LIME),
    ([(0, 0.32, 0.47, 0.36)], LEAF, (berry, RED)),
    ([(0, 0.42, 0.46, 0.4), (0.42, 0.23, 0.36, 0.26), (-0.42, 0.22, 0.38, 0.27)], LEAF),
    ([(-0.18, 0.33, 0.42, 0.34), (0.28, 0.2, 0.32, 0.24)], LEAF, (flower, WHITE)),
    ([(0, 0.27, 0.44, 0.31)], LIME, (flower, PINK)),
    ([(0.05, 0.55, 0.34, 0.36), (-0.02, 0.24, 0.46, 0.29)], PINE, (berry, rgb("#9DB8FF"))),
)
ROCKS = ([(0, 0, 0.36, 0.24, 1)], [(0, 0, 0.6, 0.42, -1)], [(-0.1, 0.03, 0.55, 0.45, 1), (0.22, -0.04, 0.3, 0.2, -1)],
         [(0.05, 0.05, 0.78, 0.6, -1), (-0.32, -0.04, 0.34, 0.22, 1)])
SPRUCES = ((1.2, 0.8, 2), (1.45, 0.9, 3), (1.65, 1.1, 3, LEAF), (1.85, 1.0, 4), (2.0, 1.25, 4))
DETAILS = (bind(tuft, (40, 0, -40), 0.17), bind(daisies, WHITE, ((-0.06, 0.13), (0.07, 0.08))),
           bind(tuft, (60, 25, -8, -45), 0.21), clover, bind(daisies, YELLOW, ((0.03, 0.11),)), pebbles,
           bind(tuft, (22, -28), 0.15), bind(daisies, BLOSSOM.light, ((-0.07, 0.07), (0.05, 0.13))))


def sprites():
    drawings = {
        "side/left": left_side, "side/right": right_side, "bench": bench, "patch": patch,
        **{f"bush{i}": bind(bush, *look) for i, look in enumerate(BUSHES, 1)},
        **{f"rock{i}": bind(rock, stones) for i, stones in enumerate(ROCKS, 1)},
        **{f"spruce{i}": bind(spruce, *look) for i, look in enumerate(SPRUCES, 1)},
        "spruce-big": bind(spruce, 2.7, 1.6, 5),
        "tree1": bind(tree, LEAF, (berry, RED)), "tree2": bind(tree, BLOSSOM, (flower, WHITE)),
    }
    return [
        *[Sprite(f"meadow/{name}", draw, BOUNDS) for name, draw in drawings.items()],
        *[sprite for i, colour in enumerate((RED, YELLOW, rgb("#E884E0")), 1)
          for sprite in frames(f"meadow/tulip{i}", swaying_tulip, [(colour, sway) for sway in (0, 1, 0, -1)])],
        *[Sprite(f"meadow/detail/{i}", draw) for i, draw in enumerate(DETAILS)],
    ]
