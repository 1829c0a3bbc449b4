"""Every other world's repeating ground: the field's pavement and the rough around it, drawn like the meadow's.

The pavement holds channel masks (red for `FirstGroundColor`, green for `SecondGroundColor`); the rough is white and
grey, tinted by `SecondGroundColor`. Each has the meadow's size and its edge the meadow's reach, so the game fits them
the same way. They are drawn at 96 pixels per unit: soft shapes that the field covers, well under a tile's 140 pixels.
"""

from dataclasses import dataclass
from typing import Callable

import numpy as np

from art.ground import PERIOD, blades, fringe, repeated, repeated_upwards, scattered, side_fringe
from colours import grey
from geometry import arc, blob, box, cloud, ellipse, star, tube, union
from sprite import Sprite, bind

PIXELS_PER_UNIT = 96
FADE = [grey(0.96, alpha) for alpha in (0.8, 0.8, 0.8, 0.75, 0.5, 0)]


def blend(second):
    return (1 - second, second, 0, 1)


# Marks strewn over the pavement, each (x, y, size) -> Shape.

def straw(x, y, size):
    return union(tube([(x + dx, y + dy), (x + dx + size * np.cos(a), y + dy + size * np.sin(a))], 0.012)
                 for dx, dy, a in ((0, 0, 0.4), (0.04, -0.03, 2.6), (-0.03, 0.02, 1.3)))


def ripple(x, y, size):
    return tube(list(arc(x, y - size, size * 1.6, 60, 120, 6)), 0.014) + \
        tube(list(arc(x + size * 0.5, y - size * 1.3, size * 1.6, 65, 115, 6)), 0.011)


def moss(x, y, size):
    return union(ellipse(x + dx * size, y + dy * size, size * r) for dx, dy, r in
                 ((0, 0, 0.32), (0.45, 0.1, 0.24), (-0.4, 0.15, 0.22), (0.1, 0.45, 0.2)))


def puddle(x, y, size):
    return ellipse(x, y, size * 1.8, size * 0.8) + ellipse(x + size * 1.2, y - size * 0.5, size * 0.7, size * 0.35)


def pebble(x, y, size):
    return ellipse(x, y, size * 0.45, size * 0.32) + ellipse(x + size * 0.55, y - size * 0.15, size * 0.28, size * 0.2)


def sparkle(x, y, size):
    return star(x, y, size * 0.55, size * 0.2, 4)


# The pavement's big shapes, each (random, x, y, index) -> Shape.

def patches(random, x, y, i):
    return cloud(x, y, random.uniform(0.4, 0.7), random.uniform(0.28, 0.4), 7, 0.18, i)


def dunes(random, x, y, i):
    return cloud(x, y, random.uniform(0.6, 0.9), random.uniform(0.18, 0.26), 9, 0.14, i)


def stones(random, x, y, i):
    return blob(*[(x + r * np.cos(a), y + 0.7 * r * np.sin(a), 0.6) for a, r in
                  zip(np.linspace(0, 2 * np.pi, 7, endpoint=False), random.uniform(0.25, 0.45, 7))])


# The rough's front, along y, pointing up: (y, seed) -> Shape.

def grass_tips(y, seed):
    return fringe(y, 26, 0.2, seed)


def stubble_tips(y, seed):
    return fringe(y, 40, 0.26, seed)


def reed_tips(y, seed):
    return fringe(y, 22, 0.34, seed)


def bumps(y, seed, count=11, height=0.14):
    random = np.random.RandomState(seed)
    width = PERIOD / count
    return repeated(union(ellipse(i * width - PERIOD / 2 + random.uniform(-0.1, 0.1) * width,
                                  y - height * 0.2, width * random.uniform(0.6, 0.8), height * random.uniform(0.8, 1.2))
                          for i in range(count)) + box(0, y - 0.4, PERIOD, 0.8))


def lumps(y, seed):
    return bumps(y, seed, 16, 0.1)


def kerb(y, seed):
    return box(0, y - 0.4, PERIOD + 0.2, 0.8 + 0.04)


def side_bumps(x, count, reach, seed):
    """The same fronts, standing upright to the right of the pitch and leaning out over it."""
    random = np.random.RandomState(seed)
    height = PERIOD / count
    return repeated_upwards(union(ellipse(x - reach * 0.2, i * height - PERIOD / 2, reach * random.uniform(0.5, 0.8),
                                          height * random.uniform(0.6, 0.8)) for i in range(count))
                            + box(x + 0.4, 0, 0.8, PERIOD + 0.2))


# What dots the rough: (x, y, size) -> Shape.

def dots(x, y, size):
    return ellipse(x, y, size * 0.22, size * 0.25)


def slab_joint(x, y, size):
    return box(x, y, 0.035, size * 1.6)


@dataclass(frozen=True)
class Look:
    name: str
    shapes: Callable
    shape_levels: tuple
    mark: Callable
    mark_levels: tuple
    front: Callable
    side: Callable
    scatter: Callable = blades
    flecks: Callable = dots
    base_level: float = 0.3
    slabs: float = 0.0
    """The side of the paving slabs, for a paved world."""


