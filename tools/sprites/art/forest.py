"""The forest around the pitch: dark pines, oaks and birches, ferns, fallen logs, stumps, mushrooms and moss."""

import numpy as np

from art.kit import block, group, little_flower, round_tree, stone_heap, world_sprites
from art.scenery import berry, foliage, ground_shadow, leaf, mushroom, solid, spruce, tones, tuft
from colours import CREAM, INK, SHADOW, faded, rgb
from geometry import SHARP, blob, box, ellipse, symmetric, tube, union
from sprite import bind

PINE = tones("#12342C", "#1A5A44", "#236E50", "#3A8C5E")
OAK = tones("#1E4228", "#2E6A38", "#3E8444", "#64A652")
FERN = tones("#1E4A26", "#3A8040", "#52A04C", "#84C468")
MOSS = tones("#2A4A1E", "#4E7A2E", "#66943A", "#8EB458")
BARK = tones("#3E2A22", "#6E4C36", "#8A6244", "#AE8460")
BIRCH = tones("#5A5450", "#D8D2C8", "#F0ECE4", "#FFFFFF")
CAP = tones("#6A1E1A", "#C23A2E", "#E0503E", "#F88A72")
BROWN_CAP = tones("#4A2E1A", "#946038", "#B07A48", "#D0A06A")
STONE = tones("#3E4450", "#7C8494", "#9CA4B2", "#C4CAD4")


def log(pen, length=1.1, radius=0.16):
    ground_shadow(pen, length)
    body = box(-radius * 0.4, radius, length - radius, radius * 2, radius * 0.3)
    solid(pen, body, BARK, radius * 0.4, [(box(-radius * 0.4, radius + d, length - radius, 0.012), BARK.dark)
                                         for d in (-0.06, 0.05)])
    face = ellipse(length / 2 - radius * 0.9, radius, radius * 0.6, radius)
    pen.part(face, rgb("#E8C89A"), ink=BARK.ink, outline=0.008)
    for r in (0.65, 0.35):
        pen.edge(ellipse(length / 2 - radius * 0.9, radius, radius * 0.6 * r, radius * r), 0.008, rgb("#B8925E"))
    with pen.at(-length * 0.25, radius * 1.9):
        pen.fill(ellipse(0, 0, length * 0.22, 0.05), MOSS.base)


def stump(pen, width=0.45):
    ground_shadow(pen, width * 1.3)
    body = blob((-width * 0.7, 0, SHARP), (-width * 0.5, width * 0.3), (-width * 0.5, width * 0.75, SHARP),
                (width * 0.5, width * 0.75, SHARP), (width * 0.5, width * 0.3), (width * 0.72, 0, SHARP))
    solid(pen, body, BARK, width * 0.2, [(tube([(x * width, 0.05), (x * width, width * 0.65)], 0.008), BARK.dark)
                                        for x in (-0.25, 0.1, 0.3)])
    top = ellipse(0, width * 0.75, width * 0.5, width * 0.14)
    pen.part(top, rgb("#E8C89A"), ink=BARK.ink, outline=0.007)
    pen.edge(ellipse(0, width * 0.75, width * 0.28, width * 0.08), 0.007, rgb("#B8925E"))


def fern(pen, size=0.6, sway=0):
    ground_shadow(pen, size)
    for angle in (-62, -35, -12, 12, 35, 62):
        length = size * (1 - abs(angle) / 160)
        frond = symmetric((0, length, 0.2), (length * 0.12, length * 0.55), (length * 0.05, length * 0.1), (0, 0))
        frond = frond.warped(lambda x, y, a=angle: (x + np.sign(a) * 0.3 * y * y / size, y))
        solid(pen, frond.rotated(-angle * 0.7 - sway * 5), FERN, 0.025,
              [(tube([(0, 0), (0, length)], 0.004).rotated(-angle * 0.7 - sway * 5), FERN.dark)])


