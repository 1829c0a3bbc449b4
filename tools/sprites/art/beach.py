"""The beach around the pitch: palms, parasols, dunes with marram grass, shells, a lifeguard's tower and the sea."""

import numpy as np

from art.kit import WATER, block, stone_heap, tall_reeds, world_sprites
from art.scenery import WOOD, ground_shadow, solid, tones
from colours import CREAM, INK, SHADOW, WHITE, faded, rgb
from geometry import SHARP, arc, blob, box, ellipse, polygon, star, symmetric, tube, union
from sprite import bind

SAND = tones("#8A6A3A", "#D9B676", "#EDD298", "#FFF0C8")
PALM = tones("#1E5A3A", "#2F8A4E", "#43A85A", "#7CCB6E")
BARK = tones("#5A3E26", "#9A7048", "#B88A5C", "#D8AE7E")
MARRAM = tones("#4A5A26", "#8AA040", "#A8BC58", "#CCDA84")
CORAL = tones("#8A3A3A", "#E0706A", "#F49A8A", "#FFC8B8")
RED_CLOTH = tones("#7A1E24", "#D8403A", "#F0605A", "#FF9A8A")
BLUE_CLOTH = tones("#1E3A7A", "#3A74D8", "#5A94F0", "#9AC4FF")
SHELL = tones("#8A6A5A", "#E8C8B0", "#F8E2D0", "#FFF6EC")
STAR = tones("#8A4A1E", "#E8883A", "#F8A85A", "#FFD09A")
STONE = tones("#4A5058", "#8E98A4", "#B0B8C2", "#D8DEE4")


def palm(pen, height, lean):
    ground_shadow(pen, 0.9)
    top = (lean, height)
    trunk = tube([(0, 0), (lean * 0.2, height * 0.5), top], 0.07, 0.045)
    solid(pen, trunk, BARK, 0.04, [(tube([(lean * t * t - 0.05, height * t), (lean * t * t + 0.05, height * t + 0.02)],
                                         0.006), BARK.dark) for t in np.linspace(0.1, 0.9, 8)])
    for angle, length in ((160, 0.7), (20, 0.7), (120, 0.55), (60, 0.55), (200, 0.5), (-20, 0.5), (90, 0.45)):
        frond = symmetric((0, length, 0.3), (0.09, length * 0.45), (0.03, 0.02), (0, 0)).warped(
            lambda x, y, length=length: (x, y - 0.5 * (y / length) ** 2 * length * 0.4))
        solid(pen, frond.rotated(angle - 90).moved(*top), PALM, 0.04)
    for dx in (-0.05, 0.04):
        solid(pen, ellipse(top[0] + dx, top[1] - 0.05, 0.05), BARK, 0.02)


def parasol(pen, cloth, lean=8):
    ground_shadow(pen, 1.2)
    with pen.at(0, 0, lean):
        solid(pen, box(0, 0.65, 0.04, 1.3, 0.02), TRIM, 0.015)
        canopy = symmetric((0, 1.55, 0.4), (0.4, 1.42), (0.7, 1.18, SHARP), (0, 1.2))
        stripes = [(polygon((0, 1.6), (x, 1.1), (x + 0.14, 1.1)), WHITE) for x in (-0.55, -0.15, 0.25)]
        solid(pen, canopy, cloth, 0.1, stripes)
        scallops = union(ellipse(x, 1.19, 0.1, 0.05) for x in np.linspace(-0.6, 0.6, 7))
        with pen.inside(scallops):
            pen.fill(scallops, cloth.dark)
        solid(pen, ellipse(0, 1.58, 0.04), TRIM, 0.01)


TRIM = tones("#6A6058", "#D8D0C4", "#F4EEE4", "#FFFFFF")


def dune(pen, width, height, blades):
    ground_shadow(pen, width)
    mound = blob((-width / 2, 0, SHARP), (-width * 0.2, height * 0.8), (width * 0.1, height),
                 (width / 2, 0, SHARP))
    solid(pen, mound, SAND, height * 0.3)
    with pen.at(width * 0.05, height * 0.7):
        tall_reeds(pen, blades, MARRAM, 3)


