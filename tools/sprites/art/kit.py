"""Pieces that the worlds' scenery is built from, in the meadow's style, and the list of places each world fills.

Every world draws a picture for each kind of decoration the layouts place (`<world>/bench`, `<world>/bush1`, ...), the
ground detail's eight alternatives and the two side pictures. Two places may show the same picture: the atlas keeps it
once. Scenery stands behind the field, so it is drawn at 128 pixels per unit.
"""

import numpy as np

from art.scenery import BOUNDS, STONE, WOOD, Tones, foliage, ground_shadow, leaf, solid, tones
from colours import INK, SHADOW, WHITE, faded, mix, rgb
from geometry import SHARP, arc, blob, box, ellipse, polygon, symmetric, tube, union
from sprite import Sprite, bind, frames

PIXELS_PER_UNIT = 128
PLACES = ("bench", "patch", *[f"bush{i}" for i in range(1, 8)], *[f"rock{i}" for i in range(1, 5)],
          *[f"spruce{i}" for i in range(1, 6)], "spruce-big", "tree1", "tree2", "side/left", "side/right")
SWAYS = (0, 1, 0, -1)
SNOW = tones("#6F8AA8", "#CFDDF0", "#EEF4FC", "#FFFFFF")
WATER = tones("#2D6A8A", "#4FA3C8", "#6CC0DE", "#A8E2F2")


def world_sprites(world, drawings, swaying, details):
    """`drawings` gives every place its drawing; `swaying` three drawings of (pen, sway); `details` eight drawings."""
    missing = [place for place in PLACES if place not in drawings]
    if missing or len(swaying) != 3 or len(details) != 8:
        raise ValueError(f"{world} lacks {', '.join(missing) or 'flowers or details'}")
    options = {"bounds": BOUNDS, "pixels_per_unit": PIXELS_PER_UNIT}
    return [
        *[Sprite(f"{world}/{place}", drawings[place], **options) for place in PLACES],
        *[sprite for i, draw in enumerate(swaying, 1)
          for sprite in frames(f"{world}/tulip{i}", draw, SWAYS, **options)],
        *[Sprite(f"{world}/detail/{i}", draw, pixels_per_unit=PIXELS_PER_UNIT) for i, draw in enumerate(details)],
    ]


def group(*parts):
    """Draws (x, y, draw) parts in order; `draw` takes the pen."""
    return bind(_grouped, parts)


def _grouped(pen, parts):
    for x, y, part in parts:
        with pen.at(x, y):
            part(pen)


def post(pen, x, y, width, height, material, depth=None):
    solid(pen, box(x, y + height / 2, width, height, min(width, height) * 0.25), material, depth or width * 0.35)


def block(pen, x, y, width, height, material, marks=(), radius=0.04, depth=None):
    solid(pen, box(x, y + height / 2, width, height, radius), material, depth or min(width, height) * 0.25, marks)


def rail_fence(pen, width, height=0.55, material=WOOD, posts=3):
    ground_shadow(pen, width)
    for x in np.linspace(-width / 2 + 0.06, width / 2 - 0.06, posts):
        post(pen, x, 0, 0.09, height, material)
    for y in (height * 0.45, height * 0.8):
        solid(pen, box(0, y, width, 0.065, 0.02), material, 0.025)


def round_tree(pen, trunk, leaves, clumps, ornament=None, height=1.0):
    """A trunk under clumps of leaves (x, y, rx, ry) given for a tree one unit tall at its crown's foot."""
    ground_shadow(pen, max(x + rx for x, _, rx, _ in clumps) * 1.6)
    solid(pen, blob((-0.09, 0, 0.3), (-0.05, height * 0.5), (-0.06, height), (0.06, height), (0.05, height * 0.5),
                    (0.09, 0, 0.3)), trunk, 0.05)
    for i, (x, y, rx, ry) in enumerate(clumps):
        foliage(pen, (x, y + height, rx, ry), leaves, i + 3, ornament)


def tall_reeds(pen, blades, material, seed=0):
    """Blades (x, height, lean) rising from a clump."""
    random = np.random.RandomState(seed)
    for x, height, lean in blades:
        blade = symmetric((0, height, SHARP), (0.03, height * 0.5), (0.035, 0.02), (0, 0)).warped(
            lambda px, py, lean=lean: (px + lean * (py / height) ** 2, py)).moved(x, 0)
        solid(pen, blade, material if random.uniform() > 0.3 else Tones(material.ink, material.dark, material.dark,
                                                                      material.base), 0.015)


def cattail(pen, x, height, lean, stalk, head):
    top = (x + lean, height)
    pen.part(tube([(x, 0), (x + lean * 0.4, height * 0.6), top], 0.012), stalk.base, ink=stalk.ink, outline=0.005)
    with pen.at(*top, -lean * 40):
        solid(pen, box(0, 0.1, 0.065, 0.2, 0.03), head, 0.02)
        pen.part(tube([(0, 0.19), (0, 0.26)], 0.006), stalk.base, ink=stalk.ink, outline=0.004)


def balloon(pen, x, y, radius, material, knot_to=None):
    if knot_to:
        pen.line([(x, y - radius), *[(x + (knot_to[0] - x) * t + 0.03 * np.sin(t * 9), y - radius + (knot_to[1] - y
                                                                                                  + radius) * t)
                                     for t in np.linspace(0.1, 1, 8)]], 0.008, faded(INK, 0.7))
    shape = symmetric((0, radius, 0.5), (radius * 0.95, radius * 0.2), (radius * 0.45, -radius * 0.85), (0, -radius))
    solid(pen, shape.moved(x, y), material, radius * 0.35,
          [(ellipse(x - radius * 0.35, y + radius * 0.35, radius * 0.16, radius * 0.24, -30), faded(WHITE, 0.7))])
    solid(pen, polygon((-0.03, 0), (0.03, 0), (0, 0.035)).moved(x, y - radius - 0.03), material, 0.01)