def toadstools(pen, caps):
    """Mushrooms (x, size, cap tones)."""
    for x, size, cap in caps:
        with pen.at(x, 0):
            pen.fill(ellipse(0.01, 0, size * 0.7, size * 0.22), faded(SHADOW, 0.9))
            solid(pen, box(0, size * 0.35, size * 0.32, size * 0.7, size * 0.12), tones("#6A5A48", "#D8CCB4",
                                                                                        "#EEE4D0", "#FFF8EC"),
                  size * 0.08)
            dome = symmetric((0, size * 1.05), (size * 0.45, size * 0.85), (size * 0.62, size * 0.6, 0.4), (0, size * 0.56))
            spots = [(ellipse(x * size, y * size, size * 0.07), CREAM) for x, y in ((-0.2, 0.85), (0.22, 0.8),
                                                                                     (0.02, 0.96))]
            solid(pen, dome, cap, size * 0.12, spots if cap is CAP else [])


def mossy_rock(pen, stones):
    stone_heap(pen, stones, STONE)
    for x, y, width, height, flip in stones:
        with pen.at(x, y):
            cap = blob((-0.45, 0.6), (-0.12, 1.02), (0.28, 0.92), (0.3, 0.7), (-0.1, 0.66)).scaled(width * flip,
                                                                                                height)
            pen.part(cap, MOSS.base, ink=MOSS.ink, outline=0.006)


def birch(pen):
    ground_shadow(pen, 1.1)
    trunk = blob((-0.07, 0, 0.3), (-0.05, 0.8), (-0.045, 1.5), (0.045, 1.5), (0.05, 0.8), (0.08, 0, 0.3))
    solid(pen, trunk, BIRCH, 0.04, [(box(dx, y, 0.05, 0.018), INK) for dx, y in
                                     ((-0.03, 0.3), (0.03, 0.55), (-0.02, 0.85), (0.02, 1.1), (-0.03, 1.3))])
    for i, clump in enumerate(((0, 1.75, 0.45, 0.5), (0.3, 1.4, 0.32, 0.32), (-0.3, 1.45, 0.34, 0.32))):
        foliage(pen, clump, tones("#2E5A22", "#4E8A34", "#66A040", "#94C45E"), i + 5)


def dark_bush(pen, clumps, ornament=None):
    left, right = min(x - rx for x, _, rx, _ in clumps), max(x + rx for x, _, rx, _ in clumps)
    with pen.at((left + right) / 2, 0.04):
        ground_shadow(pen, right - left)
    for i, clump in enumerate(clumps):
        foliage(pen, clump, OAK, i + 7, ornament)


def log_bench(pen):
    """A split log resting on two stumps."""
    ground_shadow(pen, 1.4)
    for x in (-0.45, 0.45):
        with pen.at(x, 0):
            stump(pen, 0.3)
    block(pen, 0, 0.22, 1.35, 0.16, BARK, [(box(0, 0.38, 1.35, 0.04), rgb("#E8C89A"))], radius=0.06)


def leaf_litter(pen):
    litter = blob(*[(0.62 * np.cos(a) * (1 + 0.08 * np.sin(5 * a)), 0.28 * np.sin(a), 0.8)
                    for a in np.linspace(0, 2 * np.pi, 10, endpoint=False)])
    pen.fill(litter, rgb("#8A6A3E"))
    random = np.random.RandomState(3)
    with pen.inside(litter):
        for i in range(26):
            x, y = random.uniform(-0.6, 0.6), random.uniform(-0.28, 0.28)
            colour = (rgb("#C88A3E"), rgb("#A85A2E"), rgb("#D8A84E"), rgb("#6E8A3A"))[i % 4]
            pen.fill(leaf(0.09, random.uniform(0, 360)).scaled(1, 0.6).moved(x, y), colour)


def bluebell(pen, sway):
    pen.fill(ellipse(0.01, 0, 0.1, 0.035), faded(SHADOW, 0.8))
    top = (sway * 0.04 + 0.05, 0.3)
    pen.part(tube([(0, 0), (0.02, 0.2), top], 0.008), FERN.base, ink=FERN.ink, outline=0.004)
    for angle in (30, -34):
        solid(pen, leaf(0.2, angle - sway * 3), FERN, 0.02)
    for t in (0.55, 0.75, 0.95):
        x, y = top[0] * t + 0.03, 0.3 * t
        bell = symmetric((0, 0.0), (0.03, -0.005), (0.035, -0.05, 0.3), (0.045, -0.065, SHARP), (0, -0.055))
        pen.part(bell.moved(x, y), rgb("#6A7AE8"), ink=rgb("#2A2A6A"), outline=0.004)


def foxglove(pen, sway):
    little_flower(pen, sway, rgb("#C86AD8"), petals=6, height=0.34, size=0.05, stem=FERN)


