"""The meadow's repeating textures: ground, mowing stripes and the long grass around the pitch."""

from itertools import product

import numpy as np

from colours import grey
from geometry import blob, box, cloud, ellipse, tube, union
from sprite import Sprite, bind

PERIOD = 4
PIXELS_PER_UNIT = 128


def repeated(shape, rows=(0,)):
    return union(shape.moved(PERIOD * i, PERIOD * j) for i, j in product((-1, 0, 1), rows))


def repeated_upwards(shape):
    return union(shape.moved(0, PERIOD * j) for j in (-1, 0, 1))


def scattered(random, columns, rows):
    """Evenly spread but irregular points over one period."""
    return [((i + 0.5 * (j % 2) + random.uniform(0, 0.7)) * PERIOD / columns - PERIOD / 2,
             (j + random.uniform(0, 0.7)) * PERIOD / rows - PERIOD / 2)
            for i, j in product(range(columns), range(rows))]


def blades(x, y, size):
    return union(tube([(x + 0.3 * lean * size, y), (x + 0.62 * lean * size, y + size * (1 - 0.3 * abs(lean)))],
                      0.1 * size, 0.04 * size) for lean in (-1, 0, 1))


def ground(pen):
    def blend(second):
        return (1 - second, second, 0, 1)

    random = np.random.RandomState(4)
    pen.fill(box(0, 0, PERIOD, PERIOD), blend(0.3))
    for i, (x, y) in enumerate(scattered(random, 3, 4)):
        patch = cloud(x, y, random.uniform(0.4, 0.7), random.uniform(0.28, 0.4), 7, 0.18, i)
        pen.fill(repeated(patch, (-1, 0, 1)), blend(0.5 if i % 2 else 0.14))
    for i, (x, y) in enumerate(scattered(random, 6, 6)):
        pen.fill(repeated(blades(x, y, random.uniform(0.09, 0.13)), (-1, 0, 1)), blend(1 if i % 3 else 0.75))


def stripes(pen):
    """Hangs from its top-left corner, since the game stretches it over the field from there."""
    pen.gradient(box(0.5, -0.5, 1, 1), (0, 0), (1, 0), *[grey(1, 0.1 * (4 <= i <= 12)) for i in range(17)])


def fringe(y, tufts, height, seed):
    """A row of grass tips along y, pointing up."""
    random = np.random.RandomState(seed)
    width = PERIOD / tufts
    tips = []
    for i in range(tufts):
        x, tall, lean = i * width - PERIOD / 2, height * random.uniform(0.55, 1), random.uniform(-0.6, 0.6) * width
        tips.append(blob((x - width * 0.75, y - 0.05, 0), (x - width * 0.45 + lean * 0.3, y + tall * 0.55),
                         (x + lean, y + tall, 0.2), (x + width * 0.45 + lean * 0.3, y + tall * 0.5),
                         (x + width * 0.75, y - 0.05, 0)))
    return repeated(union(tips))


def side_fringe(x, tufts, reach, seed):
    """A column of grass tips along x that stand up like the others and lean out to the left, over the pitch."""
    random = np.random.RandomState(seed)
    height = PERIOD / tufts
    tips = []
    for i in range(tufts):
        y, far, tall = i * height - PERIOD / 2, reach * random.uniform(0.55, 1), height * random.uniform(1.1, 1.5)
        tips.append(blob((x + 0.05, y - height * 0.3, 0), (x - far * 0.45, y + tall * 0.4),
                         (x - far, y + tall, 0.2), (x - far * 0.35, y + tall * 0.75),
                         (x + 0.05, y + height * 1.2, 0)))
    return repeated_upwards(union(tips))


def side_edge(pen):
    """The long grass to the right of the pitch, behind the goal: the top and bottom edges' kind, standing upright."""
    fade = [grey(0.96, alpha) for alpha in (0.8, 0.8, 0.8, 0.75, 0.5, 0)]
    pen.gradient(box(1.1, 0, 1.7, PERIOD), (0.25, 0), (1.95, 0), *fade)
    with pen.inside(box(0.25, 0, 0.5, PERIOD)):
        pen.fill(side_fringe(0.25, 20, 0.2, 3), fade[0])
    random = np.random.RandomState(8)
    for y, x in scattered(random, 5, 3):
        pen.fill(repeated_upwards(blades(1.1 + x * 0.25, y, 0.14)), grey(0.84, 0.7))
    for y, x in scattered(random, 4, 2):
        pen.fill(repeated_upwards(ellipse(1.1 + x * 0.25, y, 0.03, 0.035)), grey(1, 0.9))


def edge(pen, outward):
    """Long grass whose tips border the pitch; it fades away towards the far side."""
    band = box(0, outward * 1.1, PERIOD, 1.7)
    fade = [grey(0.96, alpha) for alpha in (0.8, 0.8, 0.8, 0.75, 0.5, 0)]
    pen.gradient(band, (0, outward * 0.25), (0, outward * 1.95), *fade)
    if outward > 0:
        lawn = fringe(0.25, 26, 0.2, 1)
        pen.erase(lawn)
    else:
        with pen.inside(box(0, 0, PERIOD, 0.5)):
            pen.fill(fringe(-0.25, 26, 0.2, 2), fade[0])
    random = np.random.RandomState(7)
    for x, y in scattered(random, 5, 3):
        pen.fill(repeated(blades(x, outward * (1.1 + y * 0.25), 0.14)), grey(0.84, 0.7))
    for x, y in scattered(random, 4, 2):
        pen.fill(repeated(ellipse(x, outward * (1.1 + y * 0.25), 0.03, 0.035)), grey(1, 0.9))


def sprites():
    options = {"pixels_per_unit": PIXELS_PER_UNIT, "boxed": True}
    half = PERIOD / 2
    return [
        Sprite("meadow/ground", ground, (-half, -half, half, half), **options),
        Sprite("meadow/stripes", stripes, (0, -1, 1, 0), **options),
        Sprite("meadow/edge/top", bind(edge, 1), (-half, 0, half, 2), **options),
        Sprite("meadow/edge/bottom", bind(edge, -1), (-half, -2, half, 0), **options),
        Sprite("meadow/edge/right", side_edge, (0, -half, 2, half), **options),
    ]
