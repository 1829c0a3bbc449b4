"""The farm around the pitch: hay bales, fences, poplars, a silo, the barn's side and ploughed earth."""

import numpy as np

from art.kit import block, group, little_flower, post, rail_fence, round_tree, stone_heap, world_sprites
from art.scenery import WOOD, berry, foliage, ground_shadow, pebbles, solid, tones, tuft
from colours import CREAM, RED, YELLOW, faded, rgb
from geometry import SHARP, arc, blob, box, ellipse, polygon, symmetric, tube, union
from sprite import bind

HAY = tones("#7A5A1E", "#C9A03A", "#E6C35A", "#F7E08E")
BARN = tones("#5E1E1E", "#A8362C", "#CC4A3A", "#E5705A")
TRIM = tones("#6B5A4C", "#D9CFC0", "#F4EEE4", "#FFFFFF")
OLIVE = tones("#3A4A1E", "#6A8A30", "#8AAA3E", "#B4CC62")
POPLAR = tones("#2C4A22", "#4E7A34", "#6A9A40", "#96BE5A")
EARTH = tones("#4A2E1E", "#7A5236", "#986844", "#B8895E")
METAL = tones("#4A5360", "#9AA4B0", "#BFC7D0", "#E4E9EE")
PUMPKIN = tones("#7A3A10", "#D9701E", "#F2903A", "#FFB868")


def round_bale(pen, width=0.7):
    ground_shadow(pen, width)
    height = width * 0.8
    face = ellipse(width * 0.22, height / 2, width * 0.28, height / 2)
    body = box(-width * 0.06, height / 2, width * 0.56, height, 0.02) + face.moved(-width * 0.56, 0)
    solid(pen, body, HAY, width * 0.12)
    pen.part(face, HAY.base, [(ellipse(width * 0.2, height / 2, width * 0.2, height * 0.36), HAY.light)],
             ink=HAY.ink, outline=0.008)
    pen.line(arc(width * 0.22, height / 2, width * 0.12, 0, 300), 0.012, HAY.dark)
    pen.line(arc(width * 0.22, height / 2, width * 0.05, 40, 340), 0.01, HAY.dark)
    for x in (-0.45, -0.15):
        pen.line([(width * x, 0.03), (width * x, height - 0.03)], 0.01, faded(HAY.dark, 0.8))


def square_bales(pen, stack):
    """Bales (x, y, width) drawn bottom first."""
    for x, y, width in stack:
        block(pen, x, y, width, 0.3, HAY, [(box(x, y + 0.15, width, 0.025), HAY.dark),
                                            (box(x + width * 0.25, y + 0.15, 0.025, 0.3), rgb("#B0412E")),
                                            (box(x - width * 0.25, y + 0.15, 0.025, 0.3), rgb("#B0412E"))])


def poplar(pen, height, width):
    ground_shadow(pen, width)
    solid(pen, box(0, 0.15, 0.08, 0.32, 0.03), WOOD, 0.04)
    foliage(pen, (0, 0.22 + height * 0.45, width / 2, height * 0.45), POPLAR, round(height * 10))


def silo(pen):
    ground_shadow(pen, 1.1)
    body = box(0, 1.05, 0.8, 2.1, 0.04)
    solid(pen, body, METAL, 0.16, [*[(box(0, y, 0.8, 0.02), METAL.dark) for y in np.linspace(0.3, 1.9, 6)]])
    dome = symmetric((0, 2.55, 0.6), (0.36, 2.25), (0.44, 2.08, SHARP), (0, 2.08))
    solid(pen, dome, BARN, 0.12)
    solid(pen, box(0.18, 0.6, 0.07, 1.2, 0.02), METAL, 0.02)


def haystack(pen):
    ground_shadow(pen, 1.3)
    stack = symmetric((0, 1.55, 0.5), (0.35, 1.3), (0.6, 0.5), (0.62, 0.05, 0.3), (0, 0))
    solid(pen, stack, HAY, 0.22)
    for i in range(9):
        x = -0.45 + i * 0.11
        pen.line([(x, 0.1 + 0.05 * (i % 3)), (x * 0.8 + 0.02, 0.45 + 0.07 * (i % 2))], 0.01, HAY.dark)
    solid(pen, tube([(-0.02, 1.5), (0.02, 1.85)], 0.02), WOOD, 0.01)