def fern_sprout(pen, sway):
    fern(pen, 0.34, sway)


def acorn(pen):
    pen.fill(ellipse(0, 0.03, 0.03, 0.035), rgb("#B07A48"))
    pen.fill(ellipse(0, 0.06, 0.035, 0.018), rgb("#6E4C36"))


def pine_cone(pen):
    cone = symmetric((0, 0.1), (0.035, 0.06), (0.03, 0.01), (0, 0))
    pen.fill(cone, rgb("#7A5030"))
    for y in (0.03, 0.055, 0.08):
        pen.line([(-0.025, y), (0, y - 0.01), (0.025, y)], 0.006, rgb("#4A2E1A"))


def leaves(pen):
    for x, angle, colour in ((-0.05, 30, rgb("#C88A3E")), (0.05, -50, rgb("#A85A2E"))):
        pen.fill(leaf(0.08, angle).scaled(1, 0.6).moved(x, 0.01), colour)


def moss_tuft(pen):
    pen.fill(union(ellipse(x, 0.02, r, r * 0.7) for x, r in ((-0.04, 0.035), (0.02, 0.045), (0.07, 0.03))), MOSS.base)


def left_side(pen):
    with pen.at(-0.5, 0.3):
        spruce(pen, 1.5, 1.0, 3, PINE)
    with pen.at(0.35, 0.05):
        log(pen, 0.95, 0.14)
    with pen.at(-0.05, -0.02):
        fern(pen, 0.55)
    with pen.at(0.85, 0.02):
        toadstools(pen, [(0, 0.16, CAP)])


def right_side(pen):
    with pen.at(0.3, 0.35):
        dark_bush(pen, [(0, 0.4, 0.5, 0.42)])
    with pen.at(-0.35, 0.05):
        stump(pen, 0.45)
    with pen.at(0.3, 0):
        fern(pen, 0.5)
    with pen.at(-0.75, 0.0):
        toadstools(pen, [(0, 0.16, BROWN_CAP), (0.15, 0.11, BROWN_CAP)])


DRAWINGS = {
    "bench": log_bench, "patch": leaf_litter,
    "bush1": fern, "bush2": log, "bush3": stump,
    "bush4": bind(dark_bush, [(0, 0.42, 0.46, 0.4), (0.42, 0.23, 0.36, 0.26), (-0.42, 0.22, 0.38, 0.27)]),
    "bush5": group((-0.2, 0, bind(fern, 0.5)), (0.3, 0, bind(toadstools, [(0, 0.2, CAP), (0.16, 0.13, CAP)]))),
    "bush6": bind(dark_bush, [(0, 0.3, 0.44, 0.31)], (berry, rgb("#3A4AA8"))),
    "bush7": bind(log, 1.4, 0.2),
    "rock1": bind(toadstools, [(0, 0.22, CAP)]), "rock2": bind(mossy_rock, [(0, 0, 0.6, 0.42, -1)]),
    "rock3": bind(toadstools, [(-0.1, 0.2, BROWN_CAP), (0.1, 0.15, BROWN_CAP), (0.22, 0.1, BROWN_CAP)]),
    "rock4": bind(mossy_rock, [(0.05, 0.05, 0.78, 0.6, -1), (-0.32, -0.04, 0.34, 0.22, 1)]),
    **{f"spruce{i}": bind(spruce, *look, PINE) for i, look in
       enumerate(((1.2, 0.8, 2), (1.45, 0.9, 3), (1.65, 1.0, 3), (1.85, 1.0, 4), (2.0, 1.2, 4)), 1)},
    "spruce-big": bind(spruce, 2.7, 1.6, 5, PINE),
    "tree1": bind(round_tree, BARK, OAK, [(0, 0.6, 0.64, 0.52), (0.44, 0.25, 0.48, 0.38), (-0.4, 0.22, 0.52, 0.4)]),
    "tree2": birch,
    "side/left": left_side, "side/right": right_side,
}
SWAYING = (bluebell, foxglove, fern_sprout)
DETAILS = (mushroom, acorn, pine_cone, leaves, moss_tuft, bind(tuft, (40, 0, -40), 0.15), leaves, mushroom)


def sprites():
    return world_sprites("forest", DRAWINGS, SWAYING, DETAILS)