def sandcastle(pen):
    ground_shadow(pen, 0.8)
    for x, width, height in ((-0.25, 0.22, 0.4), (0.25, 0.22, 0.4), (0, 0.3, 0.6)):
        tower = box(x, height / 2, width, height, 0.02)
        teeth = union(box(x + dx * width, height + 0.03, width * 0.22, 0.06) for dx in (-0.35, 0, 0.35))
        solid(pen, tower + teeth, SAND, 0.05)
    block(pen, 0, 0, 0.7, 0.22, SAND, [(box(0, 0.07, 0.12, 0.14, 0.05), SAND.dark)])
    pen.line([(0, 0.63), (0, 0.85)], 0.012, BARK.dark)
    pen.part(polygon((0, 0.85), (0.15, 0.8), (0, 0.75)), RED_CLOTH.base, ink=RED_CLOTH.ink, outline=0.005)


def deckchair(pen, cloth=BLUE_CLOTH):
    ground_shadow(pen, 0.8)
    for x in (-0.3, 0.3):
        solid(pen, tube([(x - 0.15, 0), (x + 0.12, 0.65)], 0.025), WOOD, 0.01)
        solid(pen, tube([(x + 0.2, 0), (x - 0.05, 0.35)], 0.025), WOOD, 0.01)
    seat = polygon((-0.4, 0.62), (0.38, 0.62), (0.34, 0.2), (-0.3, 0.2))
    solid(pen, seat, cloth, 0.06, [(box(x, 0.4, 0.1, 0.5), WHITE) for x in (-0.2, 0.05, 0.3)])


def surfboards(pen):
    ground_shadow(pen, 0.8)
    for x, angle, cloth in ((-0.18, 8, CORAL), (0.15, -6, BLUE_CLOTH)):
        board = symmetric((0, 1.2, 0.5), (0.13, 0.8), (0.12, 0.15), (0, 0.0, 0.5)).rotated(angle).moved(x, 0)
        solid(pen, board, cloth, 0.05, [(box(x, 0.6, 0.025, 1.3).rotated(angle), WHITE)])


def bucket(pen):
    ground_shadow(pen, 0.6)
    solid(pen, tube([(0.18, 0), (0.32, 0.5)], 0.02), BARK, 0.01)
    pen.part(ellipse(0.33, 0.55, 0.05, 0.07), RED_CLOTH.base, ink=RED_CLOTH.ink, outline=0.006)
    body = polygon((-0.17, 0.36), (0.17, 0.36), (0.12, 0), (-0.12, 0))
    solid(pen, body, BLUE_CLOTH, 0.05)
    pen.line(arc(0, 0.36, 0.16, 20, 160), 0.01, INK)
    with pen.at(-0.35, 0):
        sandcastle_small(pen)


def sandcastle_small(pen):
    with pen.at(scale=0.5):
        sandcastle(pen)


def scallop(pen, size=0.3, shell=SHELL):
    ground_shadow(pen, size)
    fan = blob((0, 0.02, SHARP), (-size * 0.5, size * 0.35), (-size * 0.3, size * 0.75), (0, size * 0.82),
               (size * 0.3, size * 0.75), (size * 0.5, size * 0.35))
    solid(pen, fan, shell, size * 0.12, [(tube([(0, 0.04), (x * size, size * 0.75)], 0.006), shell.dark)
                                         for x in (-0.32, -0.12, 0.1, 0.3)])


def conch(pen, size=0.4):
    ground_shadow(pen, size)
    body = blob((-size * 0.5, size * 0.1), (-size * 0.1, size * 0.5), (size * 0.35, size * 0.35),
                (size * 0.55, size * 0.05, SHARP), (size * 0.1, 0.0))
    solid(pen, body, CORAL, size * 0.15, [(tube([(x * size, size * 0.05), (x * size + 0.05, size * 0.45)], 0.008),
                                           CORAL.dark) for x in (-0.2, 0.05)])


def starfish(pen, size=0.3):
    ground_shadow(pen, size)
    solid(pen, star(0, size * 0.32, size * 0.5, size * 0.2, 5, 0.4).scaled(1, 0.75).moved(0, size * 0.05), STAR,
          size * 0.12, [(ellipse(x * size, y * size, 0.012), STAR.light)
                        for x, y in ((0, 0.32), (0.15, 0.36), (-0.15, 0.36), (0, 0.5))])