def pumpkin(pen, width=0.34):
    ground_shadow(pen, width)
    body = union(ellipse(x * width, width * 0.3, width * 0.3, width * 0.3) for x in (-0.2, 0.2)) + \
        ellipse(0, width * 0.32, width * 0.34, width * 0.31)
    solid(pen, body, PUMPKIN, width * 0.12, [(box(x * width, width * 0.3, 0.01, width * 0.45), PUMPKIN.dark)
                                             for x in (-0.14, 0.14)])
    pen.part(tube([(0, width * 0.58), (0.03, width * 0.72)], 0.018), OLIVE.base, ink=OLIVE.ink, outline=0.005)


def churn(pen):
    ground_shadow(pen, 0.35)
    body = symmetric((0, 0.55), (0.1, 0.55, SHARP), (0.1, 0.47), (0.16, 0.36), (0.16, 0.03, 0.3), (0, 0))
    solid(pen, body, METAL, 0.06, [(box(0, 0.2, 0.34, 0.03), METAL.dark)])
    solid(pen, box(0, 0.58, 0.15, 0.06, 0.02), METAL, 0.02)


def trough(pen):
    ground_shadow(pen, 1.1)
    for x in (-0.42, 0.42):
        post(pen, x, 0, 0.1, 0.22, WOOD)
    body = polygon((-0.55, 0.42), (0.55, 0.42), (0.46, 0.14), (-0.46, 0.14))
    solid(pen, body, WOOD, 0.06, [(box(0, 0.28, 1.2, 0.02), WOOD.dark)])
    pen.fill(box(0, 0.41, 1.02, 0.04, 0.02), rgb("#6CC0DE"))


def gate(pen):
    rail_fence(pen, 1.35, 0.6, posts=2)
    for x in np.linspace(-0.5, 0.5, 5):
        post(pen, x, 0.12, 0.06, 0.42, TRIM)
    solid(pen, tube([(-0.52, 0.16), (0.52, 0.5)], 0.03), TRIM, 0.02)


def ploughed(pen):
    field = blob(*[(0.68 * np.cos(a) * (1 + 0.06 * np.sin(5 * a)), 0.27 * np.sin(a), 0.8)
                   for a in np.linspace(0, 2 * np.pi, 10, endpoint=False)])
    pen.fill(field, EARTH.dark)
    with pen.inside(field):
        for y in np.linspace(-0.24, 0.24, 7):
            pen.fill(box(0, y + 0.012, 1.5, 0.035, 0.017), EARTH.base)
            pen.fill(box(0, y - 0.015, 1.5, 0.018, 0.009), EARTH.ink)


def sunflower(pen, sway):
    little_flower(pen, sway, YELLOW, petals=9, height=0.42, size=0.07)
    with pen.at(sway * 0.035, 0.42, -sway * 10):
        pen.fill(ellipse(0, 0, 0.032), rgb("#6B4226"))


def wheat(pen, sway):
    pen.fill(ellipse(0.01, 0, 0.1, 0.035), faded(rgb("#10281E", 0.26), 0.8))
    for i, lean in enumerate((-0.06, 0, 0.07)):
        top = (lean + sway * 0.03, 0.33 + 0.04 * (i == 1))
        pen.part(tube([(lean * 0.3, 0), top], 0.008), HAY.base, ink=HAY.ink, outline=0.004)
        with pen.at(*top, -sway * 8 - lean * 100):
            solid(pen, union(ellipse(side * 0.018, y, 0.02, 0.032, side * 25) for y in (0, 0.045, 0.09)
                             for side in (-1, 1)), HAY, 0.01)


def poppy(pen, sway):
    little_flower(pen, sway, RED, petals=4, height=0.3, size=0.06)


def barn_side(pen):
    """The barn's corner, hay at its door, in the field's front left corner."""
    ground_shadow(pen, 2.1)
    wall = polygon((-1.05, 0), (0.35, 0), (0.35, 1.05), (-0.35, 1.5), (-1.05, 1.05))
    solid(pen, wall, BARN, 0.14, [*[(box(x, 0.75, 0.015, 1.6), BARN.dark) for x in np.linspace(-0.9, 0.2, 8)]])
    pen.edge(polygon((-1.05, 1.05), (-0.35, 1.5), (0.35, 1.05)), 0.05, TRIM.light)
    door = box(-0.35, 0.42, 0.6, 0.84, 0.02)
    solid(pen, door, BARN, 0.05, [(box(-0.35, 0.42, 0.6, 0.84), BARN.dark)])
    for angle in (1, -1):
        pen.line([(-0.63, 0.44 - angle * 0.38), (-0.07, 0.44 + angle * 0.38)], 0.04, TRIM.light)
    pen.edge(door, 0.04, TRIM.light)
    pen.fill(ellipse(-0.35, 1.2, 0.1, 0.1), TRIM.light)
    with pen.at(0.65, 0):
        round_bale(pen, 0.65)
    with pen.at(0.3, -0.05):
        square_bales(pen, [(0, 0, 0.42)])