def bunting(pen, start, end, sag, colours, size=0.12):
    """A string between two points with triangular flags hanging from it."""
    points = [(start[0] + (end[0] - start[0]) * t, start[1] + (end[1] - start[1]) * t - sag * 4 * t * (1 - t))
              for t in np.linspace(0, 1, 24)]
    pen.line(points, 0.01, faded(INK, 0.8))
    count = max(2, round(np.hypot(end[0] - start[0], end[1] - start[1]) / (size * 1.3)))
    for i in range(count):
        t = (i + 0.5) / count
        x, y = start[0] + (end[0] - start[0]) * t, start[1] + (end[1] - start[1]) * t - sag * 4 * t * (1 - t)
        flag = polygon((-size / 2, 0), (size / 2, 0), (0, -size * 1.1)).moved(x, y)
        colour = colours[i % len(colours)]
        pen.part(flag, colour.base, ink=colour.ink, outline=0.005)


def pond(pen, rx, ry, pads=(), water=WATER):
    """Water seen from the side, already foreshortened, with lily pads (x, y, size) on it."""
    rim = blob(*[(rx * np.cos(a) * (1 + 0.08 * np.sin(3 * a)), ry * np.sin(a), 0.8)
                 for a in np.linspace(0, 2 * np.pi, 9, endpoint=False)])
    pen.part(rim, water.base, ink=water.ink, outline=0.008)
    with pen.inside(rim):
        pen.fill(rim.moved(-rx * 0.05, -ry * 0.3), water.dark)
        pen.fill(rim.moved(0, -ry * 0.55), water.base)
        for x in (-0.4, 0.1, 0.35):
            pen.line([(x * rx - 0.06, ry * 0.1 * (1 + x)), (x * rx + 0.06, ry * 0.1 * (1 + x))], 0.012,
                     faded(water.light, 0.9))
    for x, y, size in pads:
        lily_pad(pen, x, y, size)


LILY = tones("#245A36", "#3E9046", "#5CB553", "#8FD36C")


def lily_pad(pen, x, y, size, flower=None):
    """A round leaf lying on the water, notched towards the right, with a flower on it if given."""
    pad = blob(*[(size * np.cos(a), size * 0.45 * np.sin(a), 0.9) for a in np.linspace(0.5, 2 * np.pi - 0.2, 10)],
               (size * 0.05, 0, SHARP))
    solid(pen, pad.moved(x, y), LILY, size * 0.15)
    if flower:
        for i, angle in enumerate((-50, -20, 20, 50, 0)):
            petal = symmetric((0, size * 0.5, SHARP), (size * 0.14, size * 0.25), (0, 0)).rotated(angle)
            pen.part(petal.moved(x, y + size * 0.05), flower if i < 4 else mix(flower, WHITE, 0.4),
                     ink=mix(flower, INK, 0.6), outline=0.004)


def snow_cap(pen, shape, top, material=SNOW):
    """Snow over the part of a shape above `top`, with a wavy lower edge."""
    with pen.inside(shape):
        waves = blob(*[(x, top + 0.03 * np.sin(x * 17), 0.7) for x in np.linspace(-2, 2, 9)],
                     (2, 3, SHARP), (-2, 3, SHARP))
        pen.fill(waves, material.light)
        pen.fill(waves.moved(0.03, 0.04), WHITE)


def stone_heap(pen, stones, material=STONE, snow=None):
    """Stones (x, y, width, height, flip), drawn back to front."""
    for x, y, width, height, flip in stones:
        with pen.at(x, y):
            ground_shadow(pen, width)
            outline = blob((-0.5, 0.08, 0.5), (-0.4, 0.62, 0.5), (-0.12, 0.98, 0.5), (0.26, 0.88, 0.5),
                           (0.5, 0.3, 0.5), (0.42, -0.04, 0.5), (-0.1, -0.1)).scaled(width * flip, height)
            solid(pen, outline, material, 0.28 * height)
            if snow is not None:
                snow_cap(pen, outline, height * snow)


def little_flower(pen, sway, colour, petals=5, height=0.3, size=0.05, stem=None):
    """A swaying flower on a thin stem with two leaves."""
    stem = stem or tones("#2F6334", "#4C9F45", "#6FBF4B", "#A3DB63")
    pen.fill(ellipse(0.01, 0, 0.1, 0.035), faded(SHADOW, 0.8))
    top = (sway * 0.035, height)
    pen.part(tube([(0, 0), (top[0] * 0.3, height * 0.5), top], 0.01), stem.base, ink=stem.ink, outline=0.004)
    for angle in (35, -38):
        solid(pen, leaf(height * 0.55, angle - sway * 4), stem, 0.02)
    with pen.at(*top, -sway * 10):
        petal_shape = union(ellipse(*(np.array([np.cos(a), np.sin(a)]) * size * 0.7), size * 0.5)
                            for a in np.linspace(0, 2 * np.pi, petals, endpoint=False) + np.pi / 2)
        pen.part(petal_shape, colour, ink=mix(colour, INK, 0.65), outline=0.004)
        pen.fill(ellipse(0, 0, size * 0.35), rgb("#FFD23E") if colour[2] > 0.5 or colour[0] < 0.9 else rgb("#E8821E"))