def hut(pen):
    """A striped changing hut behind the field."""
    ground_shadow(pen, 1.3)
    wall = box(0, 0.45, 1.0, 0.9, 0.02)
    solid(pen, wall, TRIM, 0.08, [(box(x, 0.45, 0.12, 0.9), BLUE_CLOTH.base) for x in np.linspace(-0.42, 0.42, 5)])
    solid(pen, polygon((-0.62, 0.86), (0.62, 0.86), (0, 1.2)), RED_CLOTH, 0.08)
    block(pen, 0, 0, 0.3, 0.6, WOOD)


def tide_pool(pen):
    pool = blob(*[(0.62 * np.cos(a) * (1 + 0.1 * np.sin(4 * a)), 0.26 * np.sin(a), 0.8)
                  for a in np.linspace(0, 2 * np.pi, 10, endpoint=False)])
    pen.fill(pool.scaled(1.08, 1.25), SAND.light)
    pen.fill(pool, WATER.base)
    with pen.inside(pool):
        pen.fill(pool.moved(-0.03, -0.1), WATER.dark)
        for x in (-0.3, 0.05, 0.3):
            pen.line([(x - 0.07, 0.05), (x + 0.07, 0.05)], 0.014, faded(WATER.light, 0.9))


def tower(pen):
    """The lifeguard's tower."""
    ground_shadow(pen, 1.3)
    for x in (-0.45, 0.45):
        solid(pen, tube([(x, 0), (x * 0.7, 1.5)], 0.04), WOOD, 0.02)
    solid(pen, tube([(-0.4, 0.55), (0.4, 1.1)], 0.025), WOOD, 0.01)
    solid(pen, tube([(0.4, 0.55), (-0.4, 1.1)], 0.025), WOOD, 0.01)
    block(pen, 0, 1.45, 0.9, 0.6, TRIM, [(box(0, 1.75, 0.5, 0.3, 0.03), WATER.light)])
    solid(pen, polygon((-0.58, 2.05), (0.58, 2.05), (0.4, 2.3), (-0.4, 2.3)), RED_CLOTH, 0.06,
          [(box(x, 2.17, 0.14, 0.3), WHITE) for x in (-0.25, 0.05, 0.35)])
    pen.line([(0.3, 2.3), (0.3, 2.65)], 0.014, INK)
    pen.part(polygon((0.3, 2.65), (0.55, 2.57), (0.3, 2.49)), RED_CLOTH.base, ink=RED_CLOTH.ink, outline=0.005)


def water_edge(pen):
    """The sea at the field's front right corner: a wave running in over wet sand, and a rock."""
    sea = blob((-1.05, 0.05, SHARP), (-0.6, 0.25), (0, 0.5), (0.6, 0.62), (1.05, 0.66, SHARP), (1.05, 1.1, SHARP),
               (-1.05, 0.45, SHARP))
    pen.fill(sea.moved(0, -0.1), SAND.dark)
    pen.part(sea, WATER.base, ink=WATER.ink, outline=0.008)
    with pen.inside(sea):
        pen.fill(sea.moved(0, 0.3), WATER.dark)
        for x, y in ((-0.5, 0.4), (0.1, 0.62), (0.6, 0.78)):
            pen.line(arc(x, y, 0.12, 30, 150), 0.016, faded(WHITE, 0.85))
    foam = union(ellipse(x, 0.05 + 0.4 * (x + 1.05) / 2.1 + 0.06 * np.sin(x * 9), 0.09, 0.04)
                 for x in np.linspace(-1.0, 1.0, 13))
    pen.fill(foam, WHITE)
    with pen.at(0.55, 0.3):
        stone_heap(pen, [(0, 0, 0.5, 0.34, 1)], STONE)
    with pen.at(-0.45, 0.02):
        starfish(pen, 0.26)
    with pen.at(-0.1, -0.05):
        scallop(pen, 0.22)