def pavement(pen, look):
    random = np.random.RandomState(len(look.name))
    pen.fill(box(0, 0, PERIOD, PERIOD), blend(look.base_level))
    for i, (x, y) in enumerate(scattered(random, 3, 4)):
        pen.fill(repeated(look.shapes(random, x, y, i), (-1, 0, 1)), blend(look.shape_levels[i % len(look.shape_levels)]))
    for i, (x, y) in enumerate(scattered(random, 6, 6)):
        pen.fill(repeated(look.mark(x, y, random.uniform(0.09, 0.13)), (-1, 0, 1)),
                 blend(look.mark_levels[i % len(look.mark_levels)]))
    if look.slabs:
        count = round(PERIOD / look.slabs)
        for i in range(count):
            offset = (i + 0.5) * look.slabs - PERIOD / 2
            pen.fill(box(offset, 0, 0.035, PERIOD + 0.1) + box(0, offset, PERIOD + 0.1, 0.035), blend(0.8))


def edge(pen, look, outward):
    """The rough whose front borders the pitch; it fades away towards the far side."""
    pen.gradient(box(0, outward * 1.1, PERIOD, 1.7), (0, outward * 0.25), (0, outward * 1.95), *FADE)
    if outward > 0:
        pen.erase(look.front(0.25, 1))
    else:
        with pen.inside(box(0, 0, PERIOD, 0.5)):
            pen.fill(look.front(-0.25, 2), FADE[0])
    if look.front is kerb:
        stones = box(0, outward * 0.36, PERIOD + 0.2, 0.2)
        pen.fill(stones, grey(0.78, 0.95))
        for i in range(8):
            pen.fill(box(i * PERIOD / 8 - PERIOD / 2, outward * 0.36, 0.03, 0.2), grey(0.6, 0.95))
    random = np.random.RandomState(7)
    for x, y in scattered(random, 5, 3):
        pen.fill(repeated(look.scatter(x, outward * (1.1 + y * 0.25), 0.14)), grey(0.84, 0.7))
    for x, y in scattered(random, 4, 2):
        pen.fill(repeated(look.flecks(x, outward * (1.1 + y * 0.25), 0.14)), grey(1, 0.9))


def side_edge(pen, look):
    """The rough to the right of the pitch, behind the goal."""
    pen.gradient(box(1.1, 0, 1.7, PERIOD), (0.25, 0), (1.95, 0), *FADE)
    with pen.inside(box(0.25, 0, 0.5, PERIOD)):
        pen.fill(look.side(0.25, 3), FADE[0])
    if look.side is kerb_side:
        pen.fill(box(0.36, 0, 0.2, PERIOD + 0.2), grey(0.78, 0.95))
        for i in range(8):
            pen.fill(box(0.36, i * PERIOD / 8 - PERIOD / 2, 0.2, 0.03), grey(0.6, 0.95))
    random = np.random.RandomState(8)
    for y, x in scattered(random, 5, 3):
        pen.fill(repeated_upwards(look.scatter(1.1 + x * 0.25, y, 0.14)), grey(0.84, 0.7))
    for y, x in scattered(random, 4, 2):
        pen.fill(repeated_upwards(look.flecks(1.1 + x * 0.25, y, 0.14)), grey(1, 0.9))


def grass_side(x, seed):
    return side_fringe(x, 20, 0.2, seed)


def reed_side(x, seed):
    return side_fringe(x, 16, 0.3, seed)


def round_side(x, seed):
    return side_bumps(x, 10, 0.18, seed)


def kerb_side(x, seed):
    return box(x + 0.4, 0, 0.8, PERIOD + 0.2)


def no_scatter(x, y, size):
    return ellipse(x, y, 0.001)


def ripple_scatter(x, y, size):
    return ripple(x, y, size * 0.8)


LOOKS = (
    Look("farm", patches, (0.5, 0.14), straw, (1, 0.75), stubble_tips, grass_side, scatter=straw),
    Look("beach", dunes, (0.55, 0.1), ripple, (0.8, 0.6), bumps, round_side, scatter=ripple_scatter),
    Look("forest", patches, (0.55, 0.12), moss, (1, 0.8), lumps, round_side, flecks=moss),
    Look("marsh", patches, (0.55, 0.12), puddle, (0.9, 0.7), reed_tips, reed_side),
    Look("mountains", stones, (0.5, 0.12), pebble, (1, 0.75), lumps, round_side, scatter=pebble),
    Look("town", stones, (0.4, 0.2), pebble, (0.6, 0.5), kerb, kerb_side, scatter=no_scatter, flecks=slab_joint,
         slabs=0.8),
    Look("party", patches, (0.5, 0.14), sparkle, (1, 0.7), grass_tips, grass_side, flecks=sparkle),
)


def sprites():
    options = {"pixels_per_unit": PIXELS_PER_UNIT, "boxed": True}
    half = PERIOD / 2
    return [sprite for look in LOOKS for sprite in (
        Sprite(f"{look.name}/ground", bind(pavement, look), (-half, -half, half, half), **options),
        Sprite(f"{look.name}/edge/top", bind(edge, look, 1), (-half, 0, half, 2), **options),
        Sprite(f"{look.name}/edge/bottom", bind(edge, look, -1), (-half, -2, half, 0), **options),
        Sprite(f"{look.name}/edge/right", bind(side_edge, look), (0, -half, 2, half), **options),
    )]