def right_side(pen):
    with pen.at(0.1, 0.25):
        rail_fence(pen, 1.6, 0.6, posts=4)
    with pen.at(-0.45, 0):
        haystack_small(pen)
    for x, y in ((0.5, 0.02), (0.78, 0.08)):
        with pen.at(x, y):
            sunflower(pen, x - 0.6)
    with pen.at(0.15, 0.0):
        pumpkin(pen, 0.3)


def haystack_small(pen):
    with pen.at(scale=0.6):
        haystack(pen)


def hedge(pen, clumps):
    left, right = min(x - rx for x, _, rx, _ in clumps), max(x + rx for x, _, rx, _ in clumps)
    with pen.at((left + right) / 2, 0.04):
        ground_shadow(pen, right - left)
    for i, clump in enumerate(clumps):
        foliage(pen, clump, OLIVE, i + 11)


def straw_bits(pen):
    for x, angle in ((-0.06, 20), (0, -15), (0.05, 40), (0.09, -30)):
        pen.fill(tube([(x, 0), (x + 0.1 * np.cos(np.radians(angle)), 0.1 * abs(np.sin(np.radians(angle))))],
                      0.008), HAY.base)


def clod(pen):
    for x, y, size in ((-0.04, 0.02, 0.05), (0.06, 0, 0.035)):
        pen.fill(ellipse(x, y, size, size * 0.6), EARTH.base)
        pen.fill(ellipse(x - size * 0.2, y + size * 0.2, size * 0.4, size * 0.25), EARTH.light)


def feather(pen):
    pen.fill(symmetric((0, 0.12, SHARP), (0.025, 0.06), (0, 0)).rotated(-60).moved(0, 0.02), CREAM)
    pen.line([(0, 0.02), (0.1, 0.08)], 0.005, faded(WOOD.dark, 0.8))


DRAWINGS = {
    "bench": gate, "patch": ploughed,
    "bush1": round_bale, "bush2": bind(square_bales, [(0, 0, 0.5), (0.25, 0, 0.5), (0.12, 0.3, 0.5)]),
    "bush3": bind(rail_fence, 1.2), "bush4": bind(hedge, [(0, 0.36, 0.5, 0.36), (0.42, 0.22, 0.36, 0.25),
                                                        (-0.42, 0.22, 0.38, 0.26)]),
    "bush5": group((-0.2, 0, round_bale), (0.35, 0, bind(square_bales, [(0, 0, 0.45)]))),
    "bush6": trough, "bush7": bind(hedge, [(0, 0.3, 0.42, 0.3)]),
    "rock1": pumpkin, "rock2": churn, "rock3": group((-0.15, 0, pumpkin), (0.18, -0.02, bind(pumpkin, 0.26))),
    "rock4": bind(stone_heap, [(0, 0, 0.6, 0.38, 1), (0.32, -0.03, 0.28, 0.18, -1)], tones(
        "#4E4338", "#9A8C78", "#BBAE98", "#DDD2BE")),
    **{f"spruce{i}": bind(poplar, height, width) for i, (height, width) in
       enumerate(((1.2, 0.45), (1.45, 0.5), (1.65, 0.55), (1.85, 0.6), (2.0, 0.62)), 1)},
    "spruce-big": silo,
    "tree1": bind(round_tree, WOOD, OLIVE, [(0, 0.55, 0.62, 0.5), (0.42, 0.2, 0.45, 0.36), (-0.38, 0.18, 0.5, 0.38)],
                  (berry, RED)),
    "tree2": haystack,
    "side/left": barn_side, "side/right": right_side,
}
SWAYING = (sunflower, wheat, poppy)
DETAILS = (straw_bits, clod, bind(tuft, (40, 0, -40), 0.17), feather, pebbles, straw_bits, clod,
           bind(tuft, (22, -28), 0.15))


def sprites():
    return world_sprites("farm", DRAWINGS, SWAYING, DETAILS)