def left_side(pen):
    with pen.at(-0.4, 0.3):
        palm(pen, 1.3, -0.25)
    with pen.at(0.35, 0.05):
        dune(pen, 1.1, 0.4, [(-0.2, 0.35, -0.05), (-0.05, 0.45, 0.04), (0.1, 0.38, 0.08), (0.25, 0.3, 0.1)])
    with pen.at(-0.55, -0.02):
        conch(pen, 0.3)


def marram(pen, sway):
    pen.fill(ellipse(0.01, 0, 0.12, 0.035), faded(SHADOW, 0.8))
    tall_reeds(pen, [(-0.04, 0.3, -0.06 + sway * 0.03), (0, 0.36, sway * 0.04), (0.04, 0.28, 0.07 + sway * 0.03)],
               MARRAM, 1)


def sea_pink(pen, sway):
    from art.kit import little_flower
    little_flower(pen, sway, rgb("#F48AB8"), petals=6, height=0.26, size=0.05, stem=MARRAM)


def windmill(pen, turn):
    """A child's paper windmill stuck in the sand; its sails turn."""
    pen.fill(ellipse(0.01, 0, 0.08, 0.03), faded(SHADOW, 0.8))
    pen.part(tube([(0, 0), (0, 0.34)], 0.008), CREAM, ink=BARK.ink, outline=0.004)
    with pen.at(0, 0.34, 22 * turn):
        for i, colour in enumerate((RED_CLOTH, BLUE_CLOTH, STAR, PALM)):
            sail = polygon((0, 0), (0.09, 0.02), (0.02, 0.09)).rotated(90 * i)
            pen.part(sail, colour.base, ink=colour.ink, outline=0.004)
        pen.fill(ellipse(0, 0, 0.014), WHITE)


def shells(pen):
    with pen.at(-0.04, 0, scale=0.35):
        scallop(pen)
    with pen.at(0.06, 0.01, scale=0.3):
        conch(pen)


def footprints(pen):
    for x, y in ((-0.08, 0), (0.0, 0.05), (0.08, 0.01)):
        pen.fill(ellipse(x, y, 0.02, 0.012), faded(SAND.dark, 0.6))


def seaweed(pen):
    pen.fill(tube([(-0.08, 0), (0, 0.02), (0.06, -0.01), (0.1, 0.02)], 0.012), faded(PALM.dark, 0.9))


def dots_of_sand(pen):
    for x, y in ((-0.05, 0.0), (0.03, 0.02), (0.07, -0.01)):
        pen.fill(ellipse(x, y, 0.012, 0.008), faded(SAND.dark, 0.7))


DRAWINGS = {
    "bench": hut, "patch": tide_pool,
    "bush1": bind(dune, 0.8, 0.26, [(-0.12, 0.3, -0.05), (0.0, 0.38, 0.03), (0.12, 0.3, 0.07)]),
    "bush2": sandcastle, "bush3": deckchair,
    "bush4": bind(dune, 1.5, 0.42, [(-0.35, 0.32, -0.06), (-0.15, 0.45, -0.02), (0.0, 0.52, 0.04), (0.18, 0.42, 0.07),
                                    (0.35, 0.3, 0.09)]),
    "bush5": bind(deckchair, RED_CLOTH), "bush6": surfboards, "bush7": bucket,
    "rock1": scallop, "rock2": conch, "rock3": starfish,
    "rock4": bind(stone_heap, [(0, 0, 0.7, 0.45, -1), (-0.35, -0.04, 0.3, 0.2, 1)], STONE),
    **{f"spruce{i}": bind(palm, height, lean) for i, (height, lean) in
       enumerate(((1.15, 0.15), (1.4, -0.2), (1.6, 0.25), (1.8, -0.3), (1.95, 0.2)), 1)},
    "spruce-big": tower, "tree1": bind(parasol, RED_CLOTH), "tree2": bind(parasol, BLUE_CLOTH, -8),
    "side/left": left_side, "side/right": water_edge,
}
SWAYING = (marram, sea_pink, windmill)
DETAILS = (shells, footprints, seaweed, bind(starfish, 0.1), dots_of_sand, bind(scallop, 0.11), footprints,
           bind(conch, 0.12))


def sprites():
    return world_sprites("beach", DRAWINGS, SWAYING, DETAILS)
